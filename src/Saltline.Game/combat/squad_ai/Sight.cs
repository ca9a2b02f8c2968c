/*
 * Tests whether a line is free of obstacles in a mask, ignoring triggers, and whether two points
 * lie strictly within a range.
 */
namespace Saltline.Game.Kestrel;

internal static class Sight
{
    public static bool IsClear(this PhysicsWorld physics, Vector3 from, Vector3 to, LayerMask mask) =>
        !physics.CastLine(from, to, out _, mask, Triggers.Ignore);

    public static bool IsNear(this Vector3 point, Vector3 other, float range) =>
        Vector3.DistanceSquared(point, other) < range * range;
}
