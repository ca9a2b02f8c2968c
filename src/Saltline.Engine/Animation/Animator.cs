namespace Saltline.Engine;

/// <summary>
/// Plays a graph on its object's tree. Every frame it writes all that any clip of the graph drives, at rest where no
/// playing clip does. Disabling it holds it still; hiding it takes it back to its first states and clears its parameters.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<ClipEvent> dueEvents = [];
    private readonly List<int> usedTriggers = [];
    private ParameterValues parameters = null!;
    private LayerPlayer[] layers = [];
    private Pose? pose;

    public Animator(AnimationGraph graph) => Graph = graph;

    /// <summary>Setting it starts afresh. The rest pose is whatever stands when the graph first plays.</summary>
    public AnimationGraph Graph
    {
        get;
        set
        {
            field = value;
            pose?.Write();
            pose = null;
            parameters = new ParameterValues(value);
            layers = [.. value.Layers.Select((layer, i) => new LayerPlayer(layer, value.Exits[i], parameters))];
        }
    }

    public float Speed { get; set; } = 1f;

    public bool UsesUnscaledTime { get; set; }

    /// <summary>Starts a state from its beginning, on the lowest layer that has it.</summary>
    public void Play(string state, float fade = 0f)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            int index = AnimationGraph.IndexOfState(Graph.Layers[i], state);
            if (index < 0)
                continue;
            layers[i].Enter(index, fade);
            return;
        }
        ReportMissing($"state \"{state}\"");
    }

    /// <summary>The state that plays, or is being faded to.</summary>
    public string StateName(int layer = 0) => layers[layer].StateName;

    /// <summary>How often the state has played through. It goes on rising past 1, whether or not the state loops.</summary>
    public float NormalisedTime(int layer = 0) => layers[layer].NormalisedTime;

    public float GetLayerWeight(int layer) => HasLayer(layer) ? layers[layer].Weight : 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        if (HasLayer(layer))
            layers[layer].Weight = Maths.Clamp01(weight);
    }

    public SceneObject? Bone(HumanBone bone) => Owner.FindBeneath(bone.ToString());

    internal void Advance()
    {
        TakeTransitions();
        float delta = (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        pose ??= new Pose(Graph, Owner);
        dueEvents.Clear();
        for (int i = 0; i < layers.Length; i++)
        {
            layers[i].Advance(delta, pose, dueEvents);
            pose.EndLayer(i);
        }
        pose.Write();

        for (int i = 0; i < dueEvents.Count && IsRunning; i++)
            dueEvents[i].Call(Owner);
    }

    protected override void OnEnabled() => World.Animation.Add(this);

    protected override void OnDisabled()
    {
        if (Owner.ActiveInHierarchy)
            return;
        parameters.Clear();
        foreach (LayerPlayer layer in layers)
            layer.Enter(0, 0f);
    }

    // Triggers are used up only at the end, so that every layer sees them.
    private void TakeTransitions()
    {
        usedTriggers.Clear();
        foreach (LayerPlayer layer in layers)
            usedTriggers.AddRange(layer.TakeTransition());
        foreach (int trigger in usedTriggers)
            parameters[trigger] = 0f;
    }

    private bool HasLayer(int layer)
    {
        if (layer >= layers.Length)
            ReportMissing($"layer {layer}");
        return layer < layers.Length;
    }

    private void ReportMissing(string what) =>
        World.Faults.Report(this, new InvalidOperationException($"The animator has no {what}."));
}
