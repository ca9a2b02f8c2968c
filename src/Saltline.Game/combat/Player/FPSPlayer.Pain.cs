/*
 * Works out what a hit feels like and how much of it a raised weapon stops. ApplyDamage calls
 * AfterBlock, ShowPain and SettleBlock in that order, and blockState carries the outcome between
 * them. Waste borrows FlashPain alone, for hunger and thirst.
 */
namespace Saltline.Game;

public sealed partial class FPSPlayer
{
    private const float PainFadeLength = 0.75f;
    private const float HeavyHit = 30f;
    private const float BlockedKick = 0.025f;
    private const float HardestKick = 0.15f;

    public PainFade painFadeComponent = null!;

    /// <summary>The greater, the less a hit kicks the view.</summary>
    public float painScreenKickAmt = 0.016f;

    public AudioClip? painLittle;
    public AudioClip? painBig;
    public AudioClip? painDrown;

    /// <summary>Its children's emitters throw the sparks of a blocked hit.</summary>
    public SceneObject? blockParticles;
    public float blockParticlesPos;

    private Colour PainColor;
    private float gotHitTimer = -1f;

    /// <summary>From a blocked hit until the zoom button is let go.</summary>
    public bool blockState { get; private set; }

    private float AfterBlock(float damage, SceneObject? attacker, bool isMelee)
    {
        if (!attacker.Exists() || WeaponBehaviorComponent is not { } weapon || !IsGuarding(weapon, isMelee))
            return damage;
        // This is the cosine of the angle to the attacker: 1 straight ahead, 0 at the side, -1
        // behind. A coverage of 0.5 therefore guards 60 degrees to either side.
        float blockAngle = Vector3.Dot((attacker.Position - Owner.Position).Normalized(), Owner.Forward);
        if (blockAngle <= weapon.blockCoverage)
            return damage;

        otherfx.PlayOneShot(weapon.blockSound);
        ThrowBlockSparks();
        blockState = true;
        // A defence of 0.75 lets a quarter through, so a hit of 40 costs 10.
        return damage * (1f - weapon.blockDefenseAmt);
    }

    /// <summary>
    /// Guarding is zooming with a weapon whose zoom is a block, and it only counts once the
    /// weapon's own last strike has run its fireRate.
    /// </summary>
    private bool IsGuarding(WeaponBehavior weapon, bool isMelee) =>
        zoomed
        && weapon is { zoomIsBlock: true, blockDefenseAmt: > 0f }
        && (isMelee || !weapon.onlyBlockMelee)
        && weapon.shootStartTime + weapon.fireRate < Time.Now;

    private void ThrowBlockSparks()
    {
        if (blockParticles is null)
            return;
        // In third person the camera is away from the player, so the sparks start from the body
        // instead.
        Vector3 from = CameraControlComponent.thirdPersonActive
            ? Owner.Position + Owner.Up * 0.5f
            : mainCamTransform.Position;
        blockParticles.Position = from + mainCamTransform.Forward * blockParticlesPos;
        for (int i = 0; i < blockParticles.Children.Count; i++)
            blockParticles.Children[i].Get<ParticleEmitter>()?.EmitBurst();
    }

    private void SettleBlock()
    {
        if (WeaponBehaviorComponent is not { zoomIsBlock: true } weapon)
            return;
        // Runs after unblocked hits too. Either the guard drops, and a blockState that was set
        // keeps it down until the button is let go, or the guard stays up and is ready for the
        // next hit.
        if (weapon.hitCancelsBlock)
            zoomed = false;
        else
            blockState = false;
    }

    private void ShowPain(float damage)
    {
        if (!blockState)
            FlashPain();
        if (Time.Now > gotHitTimer)
            CryOut(damage);
        if (!CameraControlComponent.thirdPersonActive)
            KickView(damage);
    }

    private void FlashPain() =>
        painFadeComponent.FadeIn(PainColor.WithAlpha(PainColor.A + Random.Value() * 0.1f), PainFadeLength);

    private void CryOut(float damage)
    {
        if (FPSWalkerComponent.holdingBreath)
            otherfx.PlayOneShot(painDrown);
        else if (!blockState && painBig is not null && painLittle is not null)
            otherfx.PlayOneShot(damage > HeavyHit || hitPoints < LowHealth ? painBig : painLittle, 0.75f);
        else
            return;
        // Reached only when a cry was played; a hit that passes in silence does not hold back the
        // next cry.
        gotHitTimer = Time.Now + Random.Range(0.5f, 0.75f);
    }

    private void KickView(float damage)
    {
        Vector3 target = mainCamTransform.LocalEuler - new Vector3(RandomKickAngle(), RandomKickAngle(), 0f);
        // The amount is the share of the way that the view turns towards the target angle. At a
        // painScreenKickAmt of 10 a hit of 12 gives 0.12; at 0.016 the cap of 0.15 is met from
        // 0.024 damage on.
        float amount = damage / (painScreenKickAmt * 10f);
        if (zoomed && WeaponBehaviorComponent is { zoomIsBlock: false })
            amount /= 3f;
        amount = Math.Clamp(blockState ? BlockedKick : amount, 0f, HardestKick);
        mainCamTransform.LocalRotation = Rotations.Slerp(
            mainCamTransform.LocalRotation,
            Rotations.Euler(target),
            amount
        );
    }

    private float RandomKickAngle()
    {
        int angle = Random.Range(100, -100);
        // Raises small angles to at least 50 either way, so that a kick is seen: 30 becomes 50,
        // -72 stays, and 0 stays 0.
        return Math.Sign(angle) * Math.Max(Math.Abs(angle), 50);
    }
}
