namespace Saltline.Game.Tests;

/// <summary>A level of the real cover-fire scene, a frame old.</summary>
internal sealed class CoverRun
{
    /// <param name="level">Counted from 1.</param>
    public CoverRun(int level = 1, Action<ProfileStore>? prepare = null)
    {
        World = new World(new WorldOptions { Scenes = GameScenes.All });
        Shortcut.Into(World, GameScenes.All.Single(scene => scene.Name == SceneNames.CoverFire), level, prepare);
        World.Step();
        Hands = new Shoot(World, _ => { });
    }

    public World World { get; }
    public Shoot Hands { get; }
    public CoverFireController Rails => World.Scene.Find<CoverFireController>()!;
    public FPSPlayer Player => Rails.PlayerScr;
    public WeaponBehavior Weapon => Player.PlayerWeaponsComponent.CurrentWeaponBehaviorComponent;
    public Vector3 Place => Player.Owner.Position;
    public WaveCounter Wave => World.Scene.Find<WaveCounter>()!;
    public List<AI> Living => World.Scene.FindAll<AI>().FindAll(soldier => soldier.Enabled);

    /// <summary>The name of the clip that the body plays.</summary>
    public string Pose => Rails.PlayerAnimator.StateName().Split(' ')[^1];

    public void Run(float seconds) => World.RunFor(seconds);

    public void Await(Func<bool> condition, float seconds = 15f) =>
        Assert.True(World.RunUntil(condition, seconds), $"It did not happen within {seconds} s.");

    public CoverRun ReachCover()
    {
        Await(() => Rails.IsAtPoint);
        Run(1f);
        return this;
    }

    public void AwaitWholeWave() => Await(() => Living.Count == Wave.countOfEnemies);

    /// <summary>Kills the wave, and waits for the run to the next point to begin.</summary>
    public void MoveOn()
    {
        AwaitWholeWave();
        Living.ForEach(Drill.Kill);
        Await(() => Rails.running, 2f);
    }
}
