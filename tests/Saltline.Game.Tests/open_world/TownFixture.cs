/*
 * Builds a World on a windowless platform, loads one of the game's real scenes and gives tests
 * ways to place the player, press keys, close ads and clear the streets. Nothing moves by itself:
 * time passes only while a helper or a test runs the world. Components are looked up afresh on
 * each use, so the properties follow the world into the next scene.
 */
namespace Saltline.Game.Tests;

/// <summary>One of the open world's real scenes, with short cuts that a test may take and a player may not.</summary>
internal sealed class TownFixture
{
    public TownFixture(string scene = SceneNames.OpenWorld, bool hasAds = false, ProfileStore? profile = null)
    {
        World = new World(
            new WorldOptions
            {
                Scenes = GameScenes.All,
                Platform = Platform,
                Profile = profile,
            }
        );
        World.LoadSceneNow(GameScenes.All.Single(definition => definition.Name == scene));
        if (hasAds)
        {
            // The ad manager brings up an ad of its own within two seconds. It is closed here, so
            // that tests begin in a world that isn't held.
            FirstScene.AddAdManager(World.Scene);
            Assert.True(World.RunUntil(() => World.IsHeld, 2f));
            CloseAd();
        }

        World.RunFrames(2);
    }

    public WindowlessPlatform Platform { get; } = new();

    public World World { get; }

    public PlayerDetection Hub => Find<PlayerDetection>();

    public Tutorial Tutorial => Find<Tutorial>();

    public GameManager Manager => Find<GameManager>();

    /// <summary>Hidden ones too.</summary>
    public T Find<T>()
        where T : Component => All<T>().First();

    public List<T> All<T>()
        where T : Component => [.. World.Scene.AllObjects().SelectMany(item => item.Components).OfType<T>()];

    public SceneObject Named(string name) => World.Scene.AllObjects().First(item => item.Name == name);

    /// <summary>
    /// The height of the place is replaced by the kerb's. The body turns only sideways while the
    /// camera takes the full direction, and four frames let the town react to the new aim.
    /// </summary>
    public void Stand(Vector3 place, Vector3 lookingAt)
    {
        Hub.Owner.Place(place with { Y = TownMap.Kerb }, Rotations.Look((lookingAt - place).Flat()));
        Tutorial.playerCam.LookAt(lookingAt);
        World.RunFrames(4);
    }

    public void Tap(Key key, float thenSeconds = 0.05f)
    {
        World.Controls.Devices.Tap(key);
        World.RunFor(thenSeconds);
    }

    public void CloseAd(float afterSeconds = 0.3f)
    {
        World.RunFor(afterSeconds);
        World.Click("Close ad");
        // A test that measures time must count this second as well as the time before the click.
        World.RunFor(1f);
    }

    /// <summary>Takes everybody but the given figures off the streets.</summary>
    public void ClearStreets(params Component[] kept)
    {
        // Figures are hidden, not removed, so All still counts them.
        foreach (StreetFigure figure in All<StreetFigure>().Except(kept))
            figure.Owner.Hide();
    }

    /// <summary>Lets the scripted player play until it sets about something.</summary>
    public void PlayUntil(string doing)
    {
        var player = new TownPlayer(World, seed: 0);
        // Act must come first, since it makes the player's next move and Doing is read after it.
        Assert.True(World.RunUntil(() => player.Act() == Outcome.Playing && player.Doing == doing, 200f));
        // The scripted player may be walking when it stops, and a key left down would carry the
        // body on.
        World.Controls.Devices.SetKey(Key.W, false);
    }
}
