/*
 * Holds a transition's target and parameters as indices, so LayerPlayer can test it each frame
 * without looking up names. The graph must have declared the parameters before one is made.
 */
namespace Saltline.Engine;

/// <summary>A transition with its names resolved.</summary>
internal sealed class Exit
{
    private readonly (int Parameter, Condition Condition)[] tests;
    private readonly float? exitTime;

    public Exit(Transition transition, int to, AnimationGraph graph)
    {
        (To, Fade, exitTime) = (to, transition.Fade, transition.ExitTime);
        tests = [.. transition.Conditions.Select(condition => (graph.IndexOf(condition.Parameter.Name), condition))];
        Triggers = [.. tests.Where(t => t.Condition.Parameter.Kind == ParameterKind.Trigger).Select(t => t.Parameter)];
    }

    public int To { get; }

    public float Fade { get; }

    public int[] Triggers { get; }

    /// <summary>
    /// Tells LayerPlayer whether a transition into the state already playing starts it again.
    /// </summary>
    public bool RestartsItsState => Triggers.Length > 0 || exitTime is not null;

    public bool IsOpen(ParameterValues parameters, double normalisedTime)
    {
        // Without an exit time this comparison with null is false, so time never holds the
        // transition back.
        if (normalisedTime < exitTime)
            return false;
        foreach ((int parameter, Condition condition) in tests)
        {
            if (!condition.HoldsFor(parameters[parameter]))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Compares the first trigger of each by serial number; if either has none, the order of the
    /// list stands.
    /// </summary>
    public bool WasTriggeredBefore(Exit other, ParameterValues parameters) =>
        Triggers.Length > 0 && other.Triggers.Length > 0 && parameters[Triggers[0]] < parameters[other.Triggers[0]];
}
