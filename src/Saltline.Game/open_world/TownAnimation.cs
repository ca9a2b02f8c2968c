namespace Saltline.Game;

/// <summary>The parameters of the first-person hands' animator.</summary>
public static class HandsAnimation
{
    public const string Walk = "Walk";
    public const string Grab = "grab";
    public const string Punch = "Punch";
    public const string Push = "push";
    public const string Attack = "Attack";
}

/// <summary>The bools of the gun arms' animator.</summary>
public static class GunArmsAnimation
{
    public const string Move = "Move";
    public const string Shoot = "Shoot";
    public const string Reload = "Reload";
}

/// <summary>The parameters of a street enemy's animator.</summary>
public static class EnemyAnimation
{
    public const string MoveSpeed = "MoveSpeed";
    public const string AttackPlayer = "Attack_Player";
    public const string Attack = "Attack";
    public const string Point = "AngryPointingGesture";
    public const string HitStart = "ReactionHit_Start";
    public const string HitEnd = "ReactionHit_End";
    public const string Die = "Die";
    public const string Reset = "Reset";

    // The values of MoveSpeed.
    public const float Standing = 0f;
    public const float Wandering = 0.4f;
    public const float Chasing = 1f;
}
