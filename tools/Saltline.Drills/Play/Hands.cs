namespace Saltline.Drills;

/// <summary>All that a scripted player can do to a game: press keys, move the mouse and click.</summary>
internal sealed class Hands(World world)
{
    private const float FastestTurn = 6f;

    // The view trails the mouse, so asking for the whole turn at once would overshoot.
    private const float TurnShare = 0.25f;
    private const int FramesBetweenTaps = 8;

    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wanted = [];
    private readonly Dictionary<Key, int> tappedAt = [];

    /// <summary>How far the view turns for a pixel of mouse travel, as a player comes to know by feel.</summary>
    public float DegreesPerPixel { get; set; } = 0.1f;

    /// <summary>The camera that is looked through. Null while there is none.</summary>
    public SceneObject? Eye => world.Graphics.MainCamera?.Owner;

    private Devices Devices => world.Controls.Devices;

    /// <summary>Keeps a key down for the coming frame. A key that is not asked for again is let go.</summary>
    public void Hold(Key key) => wanted.Add(key);

    /// <summary>Taps a key, unless the finger has only just done so.</summary>
    public void Tap(Key key, int framesBetween = FramesBetweenTaps)
    {
        if (IsRested(key, framesBetween))
            Devices.Tap(key);
    }

    /// <summary>Clicks the button of this name if it can be reached, and tells whether it can.</summary>
    public bool Click(string name)
    {
        Button? button = world.Controls.CursorCaptured ? null : world.Reachable(name);
        if (button is not null && IsRested(Key.MouseLeft, FramesBetweenTaps))
            world.PointAndTap(button);
        return button is not null;
    }

    public void Scroll(float notches)
    {
        if (IsRested(Key.WheelUp, FramesBetweenTaps))
            Devices.Scroll(notches);
    }

    /// <summary>Moves the mouse towards a point, and returns the degrees by which the view still misses it.</summary>
    public float AimAt(Vector3 point)
    {
        if (Eye is not { } eye)
            return float.PositiveInfinity;

        Vector3 wantedView = point - eye.Position;
        var turn = new Vector2(
            Maths.AngleDifference(eye.Forward.Heading(), wantedView.Heading()),
            Pitch(wantedView) - Pitch(eye.Forward)
        );
        Vector2 step = turn.Normalized() * MathF.Min(turn.Length() * TurnShare, FastestTurn);
        Devices.MoveMouse(step / DegreesPerPixel);
        return Vectors.Angle(eye.Forward, wantedView);
    }

    /// <summary>Hands this frame's keys to the devices.</summary>
    public void Commit()
    {
        foreach (Key key in held.Except(wanted))
            Devices.SetKey(key, false);
        foreach (Key key in wanted.Except(held))
            Devices.SetKey(key, true);
        held.Clear();
        held.UnionWith(wanted);
        wanted.Clear();
    }

    private static float Pitch(Vector3 direction) =>
        MathF.Atan2(-direction.Y, direction.Flat().Length()) * Maths.Degrees;

    private bool IsRested(Key key, int frames)
    {
        if (tappedAt.TryGetValue(key, out int frame) && world.Time.FrameCount < frame + frames)
            return false;
        tappedAt[key] = world.Time.FrameCount;
        return true;
    }
}
