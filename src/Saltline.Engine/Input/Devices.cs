namespace Saltline.Engine;

/// <summary>The keyboard, mouse and gamepad. A host reports to it between frames; a frame reads what was reported.</summary>
public sealed class Devices
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int AxisCount = Enum.GetValues<DeviceAxis>().Length;

    private readonly ButtonLatch[] latches = new ButtonLatch[KeyCount];
    private readonly ButtonState[] keys = new ButtonState[KeyCount];
    private readonly bool[] consumed = new bool[KeyCount];
    private readonly float[] reportedAxes = new float[AxisCount];
    private readonly float[] axes = new float[AxisCount];
    private string reportedText = "";

    /// <summary>In pixels from the top left.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>What was typed for this frame.</summary>
    public string TypedText { get; private set; } = "";

    public void SetKey(Key key, bool down) => latches[(int)key].Set(down && key != Key.None);

    public void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    /// <summary>Sticks run from -1 to 1, triggers from 0 to 1.</summary>
    public void SetPadAxis(DeviceAxis axis, float value) => reportedAxes[(int)axis] = value;

    /// <param name="pixels">As on the screen, where down is positive.</param>
    public void MoveMouse(Vector2 pixels)
    {
        reportedAxes[(int)DeviceAxis.MouseX] += pixels.X;
        reportedAxes[(int)DeviceAxis.MouseY] -= pixels.Y;
        if (pixels != Vector2.Zero)
            Tap(Key.MouseMoved);
    }

    public void Scroll(float notches)
    {
        reportedAxes[(int)DeviceAxis.Wheel] += notches;
        if (notches != 0f)
            Tap(notches > 0f ? Key.WheelUp : Key.WheelDown);
    }

    public void Type(string text) => reportedText += text;

    public bool Held(Key key) => keys[(int)key].Held;

    public bool Pressed(Key key) => keys[(int)key].Pressed;

    public bool Released(Key key) => keys[(int)key].Released;

    public float Axis(DeviceAxis axis) => axes[(int)axis];

    /// <summary>Keeps a key from the named controls until it has been let go.</summary>
    public void Consume(Key key) => consumed[(int)key] = true;

    /// <summary>Keeps this frame's turn of the wheel from the named controls, as a key and as an axis.</summary>
    internal void ConsumeWheel()
    {
        Consume(Axis(DeviceAxis.Wheel) > 0f ? Key.WheelUp : Key.WheelDown);
        axes[(int)DeviceAxis.Wheel] = 0f;
    }

    internal bool IsFree(Key key) => Held(key) && !consumed[(int)key];

    internal void BeginFrame()
    {
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i].Advance(latches[i].Take());
            consumed[i] &= keys[i].Held && !keys[i].Pressed;
        }
        reportedAxes.CopyTo(axes, 0);
        reportedAxes.AsSpan((int)DeviceAxis.MouseX).Clear();
        (TypedText, reportedText) = (reportedText, "");
    }

    internal void ReleaseAll()
    {
        Array.Clear(latches);
        Array.Clear(reportedAxes);
    }
}
