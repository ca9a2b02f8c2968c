/*
 * Moves a projectile by casting a ray along each frame's step, so that a fast one can't skip over
 * a thin collider between two positions. Wake makes the first move and Frame the later ones. Each
 * move ends in Vanish, in Strike or in a step forward, after which a bullet with a target turns
 * towards it. Strike leaves the stopped object in place for a moment, while Vanish destroys it
 * without delay.
 */
namespace Saltline.Game.Kestrel;

/// <summary>An agent's bullet or rocket, which takes time to arrive.</summary>
public sealed class BulletScript : Component
{
    /// <summary>
    /// When the first thing ahead within this distance is stone or metal, the bullet vanishes at
    /// once, with no effect or damage. An agent in front of such a wall is met first, and so can
    /// still be hit.
    /// </summary>
    private const float LookAhead = 200f;
    private const float OffSurface = 0.01f;

    // Railings and unseen bounds carry their surface's tag, but stop no shot.
    private static readonly LayerMask LookAheadMask = LayerMask.All.Without(Layers.IgnoreAim);

    public float speed = 1000f;
    public float maxLifeTime = 3f;
    public LayerMask layerMask = PhysicsWorld.DefaultMask;
    public float damage = 16f;
    public string damageMethodName = Messages.Damage;
    public float bulletForce = 100f;
    public float timeToDestroyAfterHitting = 0.5f;

    /// <summary>What carries this tag stops the bullet and comes to no harm.</summary>
    public string? friendlyTag;

    public string hitEffectTag = Tags.HitBox;
    public Template? hitEffect;
    public float hitEffectDestroyTime = 1f;
    public Template? missEffect;
    public float missEffectDestroyTime = 1f;

    public float homingTrackingSpeed = 3f;
    public float minDistToDetonate = 0.5f;

    /// <summary>What it homes on.</summary>
    public SceneObject? target { get; internal set; }

    protected override void Wake()
    {
        Owner.Destroy(maxLifeTime);
        Move();
    }

    protected override void Frame() => Move();

    private void Move()
    {
        (Vector3 from, Vector3 forward) = (Owner.Position, Owner.Forward);
        // At the default speed, a frame of 0.02 seconds gives a step, and a ray, of 1000 * 0.02 =
        // 20 units.
        float step = speed * Time.Delta;
        if (
            Physics.CastRay(from, forward, out RayHit ahead, LookAhead, LookAheadMask, Triggers.Ignore)
            && ahead.Object.Tag is Tags.Stone or Tags.Metal
        )
            Vanish();
        else if (Physics.CastRay(from, forward, out RayHit hit, step, layerMask, Triggers.Ignore))
            Strike(hit);
        else
        {
            Owner.Position = from + forward * step;
            if (target.Exists())
                Home(target.Position);
        }
    }

    private void Home(Vector3 goal)
    {
        // Coming this close sends no damage message; the bullet only spawns hitEffect and
        // vanishes. Otherwise it turns by a share of the remaining angle, 3 * 0.02 = 0.06 in a
        // frame of 0.02 seconds, so the turn slows as it lines up.
        if (goal.IsNear(Owner.Position, minDistToDetonate))
        {
            Show(hitEffect, Owner.Position, Owner.Rotation, hitEffectDestroyTime);
            Vanish();
        }
        else
            Owner.Rotation = Rotations.Slerp(
                Owner.Rotation,
                Rotations.Look(goal - Owner.Position),
                homingTrackingSpeed * Time.Delta
            );
    }

    private void Strike(in RayHit hit)
    {
        Owner.Position = hit.Point;
        // This comes before the friendly check, so a friend stops the bullet too, and it can't
        // strike again while it waits to be destroyed.
        Enabled = false;
        Owner.Destroy(timeToDestroyAfterHitting);
        SceneObject struck = hit.Object;
        if (struck.Tag == friendlyTag)
            return;

        if (struck.Get<FPSPlayer>() is { } player)
        {
            player.ApplyDamage(damage);
            Owner.Get<hx_Attaker>()?.DoThis();
        }
        struck.Send(damageMethodName, damage);

        if (struck.Tag == hitEffectTag)
            Show(hitEffect, hit.Point, Owner.Rotation, hitEffectDestroyTime);
        else
            Show(missEffect, hit.Point + hit.Normal * OffSurface, Rotations.Look(hit.Normal), missEffectDestroyTime);
        if (hit.Body is { IsKinematic: false } body)
            StartSequence(PushNextFrame(body));
    }

    private IEnumerable<Wait> PushNextFrame(Body body)
    {
        yield return Wait.NextFrame;
        // The body may have been destroyed during the wait, so it is checked again. Direction and
        // place come from the bullet, which therefore has to outlast that frame.
        body.IfExists()?.AddForceAt(Owner.Forward * bulletForce, Owner.Position, Push.Impulse);
    }

    private void Show(Template? effect, Vector3 position, Quaternion rotation, float lifetime)
    {
        if (effect is not null)
            Scene.Spawn(effect, position, rotation).Destroy(lifetime);
    }

    private void Vanish()
    {
        Enabled = false;
        Owner.Destroy();
    }
}
