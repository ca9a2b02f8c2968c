namespace Saltline.Game;

/// <summary>Marks a body that is armoured, so that hits on it spark and ring like metal.</summary>
public sealed class HeavyWeaponScript : Component;
