/*
 * Expresses each kind of test as one range of floats that the value must lie inside or, with
 * Inside false, outside.
 */
namespace Saltline.Engine;

/// <summary>A test of one parameter. <see cref="When"/> makes them.</summary>
public readonly record struct Condition(Parameter Parameter, float Least, float Most, bool Inside = true)
{
    /// <summary>
    /// Both ends belong to the range, so an outside test fails on the bound itself.
    /// </summary>
    internal bool HoldsFor(float value) => (value >= Least && value <= Most) == Inside;
}

public static class When
{
    /// <summary>
    /// An unset trigger is 0 and a set one a positive number, so it holds for anything but 0.
    /// </summary>
    public static Condition Trigger(string name) => new(Parameter.Trigger(name), 0f, 0f, Inside: false);

    public static Condition True(string name) => new(Parameter.Bool(name), 1f, 1f);

    public static Condition False(string name) => new(Parameter.Bool(name), 0f, 0f);

    public static Condition Is(string name, int value) => new(Parameter.Int(name), value, value);

    public static Condition IsNot(string name, int value) => Is(name, value) with { Inside = false };

    /// <summary>An integer in a range, both ends included.</summary>
    public static Condition IsIn(string name, int least, int most) => new(Parameter.Int(name), least, most);

    /// <summary>
    /// Outside everything up to the value, hence strictly above: for 2, 2 fails and 2.1 holds.
    /// </summary>
    public static Condition Above(string name, float value) =>
        new(Parameter.Float(name), float.NegativeInfinity, value, Inside: false);

    public static Condition Below(string name, float value) =>
        new(Parameter.Float(name), value, float.PositiveInfinity, Inside: false);
}
