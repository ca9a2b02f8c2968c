/*
 * Keeps the exact strings by which game code asks Controls for a button or an axis.
 * PlayerFPSControl passes button names to Held and Pressed; TownWalker passes axis names to
 * RawAxis, and Jump to Pressed. The weapon slot names follow one pattern, so they are built in a
 * table and looked up by number.
 */
namespace Saltline.Game;

/// <summary>The named buttons and axes that the player's rules read.</summary>
public static class ControlNames
{
    public const string Left = "Left";
    public const string Right = "Right";
    public const string Forward = "Forward";
    /// <summary>
    /// PlayerFPSControl answers a press of this with a half turn; TownWalker walks backwards by the
    /// move stick's Y axis instead.
    /// </summary>
    public const string Back = "Back";
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";
    public const string Prone = "Prone";
    public const string LeanLeft = "Lean Left";
    public const string LeanRight = "Lean Right";

    /// <summary>Held by the look control while it moves, which gives looking back to a revived player.</summary>
    public const string Test = "Test";

    public const string Fire = "Fire";
    public const string Zoom = "Zoom";
    public const string Scope = "Scope";
    public const string Orbit = "Orbit";
    public const string Reload = "Reload";
    public const string FireMode = "Fire Mode";
    public const string ThrowGrenade = "Throw Grenade";
    public const string MeleeAttack = "Melee Attack";
    public const string Use = "Use";
    public const string ToggleCamera = "Toggle Camera";
    public const string ToggleFlashlight = "Toggle Flashlight";
    public const string ToggleDeadzoneAiming = "Toggle Deadzone Aiming";
    public const string BulletTime = "Bullet Time";
    public const string Pause = "Pause";
    public const string MainMenu = "Main Menu";

    public const string HolsterWeapon = "Holster Weapon";
    public const string DropWeapon = "Drop Weapon";
    public const string SelectNextWeapon = "Select Next Weapon";
    public const string SelectPreviousWeapon = "Select Previous Weapon";
    public const string SelectNextGrenade = "Select Next Grenade";

    /// <summary>
    /// TownWalker scales the mouse axes by degrees alone, but the look stick by frame time as well,
    /// so the two pairs cannot be exchanged.
    /// </summary>
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseWheel = "Mouse Scroll Wheel";
    public const string MoveStickX = "Joystick Move X";
    public const string MoveStickY = "Joystick Move Y";
    public const string LookStickX = "Joystick Look X";
    public const string LookStickY = "Joystick Look Y";
    public const string RightTrigger = "Xbox R Trigger";
    public const string DpadX = "Xbox Dpad X";
    public const string DpadY = "Xbox Dpad Y";

    /// <summary>
    /// Made once, so that a lookup builds no string: slot 3 gives "Select Weapon 3". A slot below 0
    /// or above 9 throws an IndexOutOfRangeException.
    /// </summary>
    private static readonly string[] WeaponSlots = [.. Enumerable.Range(0, 10).Select(slot => $"Select Weapon {slot}")];

    /// <param name="slot">From 0 to 9.</param>
    public static string SelectWeapon(int slot) => WeaponSlots[slot];
}
