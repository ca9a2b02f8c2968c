/*
 * Builds a scene in a world of its own, walks through the public fields of its components and then
 * lets the scene run for a while, gathering whatever is wrong as lines of text. Examine is called
 * once per scene and ExamineTables after the last, since the campaign check needs the level counts
 * gathered on the way. The walk goes from objects to components, fields and values, and from a
 * template back to objects. One instance must serve all scenes, because the faults, the classes
 * met and the templates seen add up in it.
 */
using System.Collections;
using System.Reflection;

namespace Saltline.Drills;

/// <summary>Looks through scenes, and every template that they hold, for what the compiler cannot see.</summary>
internal sealed class ContentCheck
{
    private const float TrialSeconds = 60f;

    private readonly NullabilityInfoContext nullability = new();
    private readonly Dictionary<Type, (FieldInfo Field, bool IsRequired)[]> settings = [];
    /// <summary>
    /// Stops a template that leads back to itself from being followed without end.
    /// </summary>
    private readonly HashSet<Template> templatesSeen = [];

    /// <summary>
    /// A set, so a fault met twice is listed once, and sorted ordinally, so the list has the same
    /// order on every machine.
    /// </summary>
    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);

    /// <summary>The classes of all components met so far.</summary>
    public HashSet<Type> Used { get; } = [];

    /// <summary>The number of levels that each campaign map's scene was built with, by map.</summary>
    public Dictionary<int, int> LevelsByMap { get; } = [];

    public void Examine(SceneDefinition definition, IReadOnlyList<SceneDefinition> buildOrder)
    {
        var log = new ErrorCollector();
        var world = new World(
            new WorldOptions
            {
                Scenes = buildOrder,
                Strict = false,
                Log = log,
            }
        );
        // The handlers must be in place before the load below, which is when the scene is built.
        world.SceneBuilt += scene => Faults.UnionWith(SupplyCheck.FaultsOf(scene));
        world.SceneBuilt += scene => Examine(scene.AllObjects(), scene.Name);
        world.SceneBuilt += scene => TableCheck.NoteLevels(scene, LevelsByMap);
        try
        {
            world.LoadSceneNow(definition);
            TryOut(world);
        }
        catch (Exception fault)
        {
            // An exception ends the trial of this scene only: it becomes a fault, and the caller
            // can go on to the next one.
            log.Errors.Add($"cannot be built: {fault}");
        }
        Faults.UnionWith(log.Errors.Select(error => $"{definition.Name}: {error}"));
    }

    /// <summary>Once every scene has been examined: whether the campaign and the weapons match their tables.</summary>
    public void ExamineTables()
    {
        Faults.UnionWith(TableCheck.CampaignFaultsOf(LevelsByMap));
        Faults.UnionWith(TableCheck.WeaponFaultsOf(WeaponTable.Slots));
    }

    /// <summary>Only running code shows which animator parameters it sets, so a scene that can be played is.</summary>
    private static void TryOut(World world)
    {
        // A scene with a play mode is played by that mode's scripted player; any other is just
        // left to run for the same time.
        if (PlayMode.All.FirstOrDefault(mode => mode.Scene == world.Scene.Name) is { } mode)
            Playthrough.PlayOut(world, mode.Player(world, 0), TrialSeconds);
        else
            world.RunFor(TrialSeconds);
    }

    /// <summary>
    /// Marks the values whose own fields are worth following. Components are left out because they
    /// are examined through the objects that hold them, and strings and other library types because
    /// they come from another assembly.
    /// </summary>
    private static bool IsSettingsRecord(object value) =>
        value is not (Component or Delegate or Enum) && value.GetType().Assembly == typeof(SceneNames).Assembly;

    private void Examine(IEnumerable<SceneObject> objects, string scene)
    {
        // The list is copied first, because examining a template builds new objects while the loop
        // is running.
        foreach (Component component in objects.SelectMany(item => item.Components).ToList())
        {
            Used.Add(component.GetType());
            ExamineFields(component, $"{scene}: {component}", scene);
            if (component is Button { Clicked: null, Pressed: null, Released: null })
                Faults.Add($"{scene}: {component} is bound to nothing");
        }
    }

    private void ExamineFields(object holder, string place, string scene)
    {
        foreach ((FieldInfo field, bool isRequired) in SettingsOf(holder.GetType()))
        {
            object? value = field.GetValue(holder);
            if (value is not null)
                ExamineValue(value, $"{place}, {field.Name}", scene);
            else if (isRequired)
                Faults.Add($"{place}: {field.Name} is not set");
        }
    }

    private void ExamineValue(object value, string place, string scene)
    {
        if (value is Template template)
        {
            // Calling the template builds its objects, which are then examined like those of a
            // scene. One shared by several scenes is examined once, and its faults carry the name
            // of the scene that came first.
            if (templatesSeen.Add(template))
                Examine(template().Tree(), scene);
        }
        else if (value is MultiDimensionalPool pool)
            ExamineValue(pool.prefab, place, scene);
        else if (value is IList list)
        {
            // OfType drops null entries, which ExamineValue can't take.
            foreach (object item in list.OfType<object>())
                ExamineValue(item, place, scene);
        }
        else if (IsSettingsRecord(value))
            ExamineFields(value, place, scene);
    }

    /// <summary>Designer settings are the public fields. One that is not nullable must be set.</summary>
    private (FieldInfo Field, bool IsRequired)[] SettingsOf(Type type)
    {
        if (settings.TryGetValue(type, out (FieldInfo, bool)[]? known))
            return known;
        // The result is kept per class, as many components share one. Inherited public fields are
        // included, and value types are skipped because they hold no reference that could be
        // missing. A field declared as string is required, for example, and one declared as
        // string? is not.
        return settings[type] = [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(field => !field.FieldType.IsValueType)
                .Select(field => (field, nullability.Create(field).ReadState == NullabilityState.NotNull)),
        ];
    }
}
