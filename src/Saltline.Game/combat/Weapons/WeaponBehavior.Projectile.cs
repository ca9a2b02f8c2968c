namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    private const float ShortestFuse = 0.2f;
    private const float FreeAimSpawnForward = 0.5f;
    private const float FastestSpin = 10f;

    /// <summary>The pool entry of what it launches; 0 for a weapon that casts rays.</summary>
    public int projectilePoolIndex;
    public float projSpawnForward = 0.5f;
    public float projectileForce;

    /// <summary>The launch is as strong as the pull, on top of <see cref="minimumProjForce"/>.</summary>
    public bool pullProjectileForce;
    public float minimumProjForce = 1.5f;
    public float projRotUp;
    public float projRotSide;

    /// <summary>The fuse of a grenade that is thrown at once. Holding it burns this down.</summary>
    public float fuseTime = 2f;

    private void Launch(Vector3 direction)
    {
        float ahead = MouseLookComponent.dzAiming ? FreeAimSpawnForward : projSpawnForward;
        Vector3 from = IsThirdPerson ? BesideBody : mainCamTransform.Position + mainCamTransform.Forward * ahead;
        SceneObject projectile = VorObjectPool.Current.SpawnPooledObj(
            projectilePoolIndex,
            from,
            mainCamTransform.Rotation
        );
        Physics.IgnoreContact(projectile.Require<Collider>(), FPSWalkerComponent.capsule);

        if (projectile.Get<ArrowObject>() is { } arrow)
            Nock(arrow);
        Throw(projectile.Require<Body>(), IsThirdPerson ? mainCamTransform.Forward : direction);
        projectile.Get<GrenadeObject>()?.Light(ShortestFuse + fuseTime * (1f - fireHoldMult));
        fireHoldTimer = 0f;
    }

    private void Nock(ArrowObject arrow)
    {
        // Shown at once, it would fill the picture as it leaves.
        bool startsInView = mainCamTransform.Require<Camera>().Near < 0.1f || IsThirdPerson;
        arrow.visibleDelay = startsInView && !MouseLookComponent.dzAiming ? 0.2f : 0f;
        arrow.objectPoolIndex = projectilePoolIndex;
        arrow.velFactor = fireHoldMult;
        arrow.damageAddAmt = arrow.damageAdd * fireHoldMult;
        arrow.InitializeProjectile();
    }

    private void Throw(Body projBody, Vector3 direction)
    {
        projBody.Velocity = projBody.AngularVelocity = Vector3.Zero;
        float impulse = pullProjectileForce ? minimumProjForce + projectileForce * fireHoldMult : projectileForce;
        projBody.AddForce(direction * impulse, Push.Impulse);
        if (projRotUp <= 0f && projRotSide <= 0f)
            return;

        projBody.MaxAngularVelocity = FastestSpin;
        projBody.AddRelativeTorque(Vector3.Up * Random.Range(projRotSide, 1.5f * projRotSide));
        projBody.AddRelativeTorque(Vector3.Right * Random.Range(projRotUp, 1.5f * projRotUp));
    }
}
