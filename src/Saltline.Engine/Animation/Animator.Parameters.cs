/*
 * Reads and writes the animator's parameters by name. The getters and setters go through ValueOf,
 * which checks name and kind and returns a reference into the shared float storage that the layers
 * test. Bools are stored as 1 or 0, and a set trigger as its serial number.
 */
namespace Saltline.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Rises with each SetTrigger, so the lower of two set triggers came first; 0 means not set.
    /// </summary>
    private int triggersSet;
    private float missing;

    public bool HasParameter(string name) => Graph.IndexOf(name) >= 0;

    public int GetInt(string name) => (int)ValueOf(name, ParameterKind.Int);

    public float GetFloat(string name) => ValueOf(name, ParameterKind.Float);

    public bool GetBool(string name) => ValueOf(name, ParameterKind.Bool) != 0f;

    public void SetInt(string name, int value) => ValueOf(name, ParameterKind.Int) = value;

    public void SetFloat(string name, float value)
    {
        // A bad value is reported and the old one stays. The damped overload ends here too: with
        // dampTime and delta both 0.1, it covers about 0.63 of the way.
        if (float.IsFinite(value))
            ValueOf(name, ParameterKind.Float) = value;
        else
            World.Faults.Report(this, new ArithmeticException($"\"{name}\" was given a value that is not a number."));
    }

    /// <summary>Eases towards the value, by about two thirds in each <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float delta) =>
        SetFloat(name, dampTime > 0f ? Maths.Lerp(GetFloat(name), value, 1f - MathF.Exp(-delta / dampTime)) : value);

    public void SetBool(string name, bool value) => ValueOf(name, ParameterKind.Bool) = value ? 1f : 0f;

    public void SetTrigger(string name) => ValueOf(name, ParameterKind.Trigger) = ++triggersSet;

    public void ResetTrigger(string name) => ValueOf(name, ParameterKind.Trigger) = 0f;

    private ref float ValueOf(string name, ParameterKind kind)
    {
        int index = Graph.IndexOf(name);
        if (index >= 0 && Graph.Parameters[index].Kind == kind)
            return ref parameters[index];

        ReportMissing($"{kind} parameter \"{name}\"");
        // Cleared on each use, so a failed read gives 0 even after a failed write has left its
        // value here.
        missing = 0f;
        return ref missing;
    }
}
