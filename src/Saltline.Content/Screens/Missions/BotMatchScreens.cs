/*
 * Builds the bot match's scoreboard, kill feed and result panel, and stores the widgets that
 * change in fields of the Multiplayer object. Add runs the three builders once each; nothing here
 * counts points, shows the feed or opens the result, so that work has to reach the widgets through
 * those fields. The feed starts hidden and carries its own fading animation.
 */
namespace Saltline.Content;

/// <summary>The bot match's scoreboard, kill feed and result panel.</summary>
internal static class BotMatchScreens
{
    private const float BoardHeight = 52f;
    private const float FeedSeconds = 4f;

    /// <summary>
    /// Has to stay above FeedAppearance: static fields are initialised in the order they are
    /// written, and the graph below uses this one.
    /// </summary>
    private static readonly AnimatedField Opacity = AnimatedField.OfFloat<WidgetGroup>(
        nameof(WidgetGroup.Alpha),
        group => group.Alpha,
        (group, alpha) => group.Alpha = alpha
    );

    /// <summary>
    /// Alpha rises from 0 to 1 in 0.12 s, holds until 3.5 s and is back at 0 at 4 s. The last two
    /// times follow FeedSeconds, which must stay above 0.62 for the keys to keep their order.
    /// </summary>
    private static readonly AnimationGraph FeedAppearance = AnimationGraph.OfClips(
        Keyframes
            .Once("Appear", FeedSeconds)
            .Drive(Keyframes.Self, Opacity, (0f, 0f), (0.12f, 1f), (FeedSeconds - 0.5f, 1f), (FeedSeconds, 0f))
            .Build()
    );

    public static void Add(Mission mission, Multiplayer match)
    {
        AddScoreboard(mission.PlayerCanvas, match);
        AddKillFeed(mission.PlayerCanvas, match);
        AddResultPanel(mission, match);
    }

    private static void AddScoreboard(SceneObject canvas, Multiplayer match)
    {
        SceneObject board = canvas.Plate(280f, BoardHeight).At(Anchors.Top, 0f, Theme.Margin).Named("Scoreboard");
        match.PlayerCountText = AddScore(board, Anchors.Left, Theme.Friend);
        match.OpponentCountText = AddScore(board, Anchors.Right, Theme.Danger);
        // MatchTime is read once, while the board is built, so it must be set before Add. The
        // seconds are a fixed 00, which suits lengths in whole minutes: 300 gives 05:00.
        match.MatchTimeText = board.Text($"{match.MatchTime / 60:00}:00").Bolded().At(Anchors.Top, 0f, 5f);
        board.Caption($"First to {Multiplayer.WinningScore}", Theme.Ink).At(Anchors.Bottom, 0f, 6f);
    }

    private static Label AddScore(SceneObject board, Vector2 side, Colour colour) =>
        board.Box(colour.Shade(0.75f), 6f).Sized(76f, BoardHeight - 8f).At(side, 4f).Owner.Title("0");

    private static void AddKillFeed(SceneObject canvas, Multiplayer match)
    {
        SceneObject feed = canvas.Box(Theme.Glass, 18f).Sized(320f, 36f).Named("Kill Feed").Hidden().Owner;
        // The offset from the right leaves the corner free for one HUD button and a gap.
        feed.At(Anchors.TopRight, Theme.Margin + CombatHud.ButtonSize + Theme.Gap, Theme.Margin + 3f);
        feed.Text("").Inset(42f, 0f, 14f, 0f);
        feed.Icon(Icons.Skull, 20f, Theme.Amber).At(Anchors.Left, 14f);
        // The animation drives the Alpha of a WidgetGroup on the animator's own object, so both
        // belong on the feed itself.
        feed.Add<WidgetGroup>();
        feed.Add(new Animator(FeedAppearance));
        match.KilledInfo = feed;
    }

    private static void AddResultPanel(Mission mission, Multiplayer match)
    {
        Dialog panel = mission.Panels.Dialog("Match Result", "", 560f, 350f);
        panel.Root.Add(new UiSound { onShown = UiSounds.Notice });
        panel.Heading.Colour = Theme.Amber;
        (match.VictoryPanel, match.TextToShowOnPanel) = (panel.Root, panel.Heading);
        match.PlayerOnPanel = AddSide(panel.Body, Anchors.TopLeft, "Your side", Theme.Friend);
        match.OpponentOnPanel = AddSide(panel.Body, Anchors.TopRight, "Opponents", Theme.Danger);
        panel.AddFooter().MainButton("Home", mission.Buttons.HomeBtn, Icons.Home, Key.Enter);
    }

    /// <returns>Its score.</returns>
    private static Label AddSide(SceneObject body, Vector2 corner, string name, Colour colour)
    {
        SceneObject tile = body.Box(Theme.Night.WithAlpha(0.45f)).Sized(248f, 176f).At(corner).Owner;
        tile.Border(colour.WithAlpha(0.7f), width: 1.5f);
        tile.Icon(Icons.Team, 44f, colour).At(Anchors.Top, 0f, 18f);
        tile.Text(name, colour).Bolded().At(Anchors.Top, 0f, 70f);
        return tile.Title("").At(Anchors.Bottom, 0f, 24f);
    }
}
