/*
 * Runs one station of the growing chain, or one customer's point, according to its type. The
 * player's aim or a trigger contact calls TrigeerStatus, which switches a button or, for a
 * customer, takes the deal step. PlayerDetection answers a button by calling an Enable method,
 * which shows a prop, hides the station and goes on in timed steps until the pot can be picked up.
 * On the booster, GlassEnable raises the glass and starts GrowTimer, which later calls
 * AnimateGlassDown.
 */
namespace Saltline.Game;

public enum TriggerType
{
    Pot,
    seed,
    Water,
    GrowBooster,

    /// <summary>The booster.</summary>
    Machine,

    /// <summary>A customer's point.</summary>
    ZoriMan,
}

/// <summary>A station of the lab, or a customer's point. Each uses only the fields of its type.</summary>
public sealed class TriggerChecker : Component
{
    public const float GlassUpHeight = 2.6f;
    public const float GlassDownHeight = 0.15f;

    private const float SeedPopUpDelay = 2f;
    private const float PourSeconds = 3f;
    private const float WaterPopUpDelay = 1f;
    private const float SproutDelay = 2f;
    private const float SproutSeconds = 1f;
    private const float SeedlingScale = 0.15f;
    private const float GlassDelay = 0.2f;
    private const float GlassUpSeconds = 3f;
    private const float GlassDownSeconds = 1.5f;

    public TriggerType type;

    /// <summary>The booster's seat for the pot; a direct child of the station.</summary>
    public SceneObject? MachinePlantPos;
    public SceneObject? Glass;
    public SceneObject? Pot;
    public SceneObject? seedPack;
    public SceneObject? Seeds;
    public SceneObject? waterPack;
    /// <summary>
    /// The sprout that Watering brings up. On the booster, Item.SitInBooster sets it to the first
    /// child of the pot.
    /// </summary>
    public SceneObject? plant;
    public SceneObject? Customer;
    public AudioSource? GlassSound;

    private PlayerDetection detection = null!;
    private bool hasDealt;

    /// <summary>The player's aim, or the player, has come to the station or left it.</summary>
    public void TrigeerStatus(bool en)
    {
        // Machine and GrowBooster have no case, so aiming at them switches no button;
        // PlayerDetection reads the booster's seat itself while carrying.
        switch (type)
        {
            case TriggerType.Pot:
                detection.PotBtnStatus(en);
                break;
            case TriggerType.seed:
                detection.SeedBtnStatus(en);
                break;
            case TriggerType.Water:
                detection.WaterBtnStatus(en);
                break;
            case TriggerType.ZoriMan:
                StartDeal();
                break;
        }
    }

    public void EnablePot() => TakeStep(Pot, SeedPopUpDelay, ShowSeedPopUp);

    public void EnableSeedPack() => TakeStep(seedPack, PourSeconds, Seeding);

    public void EnableWaterPack() => TakeStep(waterPack, PourSeconds, Watering);

    public void GlassEnable()
    {
        Owner.Require<Collider>().Enabled = false;
        Owner.Get<MeshRenderer>()?.Enabled = false;
        After(GlassDelay, AnimateGlassUp);
    }

    public void AnimateGlassDown() => MoveGlass(GlassDownHeight, GlassDownSeconds);

    protected override void OnEnabled()
    {
        detection = Scene.Find<PlayerDetection>()!;
        // PlayerDetection hides a point after its deal and shows it again when the customers come
        // round, so each showing allows one new deal.
        hasDealt = false;
        Customer?.Show();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            TrigeerStatus(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            TrigeerStatus(false);
    }

    private void StartDeal()
    {
        // The aim reports its release too, and a second step would skip the next customer.
        if (hasDealt)
            return;
        hasDealt = true;
        Tutorial.instance.IfExists()?.DisableDeller();
        detection.DisableCustomer();
    }

    private void TakeStep(SceneObject? shown, float delay, Action next)
    {
        // Without its prop the step does not start and the station stays in view. The later steps
        // rely on this when they use the prop with no check.
        if (shown is null)
            return;
        shown.Show();
        Owner.Hide();
        // The station is hidden by now, so the whole chain depends on After still running for a
        // hidden object.
        After(delay, next);
    }

    private void ShowSeedPopUp() => detection.SeedPopUp.Show();

    private void Seeding()
    {
        seedPack!.Hide();
        Seeds!.Show();
        After(WaterPopUpDelay, ShowWaterPopUp);
    }

    private void ShowWaterPopUp() => detection.WaterPopUp.Show();

    private void Watering()
    {
        waterPack!.Hide();
        // The pot is on offer six seconds after watering starts: 3 to pour, 2 of waiting and 1 for
        // the sprout to reach a scale of 0.15. GrowTimer takes it from there to full size.
        After(SproutDelay, ShowPlant);
    }

    private void ShowPlant()
    {
        Seeds!.Hide();
        plant!.TweenScale(new Vector3(SeedlingScale), SproutSeconds).OnComplete(OfferPot);
    }

    private void OfferPot()
    {
        Pot!.Require<Item>().Enabled = true;
        Pot.Require<Collider>().Enabled = true;
        Tutorial.instance.IfExists()?.Pick_Plant_Text();
    }

    /// <summary>
    /// The plant is read only when the glass is up. Item.SitInBooster sets it just after calling
    /// GlassEnable, well within the 0.2 second delay and the 3 second rise.
    /// </summary>
    private void AnimateGlassUp() =>
        MoveGlass(GlassUpHeight, GlassUpSeconds).OnComplete(() => Owner.Require<GrowTimer>().StartTimer(plant!));

    private Tween MoveGlass(float height, float seconds)
    {
        GlassSound?.Play();
        // Only the height changes; X and Z stay where the glass stands when the move begins.
        return Glass!.TweenPosition(Glass!.Position with { Y = height }, seconds);
    }
}
