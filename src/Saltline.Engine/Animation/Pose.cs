/*
 * Binds each channel of a graph to a slot, then builds a frame's values up layer by layer. Mix
 * adds weighted clip samples to the slots' sums, EndLayer blends those sums over the value left by
 * earlier layers and clears them, and Write applies the result to the bound objects. The calls
 * must come in that order for each layer, with one Write to close the frame.
 */
namespace Saltline.Engine;

/// <summary>A graph's channels bound to one animator's objects, and the values mixed for them in this frame.</summary>
internal sealed class Pose
{
    private readonly AnimationGraph graph;
    private readonly Slot[] slots;
    private readonly bool[][] masks;

    public Pose(AnimationGraph graph, SceneObject root)
    {
        this.graph = graph;
        SceneObject?[] targets = [.. graph.Channels.Select(c => c.Target == "" ? root : root.FindBeneath(c.Target))];
        slots = [.. graph.Channels.Zip(targets, Bind)];
        masks = [.. graph.Layers.Select(layer => Array.ConvertAll(targets, target => IsInMask(layer, target, root)))];
    }

    public void Mix(AnimationClip clip, float fraction, float weight)
    {
        // Entry i is the slot that track i drives, so the two lists run in parallel.
        int[] channels = graph.ChannelsOf(clip);
        for (int i = 0; i < channels.Length; i++)
            slots[channels[i]].Add(clip.Tracks[i].At(fraction), weight);
    }

    /// <summary>Lays what has been mixed over the layers before. They keep the weight that was not used.</summary>
    public void EndLayer(int layer)
    {
        bool[] mask = masks[layer];
        for (int i = 0; i < slots.Length; i++)
        {
            ref Slot slot = ref slots[i];
            if (slot.Weight > 0f && mask[i])
            {
                // Tops the weight up to 1 with the earlier layers' value: a sample of 8 at weight
                // 0.25 over an earlier 4 gives 2 + 0.75 × 4 = 5.
                slot.Add(slot.Value, MathF.Max(1f - slot.Weight, 0f));
                slot.Value = slot.Rule == RestRule.Turn ? Vector4.Normalize(slot.Sum) : slot.Sum;
            }
            (slot.Sum, slot.Weight) = (Vector4.Zero, 0f);
        }
    }

    public void Write()
    {
        foreach (ref Slot slot in slots.AsSpan())
        {
            if (slot.Holder is not null)
                slot.Write(slot.Holder, slot.OverRest());
            // Each frame starts from neutral, so a channel that no clip drives next time falls
            // back to its rest.
            slot.Value = slot.Neutral;
        }
    }

    private static bool IsInMask(AnimationLayer layer, SceneObject? target, SceneObject root) =>
        layer.Mask.Count == 0
        || layer.Mask.Any(name => root.FindBeneath(name) is { } part && target?.IsWithin(part) == true);

    // A missing object is no fault, so that one clip can serve models that lack some of its parts.
    private static Slot Bind(Channel channel, SceneObject? target)
    {
        AnimatedField field = channel.Field;
        object? holder = target is null ? null : field.HolderOn(target);
        if (target is not null && holder is null)
            target.World.Faults.Report(target, new InvalidOperationException($"A clip drives a missing {field.Name}."));

        // Read once, at binding, so offsets and turns apply to the same rest each frame and do not
        // pile up.
        Vector4 rest = holder is null ? Vector4.Zero : field.Read(holder);
        Vector4 neutral = field.Rule switch
        {
            RestRule.Offset => Vector4.Zero,
            RestRule.Turn => Quaternion.Identity.AsVector4(),
            RestRule.Factor => Vector4.One,
            _ => rest,
        };
        return new Slot(holder, field.Write, field.Rule, rest, neutral) { Value = neutral };
    }

    private record struct Slot(
        object? Holder,
        Action<object, Vector4> Write,
        RestRule Rule,
        Vector4 Rest,
        Vector4 Neutral
    )
    {
        public Vector4 Value;
        public Vector4 Sum;
        public float Weight;

        public void Add(Vector4 value, float weight)
        {
            // A quaternion and its negative are the same turn, but opposite signs would cancel in
            // the sum, so the value is flipped to the sum's side. The first value meets a zero sum
            // and keeps its sign.
            bool longWayRound = Rule == RestRule.Turn && Vector4.Dot(Sum, value) < 0f;
            Sum += value * (longWayRound ? -weight : weight);
            Weight += weight;
        }

        public readonly Vector4 OverRest() =>
            Rule switch
            {
                RestRule.Offset => Rest + Value,
                RestRule.Turn => (Rest.AsQuaternion() * Value.AsQuaternion()).AsVector4(),
                RestRule.Factor => Rest * Value,
                _ => Value,
            };
    }
}
