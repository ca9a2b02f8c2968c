namespace Saltline.Engine;

/// <summary>Holds a named button while any of its keys is down.</summary>
public sealed record ButtonBinding(string Name, params Key[] Keys)
{
    /// <summary>The on-screen control that the keys stand for: while it is hidden or disabled, so are they.</summary>
    public Component? StandsFor { get; init; }
}

/// <summary>Adds to a named axis from a device's axis, from a pair of keys, or from both.</summary>
public sealed record AxisBinding(string Name, DeviceAxis Source = DeviceAxis.None, float Scale = 1f)
{
    public Key Negative { get; init; }
    public Key Positive { get; init; }

    /// <summary>Whether <see cref="Controls.LookScale"/> applies.</summary>
    public bool IsLook { get; init; }
}

/// <summary>Binds the devices to named controls for as long as it runs.</summary>
public sealed class ControlScheme : Component
{
    public IReadOnlyList<ButtonBinding> Buttons = [];
    public IReadOnlyList<AxisBinding> Axes = [];

    protected override void OnEnabled() => Controls.Schemes.Add(this);

    protected override void OnDisabled() => Controls.Schemes.Remove(this);
}
