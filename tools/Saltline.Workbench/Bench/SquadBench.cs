using Saltline.Game.Kestrel;

namespace Saltline.Workbench;

/// <summary>Whole frames of a mission in which sixteen agents, the teammate among them, are fighting.</summary>
internal static class SquadBench
{
    private const int Enemies = 15;

    public static IEnumerable<Figure> Measure()
    {
        var world = new World();
        Shortcut.Into(world, SquadYard.Scene(level => SquadYard.Battle(level, Enemies)), 1, null);
        world.RunFrames(2);

        // Nobody may die, or the later frames would have less to do.
        world.Scene.Find<FPSPlayer>()!.invulnerable = true;
        foreach (HealthScript agent in world.Scene.FindAll<HealthScript>())
            agent.health = 1e6f;

        Timings frames = Timings.Of(() => world.Step(), runs: 3600, warmUps: 1200);
        yield return new Figure("16 squad agents in a fight, median frame", frames.Median, 1.5, "ms");
        yield return new Figure("16 squad agents in a fight, 99th percentile", frames.Percentile(99), 4, "ms");
    }
}
