/*
 * Carries a grenade from the hand to its explosion. Wake holds the body still and weightless until
 * SetTarget launches it or Drop merely releases it; both start the fuse, as SetTarget goes through
 * Drop. The first collision long enough after release warns the agents near by, once only.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Game.Kestrel;

/// <summary>An agent's grenade. It flies at 45 degrees, and on landing warns the agents round it.</summary>
public sealed class GrenadeScript : Component
{
    private const float LaunchPitch = -45f;

    /// <summary>From the level share of a 45-degree throw's speed to the whole.</summary>
    private const float WholeSpeed = 1.414f;

    public Template? explosion;
    public float timeTilExplode = 3f;
    public float warningRadius = 7f;
    public float runAwayBuffer = 3f;
    public float timeUntilWarningCanBeGiven = 1f;

    /// <summary>What hides it from those it would warn.</summary>
    public LayerMask layerMask = LayerMask.Of(Layers.World);

    private Body myRigidBody = null!;
    private float? launchedAt;
    private bool warned;

    public void SetTarget(Vector3 target)
    {
        Vector3 way = target - Owner.Position;
        float reach = way.Flat().Length();
        // At 45 degrees the grenade would rise as far as it travels, so gravity has to pull it
        // down by reach - way.Y. For a level target 20 away under gravity of -9.81, that takes
        // sqrt(20 / 4.905), about 2.02 seconds.
        float flightTime = MathF.Sqrt(MathF.Abs((way.Y - reach) / (-0.5f * Physics.Gravity.Y)));
        Owner.Rotation = Rotations.Euler(LaunchPitch, way.Heading(), 0f);
        // The body has to stop being kinematic before the push, because a kinematic body ignores
        // forces.
        Drop();
        if (flightTime > 0f)
            myRigidBody.AddForce(Owner.Forward * (reach / flightTime * WholeSpeed * myRigidBody.Mass), Push.Impulse);
    }

    /// <summary>Lets it fall where it is, with its fuse burning.</summary>
    public void Drop()
    {
        (myRigidBody.IsKinematic, myRigidBody.UsesGravity) = (false, true);
        launchedAt = Time.Now;
        After(timeTilExplode, Detonate);
    }

    protected override void Wake()
    {
        myRigidBody = Owner.Require<Body>();
        (myRigidBody.IsKinematic, myRigidBody.UsesGravity) = (true, false);
        Listen<Vector3>(Messages.SetTarget, SetTarget);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Before release launchedAt is null and the >= is false, so the negation rejects that
        // collision too; a plain < would let it through.
        if (warned || !(Time.Now - launchedAt >= timeUntilWarningCanBeGiven))
            return;
        warned = true;
        foreach (Target near in ControllerScript.currentController?.GetCurrentTargets() ?? [])
        {
            Vector3 position = near.transform.Position;
            if (position.IsNear(Owner.Position, warningRadius) && Physics.IsClear(Owner.Position, position, layerMask))
                near.targetScript.WarnOfGrenade(Owner, warningRadius * warningRadius + runAwayBuffer);
        }
    }

    private void Detonate()
    {
        if (explosion is null)
            Log.LogWarning("No explosion object assigned to grenade!");
        else
            Scene.Spawn(explosion, Owner.Position, Owner.Rotation);
        Owner.Destroy();
    }
}
