using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>
/// The named buttons and axes that the rules read. The devices feed them through a <see cref="ControlScheme"/>, and
/// on-screen controls feed them directly. A name that nothing feeds is up, or 0.
/// </summary>
public sealed class Controls
{
    /// <summary>How fast a smoothed axis follows its keys, in units a second.</summary>
    private const float KeyAxisSpeed = 6f;

    private readonly World world;
    private readonly Dictionary<string, NamedButton> buttons = [];
    private readonly Dictionary<string, NamedAxis> axes = [];

    internal Controls(World world)
    {
        this.world = world;
        world.SceneBuilt += _ => ResetForScene();
    }

    public Devices Devices { get; } = new();

    /// <summary>The player's look sensitivity; 1 is neutral.</summary>
    public float LookScale { get; set; } = 1f;

    /// <summary>Play asks for the cursor to be hidden and held. Each scene starts with it free.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>Set by the UI while a panel wants a click: the cursor is free, and no device reaches the names.</summary>
    public bool PanelIsOpen { get; set; }

    /// <summary>Whether the host should hold the cursor now.</summary>
    public bool CursorCaptured => CursorLocked && !IsBlocked && !Devices.Held(Key.Alt);

    internal List<ControlScheme> Schemes { get; } = [];

    private bool IsBlocked => PanelIsOpen || world.IsHeld || !world.HasFocus;

    public bool Held(string button) => buttons.GetValueOrDefault(button)?.State.Held ?? false;

    public bool Pressed(string button) => buttons.GetValueOrDefault(button)?.State.Pressed ?? false;

    public bool Released(string button) => buttons.GetValueOrDefault(button)?.State.Released ?? false;

    public float RawAxis(string axis) => axes.GetValueOrDefault(axis) is { } found ? found.Analogue + found.Keys : 0f;

    /// <summary>Like <see cref="RawAxis"/>, but keys ease it in and out.</summary>
    public float Axis(string axis) => axes.GetValueOrDefault(axis) is { } found ? found.Analogue + found.EasedKeys : 0f;

    /// <summary>For on-screen controls: holds a button until it is set again.</summary>
    public void SetButton(string button, bool down) => Named(buttons, button).OnScreen.Set(down);

    /// <summary>For on-screen controls: holds a button for one frame.</summary>
    public void Tap(string button)
    {
        SetButton(button, true);
        SetButton(button, false);
    }

    /// <summary>For on-screen controls: adds this to an axis until it is set again.</summary>
    public void SetAxis(string axis, float value) => Named(axes, axis).OnScreen = value;

    internal void ReadDevices() => Devices.BeginFrame();

    internal void ResolveNames()
    {
        foreach (NamedButton button in buttons.Values)
            button.Down = button.OnScreen.Take();
        foreach (NamedAxis axis in axes.Values)
            (axis.Analogue, axis.Keys) = (axis.OnScreen, 0f);

        foreach (ControlScheme scheme in Schemes)
            Apply(scheme);

        foreach (NamedButton button in buttons.Values)
            button.State.Advance(button.Down);
        foreach (NamedAxis axis in axes.Values)
            axis.EasedKeys = Maths.MoveTowards(axis.EasedKeys, axis.Keys, KeyAxisSpeed * world.Time.UnscaledDelta);
    }

    internal void ReleaseAll()
    {
        Devices.ReleaseAll();
        ReleaseOnScreen();
    }

    private static T Named<T>(Dictionary<string, T> controls, string name)
        where T : class, new() => CollectionsMarshal.GetValueRefOrAddDefault(controls, name, out _) ??= new T();

    private void Apply(ControlScheme scheme)
    {
        for (int i = 0; i < scheme.Buttons.Count; i++)
        {
            ButtonBinding binding = scheme.Buttons[i];
            foreach (Key key in binding.Keys)
                Named(buttons, binding.Name).Down |= Reaches(key) && binding.StandsFor is not { IsRunning: false };
        }
        for (int i = 0; i < scheme.Axes.Count; i++)
        {
            AxisBinding binding = scheme.Axes[i];
            NamedAxis axis = Named(axes, binding.Name);
            float scale = binding.Scale * (binding.IsLook ? LookScale : 1f);
            axis.Keys += ((Reaches(binding.Positive) ? 1f : 0f) - (Reaches(binding.Negative) ? 1f : 0f)) * scale;
            if (binding.Source >= DeviceAxis.MouseX ? CursorCaptured : !IsBlocked)
                axis.Analogue += Devices.Axis(binding.Source) * scale;
        }
    }

    private bool Reaches(Key key)
    {
        if (key >= Key.MouseLeft ? CursorCaptured : !IsBlocked)
            return Devices.IsFree(key);

        // The click that closes a panel must not go on to fire the gun.
        if (key is Key.MouseLeft or Key.PadSouth)
            Devices.Consume(key);
        return false;
    }

    private void ResetForScene()
    {
        CursorLocked = false;
        ReleaseOnScreen();
    }

    private void ReleaseOnScreen()
    {
        foreach (NamedButton button in buttons.Values)
            button.OnScreen = default;
        foreach (NamedAxis axis in axes.Values)
            axis.OnScreen = 0f;
    }

    private sealed class NamedButton
    {
        public ButtonLatch OnScreen;
        public ButtonState State;
        public bool Down;
    }

    private sealed class NamedAxis
    {
        public float OnScreen;
        public float Analogue;
        public float Keys;
        public float EasedKeys;
    }
}
