/*
 * Launches a pooled case and decides when it stops following its parent. InitializeShell has to
 * run on each reuse, since it resets the state that the last flight left behind. Until parentState
 * clears, Frame asks CalcShellPos whether to let go; the case then moves under the pool and may
 * take on the walker's velocity. After the gun's shellDuration it is recycled.
 */
namespace Saltline.Game;

/// <summary>A pooled cartridge case. It rides along with the gun at first, so that it is seen to leave it.</summary>
public sealed class ShellEjection : Component
{
    private const float FastestSpin = 1000f;

    public AudioClip[] shellSounds = [];

    private FPSPlayer FPSPlayerComponent = null!;
    private Body RigidbodyComponent = null!;
    private bool parentState;
    private bool soundState;
    /// <summary>
    /// Taken at launch, so a later change of aim does not affect this case.
    /// </summary>
    private bool dzAiming;
    private float startTime;
    private float shellRemovalTime;
    /// <summary>
    /// Must name the entry that this case came from, or RecyclePooledObj throws.
    /// </summary>
    private int RBPoolIndex;

    public void InitializeShell(WeaponBehavior gun, Vector3 impulse)
    {
        FPSPlayerComponent = CameraControl.Main.FPSPlayerComponent;
        RBPoolIndex = gun.shellRBPoolIndex;
        dzAiming = FPSPlayerComponent.MouseLookComponent.dzAiming;
        parentState = soundState = true;
        (startTime, shellRemovalTime) = (Time.Now, Time.Now + gun.shellDuration);

        // A reused body may still carry its last motion, which would add to the new impulse.
        RigidbodyComponent.Velocity = RigidbodyComponent.AngularVelocity = Vector3.Zero;
        RigidbodyComponent.MaxAngularVelocity = FastestSpin;
        RigidbodyComponent.AddForce(impulse, Push.Impulse);
        // The sign is drawn at random, so a shellRotateUp of 10 gives 2.5 to 9 either way. The
        // sideways turn keeps its sign.
        float tumble = Random.Range(0.25f, 0.9f) * (Random.Chance(0.5f) ? -gun.shellRotateUp : gun.shellRotateUp);
        RigidbodyComponent.AddRelativeTorque(new Vector3(tumble, Random.Range(0.1f, 0.12f) * gun.shellRotateSide, 0f));
        // Checked at once, so that a case ejected during a sprint does not follow the gun for a
        // frame.
        CalcShellPos();
    }

    public void Recycle() => VorObjectPool.Current.RecyclePooledObj(RBPoolIndex, Owner);

    protected override void Wake() => RigidbodyComponent = Owner.Require<Body>();

    protected override void Frame()
    {
        if (parentState)
            CalcShellPos();
        if (Time.Now > shellRemovalTime)
            Recycle();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (soundState && shellSounds.Length > 0)
            PlayAudioAtPos.PlayClipAt(Random.Pick(shellSounds), Owner.Position, 0.75f);
        // Only the first contact after launch can sound; later bounces are silent.
        soundState = false;
    }

    private void CalcShellPos()
    {
        FPSRigidBodyWalker walker = FPSPlayerComponent.FPSWalkerComponent;
        if (!IsTimeToLeave(walker))
            return;

        parentState = false;
        Owner.SetParent(VorObjectPool.Current.Owner);
        Vector3 carried = walker.Owner.Require<Body>().Velocity;
        // A parented player passes on his whole velocity, vertical part included. Otherwise only
        // the flat part counts, and only if he moves without sprinting and canRun is false.
        if (walker.playerParented)
            RigidbodyComponent.AddForce(carried, Push.VelocityChange);
        else if (walker is { moving: true, sprintActive: false, canRun: false })
            RigidbodyComponent.AddForce(carried.Flat(), Push.VelocityChange);
    }

    private bool IsTimeToLeave(FPSRigidBodyWalker walker)
    {
        PlayerWeapons weapons = FPSPlayerComponent.PlayerWeaponsComponent;
        float elapsed = Time.Now - startTime;
        // This limit holds even for a parented player; the earlier exits below do not apply to
        // him.
        if (elapsed > (FPSPlayerComponent.bulletTimeActive ? weapons.shellBtParentTime : weapons.shellParentTime))
            return true;

        bool lowered = walker is { sprintActive: true, cancelSprint: false } or { prone: true, moving: true };
        return !walker.playerParented
            && (lowered || weapons.switching || (dzAiming && elapsed > weapons.shellDzParentTime));
    }
}
