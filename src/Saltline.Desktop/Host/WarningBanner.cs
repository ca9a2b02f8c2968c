/*
 * Takes warnings from a queue that other threads may fill and shows each for a fixed time on a
 * canvas that is hidden in between. AddTo builds the objects once, and Frame then does the rest.
 */
using System.Collections.Concurrent;

namespace Saltline.Desktop;

/// <summary>Shows the platform's warnings, one after another, across the top of whatever scene is loaded.</summary>
internal sealed class WarningBanner(ConcurrentQueue<string> warnings, Canvas canvas, Label label) : Component
{
    private const float SecondsEach = 10f;

    private float secondsLeft;

    protected override bool RunsWhileHeld => true;

    public static void AddTo(Scene scene, ConcurrentQueue<string> warnings)
    {
        // Kept when the scene changes, so one call serves the whole run.
        var root = new SceneObject("Warnings") { KeptAcrossScenes = true };
        Canvas canvas = root.Add(new Canvas { SortOrder = int.MaxValue, Enabled = false });

        SceneObject strip = root.AddChild(new SceneObject("Strip"));
        strip.Add(
            new UiRect
            {
                Anchor = Anchors.Top,
                Pivot = Anchors.Top,
                Offset = new Vector2(0f, 12f),
                // Narrow enough to leave the corners' buttons, such as an ad's close button, in the clear.
                Size = new Vector2(720f, 64f),
            }
        );
        strip.Add(new Image { Colour = Colour.Hex(0x7A2418, 0.95f), CornerRadius = 10f });

        SceneObject text = strip.AddChild(new SceneObject("Text"));
        text.Add(new UiRect { Size = new Vector2(688f, 56f) });
        root.Add(new WarningBanner(warnings, canvas, text.Add(new Label { Wraps = true })));
        scene.Add(root);
    }

    protected override void Frame()
    {
        // Runs on below zero while the queue is empty, so a new warning appears in the next frame.
        // Those that arrive together wait their turn: three take about 30 seconds.
        secondsLeft -= Time.UnscaledDelta;
        if (secondsLeft <= 0f && warnings.TryDequeue(out string? warning))
            (label.Text, secondsLeft) = (warning, SecondsEach);
        canvas.Enabled = secondsLeft > 0f;
    }
}
