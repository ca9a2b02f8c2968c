/*
 * Holds the lab and dealing part of the town script: growing a plant from pot to processing, then
 * carrying packs to customers. Each step pairs an action with a condition read from the game's own
 * panels, packs and particles, so the next begins only once the game has shown the effect. Deal
 * handles one customer, and DealPastTheLastCustomer repeats it.
 */
namespace Saltline.Drills;

internal sealed partial class TownPlayer
{
    private const float SteadyDegrees = 2f;

    /// <summary>
    /// Unlike Deal, this is no iterator: its body runs while the constructor builds the script,
    /// before the first step has clicked Play. Hub and Teacher are therefore read only inside the
    /// lambdas, which run when their step does.
    /// </summary>
    private IEnumerable<string> GrowPlant()
    {
        Vector3 pot = LabRoom.PotPlace + Vector3.Up * 0.2f;
        Vector3 booster = LabRoom.Booster + Vector3.Up * 1.4f;
        IEnumerable<string>[] steps =
        [
            Wait("reading the welcome", () => Teacher.TutorialTxt.Text.EndsWith("game.", StringComparison.Ordinal)),
            Press("asking for the next hint", Key.Enter, () => Teacher.EnterLabArrow.Active),
            Walk("walking to the lab", LabRoom.PotPlace + Vector3.Back * 2.2f),
            Use("placing the pot", pot, Key.F, () => Hub.SeedPopUp.Active),
            Click("Take seeds", () => Hub.seedPack.Active),
            Use("sowing", pot, Key.F, () => Hub.WaterPopUp.Active),
            Click("Take water", () => Hub.waterPack.Active),
            Use("watering", pot, Key.F, () => Teacher.pikPotParticle.Active),
            Use("picking the pot up", pot, Key.F, () => Hub.ispikItem),
            Read("Go to Booster"),
            Use("throwing the pot", booster, Key.G, () => !Hub.ispikItem),
            Wait("watching the plant grow", () => Teacher.plantParticle.Active),
            Use("picking the plant", booster, Key.F, () => Hub.ispikItem),
            Read("Go to Processing"),
            Use("throwing the plant", LabRoom.Machine + Vector3.Up * 1.6f, Key.G, () => !Hub.ispikItem),
        ];
        return steps.SelectMany(step => step);
    }

    private IEnumerable<string> DealPastTheLastCustomer()
    {
        // Script has already made one deal, so a town with 3 customers sees 3 more here and 4 in
        // all, one beyond the number of customers.
        for (int deals = 0; deals < Hub.CustomerTriggers.Length; deals++)
        {
            foreach (string doing in Deal())
                yield return doing;
        }
    }

    private IEnumerable<string> Deal()
    {
        // The customer, the pack and its position are fixed when the deal starts, so every step
        // keeps to the same customer even if currentCustomer moves on meanwhile. The index counts
        // from 0, the number in the report from 1.
        int number = Hub.currentCustomer + 1;
        SceneObject pack = PlantMachine.instance!.Drugs[0];
        SceneObject point = Hub.CustomerTriggers[Hub.currentCustomer];
        Customer customer = point.Require<TriggerChecker>().Customer!.Require<Customer>();
        IEnumerable<string>[] steps =
        [
            Walk("fetching a pack", (LabRoom.Belt + Vector3.Left * 2.5f) with { Y = TownMap.Kerb }),
            Use("picking a pack", pack.Position + Vector3.Up * 0.15f, Key.F, () => Hub.DrugsPack.Active),
            Walk($"walking to customer {number}", point.Position, () => Teacher.ConversationPanel.Active),
            Do(
                $"talking to customer {number}",
                () => Hands.AimAt(point.Position + Vector3.Up * 1.3f),
                () => Hub.DealingDialogue.LevelUpPanel.Active
            ),
            Click("Hand over", () => customer.Pack.Active),
        ];
        foreach (string doing in steps.SelectMany(step => step))
            yield return doing;
    }

    private static IEnumerable<string> Read(string hint) =>
        Wait($"reading \"{hint}\"", () => Teacher.TutorialTxt.Text.StartsWith(hint, StringComparison.Ordinal));

    /// <summary>Looks at a place, and presses a key whenever the screen offers it.</summary>
    private IEnumerable<string> Use(string doing, Vector3 place, Key key, Func<bool> isDone) =>
        Do(
            doing,
            () =>
            {
                // AimAt stands first so that it turns the view every frame. With the operands
                // swapped, aiming would stop whenever no button for the key is on screen.
                if (Hands.AimAt(place) < SteadyDegrees && World.Ui.ButtonFor(key) is not null)
                    Hands.Tap(key);
            },
            isDone
        );
}
