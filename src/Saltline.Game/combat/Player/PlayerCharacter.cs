/*
 * Keeps the player's figure under the view, drives its animator, and bends its bones after the
 * animator has written them. FirstRun fetches the camera, player and walker on which the rest
 * depends. Frame moves the body first, which yields the facingAngleDelta that the legs need, then
 * notes changes of stance and weapon, and only then poses legs and arms. AfterFrame applies the
 * head turn and aim pitch that Frame has left in the fields.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Game;

/// <summary>Animates the player's figure, of which first person shows only the shadow. It only reads the player's state.</summary>
public sealed partial class PlayerCharacter : Component
{
    private const string AvatarError =
        "<color=red>Player model avatar error:</color> Please check your player character setup and animator avatar reference.";

    /// <summary>On the figure, whose feet are at this object's origin.</summary>
    public Animator anim = null!;

    /// <summary>How far the figure sinks below the capsule's foot while it swims.</summary>
    public float swimDepth;

    // Degrees by which the figure turns from the view while it stands at ease, or sidles crouched and unarmed.
    public float idleYawAng;
    public float idleYawAngUnarmed;
    public float yawAngUnarmedCrouchStrafe = -25f;

    public float slerpSpeed = 14f;
    public float boneSpeed = 4f;
    public float headRotation = 0.7f;
    public float headRotationCrouch = 0.4f;

    private CameraControl view = null!;
    private FPSPlayer player = null!;
    private FPSRigidBodyWalker walker = null!;
    private List<MeshRenderer> AllMeshRenderers = [];
    /// <summary>
    /// Null until the first call of FollowCameraMode, which therefore sets the renderers whatever
    /// the mode is.
    /// </summary>
    private bool? tpModeState;
    private SceneObject? headBone;
    private SceneObject? chestBone;
    private SceneObject? spineBone;

    /// <summary>Degrees by which the body still trails the view.</summary>
    private float facingAngleDelta;
    private float bodyAngAmt;
    private float sunk;
    private float boneAng1Amt;
    private float aimPitch;
    private bool rotateHead;

    protected override void FirstRun()
    {
        view = CameraControl.Main;
        view.PlayerCharacterComponent = this;
        player = view.FPSPlayerComponent;
        walker = view.FPSWalkerComponent;
        Owner.Rotation = player.Owner.Rotation;

        headBone = anim.Bone(HumanBone.Head);
        // Without a head bone the chest and spine stay null too. Bend skips null bones, so the
        // figure is still animated, only not bent.
        if (headBone is null)
            Log.LogError(AvatarError);
        else
            (chestBone, spineBone) = (anim.Bone(HumanBone.Chest), anim.Bone(HumanBone.Spine));
        FitWeaponModels();
        AllMeshRenderers = anim.Owner.GetAllBeneath<MeshRenderer>(includeHidden: true);
        // Has to follow the gathering of the renderers: it records the mode, and would not come
        // back for renderers added later.
        FollowCameraMode();
    }

    protected override void Frame()
    {
        if (Time.Scale <= 0f)
            return;
        FollowCameraMode();
        FollowPlayer();
        NoteProneChange();
        // Without a weapon the body still follows the player, but the animator keeps its last leg
        // and arm parameters.
        if (player.WeaponBehaviorComponent is not { } weapon)
            return;
        NoteWeaponActions(weapon);
        AnimateLegs(weapon);
        AnimateArms(weapon);
        // Comes last because RestingYaw reads the moveState and rotateHead set just above.
        // FollowPlayer puts the result on the figure in the next frame.
        bodyAngAmt = Maths.Lerp(bodyAngAmt, RestingYaw(weapon), Time.SmoothDelta * slerpSpeed);
    }

    // The animator writes the bones afresh in each frame, also while time stands still.
    protected override void AfterFrame()
    {
        if (!anim.IsRunning)
            return;
        // With the body 20 degrees behind, the head turns 14 degrees standing and 8 crouched, by
        // the default shares.
        if (rotateHead)
            Bend(headBone, Owner.Up, boneAng1Amt * (walker.crouched ? headRotationCrouch : headRotation));
        // Spine and chest take half each, and as the chest hangs from the spine, the halves add up
        // to the whole pitch.
        Bend(spineBone, Owner.Right, aimPitch * 0.5f);
        Bend(chestBone, Owner.Right, aimPitch * 0.5f);
    }

    /// <summary>
    /// The turn is multiplied from the left, so the axis is one of the world and not of the bone.
    /// </summary>
    private static void Bend(SceneObject? bone, Vector3 axis, float degrees) =>
        bone?.Rotation = Rotations.About(axis, degrees) * bone.Rotation;

    private void FollowCameraMode()
    {
        if (tpModeState == view.thirdPersonActive)
            return;
        tpModeState = view.thirdPersonActive;
        foreach (MeshRenderer renderer in AllMeshRenderers)
            renderer.ShadowOnly = !view.thirdPersonActive;
    }

    private float RestingYaw(WeaponBehavior weapon)
    {
        if (!rotateHead || moveState is not (MoveState.Standing or MoveState.Crouched) || walker.climbing)
            return 0f;
        if (walker.moving)
            return weapon.unarmed && walker is { crouched: true, inputY: 0f } ? yawAngUnarmedCrouchStrafe : 0f;
        return weapon.unarmed ? idleYawAngUnarmed : idleYawAng;
    }

    private void FollowPlayer()
    {
        sunk = Maths.Lerp(sunk, walker is { swimming: true, climbing: false } ? swimDepth : 0f, Time.SmoothDelta * 7f);
        // Half the capsule's height leads from the follow point down to its foot: for a height of
        // 2 the figure stands 1 lower, plus what it has sunk.
        Owner.Position = view.FollowPoint - Vector3.Up * (walker.capsule.Height * 0.5f + sunk);
        anim.Owner.LocalRotation = Rotations.Yaw(bodyAngAmt);
        // A dead player's body keeps its heading, though it still follows the position.
        if (player.IsAlive)
            Owner.Rotation = Rotations.Slerp(Owner.Rotation, player.Owner.Rotation, Time.SmoothDelta * slerpSpeed);
        // Measured after the turn above, so it holds only what is left of the lag.
        facingAngleDelta = Maths.AngleDifference(Owner.Euler.Y, player.Owner.Euler.Y);
        boneAng1Amt = Maths.Lerp(boneAng1Amt, facingAngleDelta, Time.SmoothDelta * boneSpeed);
    }
}
