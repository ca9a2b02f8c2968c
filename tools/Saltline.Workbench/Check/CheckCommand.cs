/*
 * Defines the check command, which examines the game's scenes and tables through one ContentCheck,
 * prints the faults it gathered, and returns 1 if there were any. With --unused, component types
 * that the examined content did not use become faults too, apart from the exceptions named here.
 */
using System.CommandLine;
using Saltline.Game.Kestrel;

namespace Saltline.Workbench;

internal static class CheckCommand
{
    /// <summary>The components that no scene is meant to carry, each with its reason.</summary>
    private static readonly Dictionary<Type, string> WithoutUse = new()
    {
        [typeof(SendAnalyticsEvent)] = "sends nothing, so nothing is bound to it",
        [typeof(FPSDisplay)] = "is a developer's aid, added by open --aids",
        [typeof(ChangeLightMaps)] = "is a developer's aid, added by open --aids",
    };

    public static Command Create()
    {
        Option<bool> unused = new("--unused") { Description = "Also fail on a component that nothing uses." };
        Command command = new("check", "Build every scene and template, and report all faults together.") { unused };
        command.SetAction(parsed => Run(parsed.GetValue(unused)));
        return command;
    }

    private static int Run(bool reportsUnused)
    {
        var check = new ContentCheck();
        foreach (SceneDefinition scene in GameScenes.All)
            check.Examine(scene, GameScenes.All);
        check.ExamineTables();

        // Must follow the examining, which fills Used, and precede the printing and the count, so
        // that these faults also decide the exit code.
        if (reportsUnused)
            check.Faults.UnionWith(Unused(check.Used).Select(type => $"{type.Name} is in no scene or template"));
        // Printed with or without the option, and not counted as faults.
        foreach ((Type type, string reason) in WithoutUse)
            Console.WriteLine($"unused: {type.Name} {reason}");
        foreach (string fault in check.Faults)
            Console.WriteLine(fault);

        Console.WriteLine(
            $"{GameScenes.All.Count} scenes, {check.Used.Count} kinds of component, {check.Faults.Count} faults"
        );
        return check.Faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A type counts as used if it or a type derived from it is in the set, so a base class is not
    /// reported while one of its subclasses is in use.
    /// </summary>
    private static IEnumerable<Type> Unused(HashSet<Type> used) =>
        typeof(SceneNames)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !used.Any(type.IsAssignableFrom))
            .Where(type => !WithoutUse.ContainsKey(type) && !IsAddedByAgents(type));

    private static bool IsAddedByAgents(Type type) =>
        type.IsAssignableTo(typeof(CustomAIBehaviour)) || type == typeof(NavmeshInterface);
}
