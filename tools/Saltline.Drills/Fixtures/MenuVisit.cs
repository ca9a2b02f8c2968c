/*
 * Builds a world around the real menu scene and drives it by button name. The constructor settles
 * the network state and the profile before it first loads the menu, so the menu starts from both.
 * The actions act on that one world and return the same visit, so calls can be chained.
 */
using Microsoft.Extensions.Time.Testing;

namespace Saltline.Drills;

/// <summary>The real menu, used with the pointer. The scenes that it leads to are empty.</summary>
internal sealed class MenuVisit
{
    /// <param name="prepare">Changes a returning player's profile.</param>
    public MenuVisit(Action<ProfileStore>? prepare = null, bool isNew = false, bool online = true)
    {
        Platform.IsNetworkReachable = online;
        string[] elsewhere =
        [
            .. CampaignMap.All.Select(map => map.SceneName),
            SceneNames.Multiplayer,
            SceneNames.OpenWorldMenu,
        ];
        // Profile reads through World, so nothing may touch the profile before this assignment.
        World = new World(
            new WorldOptions
            {
                Scenes =
                [
                    new(SceneNames.Menu, MenuScene.Build),
                    .. elsewhere.Select(name => new SceneDefinition(name, _ => { })),
                ],
                Calendar = Calendar,
                Platform = Platform,
            }
        );
        // The returning player's profile is written first, so that prepare can override its
        // values. With isNew, prepare starts from a profile without them.
        if (!isNew)
            FirstInstall.Write(Profile);
        prepare?.Invoke(Profile);
        Reload();
    }

    public World World { get; }
    public FakeTimeProvider Calendar { get; } = new();
    public WindowlessPlatform Platform { get; } = new();
    public ProfileStore Profile => World.Profile;
    /// <summary>
    /// Looked up on each use, so a test should not keep the result across Reload.
    /// </summary>
    public MenuScript Menu => MenuScript.Instance!;

    public int this[string key] => Profile.GetInt(key);

    public List<string> Texts => [.. World.Ui.ShownWidgets().OfType<Label>().Select(label => label.Text)];

    public MenuVisit Reload()
    {
        // The profile belongs to the world, not the scene, so this reloads the menu over the same
        // one.
        World.LoadScene(SceneNames.Menu);
        World.RunFrames(2);
        return this;
    }

    public MenuVisit Click(params string[] buttons)
    {
        foreach (string button in buttons)
            World.Click(button);
        return this;
    }

    public MenuVisit Run(float seconds)
    {
        World.RunFor(seconds);
        return this;
    }

    public MenuVisit OpenCampaign() => Click("Campaign").Run(8.1f);

    /// <summary>Takes the offer behind a button and sits through its loader.</summary>
    public MenuVisit Watch(string button) => Click(button, "Watch").Run(7.1f);

    public bool CanClick(string button) => World.Reachable(button) is not null;
}
