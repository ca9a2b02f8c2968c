/*
 * Lists three shots of the multiplayer scene, each a script that drives the game to the moments
 * worth a picture. The tour moves the camera through a table of views, the panels are brought up
 * by keys and a forced score, and the fight is played by the scripted player.
 */
namespace Saltline.Workbench;

/// <summary>The depot from eye height and from the air, a fight in it, and the match's panels.</summary>
internal sealed class BotMatchShots : IShotList
{
    /// <summary>
    /// A camera position, the point it looks at, and the name its picture is snapped under.
    /// </summary>
    private static readonly (string Name, Vector3 From, Vector3 At)[] Views =
    [
        ("air", new(-20f, 42f, -56f), new(0f, 0f, -4f)),
        ("base", new(20f, 1.7f, -30f), new(0f, 2.5f, -33f)),
        ("middle", new(-3f, 1.7f, -22f), new(0f, 4f, 0f)),
        ("dock", new(1f, 3.5f, 2f), new(0f, 3f, 30f)),
        ("siding", new(-14f, 1.7f, -21f), new(-18f, 3f, 5f)),
        ("bays", new(14.5f, 1.7f, 20f), new(19f, 2.5f, 0f)),
        ("crossing", new(15f, 1.7f, 2f), new(-10f, 5f, 0f)),
        ("shed", new(11f, 1.7f, -15f), new(10f, 1.5f, 0f)),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("bots-map", SceneNames.Multiplayer, Tour),
            new("bots-panels", SceneNames.Multiplayer, Panels),
            new("bots-fight", SceneNames.Multiplayer, Fight) { IsBusy = true, IsCrowded = true },
        ];

    private static void Tour(Shoot shoot)
    {
        shoot.Run(6f).HideWidgets();
        foreach ((string name, Vector3 from, Vector3 at) in Views)
            shoot.Look(from, at, 70f).Snap(name);
    }

    private static void Panels(Shoot shoot)
    {
        Multiplayer match = shoot.Scene.Find<Multiplayer>()!;
        // The second Escape leaves the pause before the score is changed. Setting the opponents to
        // the winning score brings the result without playing the match out.
        shoot.Run(2.5f).Snap("start").Press(Key.Escape).Run(0.3f).Snap("pause").Press(Key.Escape);
        (match.OpponentCount, match.PlayerCount) = (Multiplayer.WinningScore, 43);
        shoot.Run(4.5f).Snap("result");
    }

    /// <summary>The scripted player's match, up to a moment with a fresh kill and enemies about.</summary>
    private static void Fight(Shoot shoot)
    {
        var player = new BotMatchPlayer(shoot.World, seed: 0);
        // Twenty seconds are played first, and then steps of 0.3 until the kill count changes or
        // the match is over, so the loop ends even if no kill comes. The last 0.2 lets the kill
        // show.
        Playthrough.PlayOut(shoot.World, player, 20f);
        int kills = player.Kills;
        while (player.Kills == kills && Playthrough.PlayOut(shoot.World, player, 0.3f) == Outcome.Playing) { }
        Playthrough.PlayOut(shoot.World, player, 0.2f);
    }
}
