namespace Saltline.Drills;

/// <summary>Finds where the rules' fixed numbers and the content's tables have come apart.</summary>
internal static class TableCheck
{
    /// <summary>The weapon numbers that the rules name, and the weapon that each must be.</summary>
    private static readonly (int Slot, string Rule, WeaponKind Kind)[] RuleSlots =
    [
        (WeaponSlots.EmptyHands, nameof(WeaponSlots.EmptyHands), WeaponKind.ServiceRifle),
        (WeaponSlots.DefaultRifle, nameof(WeaponSlots.DefaultRifle), WeaponKind.AssaultRifle),
        (WeaponSlots.SniperRifle, nameof(WeaponSlots.SniperRifle), WeaponKind.SniperRifle),
        (WeaponSlots.TryWeapon, nameof(WeaponSlots.TryWeapon), WeaponKind.RotaryGun),
        (WeaponSlots.FlameThrower, nameof(WeaponSlots.FlameThrower), WeaponKind.FlameThrower),
    ];

    public static IEnumerable<string> WeaponFaultsOf(IReadOnlyList<WeaponRow> slots)
    {
        foreach ((int slot, string rule, WeaponKind kind) in RuleSlots)
        {
            if (slots.ElementAtOrDefault(slot) is not { } row)
                yield return $"WeaponTable: there is no slot {slot}, which the rules take for {rule}";
            else if (row.Kind != kind)
                yield return $"WeaponTable: slot {slot} holds {row.Name}, but the rules take it for {rule}";
        }
        if (slots.Count < WeaponSlots.ShopGuns)
            yield return $"WeaponTable: {slots.Count} slots, fewer than the shop's {WeaponSlots.ShopGuns} cards";
    }

    /// <summary>The number of levels in the scene just built, if it is a campaign map's.</summary>
    public static void NoteLevels(Scene scene, Dictionary<int, int> levelsByMap)
    {
        SceneObject? scripts = scene.Roots.FirstOrDefault(root => root.Name == ObjectNames.Scripts);
        if (scripts?.Get<GameStat>() is { Map: > 0 } stat)
            levelsByMap[stat.Map] = stat.Levels.Length;
    }

    /// <param name="levelsByMap">What each map's scene was built with; a map that was not built counts none.</param>
    public static IEnumerable<string> CampaignFaultsOf(IReadOnlyDictionary<int, int> levelsByMap) =>
        from map in CampaignMap.All
        let built = levelsByMap.GetValueOrDefault(map.Number)
        where built != map.Levels
        select $"{map.SceneName}: {built} levels, but the campaign's map {map.Number} offers {map.Levels}";
}
