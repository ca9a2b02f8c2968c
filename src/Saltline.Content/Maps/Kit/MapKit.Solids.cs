namespace Saltline.Content;

public sealed partial class MapKit
{
    private const int RoundColliderSides = 10;

    /// <summary>A box between two opposite corners.</summary>
    public MapKit Span(Vector3 from, Vector3 to, float bevel = 0f)
    {
        Draw.Span(from, to, bevel);
        return Solid(from, to);
    }

    /// <summary>A box that stands on a point.</summary>
    public MapKit Block(Vector3 foot, Vector3 size, float bevel = 0f) =>
        Span(foot - size.Flat() / 2f, foot + size with { X = size.X / 2f, Z = size.Z / 2f }, bevel);

    /// <summary>Level ground over a rectangle: one face, with a thick collider beneath it.</summary>
    public MapKit Ground(float x0, float z0, float x1, float z1, float y = 0f)
    {
        Draw.Floor(new Vector3((x0 + x1) / 2f, y, (z0 + z1) / 2f), MathF.Abs(x1 - x0), MathF.Abs(z1 - z0));
        return Solid(new(x0, y - 1f, z0), new(x1, y, z1));
    }

    public MapKit Cylinder(Vector3 foot, float radius, float height, int sides = 12)
    {
        Draw.Cylinder(foot, radius, height, sides);
        return SolidCylinder(foot, radius, height);
    }

    /// <summary>A bar from one point to another.</summary>
    public MapKit Beam(Vector3 from, Vector3 to, float width, float? height = null)
    {
        var half = new Vector3(width, height ?? width, Vector3.Distance(from, to)) / 2f;
        using (Draw.At((from + to) / 2f, Rotations.Look(to - from)))
            return Span(-half, half);
    }

    /// <summary>A filled slope from the middle of its lower edge to the middle of its upper one.</summary>
    public MapKit Ramp(Vector3 bottom, Vector3 top, float width)
    {
        using (Along(bottom, top, out float run, out float rise))
        {
            Draw.Ramp(new Vector3(0f, 0f, run / 2f), new Vector3(width, rise, run));
            return SolidWedge(width, rise, run);
        }
    }

    /// <summary>Filled steps, given like a <see cref="Ramp"/>. They are walked as one smooth slope.</summary>
    public MapKit Stairs(Vector3 bottom, Vector3 top, float width)
    {
        using (Along(bottom, top, out float run, out float rise))
        {
            Draw.Stairs(new Vector3(0f, 0f, run / 2f), new Vector3(width, rise, run));
            return SolidWedge(width, rise, run);
        }
    }

    /// <summary>A box collider without a look, for a shape that was drawn by hand.</summary>
    public MapKit Solid(Vector3 from, Vector3 to) => BoxOn(Layers.World, from, to);

    /// <summary>The same for the smallest convex shape round some points.</summary>
    public MapKit SolidAround(params ReadOnlySpan<Vector3> points)
    {
        Vector3[] placed = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++)
            placed[i] = Vector3.Transform(points[i], Draw.Placing);
        parts.Add(new MapPart(tag, default, Quaternion.Identity, With(Layers.World, Hull)));
        return this;

        Collider Hull() => new ConvexCollider { Points = placed };
    }

    public MapKit SolidCylinder(Vector3 foot, float radius, float height)
    {
        Span<Vector3> points = stackalloc Vector3[RoundColliderSides * 2];
        for (int i = 0; i < points.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos((i / 2 + 0.5f) * MathF.Tau / RoundColliderSides);
            points[i] = foot + new Vector3(cos * radius, i % 2 * height, sin * radius);
        }
        return SolidAround(points);
    }

    /// <summary>An unseen box that stops walkers, but not shots or sight.</summary>
    public MapKit Barrier(Vector3 from, Vector3 to) => BoxOn(Layers.IgnoreAim, from, to);

    /// <summary>Unseen walls just outside the four sides of a room, from its floor to its top.</summary>
    public MapKit Enclose(Bounds room)
    {
        (Vector3 min, Vector3 max) = room;
        Bounds outer = room.Grow(2f);
        return Barrier(outer.Min, outer.Max with { X = min.X })
            .Barrier(outer.Min with { X = max.X }, outer.Max)
            .Barrier(outer.Min, outer.Max with { Z = min.Z })
            .Barrier(outer.Min with { Z = max.Z }, outer.Max);
    }

    /// <summary>Stands on one point and faces another, which then lies a run along +z and a rise up.</summary>
    public MeshKit.Placement Along(Vector3 from, Vector3 to, out float run, out float rise)
    {
        (run, rise) = ((to - from).Flat().Length(), to.Y - from.Y);
        return At(from, (to - from).Heading());
    }

    private MapKit SolidWedge(float width, float rise, float run)
    {
        float x = width / 2f;
        return SolidAround(
            new(-x, 0f, 0f),
            new(x, 0f, 0f),
            new(-x, 0f, run),
            new(x, 0f, run),
            new(-x, rise, run),
            new(x, rise, run)
        );
    }

    private MapKit BoxOn(int layer, Vector3 from, Vector3 to) =>
        Attach(tag, (from + to) / 2f, With(layer, () => new BoxCollider { Size = Vector3.Abs(to - from) }));

    private Action<SceneObject> With(int layer, Func<Collider> collider)
    {
        string surfaceTag = tag;
        return solid =>
        {
            (solid.Layer, solid.Tag) = (layer, surfaceTag);
            solid.Add(collider());
        };
    }
}
