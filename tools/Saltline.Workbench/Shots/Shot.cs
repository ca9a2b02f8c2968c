namespace Saltline.Workbench;

/// <summary>The shots of one area of the game. Every class that has this is found and used.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>
/// A scene on a fresh profile, and the steps that lead to a picture of it. Unless the steps take pictures themselves,
/// one is taken when they end.
/// </summary>
internal sealed record Shot(string Name, SceneDefinition Scene, Action<Shoot>? Steps = null)
{
    /// <summary>Of one of the game's scenes.</summary>
    public Shot(string name, string scene, Action<Shoot>? steps = null)
        : this(name, GameScenes.All.Single(definition => definition.Name == scene), steps) { }

    /// <summary>Of a gallery: a scene that is not one of the game's.</summary>
    public Shot(string name, Action<Scene> gallery, Action<Shoot>? steps = null)
        : this(name, new SceneDefinition(name, gallery), steps) { }

    /// <summary>Counted from 1.</summary>
    public int Level { get; init; } = 1;

    public Action<ProfileStore>? Profile { get; init; }

    /// <summary>The drawing benchmark plays on from where the steps of such a shot end.</summary>
    public bool IsBusy { get; init; }

    /// <summary>
    /// A busy shot whose crowd comes in and out of sight, of which the drawing benchmark also reads what playing on
    /// for a while adds to memory.
    /// </summary>
    public bool IsCrowded { get; init; }

    public static IEnumerable<Shot> All() =>
        typeof(Shot)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>Makes the world and takes the steps in it.</summary>
    /// <param name="save">Is given the world, and a name, for each picture.</param>
    public World Stage(Vector2 screenSize, Action<World, string> save)
    {
        var world = new World(new WorldOptions { Scenes = GameScenes.All }) { ScreenSize = screenSize };
        Shortcut.Into(world, Scene, Level, Profile);
        world.RunFrames(2);

        var shoot = new Shoot(world, ending => save(world, Name + ending));
        Steps?.Invoke(shoot);
        if (!shoot.HasSnapped)
            shoot.Snap();
        return world;
    }
}
