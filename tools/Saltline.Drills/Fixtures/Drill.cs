using static Saltline.Drills.DrillYard;

namespace Saltline.Drills;

/// <summary>A whole mission in the drill yard, with auto-shoot off so that only the test fires.</summary>
internal sealed class Drill
{
    public Drill(params LevelRow[] levels)
        : this(Plan(levels)) { }

    public Drill(MissionPlan plan, Action<ProfileStore>? prepare = null, string sceneName = SceneNames.Dockyard)
    {
        SceneDefinition scene = new(sceneName, built => Mission = Mission.Build(built, plan));
        World = new World(new WorldOptions { Scenes = [scene, new(SceneNames.Menu, _ => { })] });
        prepare?.Invoke(World.Profile);
        Hands = new Shoot(World, _ => { });
        World.LoadSceneNow(scene);
        World.Step();
        World.Profile.SetInt(ProfileKeys.AutoShoot, 0);
    }

    public World World { get; }

    /// <summary>The one built last, so it follows a reload.</summary>
    public Mission Mission { get; private set; } = null!;

    /// <summary>Keyboard and pointer.</summary>
    public Shoot Hands { get; }

    public GameStat Stat => Mission.Stat;
    public FPSPlayer Player => Mission.Rig.Player;
    public ProfileStore Profile => World.Profile;
    public int Kills => Mission.Counter.KilledEnemies;
    public MissionLevel Level => Mission.Levels[Stat.SelectedLevel];
    public List<AI> Living => World.Scene.FindAll<AI>().FindAll(soldier => soldier.Enabled);

    /// <summary>Riflemen in a row, too far off to notice the player.</summary>
    public static Post[] Distant(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Post(SoldierKinds.Rifleman, (i * 2f, 0f, 45f)))];

    public static void Hit(AI soldier, float damage) =>
        soldier.CharacterDamageComponent!.ApplyDamage(
            damage,
            Vector3.Forward,
            Vector3.Zero,
            soldier.FPSPlayerComponent.Owner,
            true,
            false
        );

    public static void Kill(AI soldier) => Hit(soldier, 10_000f);

    public AI Soldier(int index = 0) => Level.Soldiers[index].Require<AI>();

    public void Run(float seconds) => World.RunFor(seconds);

    public void Await(Func<bool> condition, float seconds) =>
        Assert.True(World.RunUntil(condition, seconds), $"It did not happen within {seconds} s.");

    public void Win()
    {
        Living.ForEach(Kill);
        Await(() => Stat.MissionAccomplishedPanel.Active, 11f);
    }

    public void Die()
    {
        Run(2.5f);
        Player.ApplyDamage(1000f);
        Run(0.3f);
    }

    /// <summary>Waits for the scene to be replaced, and returns the real seconds that it took.</summary>
    public float AwaitNextScene()
    {
        (Scene scene, float start) = (World.Scene, World.Time.UnscaledNow);
        Await(() => World.Scene != scene, 10f);
        return World.Time.UnscaledNow - start;
    }
}
