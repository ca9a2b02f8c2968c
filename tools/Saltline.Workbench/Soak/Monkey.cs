/*
 * Feeds a world random input, one call of Act for each frame. Act first lets go of keys that are
 * due, then plays if the cursor is captured or else points and clicks, and now and then presses a
 * panel key, scrolls or switches the window's focus. Choices are drawn from one seeded source in a
 * fixed order, so an added or moved draw changes the whole run of a seed.
 */
namespace Saltline.Workbench;

/// <summary>Presses random keys, moves the mouse, and clicks whatever can be clicked.</summary>
internal sealed class Monkey(World world, int seed)
{
    /// <summary>
    /// A repeated key is picked more often: W has 3 of the 26 entries, and A has 1.
    /// </summary>
    private static readonly Key[] PlayKeys =
    [
        Key.W,
        Key.W,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Space,
        Key.C,
        Key.Z,
        Key.Q,
        Key.E,
        Key.F,
        Key.G,
        Key.V,
        Key.B,
        Key.R,
        Key.L,
        Key.X,
        Key.T,
        Key.Y,
        Key.U,
        Key.MouseLeft,
        Key.MouseLeft,
        Key.MouseLeft,
        Key.MouseRight,
        Key.Alt,
    ];

    /// <summary>These open or close a panel, so they come seldom enough to leave time for play.</summary>
    private static readonly Key[] PanelKeys = [Key.Escape, Key.Enter, Key.Tab, Key.Digit1, Key.Digit2, Key.Digit3];

    private readonly RandomSource random = new(seed);
    /// <summary>
    /// The frame in which each key goes up. A new press of the same key overwrites its entry, and
    /// old entries stay but no longer match.
    /// </summary>
    private readonly Dictionary<Key, int> releaseAt = [];
    private Vector2 glide;

    private Devices Devices => world.Controls.Devices;

    public void Act()
    {
        int frame = world.Time.FrameCount;
        foreach ((Key key, int due) in releaseAt)
        {
            // Only the exact frame matches, so a skipped call would leave a key down. Releases
            // come before new presses, so a key pressed again in this frame stays down.
            if (due == frame)
                Devices.SetKey(key, false);
        }

        if (world.Controls.CursorCaptured)
            Play(frame);
        else if (Every(0.5f))
            Point();

        if (Every(12f))
            Devices.Tap(random.Pick(PanelKeys));
        if (Every(4f))
            Devices.Scroll(random.Chance(0.5f) ? 1f : -1f);
        // Focus lasts about 180 seconds, but its loss only about half a second, so most of the run
        // has focus.
        if (Every(world.HasFocus ? 180f : 0.5f))
            world.SetFocus(!world.HasFocus);
    }

    private void Play(int frame)
    {
        if (Every(0.25f))
        {
            Key key = random.Pick(PlayKeys);
            Devices.SetKey(key, true);
            releaseAt[key] = frame + random.Range(1, key is Key.W or Key.MouseLeft ? 200 : 40);
        }
        if (Every(0.4f))
            glide = random.InCircle() * new Vector2(25f, 6f);

        // Left to itself, the view would end up on the ground or in the sky.
        float rise = world.Graphics.MainCamera?.Owner.Forward.Y ?? 0f;
        Devices.MoveMouse(glide + new Vector2(0f, rise * 12f));
    }

    private void Point()
    {
        List<Button> buttons = [.. world.ReachableButtons()];
        // One time in five the pointer goes anywhere on the screen even when there are buttons, so
        // that places without one get clicks too.
        if (buttons.Count > 0 && random.Chance(0.8f))
            Devices.Pointer = random.Pick(buttons).ScreenArea.Centre;
        else
            Devices.Pointer = world.ScreenSize * new Vector2(random.Value(), random.Value());
        Devices.SetKey(Key.MouseLeft, true);
        releaseAt[Key.MouseLeft] = world.Time.FrameCount + random.Range(1, 10);
        Devices.Type(char.ToString((char)random.Range(' ', '\u0500')));
    }

    /// <summary>True about once in so many seconds.</summary>
    private bool Every(float seconds) => random.Chance(Clock.NominalFrame / seconds);
}
