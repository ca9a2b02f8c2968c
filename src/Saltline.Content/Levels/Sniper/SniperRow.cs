namespace Saltline.Content;

/// <summary>One level of the sniper's campaign. It is won when every target is down.</summary>
/// <param name="Focus">The middle of the target area, at which the intro looks and the player first aims.</param>
/// <param name="Glide">The way of the intro's camera.</param>
public sealed record SniperRow(
    string Heading,
    string Objective,
    Spot Perch,
    Vector3 Focus,
    (Vector3 From, Vector3 To) Glide,
    IReadOnlyList<Post> Targets
)
{
    private const float SecondsForTarget = 30f;

    public LevelRow ToLevelRow() =>
        new(Heading, Objective, Perch, Targets.Count)
        {
            Soldiers = Targets,
            Seconds = Targets.Count * SecondsForTarget,
        };
}
