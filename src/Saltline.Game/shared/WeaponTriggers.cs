namespace Saltline.Game;

/// <summary>The triggers of a first-person weapon model's animator.</summary>
public static class WeaponTriggers
{
    public const string Ready = "Ready";
    public const string Neutral = "Neutral";
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string Pull = "Pull";
    public const string Melee = "Melee";
    public const string MeleeSwingLeft = "MeleeSwingLeft";
    public const string MeleeSwingRight = "MeleeSwingRight";
}

/// <summary>The triggers of a weapon object's own animator, which raises and lowers the whole weapon.</summary>
public static class CarryTriggers
{
    public const string IdleForward = "IdleForward";
    public const string Sprinting = "Sprinting";
    public const string SprintingReverse = "SprintingReverse";
    public const string SprintBack = "SprintBack";
    public const string Switch = "Switch";
    public const string SwitchReverse = "SwitchReverse";
}

/// <summary>The states of the weapon pivot's animator.</summary>
public static class PivotStates
{
    public const string WeaponJump = "WeaponJump";
    public const string WeaponLand = "WeaponLand";
}

/// <summary>The triggers that weapons set on the player's third-person body and its weapon models.</summary>
public static class BodyTriggers
{
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string Idle = "Idle";
    public const string Pump = "Pump";
    public const string BowPull = "BowPull";
    public const string Release = "Release";
    public const string Throw = "Throw";
    public const string ReloadSingle = "ReloadSingle";
    public const string ReloadLast = "ReloadLast";
    public const string OffhandMelee = "OffhandMelee";
    public const string SwingLeft = "SwingLeft";
    public const string SwingRight = "SwingRight";
}
