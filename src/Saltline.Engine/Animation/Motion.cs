namespace Saltline.Engine;

/// <summary>What a state plays: a clip, or a blend of motions. Immutable, so any number of worlds may share it.</summary>
public abstract class Motion
{
    private protected Motion() { }

    /// <summary>This motion and all that it blends.</summary>
    internal abstract IEnumerable<Motion> Tree();

    /// <summary>Shares a weight out among the clips that the parameters pick at present.</summary>
    internal abstract void Weigh(float weight, ParameterValues parameters, List<WeightedClip> clips);
}

internal readonly record struct WeightedClip(AnimationClip Clip, float Weight);
