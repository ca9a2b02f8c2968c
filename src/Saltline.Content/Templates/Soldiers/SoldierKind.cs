namespace Saltline.Content;

/// <summary>One sort of soldier. Vary a row of <see cref="SoldierKinds"/> with <c>with</c>.</summary>
/// <param name="Outfit">None for a machine, which stands on a tripod and falls to pieces.</param>
public sealed record SoldierKind(string Name, Outfit? Outfit, WeaponKind Weapon, AudioClip Shot)
{
    public int Faction { get; init; } = Factions.Enemies;
    public float HitPoints { get; init; } = 100f;
    public float RunSpeed { get; init; } = HumanClips.RunSpeed;

    /// <summary>A hit deals between this and twice this.</summary>
    public float Damage { get; init; } = 3f;

    /// <summary>How far its aim strays along each axis, in metres, at any distance.</summary>
    public float Inaccuracy { get; init; } = 0.7f;

    public float ShotInterval { get; init; } = 0.13f;
    public int Burst { get; init; } = 3;

    /// <summary>A volley has fewer than this many shots on top of the burst.</summary>
    public int ExtraShots { get; init; } = 2;

    /// <summary>From raising the gun to the first shot: the player's warning.</summary>
    public float AimTime { get; init; } = 0.5f;

    public float Pause { get; init; } = 0.5f;
    public float ShootRange { get; init; } = 22f;
    public float SightRange { get; init; } = 32f;
    public float HearingRange { get; init; } = 28f;
    public float StandTime { get; init; } = 5f;
    public float CrouchTime { get; init; } = 3.5f;

    /// <summary>Once the player has fired, it sees, hears and shoots at any distance.</summary>
    public bool IsSniper { get; init; }

    /// <summary>The player's use key tells it to follow or to stay.</summary>
    public bool TakesOrders { get; init; }

    /// <summary>It keeps by the player when the others are sent ahead.</summary>
    public bool Leads { get; init; }

    /// <summary>The chance that the player's kill slows time until the next shot.</summary>
    public float SlowMotionOnKill { get; init; }

    /// <summary>The same, for a killing shot to the head from close by.</summary>
    public float SlowMotionOnHeadShot { get; init; }

    /// <summary>Carries the box that widens it while the aim assist is on.</summary>
    public bool HasAimAssist { get; init; } = true;

    /// <summary>Pickups, of which it leaves one: from the first half on even levels, the second on odd ones.</summary>
    public IReadOnlyList<Template> Drops { get; init; } = [Pickups.Health, Pickups.Coin, Pickups.Health, Pickups.Ammo];

    public bool Stabs => Weapon == WeaponKind.Knife;

    public bool IsEnemy => Faction != Factions.Friends;
}
