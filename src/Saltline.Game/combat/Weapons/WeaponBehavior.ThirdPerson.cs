/*
 * Mirrors the weapon's actions on the player's body by setting animator triggers. Shots, pulls,
 * releases and loaded shells each have a method here, and they all go through Cue, which skips a
 * part that is null or not running. Callers therefore need not check which parts the body has
 * handed over.
 */
namespace Saltline.Game;

// What the weapon tells the player's body and its third-person model. The body hands over its parts as it first runs.
public sealed partial class WeaponBehavior
{
    public const int BowAnimType = 6;
    public const int ThrownAnimType = 7;

    public int tpWeaponAnimType;
    public bool tpUseShotgunAnims;
    public bool tpOffhandMeleeIsBash;
    public float tpMeleeSwingDelay = 1f;
    public float tpSwingTimeL = 0.14f;
    public float tpSwingTimeR = 0.25f;

    public Animator? PlayerModelAnim { get; set; }
    public Animator? tpPistolAnim { get; set; }
    public Animator? tpShotgunAnim { get; set; }
    public Animator? tpBowAnim { get; set; }
    public Renderer? TPmuzzleRenderer { get; set; }
    public SceneObject? MuzzleParticleTP { get; set; }
    public SceneObject? thirdPersonSmokePos { get; set; }
    public SceneObject? shellEjectPositionTP { get; set; }

    // A hidden animator would keep the trigger, and act on it when it is next shown.
    private static void Cue(Animator? animator, string trigger)
    {
        if (animator is { IsRunning: true })
            animator.SetTrigger(trigger);
    }

    private void AnimateBodyShot()
    {
        Cue(PlayerModelAnim, BodyTriggers.Fire);
        Cue(tpPistolAnim, BodyTriggers.Fire);
        if (tpUseShotgunAnims)
            Cue(tpShotgunAnim, BodyTriggers.Pump);
    }

    private void AnimateBodyPull()
    {
        if (tpWeaponAnimType != BowAnimType)
            return;
        Cue(PlayerModelAnim, BodyTriggers.BowPull);
        // Prone leaves the bow's model uncued, while the body still gets its pull.
        if (!FPSWalkerComponent.prone)
            Cue(tpBowAnim, BodyTriggers.BowPull);
    }

    private void AnimateBodyRelease()
    {
        if (tpWeaponAnimType == ThrownAnimType)
            Cue(PlayerModelAnim, BodyTriggers.Throw);
        // Not tied to the bow type: the test in Cue decides whether there is a bow to release.
        Cue(tpBowAnim, BodyTriggers.Release);
    }

    /// <summary>
    /// Only the last shell pumps the shotgun, and a prone body shows none of it.
    /// </summary>
    private void AnimateBodyShell(bool isLast)
    {
        if (FPSWalkerComponent.prone)
            return;
        Cue(PlayerModelAnim, isLast ? BodyTriggers.ReloadLast : BodyTriggers.ReloadSingle);
        if (isLast && tpUseShotgunAnims)
            Cue(tpShotgunAnim, BodyTriggers.Pump);
    }
}
