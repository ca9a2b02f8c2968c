/*
 * Gathers the names and numbers by which code addresses the body's animator: parameter names as
 * strings, layers as indices, and states as enums. An animator finds a parameter by its exact
 * text, so a string here and the name in the animator must change together. The enums number their
 * members from 0 in the order written, so a new member belongs at the end, or the later values
 * shift.
 */
namespace Saltline.Game;

/// <summary>The parameters and layers of the third-person body's animator.</summary>
public static class BodyAnimation
{
    public const string MoveX = "MoveX";
    public const string MoveY = "MoveY";
    public const string StrafeAmt = "StrafeAmt";
    public const string ForwardSpeed = "ForwardSpeed";
    public const string MoveDir = "MoveDir";
    public const string MoveState = "MoveState";
    public const string ProneTransition = "ProneTransition";
    public const string SwimBlend = "SwimBlend";
    public const string WeaponType = "WeaponType";
    public const string ArmsState = "ArmsState";
    public const string Pull = "Pull";
    public const string ShotgunAnim = "ShotgunAnim";
    public const string OffhandMeleeBash = "OffhandMeleeBash";

    public const string Climbing = "Climbing";

    /// <summary>Metres a second, upwards.</summary>
    public const string ClimbSpeed = "ClimbSpeed";

    // The poses of the cover-fire mode.
    public const string IsCover = "isCover";
    /// <summary>
    /// These begin with a small letter, unlike the names above, and the case matters.
    /// </summary>
    public const string IsFire = "isFire";
    public const string IsReload = "isReload";
    public const string IsRun = "isRun";

    public const int TorsoLayer = 1;
    public const int ThrowLayer = 2;
}

/// <summary>
/// Shares its name with a constant of BodyAnimation: inside that class the bare name means the
/// string, elsewhere this type.
/// </summary>
public enum MoveDir
{
    None,
    Moving,
    TurningRight,
    TurningLeft,
}

public enum MoveState
{
    Standing,
    Sprinting,
    Crouched,
    Airborne,
    Swimming,
    SwimmingAimed,
    Prone,
    Dead,
}

public enum ProneTransition
{
    None,
    GoingProne,
    RisingToStand,
    RisingToCrouch,
}

public enum ArmsState
{
    Relaxed,
    Aiming,
    Firing,
    Reloading,
    Switching,
    Blocking,
}

/// <summary>How the body holds a weapon: the values of <see cref="WeaponBehavior.tpWeaponAnimType"/>.</summary>
public enum BodyGrip
{
    /// <summary>
    /// Being 0, this is also what a field holds when nothing is set; Rifle, for instance, is 5.
    /// </summary>
    Unarmed,
    OneHandedMelee,
    TwoHandedMelee,
    Pistol,
    Compact,
    Rifle,
    Bow,
    Thrown,
}
