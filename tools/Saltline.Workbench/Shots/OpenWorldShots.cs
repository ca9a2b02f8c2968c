/*
 * Photographs the open-world game's menu, places, panels and a street fight, and plays it through
 * with a scripted player. Most scripts first close the opening ad through PastOpeningAd and then
 * give their own clicks and keys. Play instead leaves the clicking to a TownPlayer and watches its
 * Doing text, taking a picture as each row of Moments comes up. Those rows must therefore match
 * the player's wording and the order in which it does things.
 */
namespace Saltline.Workbench;

internal sealed class OpenWorldShots : IShotList
{
    /// <summary>
    /// Eye height above the kerb, used as the y of street-level views.
    /// </summary>
    private const float Eye = TownMap.Kerb + 1.65f;

    /// <summary>What the scripted player is doing, for how long it has been, and the name of the picture then taken.</summary>
    private static readonly (string Doing, float Seconds, string Name)[] Moments =
    [
        ("clicking \"Play\"", 2f, "loading"),
        ("asking for the next hint", 0f, "welcome"),
        ("walking to the lab", 2f, "to-the-lab"),
        ("placing the pot", 0f, "bench"),
        ("clicking \"Take seeds\"", 0f, "seed-popup"),
        ("sowing", 1.5f, "sowing"),
        ("clicking \"Take water\"", 0f, "water-popup"),
        ("watering", 1.5f, "watering"),
        ("picking the pot up", 0f, "seedling"),
        ("throwing the pot", 0f, "booster"),
        ("watching the plant grow", 14f, "growing"),
        ("throwing the plant", 0f, "machine"),
        ("picking a pack", 1f, "working"),
        ("walking to customer 1", 3.5f, "to-the-customer"),
        ("talking to customer 1", 8f, "conversation"),
        ("clicking \"Hand over\"", 0f, "level-up"),
        ("waiting for the last of the hints", 0.3f, "hand-over"),
        ("clicking \"Watch video\"", 0f, "offer"),
        ("walking to the hammer", 1f, "bat"),
        ("walking to the pipe", 1f, "hammer"),
        ("walking to the gun", 1f, "pipe"),
        ("fetching a pack", 1.5f, "gun"),
        ("clicking \"Home\"", 0f, "pause"),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("town-menu", SceneNames.OpenWorldMenu, Menu),
            new("town-play", SceneNames.OpenWorldMenu, Play),
            new("town-places", SceneNames.OpenWorld, Places),
            new("town-panels", SceneNames.OpenWorld, Panels),
            new("town-brawl", SceneNames.OpenWorld, Brawl) { IsBusy = true, IsCrowded = true },
        ];

    /// <summary>Calls thugs to the player, who gets the gun.</summary>
    public static void StartBrawl(World world, int thugs)
    {
        // The scene must already hold a PlayerDetection. A count of zero calls nobody but still
        // hands over the gun.
        PlayerDetection hub = world.Scene.Find<PlayerDetection>()!;
        for (int i = 0; i < thugs; i++)
            hub.Spawn();
        hub.GetWeapon(WeaponType.Gun);
    }

    /// <summary>
    /// The wait gives the ad time to appear before its button is clicked. It returns the same
    /// Shoot, so that callers can chain on.
    /// </summary>
    private static Shoot PastOpeningAd(Shoot shoot) => shoot.Run(1f).Click("Close ad");

    private static void Menu(Shoot shoot) =>
        PastOpeningAd(shoot)
            .Snap("front")
            .Click("Shovel shop")
            .Snap("shop")
            .Click("Previous")
            .Run(1.1f)
            .Snap("locked-shovel")
            .Click("Buy")
            .Snap("no-money")
            .Click("OK")
            .Click("Back")
            .Click("Exit")
            .Snap("exit");

    /// <summary>
    /// Each row is met in two stages: run until the player reports that activity, then let it carry
    /// on for the given time before the picture. The seed is fixed, so that repeated runs draw
    /// alike.
    /// </summary>
    private static void Play(Shoot shoot)
    {
        var player = new TownPlayer(shoot.World, seed: 0);
        foreach ((string doing, float seconds, string name) in Moments)
        {
            // Acts comes first because it is what moves the player: placed after the text check,
            // it would be skipped by the short circuit and the player would stand still.
            shoot.RunUntil(() => Acts() && player.Doing == doing && !shoot.World.IsHeld, 600f);
            float due = shoot.World.Time.Now + seconds;
            // The time is checked first, so with 0 seconds the player gets no further step and the
            // picture shows the very moment found. Otherwise it goes on acting until the time is
            // up or play ends.
            shoot.RunUntil(() => shoot.World.Time.Now >= due || !Acts(), 60f);

            // A panel takes a moment to fade in, and the player would not wait for it.
            if (seconds == 0f && shoot.World.Controls.PanelIsOpen)
            {
                // Moves the pointer to (-1, -1), off the panel, so that it rests on no button in
                // the picture.
                shoot.World.Controls.Devices.Pointer = -Vector2.One;
                shoot.Run(0.3f);
            }

            shoot.Snap(name);
        }

        // Takes one step of the player as well as testing it, so each call counts.
        bool Acts() => player.Act() == Outcome.Playing;
    }

    private static void Places(Shoot shoot)
    {
        PastOpeningAd(shoot).HideWidgets();
        (string Name, Vector3 From, Vector3 At)[] views =
        [
            ("high-street", new(-30f, Eye, -6.5f), new(20f, 4f, 6f)),
            ("square", new(-17f, Eye, -39f), new(0f, 3f, -20f)),
            ("sea-front", new(-20f, Eye, -53f), new(40f, 2f, -75f)),
            ("shops", new(34f, Eye, 5.6f), new(48f, 3f, 10f)),
            ("alley", new(-28f, Eye, 22f), new(-50f, 2.5f, 23f)),
            ("court", new(29f, Eye, -35f), new(50f, 2.5f, -26f)),
            ("ring-road", new(-66f, Eye, 44f), new(0f, 4f, 50f)),
            ("bat", new(-6f, Eye, -24f), new(-11f, 1f, -23f)),
            ("lab", new(-1f, Eye, 10f), new(0f, 1.8f, 20f)),
            ("above", new(-70f, 55f, -100f), new(0f, 0f, -5f)),
        ];
        foreach ((string name, Vector3 from, Vector3 at) in views)
            shoot.Look(from, at, 64f).Run(0.1f).Snap(name);
    }

    /// <summary>
    /// The ad notice comes in its own time, so the script waits for the object by name, up to 70,
    /// instead of for a fixed spell.
    /// </summary>
    private static void Panels(Shoot shoot) =>
        PastOpeningAd(shoot)
            .Run(5f)
            .Press(Key.Tab)
            .Run(0.3f)
            .Snap("weapons")
            .Press(Key.Escape)
            .RunUntil(() => shoot.Scene.Find("Ad Notice") is not null, 70f)
            .Snap("ad-notice")
            .Press(Key.Escape)
            .Click("Give up")
            .Click("Close ad")
            .Snap("give-up");

    private static void Brawl(Shoot shoot)
    {
        PastOpeningAd(shoot).Do(world => StartBrawl(world, thugs: 4));
        // Turns the view before the thugs close in.
        shoot.World.Controls.Devices.MoveMouse(new Vector2(420f, 30f));
        shoot.Run(6f).Snap("chase");
        // Waits for a blow to land, whenever that is, then a little longer so that the hit panel
        // is well in view.
        shoot.RunUntil(() => shoot.Scene.Find<GameManager>()!.HitPanel.Active).Run(0.15f).Snap("hit");
        // Hold leaves the button down, so the picture falls 0.04 into the firing rather than after
        // it.
        shoot.Run(0.3f).Hold(Key.MouseLeft).Run(0.04f).Snap("firing");
    }
}
