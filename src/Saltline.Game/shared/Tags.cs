/*
 * Collects the tags by which rules tell scene objects apart, as plain texts that must match
 * exactly. An object holds one tag at a time, so a tag answers a single question about it, such as
 * its material or its role.
 */
namespace Saltline.Game;

public static class Tags
{
    /// <summary>What an object carries until it is given a tag.</summary>
    public const string Untagged = SceneObject.Untagged;

    public const string Flesh = "Flesh";
    public const string HitBox = "HitBox";
    public const string Paratrooper = "Paratrooper";
    /// <summary>
    /// Map surfaces put a material tag on their colliders, so a ray's hit tells what it struck:
    /// planks give Wood.
    /// </summary>
    public const string Wood = "Wood";
    public const string Stone = "Stone";
    public const string Metal = "Metal";
    public const string Glass = "Glass";
    public const string Dirt = "Dirt";
    public const string Grass = "Grass";
    public const string Sand = "Sand";
    public const string Gravel = "Gravel";
    public const string Water = "Water";
    public const string NoHitMark = "NoHitMark";

    public const string PickUp = "PickUp";
    public const string Usable = "Usable";
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string EnemyPoint = "EnemyPoint";
    public const string Cover = "Cover";
    public const string Helper = "Helper";
    public const string BulletHitPoint = "BulletHitPoint";
    /// <summary>
    /// The text has a space that the constant's name lacks.
    /// </summary>
    public const string AIController = "AI Controller";

    public const string Item = "Item";
    public const string Pedis = "Pedis";
    public const string PlayerWeapon = "PlayerWeapon";
    public const string NextPoint = "NextPoint";
    public const string Weapons = "Weapons";
}
