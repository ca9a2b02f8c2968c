namespace Saltline.Content;

/// <summary>A mission scene as it is being built: the map, the player, "Scripts", every screen and every level.</summary>
public sealed class Mission
{
    private readonly List<MissionLevel> levels = [];

    private Mission(Scene scene, MissionPlan plan)
    {
        (Scene, Plan) = (scene, plan);
        Spot start = plan.Levels[0].Start;
        Rig = PlayerRig.Build(scene, start.Position, start.Yaw);
        Scripts = scene.Add(ObjectNames.Scripts);
        Stat = Scripts.Add(new GameStat { Map = plan.Map, PlayerScr = Rig.Player });
        Counter = Scripts.Add(new EnemyCounter { Enabled = plan.Has(MissionParts.KillTarget) });
        Buttons = Scripts.Add<ButtonFunctions>();
        Revive = Scripts.Add<ReviveScript>();
        Videos = scene.AddVideoOffers(Scripts);
        GamePlayCanvas = scene.AddCanvas("Game Play");
        Panels = scene.AddCanvas("Mission Panels", CanvasOrder.Panels);
    }

    public Scene Scene { get; }
    public MissionPlan Plan { get; }
    public PlayerRig Rig { get; }
    public SceneObject Scripts { get; }
    public GameStat Stat { get; }
    public EnemyCounter Counter { get; }
    public ButtonFunctions Buttons { get; }
    public ReviveScript Revive { get; }
    public CampaignRewardedVideo Videos { get; }

    /// <summary>The player's HUD, which is off while a panel is open and after the win.</summary>
    public SceneObject PlayerCanvas => Rig.Hud.Root;

    /// <summary>Holds the progress bar and the briefing. Modes switch it off during their cut-scenes.</summary>
    public SceneObject GamePlayCanvas { get; }

    /// <summary>The canvas for panels, which is always on.</summary>
    public SceneObject Panels { get; }

    public IReadOnlyList<MissionLevel> Levels => levels;

    public static Mission Build(Scene scene, MissionPlan plan)
    {
        // What the player and the soldiers share with every scene reads nothing that changes, so another thread makes
        // it while this one lays out the map.
        Task shared = Task.Run(() => MakeSharedContent(plan));
        plan.BuildMap(scene);
        scene.Add(ObjectNames.NpcManager).Add<NPCRegistry>();
        shared.GetAwaiter().GetResult();
        var mission = new Mission(scene, plan);
        mission.AddSound();
        mission.AddScreens();
        mission.AddLevels();
        return mission;
    }

    // One thread is enough: more would take turns from this one, which has the most to do.
    private static void MakeSharedContent(MissionPlan plan)
    {
        PlayerRig.MakeSharedContent();
        IEnumerable<SoldierKind> kinds = plan.Levels.SelectMany(level => level.Soldiers).Select(post => post.Kind);
        foreach (SoldierKind kind in kinds.Distinct())
            SoldierTemplates.MakeSharedContent(kind);
    }

    private void AddSound()
    {
        Scene.AddButtonClicks();
        Scripts.Add(
            new AudioSource
            {
                Clip = Music.Mission,
                Volume = GameStat.MusicVolume,
                Loop = true,
                IsMusic = true,
                PlayOnEnabled = true,
            }
        );
    }

    private void AddScreens()
    {
        MissionHud.Add(this);
        PauseScreen.Add(this);
        GunPanels.Add(this);
        ReviveScreen.Add(this);
        ResultScreens.Add(this);
        AddLoadingScreen();
        if (Plan.Celebration is { } stage)
            Stat.CelebrationPrefab = Celebrations.Add(Scene, stage);
    }

    private void AddLoadingScreen()
    {
        SceneObject canvas = Scene.AddCanvas("Mission Loading", CanvasOrder.Loading);
        Stat.LoadingPanel = canvas
            .LoadingScreen("Loading", "Moving out", seconds: 9f, "Head shots deal triple damage.")
            .Root;
        Stat.LoadingPanel.WithInterstitial().WithMediumRectangle();
    }

    private void AddLevels()
    {
        SceneObject holder = Scene.Add("Levels");
        levels.AddRange(Plan.Levels.Select((row, index) => new MissionLevel(this, row, index, holder)));
        Stat.Levels = [.. levels.Select(level => level.Root)];
        Counter.TimeForLevels = [.. Plan.Levels.Select(row => row.Seconds)];
        foreach (MissionLevel level in levels)
            level.Row.Extras?.Invoke(level);
    }
}
