/*
 * Gives tests a component that logs its lifecycle calls in order, with Frame left unlogged so that
 * long runs add nothing by themselves.
 */
namespace Saltline.Engine.Tests;

/// <summary>Writes down the engine's calls, and lets a test act inside them.</summary>
internal sealed class Recorder(List<string>? calls = null, string prefix = "") : Component
{
    /// <summary>
    /// Recorders given one list share a single order of calls, told apart by prefix.
    /// </summary>
    public List<string> Calls { get; } = calls ?? [];

    public Action? EachFrame { get; set; }

    public void Note(string call) => Calls.Add(prefix + call);

    public void Ping() => Note("ping");

    protected override void Wake()
    {
        Note("wake");
        Listen<float>("Damage", amount => Note($"damage {amount}"));
    }

    protected override void FirstRun() => Note("first");

    protected internal override void Frame() => EachFrame?.Invoke();

    protected override void OnDestroyed() => Note("destroyed");
}
