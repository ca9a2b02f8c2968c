/*
 * Runs the flamethrower's jet and the harm it does. The flag methods record whether the flame is
 * on and show or hide the jet, PlaceFlame keeps it at the nozzle, and FlameThrowerFunction casts a
 * ray from the camera, not from the jet, to find whom to burn.
 */
namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    private const float FlameReach = 200f;

    public bool isFlamer;
    public SceneObject? FlamerButton;

    /// <summary>The jet of flame.</summary>
    public SceneObject? FirePrefab;

    private Vector3 firstPersonNozzle;

    /// <summary>The flame button is held.</summary>
    public bool FlameFlag { get; private set; }

    public void FlameFlagTrue()
    {
        FlameFlag = true;
        FirePrefab?.Show();
    }

    public void FlameFlagFalse()
    {
        FlameFlag = false;
        FirePrefab?.Hide();
    }

    /// <summary>One frame of the flame, which sets fire to the enemy under the crosshair.</summary>
    public void FlameThrowerFunction()
    {
        Vector3 eye = mainCamTransform.Position;
        LayerMask mask = LayerMask.All.Without(Layers.IgnoreAim);
        if (!Physics.CastRay(eye, mainCamTransform.Forward, out RayHit hit, FlameReach, mask))
            return;

        LocationDamage? part = hit.Object.Get<LocationDamage>();
        AI? npc = part?.AIComponent ?? hit.Object.Get<AI>();
        // An enemy already on fire is passed over, so holding the flame on it deals no further
        // damage here.
        if (hit.Object.Tag != Tags.Flesh || npc is not { isEnemy: true, IsBurning: false })
            return;
        if (npc.AnimatorComponent.GetInt(NpcAnimation.AnimState) == NpcAnimation.Dead)
            return;

        if (part is null)
            hit.Object.Get<CharacterDamage>()
                ?.ApplyDamage(damageAmt, eye, eye, Owner, isPlayer: true, isExplosion: false);
        else
            part.ApplyDamage(damageAmt, eye, eye, Owner, isPlayer: true, isExplosion: false);
        npc.Burn();
    }

    /// <summary>
    /// The third-person nozzle gives a world position, while firstPersonNozzle is local to the
    /// jet's parent.
    /// </summary>
    private void PlaceFlame()
    {
        if (IsThirdPerson && thirdPersonSmokePos is { } nozzle)
            FirePrefab?.Position = nozzle.Position;
        else
            FirePrefab?.LocalPosition = firstPersonNozzle;
    }
}
