/*
 * Finds what the player can touch and acts on the use key. CastUseRay runs once a frame while a
 * weapon is held: it reaches out from the camera, sets canBackstab and the reticle from what it
 * meets, and passes a key press on to Use.
 */
namespace Saltline.Game;

public sealed partial class FPSPlayer
{
    public const string PickUpMessage = "PickUpItem";
    public const string ActivateMessage = "ActivateObject";

    private const float UseDelayAfterSprint = 0.4f;

    /// <summary>What the player's hand, and a crosshair that follows the weapon, can meet.</summary>
    public LayerMask rayMask = PhysicsWorld.DefaultMask;
    public float reachDistance = 2.1f;

    /// <summary>A living soldier is within reach of the held melee weapon, which then stabs.</summary>
    public bool canBackstab { get; private set; }

    private bool HandsAreFree =>
        !IronsightsComponent.reloading
        && !PlayerWeaponsComponent.switching
        && !FPSWalkerComponent.canRun
        && Time.Now >= FPSWalkerComponent.sprintStopTime + UseDelayAfterSprint;

    /// <summary>
    /// The collider met may be the soldier's own or that of a limb, which leads to the AI through
    /// LocationDamage.
    /// </summary>
    private static AI? SoldierOf(SceneObject part) =>
        part.Layer == Layers.Npc ? part.Get<AI>() ?? part.Get<LocationDamage>()?.AIComponent : null;

    private void CastUseRay(WeaponBehavior weapon)
    {
        // The default is needed because Reach, which fills hit, is skipped when the player is dead
        // or the hands are busy.
        RayHit hit = default;
        SceneObject? reached = IsAlive && HandsAreFree && Reach(out hit) ? hit.Object : null;
        AI? soldier = reached is null ? null : SoldierOf(reached);

        canBackstab = weapon.meleeSwingDelay > 0f && soldier?.Owner.Get<CharacterDamage>() is { hitPoints: > 0f };
        // With nothing in reach the tag is null, which differs from Usable and so gives the aiming
        // reticle.
        UpdateReticle(aiming: reached?.Tag != Tags.Usable);
        if (reached is not null && InputComponent.usePress)
            Use(reached, hit.Point, soldier);
    }

    private bool Reach(out RayHit hit)
    {
        // In third person the ray starts beyond the player, or it could meet the player's own
        // body. With the camera 3 units away it starts at 3.5, and the reach counts from there.
        float skipped = CameraControlComponent.thirdPersonActive ? CameraControlComponent.Distance + 0.5f : 0f;
        Vector3 forward = mainCamTransform.Forward;
        float reach = reachDistance + FPSWalkerComponent.playerHeightMod;
        return Physics.CastRay(mainCamTransform.Position + forward * skipped, forward, out hit, reach, rayMask);
    }

    private void Use(SceneObject reached, Vector3 point, AI? soldier)
    {
        // The order sets the precedence: a usable object gets both messages and can answer either,
        // then comes a soldier who follows orders. Only in third person does plain ground send the
        // followers to the point.
        if (reached.Tag == Tags.Usable)
        {
            reached.SendUp(PickUpMessage, Owner);
            reached.SendUp(ActivateMessage, Owner);
        }
        else if (soldier is { followOnUse: true })
            soldier.CommandNPC();
        else if (CameraControlComponent.thirdPersonActive && reached.Layer is Layers.Default or Layers.World)
            Scene.Find<NPCRegistry>()?.MoveFolowingNpcs(point);
    }
}
