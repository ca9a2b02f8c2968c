namespace Saltline.Game;

/// <summary>Scene objects that rules find by name.</summary>
public static class ObjectNames
{
    public const string Scripts = "Scripts";
    public const string NpcManager = "NPC Manager";
    public const string Player = "FPS Player";
    public const string Weapons = "FPS Weapons";
    public const string WeaponCamera = "Weapon Camera";

    /// <summary>The point by the player that the teammate keeps to.</summary>
    public const string FollowPosition = "FollowPosition";
}
