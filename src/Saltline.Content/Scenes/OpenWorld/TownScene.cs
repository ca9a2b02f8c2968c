/*
 * Assembles the open world. Build is the way in: it adds map, music and traffic, then makes a
 * TownScene, whose constructor creates the manager, tutorial and player components, and calls the
 * Add methods that fill and link them. The instance serves as a builder: the caller gets nothing
 * back, and the result is what has been added to the scene.
 */
namespace Saltline.Content;

/// <summary>The open world's gameplay scene. It holds the components that its parts are bound to while it is built.</summary>
internal sealed partial class TownScene
{
    private readonly Scene scene;
    private readonly GameManager manager;
    private readonly Tutorial tutorial;
    /// <summary>
    /// Shares one object with gun and walker, so hub.Owner is the player.
    /// </summary>
    private readonly PlayerDetection hub;
    private readonly PlayerFPSControl gun;
    private readonly TownWalker walker;

    private TownScene(Scene scene)
    {
        this.scene = scene;
        SceneObject player = scene.Add("Player", TownMap.Square + new Vector3(0f, 0f, 11f));
        hub = player.Add(new PlayerDetection { detectRange = 22f });
        gun = player.Add<PlayerFPSControl>();
        walker = player.Add<TownWalker>();

        // The manager's own shake would throw the camera through walls.
        manager = scene.Add("Game Manager").Add(new GameManager { shakeMetres = 0.15f, shakeDegrees = 9f });
        manager.SoundFx = manager.Owner.Add(new AudioSource { Clip = UiSounds.Click });
        tutorial = scene.Add("Tutorial").Add(new Tutorial { typingSound = UiSounds.Tick });
        tutorial.audioSource = tutorial.Owner.Add(new AudioSource { Volume = 0.35f });
    }

    public static void Build(Scene scene)
    {
        TownMap.AddTo(scene);
        AddMusic(scene, 0.35f);
        TownTraffic.AddCars(scene);
        TownTraffic.AddPedestrians(scene);

        var town = new TownScene(scene);
        town.AddPlayer();
        town.AddLab();
        town.AddCustomers();
        town.AddThugs();
        town.AddWeaponPickups();
        town.AddHud();
        // Comes after AddCustomers because it binds at once to GrugDellerArrows, which is set
        // there.
        town.AddPanels();
    }

    public static void AddMusic(Scene scene, float volume)
    {
        SceneObject music = scene.Add("Music");
        var source = new AudioSource
        {
            Clip = Music.Town,
            Volume = volume,
            Loop = true,
            IsMusic = true,
            PlayOnEnabled = true,
        };
        // The inner Add runs first and returns the source, so it is attached before the settings
        // that refer to it.
        music.Add(new StoredSoundSettings { music = music.Add(source) });
    }

    /// <summary>A trigger that the player's aim and shots pass through.</summary>
    public static SceneObject Sense(SceneObject place, Collider shape)
    {
        (place.Layer, shape.IsTrigger) = (PhysicsWorld.SkippedLayer, true);
        // Owner is place itself, so a caller can go on chaining. The layer change applies to the
        // whole of place, not just to the collider.
        return place.Add(shape).Owner;
    }
}
