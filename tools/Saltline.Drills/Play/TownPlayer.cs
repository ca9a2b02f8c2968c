/*
 * Runs one long script, a frame at a time. Script joins the steps into a single sequence, the
 * constructor takes its enumerator, and each Decide notes the hint on screen and then advances the
 * script by one yield. A step built by Do repeats its action until its condition holds, and the
 * end of the sequence counts as won. Nothing here returns a loss, so a step that never finishes
 * goes on until the caller's time limit.
 */
namespace Saltline.Drills;

/// <summary>
/// Plays the open world from its menu: the tutorial, a deal with every customer and one more, a fight with each weapon,
/// and home again to buy a shovel. Its steps are sequences that yield, each frame, what it is doing.
/// </summary>
internal sealed partial class TownPlayer : ScriptedPlayer
{
    /// <summary>The opening words of the hints that a new player must be given, in order.</summary>
    private static readonly string[] Lessons =
    [
        "Welcome!",
        "Enter The Lab",
        "Pick The Plant Pot!",
        "Go to Booster",
        "Wait While",
        "Pick The Plant To",
        "Go to Processing",
        "Pick The Pack!",
        "Go the Deller",
        "Enjoy The Open World",
        "Ran Away",
    ];

    private readonly IEnumerator<string> script;
    private int lessonsRead;
    /// <summary>
    /// Goes up once at the end of each Fight, so a full script ends with 5: fists and four weapons.
    /// </summary>
    private int felled;

    public TownPlayer(World world, int seed)
        : base(world, seed) => script = Script().GetEnumerator();

    public override int Kills => felled;

    public override string Doing => script.Current ?? "";

    private static PlayerDetection Hub => PlayerDetection.instance!;

    private static Tutorial Teacher => Tutorial.instance!;

    private static Vector3 Feet => Hub.Owner.Position;

    private GameManager Manager => Scene.Find<GameManager>()!;

    protected override Outcome Decide()
    {
        ReadHint();
        return script.MoveNext() ? Outcome.Playing : Outcome.Won;
    }

    private IEnumerable<string> Script()
    {
        // The array is built in the constructor, but the iterators in it do nothing until
        // SelectMany reaches them. A new step must not read the open world's objects outside an
        // iterator body or a lambda.
        IEnumerable<string>[] steps =
        [
            Click("Play", () => Scene.Name == SceneNames.OpenWorld),
            GrowPlant(),
            Deal(),
            Wait("waiting for the last of the hints", () => lessonsRead == Lessons.Length),
            Fight("fists"),
            .. new[] { WeaponType.Bat, WeaponType.Hammer, WeaponType.Pipe, WeaponType.Gun }.Select(TakeAndFight),
            DealPastTheLastCustomer(),
            GoHomeAndShop(),
        ];
        return steps.SelectMany(step => step);
    }

    private void ReadHint()
    {
        // With no tutorial in the scene, as may be so in the menu, the hint is empty and matches
        // no lesson.
        string hint = Tutorial.instance.IfExists()?.ObjectiveTxt.Text ?? "";
        // Only the next lesson in order can match, and at most one a frame. If a hint is skipped,
        // the count stays put and the script's wait for the last of the hints never ends.
        if (lessonsRead < Lessons.Length && hint.StartsWith(Lessons[lessonsRead], StringComparison.Ordinal))
            lessonsRead++;
    }

    private IEnumerable<string> GoHomeAndShop()
    {
        // Steps end by their effect, not by the click: with 500 or more in ZoriGold already, the
        // video step passes without one.
        IEnumerable<string>[] steps =
        [
            Press("pausing", Key.Escape, () => Manager.PausePanel.Active),
            Click("Home", () => Scene.Name == SceneNames.OpenWorldMenu),
            Click("Cash video", () => World.Profile.GetInt(ProfileKeys.ZoriGold) >= 500),
            Click("Shovel shop", () => Scene.Find<ShowelSelection>() is not null),
            Click("Next", () => World.Reachable("Buy") is not null),
            Click("Buy", () => World.Profile.GetInt(ProfileKeys.PlayerShowel(1)) == 1),
            Click("Select", () => World.Reachable("Play") is not null),
        ];
        return steps.SelectMany(step => step);
    }

    /// <summary>
    /// The condition is tested before the action, so a step that is already done uses no frame and
    /// the next one starts at once. Otherwise each frame acts once and yields the text that Doing
    /// reports.
    /// </summary>
    private static IEnumerable<string> Do(string doing, Action act, Func<bool> isDone)
    {
        while (!isDone())
        {
            act();
            yield return doing;
        }
    }

    private static IEnumerable<string> Wait(string doing, Func<bool> isDone) => Do(doing, () => { }, isDone);

    private IEnumerable<string> Press(string doing, Key key, Func<bool> isDone) =>
        Do(doing, () => Hands.Tap(key), isDone);

    private IEnumerable<string> Click(string button, Func<bool> isDone) =>
        Do($"clicking \"{button}\"", () => Hands.Click(button), isDone);

    private IEnumerable<string> Walk(string doing, Vector3 goal, Func<bool>? hasArrived = null) =>
        Do(doing, () => StepTowards(goal), hasArrived ?? (() => (goal - Feet).Flat().Length() < 0.6f));

    private void StepTowards(Vector3 goal)
    {
        // Turns down weapons met on the way. The walk to a wanted weapon is not spoilt, since its
        // condition sees that panel before this runs again.
        if (Manager.WeaponPanel.Active)
            Hands.Click("No thanks");
        Hands.AimAt(Legs.WalkTo(Feet, goal));
    }
}
