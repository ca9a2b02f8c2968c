namespace Saltline.Content;

/// <summary>What <see cref="Mission.Build"/> makes a scene from.</summary>
/// <param name="Map">The campaign map, from 1 to 4, whose stored level is played; 0 always plays the first row.</param>
/// <param name="BuildMap">Adds the geometry, the light and the <see cref="NavSurface"/>.</param>
public sealed record MissionPlan(int Map, Action<Scene> BuildMap, IReadOnlyList<LevelRow> Levels)
{
    /// <summary>
    /// Open ground, 6 m across, on which the victors stand and face along its yaw. Only "Sniper", "CoverFire" and the
    /// bot match do without.
    /// </summary>
    public Spot? Celebration { get; init; }

    public MissionParts Without { get; init; }

    /// <summary>The pause menu's list, for a mode whose keys are not the usual ones.</summary>
    public (string Keys, string Does)[]? Keys { get; init; }

    internal bool Has(MissionParts part) => (Without & part) == 0;
}

/// <summary>What a mode may leave out of its mission scene.</summary>
[Flags]
public enum MissionParts
{
    None = 0,

    /// <summary>The banner with the level's title and briefing.</summary>
    Briefing = 1,

    /// <summary>The progress bar, the clock, and the win by kills.</summary>
    KillTarget = 2,

    /// <summary>The weapon panel, and every offer of another gun.</summary>
    GunChoice = 4,

    MedKit = 8,
    AutoShootSetting = 16,
}
