/*
 * Turns layers written with names into tables of indices that animators can use each frame without
 * searching by name. The constructor walks the states, then the conditions, then the unread
 * parameters, giving each new parameter and channel the next free index. It then resolves each
 * layer's transitions into Exits, by layer and state. Animator and LayerPlayer read these tables
 * and keep their own changing values elsewhere.
 */
namespace Saltline.Engine;

/// <summary>
/// An animator's layers, lowest first. Immutable, so any number of worlds may share it. Its parameters are those that
/// its transitions, blends and state speeds name.
/// </summary>
public sealed class AnimationGraph
{
    /// <summary>
    /// A parameter's place in this list is its index in parameterIndices, in the tests of Exit and
    /// in ParameterValues, so entries must not move.
    /// </summary>
    private readonly List<Parameter> parameters = [];
    private readonly Dictionary<string, int> parameterIndices = [];
    private readonly List<Channel> channels = [];
    private readonly Dictionary<AnimationClip, int[]> channelsOfClips = [];

    public AnimationGraph(params IReadOnlyList<AnimationLayer> layers)
        : this(layers, []) { }

    /// <param name="unread">Parameters that rules set although no layer reads them.</param>
    public AnimationGraph(IReadOnlyList<AnimationLayer> layers, IEnumerable<Parameter> unread)
    {
        Layers = [.. layers];
        foreach (AnimationState state in Layers.SelectMany(layer => layer.States))
            Declare(state);
        foreach (Condition condition in Layers.SelectMany(layer => layer.Transitions).SelectMany(t => t.Conditions))
            Declare(condition.Parameter);
        foreach (Parameter parameter in unread)
            Declare(parameter);
        // Has to come last: each Exit looks up its parameters' indices, and would store -1 for one
        // not yet declared.
        Exits = [.. Layers.Select(ExitsOfStates)];
    }

    public IReadOnlyList<AnimationLayer> Layers { get; }

    public IReadOnlyList<Parameter> Parameters => parameters;

    /// <summary>Everything that any of its clips drives.</summary>
    internal IReadOnlyList<Channel> Channels => channels;

    /// <summary>By layer and state, the transitions that leave it.</summary>
    internal Exit[][][] Exits { get; }

    /// <summary>Starts in the first clip; the others play by name. Begin with the empty clip to start at rest.</summary>
    public static AnimationGraph OfClips(params IEnumerable<AnimationClip> clips) =>
        new(new AnimationLayer { States = [.. clips.Select(clip => new AnimationState(clip))] });

    /// <summary>
    /// Gives the first match, or -1 if the layer has no such state; RequireState turns that -1 into
    /// an exception.
    /// </summary>
    internal static int IndexOfState(AnimationLayer layer, string name)
    {
        for (int i = 0; i < layer.States.Count; i++)
        {
            if (layer.States[i].Name == name)
                return i;
        }
        return -1;
    }

    internal int IndexOf(string parameter) => parameterIndices.TryGetValue(parameter, out int index) ? index : -1;

    /// <summary>The channel of each of the clip's tracks.</summary>
    internal int[] ChannelsOf(AnimationClip clip) => channelsOfClips[clip];

    private static int RequireState(AnimationLayer layer, string name) =>
        IndexOfState(layer, name) is >= 0 and int index
            ? index
            : throw new ArgumentException($"A transition names the state \"{name}\", which its layer lacks.");

    /// <summary>
    /// Checks the names of both ends while the graph is built, so a misspelt state fails here and
    /// not during play.
    /// </summary>
    private Exit[][] ExitsOfStates(AnimationLayer layer)
    {
        var exits = layer
            .Transitions.Select(transition => new
            {
                From = transition.From.Select(name => RequireState(layer, name)).ToHashSet(),
                Exit = new Exit(transition, RequireState(layer, transition.To), this),
            })
            .ToList();
        // An empty From means every state, the target included. With states A and B, a transition
        // from nowhere in particular to B lands in the lists of both. Each list keeps the order of
        // the layer's transitions, on which LayerPlayer's choice depends.
        return
        [
            .. layer.States.Select(
                (_, state) =>
                    exits.Where(e => e.From.Count == 0 || e.From.Contains(state)).Select(e => e.Exit).ToArray()
            ),
        ];
    }

    private void Declare(AnimationState state)
    {
        DeclareFloat(state.SpeedParameter);
        // Tree also yields nested blends and their clips, so parameters and channels at any depth
        // are declared.
        foreach (BlendTree blend in state.Motion.Tree().OfType<BlendTree>())
        {
            DeclareFloat(blend.ParameterX);
            DeclareFloat(blend.ParameterY);
        }
        foreach (AnimationClip clip in state.Motion.Tree().OfType<AnimationClip>())
            channelsOfClips.TryAdd(clip, Array.ConvertAll(clip.Tracks, ChannelFor));
    }

    private void DeclareFloat(string? name)
    {
        if (name is not null)
            Declare(Parameter.Float(name));
    }

    /// <summary>
    /// Naming the same parameter again is fine if it is equal to the first; otherwise this throws,
    /// since one slot cannot serve two kinds.
    /// </summary>
    private void Declare(Parameter parameter)
    {
        if (parameterIndices.TryAdd(parameter.Name, parameters.Count))
            parameters.Add(parameter);
        else if (parameters[IndexOf(parameter.Name)] != parameter)
            throw new ArgumentException($"The parameter \"{parameter.Name}\" is used as two kinds.");
    }

    /// <summary>
    /// Tracks of different clips with the same target and field name share a channel, so that their
    /// values can be mixed. For a clip seen before, this finds the existing channels and adds none.
    /// </summary>
    private int ChannelFor(Track track)
    {
        int index = channels.FindIndex(known => known.Target == track.Target && known.Field.Name == track.Field.Name);
        if (index >= 0)
            return index;
        channels.Add(new Channel(track.Target, track.Field));
        return channels.Count - 1;
    }
}

/// <summary>
/// Target is a name, not an object, which lets one graph serve many trees.
/// </summary>
internal readonly record struct Channel(string Target, AnimatedField Field);
