/*
 * Stores an object's pose relative to its parent and derives the world pose from it when that is
 * read. World setters convert their value to the parent's space and go through the local setters,
 * which drop unusable numbers and call MarkMoved. MarkMoved flags the object and its descendants
 * as stale, and Fresh recomputes a stale pose after freshening the ancestors. The cached world
 * fields are therefore to be read through Fresh.
 */
namespace Saltline.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is worked out when read. A fresh object always has fresh ancestors.
    private bool poseIsStale = true;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    /// <summary>Raised when the world pose changes, at most once until the pose is next read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // One NaN or infinity among the three makes the sum non-finite, so a single test
            // covers them all.
            if (value == localPosition || !IsNumber(value.X + value.Y + value.Z))
                return;
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // A zero quaternion gives 1/0, which is infinity, and is refused before Normalize
            // could turn it into NaN.
            if (value == localRotation || !IsNumber(1f / value.LengthSquared()))
                return;
            localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || !IsNumber(value.X + value.Y + value.Z))
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().worldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // Undoes the parent's turn, so that parent rotation times local rotation gives the value
        // back.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => Fresh().worldScale;

    /// <summary>
    /// Hands out the cached field without copying it. A kept reference does not refresh itself
    /// after a move; read the property again.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);
    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Faces a point; stays as it is when it stands on that point.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Look(direction);
    }

    /// <summary>Turns by Euler angles about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation *= Rotations.Euler(angles);

    /// <summary>
    /// Moves the object round the centre and turns it by the same angle, so it keeps the same side
    /// towards the centre.
    /// </summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        Quaternion turn = Rotations.About(axis, degrees);
        Place(centre + turn.Rotate(Position - centre), turn * Rotation);
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>
    /// Works down from the root, undoing position, rotation and scale at each level. Under an
    /// unrotated root at (10, 0, 0) with scale 2, the point (14, 0, 0) becomes (2, 0, 0).
    /// </summary>
    public Vector3 PointToLocal(Vector3 point) =>
        Divide(localRotation.Inverse().Rotate((Parent?.PointToLocal(point) ?? point) - localPosition), localScale);

    /// <summary>
    /// Applies rotation only, so length is kept whatever the scale, unlike PointToWorld.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverse().Rotate(direction);

    /// <summary>
    /// An axis with zero scale yields 0 in place of infinity or NaN.
    /// </summary>
    private static Vector3 Divide(Vector3 vector, Vector3 by) =>
        new(by.X == 0f ? 0f : vector.X / by.X, by.Y == 0f ? 0f : vector.Y / by.Y, by.Z == 0f ? 0f : vector.Z / by.Z);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Place(position, rotation);
        // A world scale of 4 under a parent scaled by 2 is stored as 2.
        LocalScale = Parent is null ? scale : Divide(scale, Parent.Scale);
    }

    /// <summary>
    /// For a bad value the setter keeps the old pose. Report throws in a strict world and otherwise
    /// logs only the first fault of this object.
    /// </summary>
    private bool IsNumber(float value)
    {
        if (float.IsFinite(value))
            return true;
        World.Faults.Report(this, new ArithmeticException($"{Path} was given a pose that is not a number."));
        return false;
    }

    private void MarkMoved()
    {
        // Descendants of a stale object are stale already, so the walk can stop here. This is also
        // what limits Moved to once between reads.
        if (poseIsStale)
            return;
        // Set before the event, so a handler that reads this object's pose gets the new one.
        poseIsStale = true;
        Moved?.Invoke();
        foreach (SceneObject child in children)
            child.MarkMoved();
    }

    private SceneObject Fresh()
    {
        if (poseIsStale)
            WorkOutPose();
        return this;
    }

    private void WorkOutPose()
    {
        // Matrices apply from left to right: scale, rotation, position, then the parent's matrix.
        // Quaternions apply from right to left, hence the parent's comes first in the product
        // below.
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            worldMatrix = Matrix4x4.CreateScale(localScale) * worldMatrix;
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        worldScale = localScale;
        // Freshens the whole chain above first, which keeps the rule that MarkMoved's early return
        // relies on.
        if (Parent?.Fresh() is { } parent)
        {
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }
        poseIsStale = false;
    }
}
