namespace Saltline.Engine;

public enum ParameterKind
{
    Int,
    Float,
    Bool,

    /// <summary>Stays set until a transition uses it up.</summary>
    Trigger,
}

/// <summary>A named value by which rules steer an animator. Each starts at 0, or false.</summary>
public readonly record struct Parameter(string Name, ParameterKind Kind)
{
    public static Parameter Int(string name) => new(name, ParameterKind.Int);

    public static Parameter Float(string name) => new(name, ParameterKind.Float);

    public static Parameter Bool(string name) => new(name, ParameterKind.Bool);

    public static Parameter Trigger(string name) => new(name, ParameterKind.Trigger);
}

/// <summary>One animator's parameters. A set trigger holds its place in the order of setting.</summary>
internal sealed class ParameterValues(AnimationGraph graph)
{
    private readonly float[] values = new float[graph.Parameters.Count];

    public ref float this[int index] => ref values[index];

    public ref float this[string name] => ref values[graph.IndexOf(name)];

    public void Clear() => Array.Clear(values);
}
