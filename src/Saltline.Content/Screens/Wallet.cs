/*
 * Builds the energy and coin plates, and attaches to them the SetEnergy and SetScore components
 * that receive the pips and the balance label.
 */
namespace Saltline.Content;

/// <summary>The player's energy and coins, as the top bars show them.</summary>
public static class Wallet
{
    public const float Height = 44f;

    extension(SceneObject parent)
    {
        public SceneObject EnergyPips()
        {
            SceneObject plate = parent.Plate(150f, Height).Named("Energy");
            plate.Icon(Icons.Bolt, 22f, Theme.Friend).At(Anchors.Left, 10f);
            SceneObject row = plate.Row(gap: 4f).Inset(34f, 0f, 6f, 0f);
            SceneObject[] pips = new SceneObject[EnergyIncreament.FullEnergy];
            // The chain ends at the owner of the hidden Friend box, not of the Edge box before it,
            // so SetEnergy receives the fillings while the empty frames stay visible.
            for (int i = 0; i < pips.Length; i++)
                pips[i] = row.Box(Theme.Edge, 2f).Sized(10f, 20f).Owner.Box(Theme.Friend, 2f).Hidden().Owner;
            return plate.Add(new SetEnergy { EnergyBars = pips }).Owner;
        }

        public SceneObject CoinBalance()
        {
            SceneObject plate = parent.Plate(140f, Height).Named("Coins");
            plate.Icon(Icons.Coin, 24f, Theme.Amber).At(Anchors.Left, 10f);
            plate.Text("").Bolded().Inset(42f, 0f, 14f, 0f).Aligned(Anchors.Right).Owner.Add<SetScore>();
            return plate;
        }
    }
}
