namespace Saltline.Engine;

/// <summary>
/// A way into a state, taken when all its conditions hold. With a trigger it restarts a state that already plays;
/// without one it keeps the layer in that state, against the transitions listed after it.
/// </summary>
/// <param name="From">The states that it leaves; none for any state.</param>
public sealed record Transition(IReadOnlyList<string> From, string To, params IReadOnlyList<Condition> Conditions)
{
    /// <summary>The length of the cross-fade, in seconds.</summary>
    public float Fade { get; init; } = 0.15f;

    /// <summary>The normalised time that the state being left must have reached.</summary>
    public float? ExitTime { get; init; }

    public static Transition FromAny(string to, params IReadOnlyList<Condition> conditions) => new([], to, conditions);

    public static Transition Between(string from, string to, params IReadOnlyList<Condition> conditions) =>
        new([from], to, conditions);

    /// <summary>Taken once the state has played through.</summary>
    public static Transition AtEnd(string from, string to, params IReadOnlyList<Condition> conditions) =>
        new([from], to, conditions) { ExitTime = 1f };

    public Transition Over(float seconds) => this with { Fade = seconds };
}
