/*
 * Names the triggers that callers can hand to CameraControl.Play, which passes the string straight
 * to the animator, so each value must match a trigger defined there, letter for letter.
 */
namespace Saltline.Game;

/// <summary>The triggers of the main camera's animator.</summary>
public static class CameraTriggers
{
    public const string Idle = "CamIdle";
    public const string Jump = "CamJump";
    public const string Land = "CamLand";
    public const string Switch = "CamSwitch";
    public const string MeleeSwingLeft = "CamMeleeSwingLeft";
    public const string MeleeSwingRight = "CamMeleeSwingRight";
    public const string ReloadAK47 = "CamReloadAK47";
    public const string ReloadMP5 = "CamReloadMP5";
    public const string ReloadPistol = "CamReloadPistol";
    public const string ReloadSingle = "CamReloadSingle";
}
