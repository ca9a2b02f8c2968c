namespace Saltline.Drills;

/// <summary>
/// The real player, at the origin of a flat stone floor and facing +z, on a level that is old enough for every rule.
/// </summary>
public sealed class TestRange
{
    private const float FloorSide = 400f;

    /// <param name="arrange">Adds to the scene, or retunes the rig, before anything wakes.</param>
    /// <param name="profile">Writes the profile before the scene is built.</param>
    /// <param name="sceneName">For the rules that go by it.</param>
    public TestRange(
        Action<TestRange>? arrange = null,
        Action<ProfileStore>? profile = null,
        string sceneName = "Range"
    )
    {
        profile?.Invoke(World.Profile);
        World.LoadSceneNow(
            new SceneDefinition(
                sceneName,
                scene =>
                {
                    Floor = Block(Vector3.Down, new Vector3(FloorSide, 1f, FloorSide));
                    Rig = PlayerRig.Build(scene);
                    arrange?.Invoke(this);
                }
            )
        );
        World.RunFor(WeaponBehavior.LevelOpening + 0.1f);
    }

    public World World { get; } = new();
    public Scene Scene => World.Scene;
    public Devices Devices => World.Controls.Devices;
    public SceneObject Floor { get; private set; } = null!;
    public PlayerRig Rig { get; private set; } = null!;
    public FPSPlayer Player => Rig.Player;
    public FPSRigidBodyWalker Walker => Rig.Walker;
    public WeaponBehavior Weapon => Rig.Weapons.CurrentWeaponBehaviorComponent;
    public Vector3 Feet => Rig.Object.Position with { Y = Walker.FeetHeight };
    public float Speed => Rig.Object.Require<Body>().Velocity.Flat().Length();

    /// <summary>A solid box of the world that stands on a point.</summary>
    public SceneObject Block(Vector3 foot, Vector3 size, string tag = Tags.Stone)
    {
        SceneObject block = Scene.Add("Block", foot + Vector3.Up * size.Y / 2f);
        (block.Layer, block.Tag) = (Layers.World, tag);
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    public void Run(float seconds) => World.RunFor(seconds);

    /// <summary>Presses keys, and leaves them down.</summary>
    public void Down(params Key[] keys) => Array.ForEach(keys, key => Devices.SetKey(key, true));

    public void Up(params Key[] keys) => Array.ForEach(keys, key => Devices.SetKey(key, false));

    public void Hold(float seconds, params Key[] keys)
    {
        Down(keys);
        Run(seconds);
        Up(keys);
    }

    /// <summary>Presses a key for one frame, and runs on for a while.</summary>
    public void Tap(Key key, float thenRun = 0.05f)
    {
        Devices.Tap(key);
        World.Step();
        Run(thenRun);
    }

    /// <summary>Moves the mouse by what turns the unzoomed view so many degrees to the right and up.</summary>
    public void Turn(float right, float up = 0f)
    {
        Devices.MoveMouse(new Vector2(right, -up) / (PlayerBindings.LookPerPixel * Rig.Look.sensitivity));
        World.Step();
    }

    public void AimAt(Vector3 point)
    {
        Vector3 wanted = Rotations.Look(point - Rig.Camera.Owner.Position).ToEuler();
        Vector3 present = Rig.Look.Owner.Euler;
        Turn(Maths.AngleDifference(present.Y, wanted.Y), -Maths.AngleDifference(present.X, wanted.X));
    }

    public void PutFeetAt(Vector3 point) => Rig.Object.Position = point + Vector3.Up * Walker.capsule.Height / 2f;
}
