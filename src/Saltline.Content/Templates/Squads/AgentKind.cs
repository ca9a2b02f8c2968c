using Saltline.Game.Kestrel;

namespace Saltline.Content;

/// <summary>One sort of squad agent. Vary a row of <see cref="AgentKinds"/> with <c>with</c>.</summary>
public sealed record AgentKind(string Name, Outfit Outfit, AgentGun Gun)
{
    public AIType Tactics { get; init; } = AIType.Tactical;

    /// <summary>The damage to its chest that kills it.</summary>
    public float Health { get; init; } = 100f;

    /// <summary>Damage that it shrugs off, and that grows back.</summary>
    public float Armour { get; init; }

    public float RunSpeed { get; init; } = HumanClips.RunSpeed;
    public float SightRange { get; init; } = 48f;

    /// <summary>How near it comes when it has no cover.</summary>
    public float ClosesTo { get; init; } = 12f;

    /// <summary>How it picks among cover nodes; none to find all its cover in the scenery.</summary>
    public CoverSeekMethods? Nodes { get; init; } = CoverSeekMethods.WithinCombatRange;

    public DynamicCoverMethods DynamicCover { get; init; } = DynamicCoverMethods.Raycasts;

    /// <summary>It leans out of cover, where it neither staggers nor throws. Otherwise it steps out.</summary>
    public bool Leans { get; init; }

    public bool Dodges { get; init; } = true;
    public bool Vaults { get; init; } = true;
    public float StaggerOdds { get; init; } = 0.3f;
    public float MeleeDamage { get; init; }

    /// <summary>The chance of a grenade with each volley.</summary>
    public float GrenadeOdds { get; init; }

    /// <summary>It can take command of a squad.</summary>
    public bool Commands { get; init; }

    public bool IsTeammate { get; init; }

    /// <summary>Pickups, of which it leaves one: from the first half on even levels, the second on odd ones.</summary>
    public IReadOnlyList<Template> Drops { get; init; } = SoldierKinds.Rifleman.Drops;
}

/// <param name="Weapon">None for the rocket launcher.</param>
/// <param name="Damage">Of each bullet that hits, or of a rocket's blast.</param>
/// <param name="Spread">Degrees either way.</param>
public sealed record AgentGun(WeaponKind? Weapon, AudioClip Shot, float Damage, float Spread)
{
    public int Pellets { get; init; } = 1;
    public int Burst { get; init; } = 3;

    /// <summary>A volley has from one to this many bursts.</summary>
    public int MostBursts { get; init; } = 3;

    public float BurstsASecond { get; init; } = 2f;

    /// <summary>Between volleys it waits from this to twice this.</summary>
    public float Pause { get; init; } = 1.1f;

    public int Magazine { get; init; } = 24;
    public float Range { get; init; } = 42f;
}
