/*
 * Takes damage for an NPC and shows its health. ApplyDamage plays the flinch, may turn the AI on
 * the attacker, lowers hitPoints and, at 0 or below, calls Die. OnEnabled must have run first, as
 * it fetches the AI and records the starting health that the bars, the retaliation test and
 * HealthDivisor measure against. Frame eases the bars and, once, hands a rigged body to the
 * animator.
 */
namespace Saltline.Game;

/// <summary>An NPC's health: its bar, its reaction to a hit, and its death.</summary>
public sealed partial class CharacterDamage : Component
{
    private const float RetaliationHealth = 0.65f;
    private const float BackstabFactor = 32f;
    private const float BarRate = 2f;
    private const float YellowBarLead = 15f;

    /// <summary>Its death asks the <see cref="AIManager"/> for the next enemy.</summary>
    public bool isEnemy;

    public float hitPoints = 100f;
    public SceneObject? HealthCanvas;
    public Image? YellowBar;
    public Image? RedBar;
    public SceneObject? gunObj;
    public bool ragdollActive;
    public bool sloMoBackstab = true;
    public float sloMoBackstabTime = 0.9f;

    private readonly List<Body> bodies = [];
    private float initialHitPoints;
    private bool ragdollState;
    private Vector3 attackerPos2;
    private Vector3 attackDir2;
    private bool explosionCheck;

    public AI AIComponent { get; private set; } = null!;

    /// <summary>Turns hit points into the percentage that the player's aim shows.</summary>
    public float HealthDivisor { get; private set; } = 1f;

    private bool HasRig => bodies.Count > 1;

    private bool IsBackstab =>
        AIComponent.playerIsBehind
        && AIComponent.PlayerWeaponsComponent.CurrentWeaponBehaviorComponent
            is { meleeSwingDelay: > 0f }
                or { meleeActive: true };

    public void ApplyDamage(
        float damage,
        Vector3 attackDir,
        Vector3 attackerPos,
        SceneObject? attacker,
        bool isPlayer,
        bool isExplosion
    )
    {
        if (hitPoints <= 0f || AIComponent.IsBurning)
            return;

        int flinch = AIComponent.isCrouchState ? NpcAnimation.HitCrouched : NpcAnimation.HitStanding;
        AIComponent.AnimatorComponent.SetInt(NpcAnimation.AnimState, flinch);
        AIComponent.AnimatorComponent.SetTrigger(NpcAnimation.Hit);
        if (!isPlayer)
            AIComponent.TurnOn(attacker);
        else if (attacker is not null && !isExplosion && IsProvoked())
            AIComponent.TurnOnPlayer();

        // Follows the provocation test, which thus sees the health before this hit. From 100, a
        // hit of 40 leaves 60 and provokes nothing; the next hit finds 0.6, below 0.65, and can
        // turn the NPC on the player.
        LoseHealth(damage);
        (attackerPos2, attackDir2, explosionCheck) = (attackerPos, attackDir, isExplosion);
        AIComponent.attackedTime = Time.Now;
        if (hitPoints <= 0f)
            Die(attacker, isPlayer);
    }

    internal void StartBulletTime(float duration)
    {
        FPSPlayer player = AIComponent.FPSPlayerComponent;
        player.StartSequence(player.ActivateBulletTime(duration));
    }

    protected override void OnEnabled()
    {
        AIComponent = Owner.Require<AI>();
        if (removeBody)
            Owner.Get<RemoveBody>()?.Enabled = false;
        initialHitPoints = hitPoints;
        bodies.Clear();
        Owner.CollectBeneath(bodies);
    }

    /// <summary>
    /// With 250 starting points the divisor is 2.5, so 125 points left come out as 50 percent.
    /// </summary>
    protected override void FirstRun() => HealthDivisor = initialHitPoints / 100f;

    protected override void Frame()
    {
        if (HealthCanvas.Exists())
        {
            EaseBar(RedBar, hitPoints);
            // The lead keeps the yellow bar ahead of the red: at 60 of 100 points they settle at
            // 0.75 and 0.6.
            EaseBar(YellowBar, hitPoints + YellowBarLead);
        }
        if (HasRig && !ragdollActive && !ragdollState)
            SettleRig();
    }

    private bool IsProvoked() =>
        AIComponent is { damaged: false, huntPlayer: false, ignoreFriendlyFire: false }
        && hitPoints / initialHitPoints < RetaliationHealth;

    private void LoseHealth(float damage)
    {
        // A hit that kills anyway skips the backstab and its slow motion. Otherwise a backstab of
        // 5 takes 160, so hitPoints can fall below 0, and a test for death must be <= 0 rather
        // than == 0.
        if (damage >= hitPoints)
            hitPoints = 0f;
        else if (IsBackstab)
        {
            hitPoints -= damage * BackstabFactor;
            if (sloMoBackstab)
                StartBulletTime(sloMoBackstabTime);
        }
        else
            hitPoints -= damage;
    }

    private void EaseBar(Image? bar, float points) =>
        bar?.FillAmount = Maths.Lerp(bar.FillAmount, points / initialHitPoints, Time.Delta * BarRate);

    private void SettleRig()
    {
        // Kinematic bodies follow the animation instead of physical forces. ragdollState, set at
        // the end, keeps this from running on each frame.
        foreach (Body body in bodies)
            body.IsKinematic = true;
        AIComponent.AnimatorComponent.Enabled = true;
        gunObj?.Show();
        ragdollState = true;
    }
}
