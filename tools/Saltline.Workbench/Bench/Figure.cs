namespace Saltline.Workbench;

/// <summary>One measurement beside its target, which is an upper bound unless it says otherwise.</summary>
internal sealed record Figure(string Work, double Value, double Target, string Unit, bool MoreIsBetter = false)
{
    public bool IsMet => MoreIsBetter ? Value >= Target : Value <= Target;

    public override string ToString() =>
        $"{(IsMet ? "ok  " : "MISS")} {Work, -62} {Value, 9:0.###} {Unit, -10} target {(MoreIsBetter ? ">=" : "<=")} {Target:0.###}";
}
