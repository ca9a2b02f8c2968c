namespace Saltline.Engine;

public sealed partial class NavAgent
{
    private const float SameStorey = 1.5f;
    internal const float LookAhead = 1.5f;
    private const float PartingSpeed = 2f;

    // An agent that gets less than this share of its strides' worth in a spell is stuck in a crowd.
    private const float LeastProgress = 0.3f;
    private const float Spell = 0.7f;

    // Stuck this near to its goal, it takes the goal for occupied.
    private const float NearEnough = 2.5f;

    private (float Time, Vector2 Place) spellStart;
    private float stridden;
    private bool wasJostled;
    private float squeezesUntil;

    /// <summary>Two agents could never pass in a doorway, so one that is stuck walks through the other.</summary>
    private bool IsSqueezing => Time.Now < squeezesUntil;

    /// <summary>Its place in the world's list of agents, and its square in the crowd, as last filed.</summary>
    internal int CrowdIndex { get; set; }
    internal (int X, int Z)? Square { get; set; }

    internal Vector2? Plan => standing?.Plan;

    /// <summary>The way in plan to another agent, if the two are in each other's way at all.</summary>
    internal Vector2? WayTo(NavAgent other) =>
        other != this
        && other is { standing: { } there, IsOnLink: false }
        && MathF.Abs(there.Position.Y - Standing.Position.Y) < SameStorey
        && Vector2.Distance(there.Plan, Standing.Plan) < Radius + other.Radius + LookAhead
        && !other.IsSqueezing
        && !IsSqueezing
            ? there.Plan - Standing.Plan
            : null;

    /// <summary>Bends a heading round the agents just ahead. Two that meet head-on both keep right.</summary>
    private Vector2 AroundOthers(Vector2 heading)
    {
        var right = new Vector2(heading.Y, -heading.X);
        float swerve = 0f;
        foreach ((NavAgent other, Vector2 way) in Navigation.Crowd.InWayOf(this, Standing.Plan))
        {
            (float ahead, float aside) = (Vector2.Dot(way, heading), Vector2.Dot(way, right));
            float room = Radius + other.Radius;
            if (ahead > 0f && MathF.Abs(aside) < room && ahead < RemainingDistance - other.Radius)
                swerve += (aside > Touching ? aside - room : aside + room) / MathF.Max(ahead - room, room);
        }
        return (heading + right * swerve).Normalized();
    }

    /// <summary>Steps out of any agent that it overlaps. One that stands is never shoved by one that walks.</summary>
    private void KeepApart()
    {
        if (IsOnLink)
            return;

        Vector2 push = Vector2.Zero;
        foreach ((NavAgent other, Vector2 way) in Navigation.Crowd.InWayOf(this, Standing.Plan))
        {
            if (other.IsWalking && !IsWalking)
                continue;
            float overlap = Radius + other.Radius - way.Length();
            Vector2 towards = way.Length() > Touching ? way.Normalized() : Vector2.UnitX * MathF.Sign(other.Id - Id);
            if (overlap > Touching)
                push -= towards * overlap;
        }
        if (push == Vector2.Zero)
            return;

        float most = (Velocity.Length() + PartingSpeed) * Time.Delta;
        standing = mesh!.Slide(Standing, push.Normalized() * MathF.Min(push.Length(), most));
        strayedAt ??= Time.Now;
        wasJostled = true;
    }

    private void WatchProgress(float stride)
    {
        stridden += stride;
        if (Time.Now - spellStart.Time < Spell)
            return;

        bool isStuck = wasJostled && Vector2.Distance(Standing.Plan, spellStart.Place) < stridden * LeastProgress;
        if (isStuck && !IsOnLink && RemainingDistance < NearEnough)
            Arrive();
        else if (isStuck)
            squeezesUntil = Time.Now + Spell;
        (spellStart, stridden, wasJostled) = ((Time.Now, Standing.Plan), 0f, false);
    }
}
