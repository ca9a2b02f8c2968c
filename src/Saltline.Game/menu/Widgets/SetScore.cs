/*
 * Frame reads the balance each time but rewrites the label only when it has changed.
 */
namespace Saltline.Game;

/// <summary>Keeps its label at the coin balance.</summary>
public sealed class SetScore : Component
{
    /// <summary>
    /// Null until the first reading, so a balance of 0 is also written.
    /// </summary>
    private int? shown;

    protected override void OnEnabled() => Frame();

    protected override void Frame()
    {
        int coins = Profile.GetInt(ProfileKeys.Coins);
        if (coins == shown)
            return;
        shown = coins;
        Owner.Require<Label>().Text = coins.ToString();
    }
}
