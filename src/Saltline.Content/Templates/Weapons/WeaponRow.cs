namespace Saltline.Content;

/// <summary>How a weapon is held and worked, which decides its pose, its clips and its kind of shot.</summary>
public enum Handling
{
    LongGun,
    Pistol,
    Revolver,
    Pump,
    Bolt,
    Rotary,
    Bow,
    Knife,
    Lamp,
    Grenade,
    Flame,
}

public enum FireMode
{
    Automatic,
    Single,

    /// <summary>Automatic, or single shots.</summary>
    Selectable,

    /// <summary>Bursts of three, automatic, or single shots.</summary>
    SelectableBurst,
}

/// <summary>One weapon, for the shop and for the missions.</summary>
public sealed record WeaponRow(WeaponKind Kind, Handling Handling, AudioClip? Sound)
{
    // The figures that fill a bar of the shop.
    private const float HeaviestShot = 160f;
    private const float LargestMagazine = 120f;
    private const float WidestSpread = 0.085f;

    public string Name { get; init; } = WeaponNames.Of(Kind);

    /// <summary>In coins.</summary>
    public int Price { get; init; }

    /// <summary>Of one pellet. A common soldier has 100 hit points.</summary>
    public int Damage { get; init; }
    public int Pellets { get; init; } = 1;
    public FireMode Mode { get; init; }

    /// <summary>Seconds from one shot to the next.</summary>
    public float Interval { get; init; }
    public int Magazine { get; init; }
    public int Reserve { get; init; }

    /// <summary>Of a magazine, or of one shell.</summary>
    public float ReloadTime { get; init; } = 1.8f;
    public float Range { get; init; } = 150f;

    /// <summary>How far a shot from the hip may stray, per metre.</summary>
    public float Spread { get; init; }

    /// <summary>About 1 for a rifle. Only slow guns may kick hard, since the view must settle between shots.</summary>
    public float Kick { get; init; }
    public float ZoomFov { get; init; } = 55f;
    public PoolEntry? Shell { get; init; }
    public bool IsSilent { get; init; }

    /// <summary>A grenade that stays in the hand until its own button throws it.</summary>
    public bool IsLobbed { get; init; }

    public WeaponModel Model => WeaponModels.Of(Kind);

    public Sprite Icon => GunPictures.Of(Kind);

    // The shop's bars, from 0 to 1. The roots keep the small figures apart.
    public float DamageFigure => MathF.Sqrt(Maths.Clamp01(Damage * Pellets / HeaviestShot));
    public float ClipFigure => MathF.Sqrt(Maths.Clamp01(Magazine / LargestMagazine));
    public float AccuracyFigure => 1f - Maths.Clamp01(Spread / WidestSpread);
}
