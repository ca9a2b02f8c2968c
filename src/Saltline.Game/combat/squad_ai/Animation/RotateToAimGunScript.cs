namespace Saltline.Game.Kestrel;

/// <summary>Bends an agent's spine, on top of its clips, until the gun points at the target.</summary>
public sealed class RotateToAimGunScript : Component
{
    /// <summary>Nearer than this, one correction is aim enough.</summary>
    private const float HighQualityDistance = 7f;

    public SceneObject spineBone = null!;
    public SceneObject bulletSpawnTransform = null!;

    /// <summary>The most that it adds to the clips' pitch, yaw and roll.</summary>
    public Vector3 maximumRotationAngles = new(90f);

    public float rotationSpeed = 5f;
    public float minDistToAim;
    public int maxIterations = 2;
    public float minAngle = 5f;

    private BaseScript agent = null!;
    private SceneObject? targetTransform;

    /// <summary>In the body's space.</summary>
    private Quaternion bend = Quaternion.Identity;

    public bool isEnabled { get; private set; }
    public bool stopForCover { get; internal set; }

    public void Activate() => isEnabled = true;

    public void Deactivate() => isEnabled = false;

    public void SetTargetTransform(SceneObject? target) => targetTransform = target;

    protected override void Wake() => agent = Owner.Require<BaseScript>();

    protected override void AfterFrame()
    {
        // Without an animator to pose the spine afresh each frame, the bend would pile up.
        if (!agent.animationScript.Enabled)
            return;

        Quaternion facing = agent.animationScript.AnimatedBody.Rotation;
        Quaternion wanted = AimedPoint() is { } point
            ? Limited(facing.Inverse() * TurnOnto(point) * facing)
            : Quaternion.Identity;
        bend = Rotations.Slerp(bend, wanted, rotationSpeed * Time.Delta);
        spineBone.Rotation = facing * bend * facing.Inverse() * spineBone.Rotation;
    }

    // A reload tips the gun aside, and the spine must not follow it.
    private Vector3? AimedPoint() =>
        isEnabled
        && !stopForCover
        && !agent.gunScript.IsReloading
        && targetTransform?.Position is { } point
        && !point.IsNear(spineBone.Position, minDistToAim)
            ? point
            : null;

    /// <summary>Bending moves the muzzle as well as turning it, so each correction leaves a smaller error.</summary>
    private Quaternion TurnOnto(Vector3 point)
    {
        Vector3 pivot = spineBone.Position;
        bool useHighQualityAiming = !point.IsNear(pivot, HighQualityDistance) && !ControllerScript.pMode;
        Quaternion turn = Quaternion.Identity;
        for (int i = 0; i < (useHighQualityAiming ? maxIterations : 1); i++)
        {
            Vector3 barrel = turn.Rotate(bulletSpawnTransform.Forward);
            Vector3 way = point - pivot - turn.Rotate(bulletSpawnTransform.Position - pivot);
            if (i > 0 && Vectors.Angle(barrel, way) < minAngle)
                break;
            turn = Rotations.Between(barrel, way) * turn;
        }
        return turn;
    }

    private Quaternion Limited(Quaternion turn)
    {
        Vector3 euler = turn.ToEuler();
        var signed = new Vector3(
            Maths.AngleDifference(0f, euler.X),
            Maths.AngleDifference(0f, euler.Y),
            Maths.AngleDifference(0f, euler.Z)
        );
        return Rotations.Euler(Vector3.Clamp(signed, -maximumRotationAngles, maximumRotationAngles));
    }
}
