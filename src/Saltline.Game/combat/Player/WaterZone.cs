/*
 * Tells the walker, by its flags, whether the player wades, swims or dives, and throws splashes
 * and ripples on the surface. Entering and staying both lead to EnterWater, which measures the
 * depth anew, while leaving clears the flags through LeaveWater. Other colliders matter only on
 * entry, where they may splash. FirstRun fetches the volume and walker first, as the steps after
 * it need them.
 */
namespace Saltline.Game;

/// <summary>A trigger filled with water, in which the player wades, swims and dives.</summary>
public sealed partial class WaterZone : Component
{
    /// <summary>
    /// The most of the player's collider that may stand out of the water while swimming. It is a
    /// height above the surface, not a depth below it.
    /// </summary>
    private const float SwimDepth = 0.95f;
    private const float SubmergedDepth = 0.9f;
    private const float SplashPause = 0.6f;
    private const string ChestName = "Chest";

    /// <summary>Its children's emitters throw the splash.</summary>
    public SceneObject waterSplash = null!;
    public ParticleEmitter rippleEffect = null!;
    public float rippleEmitDelay = 0.5f;

    private Collider volume = null!;
    private CameraControl view = null!;
    private FPSRigidBodyWalker walker = null!;
    private float rippleEmitTime;
    private float lastSplashTime = -16f;

    private float Surface => volume.Bounds.Max.Y;

    protected override void FirstRun()
    {
        volume = Owner.Require<Collider>();
        view = CameraControl.Main;
        walker = view.FPSWalkerComponent;
        Physics.IgnoreContact(volume, walker.leanObj.Require<Collider>());
        LeaveWater();
        SetUpUnderwaterEffects();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool isPlayer = other.Owner.Tag == Tags.Player;
        if (isPlayer)
            EnterWater(other);
        // A player who walks in on the ground makes no splash, only one who jumps or falls in.
        if (isPlayer ? walker.jumping || !walker.grounded : FallsInWithSplash(other.Owner))
            Splash(other.Owner.Position);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            EnterWater(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            LeaveWater();
    }

    private void EnterWater(Collider player)
    {
        // Shrinks as the player goes deeper: 1.2 is wading, 0.95 swimming, 0.9 also belowWater,
        // and below zero the whole collider is under.
        float clearance = player.Bounds.Max.Y - Surface;
        bool swims = clearance <= SwimDepth;
        bool dives = walker.eyePos.Y <= Surface;
        // Both start times are set only when the state begins, so these tests must come before the
        // flags are overwritten below.
        if (swims && !walker.swimming)
            walker.swimStartTime = Time.Now;
        if (dives && !walker.holdingBreath)
            walker.diveStartTime = Time.Now;
        (walker.inWater, walker.swimming, walker.holdingBreath) = (true, swims, dives);
        walker.belowWater = clearance <= SubmergedDepth;

        // Ripples come only from a player who keeps still with the eyes above water, and no sooner
        // than rippleEmitDelay after the last.
        if (!dives && !walker.moving && Time.Now > rippleEmitTime + rippleEmitDelay)
        {
            rippleEmitTime = Time.Now;
            rippleEffect.Owner.Position = OnSurface(player.Owner.Position);
            rippleEffect.EmitBurst();
        }
    }

    private void LeaveWater()
    {
        walker.inWater = walker.swimming = walker.belowWater = walker.holdingBreath = false;
        walker.canWaterJump = true;
    }

    private bool FallsInWithSplash(SceneObject thing) =>
        (thing.Tag is Tags.Usable or Tags.Metal or Tags.Wood or Tags.Glass or Tags.Flesh || thing.Name == ChestName)
        && thing.Position.Y > Surface - 0.4f;

    private void Splash(Vector3 place)
    {
        // The player and things share this pause, so several falling in together make one splash.
        if (Time.Now < lastSplashTime + SplashPause)
            return;
        lastSplashTime = Time.Now;
        waterSplash.Position = OnSurface(place);
        waterSplash.Get<AudioSource>()?.PlayOneShot(view.Owner.GetAbove<Footsteps>()?.waterLand);
        for (int i = 0; i < waterSplash.Children.Count; i++)
            waterSplash.Children[i].Get<ParticleEmitter>()?.EmitBurst();
    }

    /// <summary>
    /// The 0.01 lifts the effect just clear of the water's own plane.
    /// </summary>
    private Vector3 OnSurface(Vector3 place) => place with { Y = Surface + 0.01f };
}
