/*
 * Puts the campaign menu together around one MenuSet, which carries the scene and its MenuScript.
 * The stage, energy timer and sounds come first, then each page builder receives the same set, and
 * the loading panel comes last. What the script needs at hand, such as the camera, the sounds and
 * the loading bar, is handed over by setting its fields here.
 */
namespace Saltline.Content;

/// <summary>The campaign menu: its pages, in front of a quay in the evening sun.</summary>
public static class MenuScene
{
    /// <summary>
    /// In seconds: 5 * 60 is 300, so the energy timer waits five minutes.
    /// </summary>
    private const int EnergyPeriod = 5 * 60;

    public static void Build(Scene scene)
    {
        var set = new MenuSet(scene);
        set.Menu.CameraObject = AddStage(scene);
        set.Menu.Owner.Add(new EnergyIncreament { secondsToWait = EnergyPeriod });
        AddSounds(set.Menu);

        HomePage.Build(set);
        CampaignPage.Build(set);
        WeaponsPage.Build(set);
        TeamPage.Build(set);
        TalentsPage.Build(set);
        DailyPage.Build(set);
        RankingPage.Build(set);
        ProfilePage.Build(set);
        ShopPopup.Build(set);
        MenuPopups.Build(set);
        MatchmakingScreen.Build(set);
        AddLoadingPanel(set);
    }

    /// <summary>Returns the camera.</summary>
    private static SceneObject AddStage(Scene scene)
    {
        // Horizon and fog share this colour, so that things fading out between 15 and 260 units
        // away melt into the sky without a visible edge.
        Colour haze = Colour.Hex(0xF3C79A);
        scene.Atmosphere = new Atmosphere
        {
            Zenith = Colour.Hex(0x35659F),
            Horizon = haze,
            FogColour = haze,
            CloudColour = Colour.Hex(0xFFE0BE),
            FogStart = 15f,
            FogEnd = 260f,
        };
        scene.Add(Quay.Scenery.Value.Create("Quay", isStatic: true));
        scene.Add(Quay.Sea.Value.Create("Sea")).Require<MeshRenderer>().CastsShadows = false;

        SceneObject sun = scene.Add("Sun");
        sun.Euler = new Vector3(24f, -48f, 0f);
        sun.Add(
            new Light(LightKind.Sun)
            {
                Colour = Colour.Hex(0xFFDDB0),
                Intensity = 1.1f,
                ShadowReach = 36f,
            }
        );

        SceneObject eye = scene.Add("Camera", new Vector3(-0.35f, 1.25f, -4.1f));
        eye.LookAt(new Vector3(-0.35f, 1.08f, 0f));
        eye.Add(new Camera { FieldOfView = 38f, IsMain = true });
        return eye;
    }

    /// <summary>
    /// Effects and music get separate sources on the menu object: the music has its own looping
    /// clip and is marked as music, while the SFX source gets no clip here.
    /// </summary>
    private static void AddSounds(MenuScript menu)
    {
        menu.Owner.Add<AudioListener>();
        menu.SFX = menu.Owner.Add<AudioSource>();
        menu.BGMusic = menu.Owner.Add(
            new AudioSource
            {
                Clip = Music.Menu,
                IsMusic = true,
                Loop = true,
                PlayOnEnabled = true,
            }
        );
        menu.MenuClick = menu.SettingClick = UiSounds.Click;
        menu.BackButtonClick = UiSounds.Tick;
        menu.LevelSelectionClick = UiSounds.Notice;
        menu.GunClick = UiSounds.Tick;
    }

    private static void AddLoadingPanel(MenuSet set)
    {
        const string Hint = "Hold Alt in a mission to free the cursor. Esc pauses and lists the keys.";
        SceneObject canvas = set.Scene.AddCanvas("Loading Canvas", CanvasOrder.Loading);
        // The screen takes its time from MenuScript.LoadingTime, so that it and the script share
        // one figure.
        LoadingScreen loading = canvas.LoadingScreen("Loading", "Loading", MenuScript.LoadingTime, Hint);
        set.Menu.AdsLoading = loading.Root.WithBanners();
        set.Menu.LoadingFill = loading.Fill;
    }
}
