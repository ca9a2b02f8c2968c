/*
 * Holds one constant per parameter, so that a misspelt name fails to compile instead of missing
 * its parameter at run time.
 */
namespace Saltline.Game.Kestrel;

/// <summary>The parameters of a squad agent's animator.</summary>
public static class AgentAnimation
{
    /// <summary>
    /// The string, not the constant's name, has to match the parameter in the animator, so change
    /// both together. Being constants, the strings are also copied into calling assemblies, which
    /// need a rebuild after a change.
    /// </summary>
    public const string Forwards = "Forwards";
    public const string Horizontal = "Horizontal";

    public const string Engaging = "Engaging";
    public const string Crouching = "Crouching";
    public const string Sprinting = "Sprinting";
    public const string Cover = "Cover";
    public const string CoverCenter = "CoverCenter";
    public const string CoverRight = "CoverRight";
    public const string CoverLeft = "CoverLeft";
    public const string Death = "Death";

    public const string Fire = "Fire";
    public const string Reloading = "Reloading";
    public const string Melee = "Melee";
    public const string DodgeRight = "DodgeRight";
    public const string DodgeLeft = "DodgeLeft";
    public const string Stagger = "Stagger";
    public const string Grenade = "Grenade";
    public const string Leap = "Leap";
    public const string Vault = "Vault";
    public const string DynamicObject = "DynamicObject";
}
