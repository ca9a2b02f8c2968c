/*
 * Walks the main menu by clicking labels and taking a picture at each stop. NewPlayer runs without
 * a prepared profile, while the other scripts start from the one Veteran writes. Each script is a
 * chain in which a click needs the screen the click before it left open, so steps can't be
 * reordered freely, and a changed label must be changed here too.
 */
namespace Saltline.Workbench;

internal sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("menu-new", SceneNames.Menu, NewPlayer),
            new("menu", SceneNames.Menu, Pages) { Profile = Veteran },
            new("menu-guns", SceneNames.Menu, Guns) { Profile = Veteran },
            new("menu-popup", SceneNames.Menu, Popups) { Profile = Veteran },
        ];

    /// <summary>
    /// Fills the store before the scripts that name it as their Profile.
    /// </summary>
    private static void Veteran(ProfileStore profile)
    {
        // The first-install values go in first, so that the ones set below stand over them.
        FirstInstall.Write(profile);
        profile.SetInt(ProfileKeys.Coins, 4350);
        profile.SetInt(ProfileKeys.Energy, 4);
        profile.SetInt(ProfileKeys.UnlockedLevel(1), 7);
        profile.SetInt(ProfileKeys.UnlockedLevel(3), 2);
        profile.SetInt(ProfileKeys.GunBought((int)WeaponKind.PumpShotgun), 1);
        profile.SetInt(ProfileKeys.SelectedWeapon, 1);
        profile.SetInt(ProfileKeys.TalentsNumber, 2);
        profile.SetInt(ProfileKeys.TotalKills, 212);
        profile.SetInt(ProfileKeys.TotalHeadshots, 57);
    }

    private static void NewPlayer(Shoot shoot) => shoot.Run(0.5f).Snap("daily").Click("Day 1").Snap("claimed");

    /// <summary>
    /// Visits to a page end with Back, which returns to where the next label can be clicked.
    /// Campaign comes last because the script stays in it, going on to the unlock offer.
    /// </summary>
    private static void Pages(Shoot shoot)
    {
        shoot.Run(1f).Snap("home");
        shoot.Click("Team").Run(1f).Snap("team").Click("Bollard").Run(1f).Snap("team-locked").Click("Back");
        shoot
            .Click("Talents")
            .Snap("talents")
            .Click("Upgrade")
            .Run(5f)
            .Snap("talent-won")
            .Click("Continue")
            .Click("Back");
        shoot.Click("Ranking").Snap("ranking").Click("Progress").Run(1f).Snap("ranking-progress").Click("Back");
        shoot.Click("Profile").Snap("profile").Click("Back");
        // The loading picture is taken 3 into the wait and the campaign one 5 later, so a much
        // faster or slower load would spoil one of them.
        shoot
            .Click("Campaign")
            .Run(3f)
            .Snap("loading")
            .Run(5f)
            .Snap("campaign")
            .Click("Cover Fire")
            .Snap("campaign-short");
        shoot.Click("Unlock").Run(1.5f).Snap("offer").Click("Watch").Run(3f).Snap("offer-loader");
    }

    private static void Guns(Shoot shoot)
    {
        shoot.Run(0.5f).Click("Weapons").Run(0.8f).Snap("owned");
        shoot.Click(WeaponNames.Of(WeaponKind.Revolver)).Run(0.8f).Snap("small");
        // The too-dear picture needs a price above the 4350 coins that Veteran grants.
        shoot.Click(WeaponNames.Of(WeaponKind.RotaryGun)).Run(0.8f).Snap("for-sale").Click("Buy").Snap("too-dear");
    }

    private static void Popups(Shoot shoot)
    {
        shoot.Run(0.5f).Click("Shop").Snap("shop").Click("Close");
        // Rate opens over Settings, so two closes are needed to get back to the menu.
        shoot.Click("Settings").Snap("settings").Click("Rate").Snap("rate").Click("Close").Click("Close");
        shoot.Click("Quit").Snap("quit").Click("Stay");
        // Opened straight through MenuScript rather than by a click; Instance must be set by then,
        // which is why this follows the menu's running.
        shoot.Do(world => MenuScript.Instance!.MultiplayerLoading.Show()).Run(6.5f).Snap("matchmaking");
    }
}
