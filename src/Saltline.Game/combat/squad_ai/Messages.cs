namespace Saltline.Game.Kestrel;

/// <summary>What agents, bullets and usable objects send by name.</summary>
public static class Messages
{
    public const string Damage = "Damage";
    public const string SingleHitBoxDamage = "SingleHitBoxDamage";
    public const string OnAIDeath = "OnAIDeath";
    public const string SetTarget = "SetTarget";
    public const string UseDynamicObject = "UseDynamicObject";

    /// <summary>The teammate's damage, which leaves the player the kill that wins the level.</summary>
    public const string AssistDamage = "AssistDamage";
}
