/*
 * Carries out one shot or blow. FireOneShot is a coroutine: it either animates a swing and waits
 * for it to land, or spends a round at once, and then launches a projectile, strikes or casts a
 * ray for each pellet. Rays and strikes run from the camera in first person; in third person a
 * pellet is checked from the body too. What a ray or strike finds goes to HitObject.
 */
namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    private const float SprintingStrikeDelay = 0.15f;
    private const float EyeHeight = 0.8f;
    private const float AimPointWithoutHit = 20f;

    /// <summary>In third person, what stands nearer to the body than this takes the shot, wherever the camera aims.</summary>
    private const float PointBlank = 1.5f;

    /// <summary>The pellets, or projectiles, of one shot.</summary>
    public int projectileCount = 1;
    public float range = 100f;
    public LayerMask bulletMask;

    /// <summary>From the start of a swing to its hit. Any weapon that has one is a melee weapon.</summary>
    public float meleeSwingDelay;
    public float offhandMeleeDelay = 0.15f;
    public float offhandMeleeRange = 1.5f;

    /// <summary>The last swing went to the left.</summary>
    public bool swingSide { get; private set; }

    private bool IsMeleeAttack => IsMeleeWeapon || meleeActive;

    /// <summary>In third person, the point of the camera's line that lies just short of the body.</summary>
    private Vector3 BesideBody =>
        mainCamTransform.Position
        + mainCamTransform.Forward * (0.9f * DistanceToCamera(FPSPlayerComponent.Owner.Position));

    private float DistanceToCamera(Vector3 position) => Vector3.Distance(position, mainCamTransform.Position);

    private IEnumerable<Wait> FireOneShot()
    {
        // Kept in a local because WorkOffhandMelee may clear meleeActive during the waits: with
        // the defaults, a sprinting blow lands after 0.15 + 0.15 seconds, just as the 0.3 of
        // meleeAttackTime run out.
        bool offhand = meleeActive;
        if (offhand && FPSWalkerComponent.sprintActive)
            yield return Wait.Seconds(SprintingStrikeDelay);

        hitCount = 0;
        if (offhand || IsMeleeWeapon)
        {
            AnimateSwing(offhand);
            yield return Wait.Seconds(SwingDelay(offhand));
        }
        else
            SpendRound();

        if (offhand)
            Strike(offhandMeleeRange);
        // Skipped for a blow with a gun, which has struck once above. A pool index other than 0
        // outranks the melee test, so such a melee weapon launches instead of striking.
        for (int pellet = 0; !offhand && pellet < projectileCount; pellet++)
        {
            if (projectilePoolIndex != 0)
                Launch(SprayDirection());
            else if (IsMeleeWeapon)
                Strike(range);
            else
                FirePellet(SprayDirection());
        }
    }

    private void SpendRound()
    {
        if (useWeaponKick)
        {
            WeaponKick();
            WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Fire);
        }
        // A weapon that does not reload feeds straight from the reserve, and its clip is not
        // counted down here.
        if (doReload)
            bulletsLeft--;
        else
            ammo--;
        if (burstFire)
            burstShotsFired++;
        if (isGrenade)
            SpendGrenade();
        AnimateBodyShot();
    }

    private float SwingDelay(bool offhand)
    {
        if (offhand)
            return offhandMeleeDelay;
        return IsThirdPerson ? tpMeleeSwingDelay : meleeSwingDelay;
    }

    private void AnimateSwing(bool offhand)
    {
        // Swings alternate, since swingSide holds the last one: left, right, left. A possible
        // backstab sends a melee weapon's swing right; a blow with a gun goes left and returns
        // before it can upset the order.
        bool left = offhand || (!swingSide && !FPSPlayerComponent.canBackstab);
        CameraControlComponent.Play(
            left ? CameraTriggers.MeleeSwingLeft : CameraTriggers.MeleeSwingRight,
            left ? 1.6f : 1.7f
        );
        if (offhand)
        {
            WeaponAnimatorComponent.SetTrigger(WeaponTriggers.Melee);
            Cue(PlayerModelAnim, BodyTriggers.OffhandMelee);
            return;
        }

        WeaponAnimatorComponent.SetTrigger(left ? WeaponTriggers.MeleeSwingLeft : WeaponTriggers.MeleeSwingRight);
        Cue(PlayerModelAnim, left ? BodyTriggers.SwingLeft : BodyTriggers.SwingRight);
        swingSide = left;
    }

    private void FirePellet(Vector3 direction)
    {
        bool found = IsThirdPerson
            ? CastFromBody(direction, out RayHit hit, out Vector3 attack)
            : CastFromEye(direction, out hit, out attack);
        if (found)
        {
            HitObject(hit, attack, isSecondCast: false);
            // Water takes the first hit; the second ray starts at its surface without the water
            // layer, so what lies beneath can be hit as well.
            LayerMask liquidMask = bulletMask.Without(Layers.Water);
            if (hit.Object.Tag == Tags.Water && Physics.CastRay(hit.Point, direction, out hit, range, liquidMask))
                HitObject(hit, attack, isSecondCast: true);
        }
        if (useTracers)
            EmitTracers(direction);
    }

    private bool CastFromEye(Vector3 direction, out RayHit hit, out Vector3 attack)
    {
        attack = weaponLookDirection + direction;
        Vector3 along = MouseLookComponent.dzAiming ? attack : direction;
        return Physics.CastRay(mainCamTransform.Position, along, out hit, range, bulletMask);
    }

    /// <summary>
    /// The camera chooses the aim point, but the ray from the eye has to meet something on the way
    /// there: if it does not, the shot misses even when the camera's ray had a hit.
    /// </summary>
    private bool CastFromBody(Vector3 direction, out RayHit hit, out Vector3 attack)
    {
        SceneObject body = FPSPlayerComponent.Owner;
        Vector3 eye = body.Position + body.Up * EyeHeight;
        Vector3 aim = mainCamTransform.Forward + direction;
        // Starts level with the eye, so that things between camera and body are not aimed at: a
        // camera 3 units away starts the ray 3 units ahead.
        Vector3 abreast = mainCamTransform.Position + mainCamTransform.Forward * DistanceToCamera(eye);
        Vector3 aimPoint = Physics.CastRay(abreast, aim, out hit, range, bulletMask)
            ? hit.Point
            : mainCamTransform.Position + aim * AimPointWithoutHit;

        attack = (aimPoint - eye).Normalized();
        if (!Physics.CastRay(eye, attack, out hit, range, bulletMask))
            return false;
        if (hit.Distance < PointBlank)
            return true;

        // Beyond point blank the eye's hit is dropped and the camera's line decides, cast anew
        // from beside the body.
        attack = aim;
        return Physics.CastRay(BesideBody, aim, out hit, range, bulletMask);
    }

    private void Strike(float reach)
    {
        Vector3 attack = IsThirdPerson ? mainCamTransform.Forward : SprayDirection();
        Vector3 along = IsThirdPerson ? attack : weaponLookDirection + attack;
        float behind = IsThirdPerson ? CameraControlComponent.zoomDistance : 0f;
        // Height lengthens the sphere's sweep but not the fallback ray: a reach of 1.5 becomes
        // 2.25 at a modifier of 1. In third person the camera's distance is added to both, as the
        // cast starts behind the body.
        float sweep = reach * (1f + 0.5f * FPSWalkerComponent.playerHeightMod) + behind;
        float radius = FPSWalkerComponent.capsule.Radius * 0.3f;

        // A sphere misses what it starts inside, which the ray still finds.
        Vector3 from = mainCamTransform.Position;
        if (
            Physics.CastSphere(from, radius, along, out RayHit hit, sweep, bulletMask)
            || Physics.CastRay(from, along, out hit, reach + behind, bulletMask)
        )
            HitObject(hit, attack, isSecondCast: false);
    }
}
