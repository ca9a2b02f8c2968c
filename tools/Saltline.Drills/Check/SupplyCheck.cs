namespace Saltline.Drills;

/// <summary>Finds the levels that could run out of enemies before their kill target is met.</summary>
internal static class SupplyCheck
{
    /// <param name="scene">Built, and not yet woken.</param>
    public static IEnumerable<string> FaultsOf(Scene scene)
    {
        SceneObject? scripts = scene.Roots.FirstOrDefault(root => root.Name == ObjectNames.Scripts);
        if (scripts?.Get<EnemyCounter>() is not { Enabled: true })
            yield break;

        // These two modes stage every enemy, so there the last one is meant to be the last.
        int spare = scene.Name is SceneNames.Sniper or SceneNames.CoverFire ? 0 : 1;
        foreach (LevelManager level in scripts.Require<GameStat>().Levels.Select(root => root.Require<LevelManager>()))
        {
            int supply = level.Owner.Tree().Sum(SupplyOf);
            if (!level.isBombDiffuseMission && supply < level.TotalEnemies + spare)
                yield return $"{scene.Name}: {level.Owner.Name} has only {supply} enemies for {level.TotalEnemies} kills";
        }
    }

    private static int SupplyOf(SceneObject thing)
    {
        if (thing.Tag == Tags.EnemyPoint)
            return Math.Max(thing.Children.Count, 1);
        if (thing.Has<DieScript>())
            return thing.Tag == Tags.Helper ? 0 : 1;
        return thing.Components.Sum(component =>
            component switch
            {
                NPCSpawner { WaveManager: null } spawner => spawner.unlimitedSpawning
                    ? ushort.MaxValue
                    : spawner.NpcsToSpawn,
                WaveManager manager => manager.waves.Sum(wave => wave.NpcCounts.Sum()),
                _ => 0,
            }
        );
    }
}
