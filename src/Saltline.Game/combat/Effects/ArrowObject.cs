namespace Saltline.Game;

/// <summary>A pooled arrow. It looks ahead for what it will hit, sticks there, and can be picked up again.</summary>
public sealed class ArrowObject : Component
{
    /// <summary>How far from the middle of a body part an arrow comes to rest.</summary>
    private const float DepthInBody = 0.15f;

    public float damage = 50f;

    /// <summary>What a full pull adds to the damage.</summary>
    public float damageAdd = 20f;
    public float force = 3f;
    public float hitCheckDist = 0.4f;
    public LayerMask rayMask;

    /// <summary>For how long it stays where it has hit.</summary>
    public float waitDuration = 30f;
    public Vector3 initialColSize;
    public Vector3 scale = Vector3.One;

    /// <summary>The part that is drawn.</summary>
    public SceneObject model = null!;

    private Body myRigidbody = null!;
    private BoxCollider myBoxCol = null!;
    private Collider? hitCol;
    private SceneObject? emptyObject;
    private Vector3 lastPosition;
    private float startTime;
    private float hitTime;

    public int objectPoolIndex { get; set; }
    public float damageAddAmt { get; set; }

    /// <summary>The strength of the pull that launched it.</summary>
    public float velFactor { get; set; }
    public float visibleDelay { get; set; }
    public bool hit { get; private set; }
    public bool falling { get; private set; }

    private static FPSPlayer Player => CameraControl.Main.FPSPlayerComponent;

    public void InitializeProjectile()
    {
        (hit, falling, hitCol) = (false, false, null);
        (startTime, lastPosition) = (Time.Now, Owner.Position);
        model.Hide();
        (myBoxCol.Size, myBoxCol.IsTrigger) = (initialColSize, true);
        SetLoose(true);
        SetUsable(false);
        DeleteEmptyObj();
    }

    /// <summary>Lets go of what it sticks in, and falls.</summary>
    public void Release()
    {
        DeleteEmptyObj();
        SetLoose(true);
        (myBoxCol.IsTrigger, falling) = (false, true);
    }

    public void PutAway()
    {
        DeleteEmptyObj();
        VorObjectPool.Current.RecyclePooledObj(objectPoolIndex, Owner);
    }

    protected override void Wake() => (myRigidbody, myBoxCol) = (Owner.Require<Body>(), Owner.Require<BoxCollider>());

    protected override void Frame()
    {
        if (Time.Now > startTime + visibleDelay)
            model.Show();

        if (Time.Now > (hit ? hitTime : startTime) + waitDuration)
            PutAway();
        else if (!hit)
            Fly();
        else if (!falling && hitCol is { Enabled: false })
            Release();
    }

    private void Fly()
    {
        if (myRigidbody.Velocity.Length() > 0.01f)
            Owner.Rotation = Rotations.Look(myRigidbody.Velocity);

        // The ray starts where the arrow last was, so that a long frame cannot carry it through a wall.
        Vector3 ahead = Owner.Position + Owner.Forward * (hitCheckDist * (1f + 3f * velFactor));
        Vector3 from = lastPosition;
        lastPosition = Owner.Position;
        if (
            Physics.CastLine(from, ahead, out RayHit found, rayMask, Triggers.Ignore)
            && !found.Object.Has<ArrowObject>()
        )
            HitTarget(found);
    }

    private void HitTarget(in RayHit found)
    {
        (hit, hitTime, hitCol) = (true, Time.Now, found.Collider);
        SetLoose(false);
        SetUsable(true);
        myBoxCol.Size = initialColSize * new Vector3(2f, 2f, 1f);
        Owner.Position = found.Point;
        found.Body?.AddForce(Owner.Forward * force, Push.Impulse);

        SceneObject target = found.Object;
        bool npc = target.Layer == Layers.Npc;
        if (npc)
            Owner.Position =
                found.Collider.Bounds.Centre + (found.Point - found.Collider.Bounds.Centre).Normalized() * DepthInBody;
        if (npc || found.Body is not null || target.Has<IProp>())
            RideOn(target);

        if (npc ? Wound(target) : Props.Damage(target, damage + damageAddAmt))
            Player.UpdateHitTime();
        Player.WeaponEffectsComponent.ImpactEffects(
            found.Collider,
            found.Point,
            NpcAttack: false,
            meleeAttack: true,
            found.Normal
        );
    }

    // Square to the holder, the carrier undoes its scale, which would otherwise shear the arrow.
    private void RideOn(SceneObject holder)
    {
        emptyObject = Scene.Add("Arrow Carrier");
        emptyObject.Place(Owner.Position, holder.Rotation);
        emptyObject.SetParent(holder);
        Owner.SetParent(emptyObject);
    }

    private void DeleteEmptyObj()
    {
        Owner.SetParent(VorObjectPool.Current.Owner);
        Owner.LocalScale = scale;
        emptyObject.IfExists()?.Destroy();
        emptyObject = null;
    }

    private bool Wound(SceneObject target)
    {
        float amount = damage + damageAddAmt;
        Vector3 archer = CameraControl.Main.Owner.Position;
        CharacterDamage? whole = target.Get<AI>() is { Enabled: true } ? target.Get<CharacterDamage>() : null;
        LocationDamage? part = target.Get<LocationDamage>() is { AIComponent.Enabled: true } living ? living : null;
        whole?.ApplyDamage(amount, Owner.Forward, archer, Owner, isPlayer: true, isExplosion: false);
        part?.ApplyDamage(amount, Owner.Forward, archer, Owner, isPlayer: true, isExplosion: false);
        return whole is not null || part is not null;
    }

    private void SetLoose(bool loose) => (myRigidbody.IsKinematic, myRigidbody.Interpolates) = (!loose, loose);

    private void SetUsable(bool usable)
    {
        Owner.Tag = usable ? Tags.Usable : Tags.Untagged;
        Owner.Get<AmmoPickup>()?.Enabled = usable;
    }
}
