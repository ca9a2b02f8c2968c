namespace Saltline.Game;

public enum WeaponType
{
    Gun,
    Hammer,
    Bat,
    Pipe,

    /// <summary>Bare hands.</summary>
    Mele,
}

/// <summary>Says which weapon a pickup offers.</summary>
public sealed class Special_Weapons : Component
{
    public WeaponType weapon;
}
