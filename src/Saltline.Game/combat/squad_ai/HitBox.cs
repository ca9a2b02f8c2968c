namespace Saltline.Game.Kestrel;

/// <summary>A body part of a squad agent, which hands its damage on to the agent above it.</summary>
public sealed class HitBox : Component
{
    public const string DamageMessage = "Damage";

    public float damageMultiplyer = 1f;
    public bool isHeadshot;
    public Template? HeadshotPrefab;

    public void Damage(float damage) => Owner.Parent?.SendUp(DamageMessage, damage * damageMultiplyer);
}
