/*
 * Resolves one shot of an NPC's gun, both the first of a volley and those that follow. FireOneShot
 * picks an aim point, casts a ray to it from the eye and hands the first thing hit outside the NPC
 * itself to Strike, which pushes it and passes on damage by layer. It then draws the tracer and
 * plays the sound, and leaves mFlashState and shotsFired for AfterFrame and Frame to act on.
 */
namespace Saltline.Game;

public sealed partial class NPCAttack
{
    private const float PointBlank = 2.5f;
    private const float TracerDistance = -3f;
    private const float ShotVolume = 0.8f;

    /// <summary>How far the aim point strays along each axis.</summary>
    public float inaccuracy = 0.5f;

    /// <summary>A hit deals between this and twice this.</summary>
    public float damage = 10f;

    public float force = 20f;
    public bool isMeleeAttack;
    public AudioClip? firesnd;
    public float fireFxRandPitch = 0.86f;

    private readonly List<RayHit> hits = [];
    private AudioSource aSource = null!;

    /// <summary>The aim point of the last shot.</summary>
    public Vector3 targetPos { get; private set; }

    private WeaponEffects WeaponEffectsComponent =>
        field ??= AIComponent.PlayerWeaponsComponent.Owner.Require<WeaponEffects>();

    private void FireOneShot()
    {
        targetPos = AimPoint();
        Vector3 rayOrigin = AIComponent.Eye;
        Vector3 targetDir = (targetPos - rayOrigin).Normalized();
        float length = Vector3.Distance(rayOrigin, targetPos);
        // The cast ends at the aim point, so nothing behind that is hit. The NPC's own colliders
        // are skipped and the first other hit takes the whole shot, which relies on the hits
        // coming nearest first.
        foreach (RayHit hit in Physics.CastRayAll(rayOrigin, targetDir, hits, length, AIComponent.searchMask))
        {
            if (hit.Object.IsWithin(Owner))
                continue;
            Strike(hit, targetDir);
            length = hit.Distance;
            break;
        }

        // The tracer ends with the bullet, or it would seem to pass through the cover that stopped it.
        if (muzzleFlash is { Position: var muzzle })
        {
            float reach = Vector3.Distance(muzzle, rayOrigin + targetDir * length);
            WeaponEffectsComponent.BulletTracers(targetDir, muzzle, TracerDistance, 0f, isPlayer: false, reach);
        }

        PlayShot();
        mFlashState = true;
        shotsFired++;
    }

    /// <summary>
    /// Up to 2.5 from the target, the shot goes exactly to its last seen position. Beyond that each
    /// axis strays, and if no NPC is the target and the player is upright, the point is raised by
    /// targetEyeHeight.
    /// </summary>
    private Vector3 AimPoint()
    {
        Vector3 point = AIComponent.lastVisibleTargetPosition;
        if (Vector3.Distance(Owner.Position, point) <= PointBlank)
            return point;

        point += new Vector3(Stray(), Stray(), Stray());
        if (AIComponent is { TargetAIComponent: null, FPSWalker: { crouched: false, prone: false } })
            point += AIComponent.Player.Up * AIComponent.targetEyeHeight;
        return point;
    }

    private float Stray() => Random.Range(-inaccuracy, inaccuracy);

    private void Strike(RayHit hit, Vector3 direction)
    {
        // The push grows as the physics step shrinks: force 20 gives 10 at a step of 0.02, and 20
        // at 0.01.
        hit.Body?.AddForceAt(direction * force / (Time.StepLength * 100f), hit.Point);
        SceneObject struck = hit.Object;
        bool isPlayer = struck.Layer is Layers.Player or Layers.Lean;
        if (!isPlayer)
            WeaponEffectsComponent.ImpactEffects(hit.Collider, hit.Point, true, isMeleeAttack, hit.Normal);

        float damageAmt = Random.Range(damage, damage * 2f);
        if (isPlayer)
            DamagePlayer(struck, damageAmt);
        else if (struck.Layer == Layers.Npc)
            DamageNpc(struck, damageAmt);
        else if (struck.Layer == Layers.Default)
            Props.Damage(struck, damageAmt);
    }

    private void DamagePlayer(SceneObject struck, float amount)
    {
        if (struck.Get<FPSPlayer>() is { } player)
        {
            player.ApplyDamage(amount, Owner, isMeleeAttack);
            if (struck.Layer == Layers.Player && Owner.Get<hx_Attaker>() is { Enabled: true } arrows)
                arrows.DoThis();
        }
        struck.Get<LeanColliderDamage>()?.ApplyDamage(amount);
    }

    /// <summary>A comrade in the line of fire stops the bullet and takes no harm from it.</summary>
    private void DamageNpc(SceneObject struck, float amount)
    {
        // Without an AI there is no faction to compare, so a null victim skips the check and is
        // still damaged.
        AI? victim = struck.Get<CharacterDamage>()?.AIComponent ?? struck.Get<LocationDamage>()?.AIComponent;
        if (victim is not null && !Factions.IsHostile(AIComponent.factionNum, victim.factionNum))
            return;
        struck.Get<CharacterDamage>()?.ApplyDamage(amount, Vector3.Zero, Owner.Position, Owner, false, false);
        struck.Get<LocationDamage>()?.ApplyDamage(amount, Vector3.Zero, Owner.Position, Owner, false, false);
    }

    private void PlayShot()
    {
        aSource.Pitch = Random.Range(fireFxRandPitch, 1f);
        // The scale rises as the source's volume falls, to 1.6 at a volume of 0.5. The check
        // avoids a division by zero.
        if (aSource.Volume > 0f)
            aSource.PlayOneShot(firesnd, ShotVolume / aSource.Volume);
    }
}
