/*
 * Shares a weight among its members by how near the parameters' point lies to each one's place.
 * Weigh works out an influence per member, scales them to sum to one and passes each share down,
 * so nested blends multiply their weights until clips are reached. On one parameter, y is 0
 * throughout.
 */
namespace Saltline.Engine;

/// <summary>Motions placed along one float parameter, or on the plane of two, and blended in step.</summary>
public sealed class BlendTree : Motion
{
    private const float Negligible = 0.001f;

    private readonly (Vector2 Place, Motion Motion)[] members;

    public BlendTree(string parameter, params IEnumerable<(float Place, Motion Motion)> members)
    {
        ParameterX = parameter;
        this.members = [.. members.Select(member => (new Vector2(member.Place, 0f), member.Motion))];
    }

    public BlendTree(
        string parameterX,
        string parameterY,
        params IEnumerable<(float X, float Y, Motion Motion)> members
    )
    {
        (ParameterX, ParameterY) = (parameterX, parameterY);
        this.members = [.. members.Select(member => (new Vector2(member.X, member.Y), member.Motion))];
    }

    internal string ParameterX { get; }

    internal string? ParameterY { get; }

    /// <summary>
    /// Yields itself first, then all beneath it, which is how AnimationGraph finds the parameters
    /// and clips to declare.
    /// </summary>
    internal override IEnumerable<Motion> Tree() => members.SelectMany(member => member.Motion.Tree()).Prepend(this);

    internal override void Weigh(float weight, ParameterValues parameters, List<WeightedClip> clips)
    {
        var point = new Vector2(parameters[ParameterX], ParameterY is null ? 0f : parameters[ParameterY]);
        Span<float> influences = stackalloc float[members.Length];
        float total = 0f;
        for (int i = 0; i < members.Length; i++)
            total += influences[i] = Influence(members[i].Place, point);

        for (int i = 0; i < members.Length; i++)
        {
            // Dividing by the total keeps the shares adding up to the incoming weight, as
            // influences on a plane need not sum to one.
            if (influences[i] > 0f)
                members[i].Motion.Weigh(weight * influences[i] / total, parameters, clips);
        }
    }

    // Full at the member's own place, and fading to nothing on the way to each of the others.
    private float Influence(Vector2 place, Vector2 point)
    {
        // With places 0, 1 and 3 and the point at 0.5, the first two get 0.5 each and the third
        // falls below zero, so gets 0. At 4, beyond the end, the last keeps its full 1.
        float influence = 1f;
        foreach ((Vector2 other, _) in members)
        {
            Vector2 way = other - place;
            // Skips the member itself and others at the same place, which would divide by zero;
            // such twins get equal influence.
            if (way != Vector2.Zero)
                influence = MathF.Min(influence, 1f - Vector2.Dot(point - place, way) / way.LengthSquared());
        }
        return influence > Negligible ? influence : 0f;
    }
}
