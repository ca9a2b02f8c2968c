namespace Saltline.Game;

/// <summary>The parameters of a soldier's animator, and the values of <see cref="AnimState"/>.</summary>
public static class NpcAnimation
{
    public const string AnimState = "AnimState";
    public const string Attack = "Attack";
    public const string CrouchAttack = "CrouchAttack";

    /// <summary>Set by every hit, so that a second one in a row shows too.</summary>
    public const string Hit = "Hit";

    public const string CrouchedDeath = "Death";
    public const string StandingDeath = "Death2";
    public const string Burn = "Burn";

    /// <summary>True at running pace, false at walking pace.</summary>
    public const string Running = "Running";

    public const int Idle = 0;
    public const int Moving = 2;
    public const int Firing = 3;
    public const int Crouched = 5;
    public const int HitStanding = 6;
    public const int HitCrouched = 7;
    public const int Dead = 100;
}
