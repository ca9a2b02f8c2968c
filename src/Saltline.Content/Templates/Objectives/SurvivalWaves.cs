/*
 * Builds a level's survival waves and the counters that release them. AddSurvivalWaves works out
 * how many deaths each release needs, creates the SurvivalWave, then builds one group per wave and
 * hands the later groups to it. AddWave connects each soldier's death to the counters, so these
 * must exist before the first soldier is placed.
 */
namespace Saltline.Content;

public static class SurvivalWaves
{
    private static readonly Template Warning = Panels.Notice("More are coming", Icons.Warning, UiSounds.Notice);

    /// <summary>Two to four waves, each released when only one soldier of those before it is left.</summary>
    /// <param name="reward">A loose object, shown together with the last wave's first loss.</param>
    public static SurvivalWave AddSurvivalWaves(
        this MissionLevel level,
        SceneObject? reward,
        params IReadOnlyList<Post[]> waves
    )
    {
        // For waves of 3, 4 and 5 soldiers, the second wave's counter starts at 3 - 1 = 2, the
        // third's at 7 - 1 = 6 and the reward's at 7. Deaths are counted from the start of the
        // level, not per wave.
        SurvivalWave counters = level.Root.Add(
            new SurvivalWave
            {
                TotalEnemiesForThisWave = waves[0].Length,
                NumberOfEnemiesToOnSecondWave = SoldiersBefore(1) - 1,
                NumberOfEnemiesToOnThirdWave = SoldiersBefore(2) - 1,
                NumberOfEnemiesToOnFourthWave = SoldiersBefore(3) - 1,
                NumberOfEnemiesToOnNextObject = SoldiersBefore(waves.Count - 1),
                NextObjects = reward is null ? null : level.Root.AddChild(reward.Hidden()),
            }
        );
        SceneObject[] groups = [.. waves.Select((wave, index) => AddWave(level, counters, wave, index))];
        // With fewer waves these fields become null, so at least one wave is required but the
        // fourth may be missing.
        counters.SecondWave = groups.ElementAtOrDefault(1);
        counters.ThirdWave = groups.ElementAtOrDefault(2);
        counters.FourthWave = groups.ElementAtOrDefault(3);
        return counters;

        int SoldiersBefore(int wave) => waves.Take(wave).Sum(posts => posts.Length);
    }

    private static SceneObject AddWave(MissionLevel level, SurvivalWave counters, Post[] posts, int index)
    {
        SceneObject group = level.Root.AddChild($"Wave {index + 1}");
        // The first wave stands ready from the start; a later one is hidden and gives the warning
        // when shown.
        if (index > 0)
            group.Hidden().Add(new ShowEvents { Shown = () => group.World.Scene.Spawn(Warning) });

        foreach (Post post in posts)
        {
            SurvivalDie death = level.Place(post, group).Require<SurvivalDie>();
            // TotalEnemiesForThisWave holds the first wave's size only, so later soldiers must not
            // lower it.
            if (index == 0)
                death.onDie += counters.DecreaseEnemyCounter;
            death.onDie += counters.DecreaseNumberOfEnemiesToOnSecondWave;
            death.onDie += counters.DecreaseNumberOfEnemiesToOnThirdWave;
            death.onDie += counters.DecreaseNumberOfEnemiesToOnFourthWave;
            death.onDie += counters.DecreaseNumberOfEnemiesToOnNextObject;
        }
        return group;
    }
}
