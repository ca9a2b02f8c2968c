/*
 * Decides in a firing cycle whether the agent throws a grenade, ahead of the volley and not in
 * place of it. ConsiderGrenade picks the place, where the target is or was last seen, and
 * FireOneGrenade checks reach, cooldown and odds before the base script makes the throw.
 */
namespace Saltline.Game.Kestrel;

public sealed partial class GunScript
{
    /// <summary>The grenade that the agent throws, if any.</summary>
    public Template? secondaryFireObject;

    public SceneObject? grenadeSpawn;

    /// <summary>The chance in each firing cycle.</summary>
    public float oddsToSecondaryFire = 0.1f;

    public float minDistForSecondaryFire = 10f;
    public float maxDistForSecondaryFire = 50f;
    /// <summary>
    /// The whole cone, so 40 allows 20 degrees to either side of the muzzle's forward axis.
    /// </summary>
    public float maxSecondaryFireAngle = 40f;
    public float minTimeBetweenSecondaryFire = 4f;

    /// <summary>Without it, a hidden target gets a grenade where it was last seen.</summary>
    public bool needsLOSForSecondaryFire;

    private Vector3? lastPosTargetSeen;
    private bool canThrowGrenade = true;

    /// <summary>Frames until the first grenade is allowed.</summary>
    private int timer = 30;

    private void ConsiderGrenade()
    {
        if (myAIBaseScript is not { engaging: true, isMeleeing: false, inParkour: false } || LOSTargetTransform is null)
            return;

        // The line of sight is tested to one object, but the position remembered is that of
        // targetTransform.
        bool isSeen = Physics.IsClear(bulletSpawn.Position, LOSTargetTransform.Position, myAIBaseScript.layerMask);
        if (isSeen)
            lastPosTargetSeen = targetTransform!.Position;
        if (lastPosTargetSeen is { } position && (isSeen || !needsLOSForSecondaryFire))
            FireOneGrenade(position);
    }

    private void FireOneGrenade(Vector3 position)
    {
        Vector3 from = bulletSpawn.Position;
        bool isInReach =
            IsInCone(position - from, maxSecondaryFireAngle)
            && !position.IsNear(from, minDistForSecondaryFire)
            && position.IsNear(from, maxDistForSecondaryFire);
        // The roll comes last, so the odds apply only to cycles in which a throw is otherwise
        // possible. The timer blocks until it is below zero, 31 countdowns from its start at 30.
        if (
            secondaryFireObject is null
            || !canThrowGrenade
            || timer >= 0
            || !isInReach
            || !Random.Chance(oddsToSecondaryFire)
        )
            return;

        canThrowGrenade = false;
        After(minTimeBetweenSecondaryFire, AllowGrenade);
        myAIBaseScript.ThrowGrenade(secondaryFireObject, position, grenadeSpawn ?? bulletSpawn);
    }

    private void AllowGrenade() => canThrowGrenade = true;
}
