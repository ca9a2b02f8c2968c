/*
 * Lays a strip along the top of the given screen, with shortcuts on the left and a coin plate on
 * the right. Add puts an UpperBarHandler on the strip before the buttons, because each shortcut
 * binds to one of its methods; the handler also receives the mission's Stat and the Talents
 * button.
 */
namespace Saltline.Content;

/// <summary>The strip of menu shortcuts over a mission's pause and result panels.</summary>
internal static class TopBar
{
    private const float Height = 70f;

    public static void Add(Mission mission, SceneObject screen)
    {
        SceneObject bar = screen.Box(Theme.Slate, 0f).Across(Anchors.Top, 0f, Height).Named("Top Bar").Owner;
        UpperBarHandler handler = bar.Add(new UpperBarHandler { StatScr = mission.Stat });
        SceneObject row = bar.Row(gap: 8f, Anchors.Left).Inset(Theme.Gap, 0f, Theme.Gap, 0f);
        Shortcut(row, "Menu", handler.Home, Icons.Home);
        Shortcut(row, "Armoury", handler.WeaponClick, Icons.Rifle);
        Shortcut(row, "Shop", handler.ShopClick, Icons.Cart);
        handler.TalentsButton = Shortcut(row, "Talents", handler.TalentClick, Icons.Star);
        Shortcut(row, "Ranking", handler.RankingClick, Icons.Trophy);
        Shortcut(row, "Settings", handler.SettingsClick, Icons.Gear);
        Shortcut(row, "More games", handler.MoreApps, Icons.Globe).Sized(176f, 42f);

        SceneObject purse = bar.Plate(140f, 38f, 19f).At(Anchors.Right, Theme.Gap);
        purse.Icon(Icons.Coin, 22f, Theme.Amber).At(Anchors.Left, 10f);
        // The left inset of 38 clears the icon, which ends at 10 + 22 = 32, and leaves 140 - 38 -
        // 14 = 88 for the text.
        purse.Text("").Bolded().Inset(38f, 0f, 14f, 0f).Aligned(Anchors.Right).Owner.Add<SetScore>();
    }

    private static Button Shortcut(SceneObject row, string text, Action clicked, Sprite icon) =>
        row.Button(text, clicked, icon).Sized(140f, 42f);
}
