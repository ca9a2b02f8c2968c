/*
 * Plays the throw with a grenade spawned on the hand's spawn object, releases it after
 * grenadeDelay and ends after remainingAnimDelay. Both the throw and an early end release it
 * through LetGo, which yields the grenade only once.
 */
namespace Saltline.Game.Kestrel;

public sealed class ThrowGrenade(Template grenadePrefab, Vector3 targetPos, SceneObject grenadeSpawn) : StandingAction
{
    private SceneObject? currentGrenade;

    public override void Initiate()
    {
        StandStill();
        animationScript.PlayGrenadeAnimation();
        currentGrenade = Scene.Spawn(grenadePrefab, grenadeSpawn.Position, grenadeSpawn.Rotation, grenadeSpawn);
        After(baseScript.grenadeDelay, Throw);
    }

    public override void OnEndBehaviour()
    {
        base.OnEndBehaviour();
        // Ended before the throw, the agent drops the grenade; after it, LetGo returns null and
        // the one in flight is left alone.
        LetGo()?.Get<GrenadeScript>()?.Drop();
    }

    private void Throw()
    {
        LetGo()?.Send(Messages.SetTarget, targetPos);
        After(baseScript.remainingAnimDelay, KillBehaviour);
    }

    private SceneObject? LetGo()
    {
        SceneObject? grenade = currentGrenade.IfExists();
        currentGrenade = null;
        grenade?.SetParent(null);

        // The arm follows through, and would knock it off its course.
        if (grenade?.Get<Collider>() is { } shell)
        {
            foreach (Collider part in body.GetAllBeneath<Collider>())
                Physics.IgnoreContact(shell, part);
        }
        return grenade;
    }
}
