namespace Saltline.Engine;

// A body keeps its true pose apart from its object's, which may lag for smoothness, and which rules may set at any time.
public sealed partial class Body
{
    private Vector3 position;
    private Vector3 previousPosition;
    private Quaternion rotation;
    private Quaternion previousRotation;
    private Shown shown;

    /// <summary>Takes over whatever has been done to its object since the body last placed it.</summary>
    internal void FollowOwner()
    {
        (Vector3 at, Quaternion facing) = (Owner.Position, Owner.Rotation);
        if (at == shown.Position && facing == shown.Rotation && Owner.Parent == shown.Parent)
            return;

        // Carried by a parent it keeps its own progress; placed, it starts afresh from there.
        Vector3 carried = at - shown.Position;
        bool wasPlaced =
            Owner.LocalPosition != shown.LocalPosition
            && (Owner.Parent == shown.Parent || carried.LengthSquared() > 1f);
        (position, previousPosition) = wasPlaced ? (at, at) : (position + carried, previousPosition + carried);
        bool wasTurned = facing != shown.Rotation;
        if (wasTurned)
            rotation = previousRotation = facing;
        NoteShown(wasPlaced ? at : shown.Wanted + carried, wasTurned ? facing : shown.WantedRotation);
        WakeUp();
    }

    /// <summary>Puts its object a fraction of the way from the step before last to the last.</summary>
    internal void Show(float fraction)
    {
        bool lags = Interpolates && fraction < 1f;
        Vector3 at = lags ? previousPosition + (position - previousPosition) * fraction : position;
        Quaternion facing =
            lags && previousRotation != rotation ? Quaternion.Lerp(previousRotation, rotation, fraction) : rotation;
        if (at == shown.Wanted && facing == shown.WantedRotation)
            return;

        // Only what has changed is written, so that a frozen body in a moving hand stays in it.
        if (at != shown.Wanted)
            Owner.Position = at;
        if (facing != shown.WantedRotation)
            Owner.Rotation = facing;
        NoteShown(at, facing);
    }

    private void ResetPose()
    {
        position = previousPosition = Owner.Position;
        rotation = previousRotation = Owner.Rotation;
        NoteShown(position, rotation);
    }

    private void NoteShown(Vector3 wanted, Quaternion wantedRotation) =>
        shown = new Shown(wanted, wantedRotation, Owner.Position, Owner.Rotation, Owner.LocalPosition, Owner.Parent);

    /// <summary>The pose that was asked for, and what the object made of it after rounding.</summary>
    private readonly record struct Shown(
        Vector3 Wanted,
        Quaternion WantedRotation,
        Vector3 Position,
        Quaternion Rotation,
        Vector3 LocalPosition,
        SceneObject? Parent
    );
}
