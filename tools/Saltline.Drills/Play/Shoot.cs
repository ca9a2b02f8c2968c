namespace Saltline.Drills;

/// <summary>The steps that a shot can take in its running world.</summary>
/// <param name="save">Writes a picture of the world as it stands, with this ending to its name.</param>
internal sealed class Shoot(World world, Action<string> save)
{
    private const int AboveAllCameras = 1000;

    private Camera? camera;

    public World World => world;

    public Scene Scene => world.Scene;

    public bool HasSnapped { get; private set; }

    public Shoot Run(float seconds)
    {
        world.RunFor(seconds);
        return this;
    }

    public Shoot RunUntil(Func<bool> condition, float seconds = 30f) =>
        world.RunUntil(condition, seconds) ? this : throw new TimeoutException("What the shot waited for never came.");

    public Shoot Do(Action<World> action)
    {
        action(world);
        return this;
    }

    /// <summary>Clicks, with the pointer, the button of this name.</summary>
    public Shoot Click(string name)
    {
        world.Click(name);
        world.Controls.Devices.Pointer = -Vector2.One;
        return Run(0.3f);
    }

    public Shoot Press(Key key, float seconds = 0.05f)
    {
        Hold(key).Run(seconds);
        world.Controls.Devices.SetKey(key, false);
        return Run(0.05f);
    }

    /// <summary>Puts a key down and leaves it there.</summary>
    public Shoot Hold(Key key)
    {
        world.Controls.Devices.SetKey(key, true);
        return this;
    }

    /// <summary>Looks through a camera of the shot's own, which sees what the scene's main camera would.</summary>
    public Shoot Look(Vector3 from, Vector3 at, float fieldOfView = 60f)
    {
        if (!camera.Exists())
        {
            Camera? main = world.Graphics.MainCamera;
            camera = Scene
                .Add("Shot Camera")
                .Add(
                    new Camera
                    {
                        Depth = AboveAllCameras,
                        Layers = main?.Layers ?? LayerMask.All,
                        Near = 0.05f,
                        Far = main?.Far ?? 1000f,
                    }
                );
        }
        camera.FieldOfView = fieldOfView;
        camera.Owner.Place(from, Rotations.Look(at - from));
        return this;
    }

    /// <summary>Goes back to the scene's own cameras.</summary>
    public Shoot StopLooking()
    {
        camera.IfExists()?.Owner.DestroyNow();
        return this;
    }

    public Shoot HideWidgets()
    {
        foreach (Canvas canvas in Scene.FindAll<Canvas>().Where(canvas => canvas.Mode != CanvasMode.World))
            canvas.Enabled = false;
        return this;
    }

    /// <summary>Takes a picture now, named after the shot and this ending.</summary>
    public Shoot Snap(string ending = "")
    {
        save(ending == "" ? "" : $"-{ending}");
        HasSnapped = true;
        return this;
    }
}
