/*
 * Keeps what the player carries and passes button presses on to the thing under aim. Picking up
 * switches the free aim off, and ResetPikItem switches it on again. In the lab, control alternates
 * with TriggerChecker: a Get method puts a supply in the hand and shows its station, and the
 * matching use method takes that station from TriggerGet and starts its step. A picked-up pack
 * leads to EnableCustomer, and the customer's point answers with DisableCustomer, which ends the
 * carry and moves on to the next customer.
 */
namespace Saltline.Game;

/// <summary>The hub through which the player in town aims, carries, works the lab, deals and fights.</summary>
public sealed partial class PlayerDetection : Component
{
    private const float WalkBlend = 0.8f;

    /// <summary>The player's hands.</summary>
    public Animator Anim = null!;
    public SceneObject ItemPikPos = null!;
    public SceneObject? MachineRotate;

    /// <summary>The booster's station, shown once the seedling is in the hand.</summary>
    public SceneObject MachineTrigger = null!;
    public SceneObject ItemPikBtn = null!;
    public SceneObject ItemThrowBtn = null!;
    public SceneObject Attack_Hand = null!;
    public SceneObject Grab_Hand = null!;
    public SceneObject PotBtn = null!;
    public SceneObject SeedPopUp = null!;
    public SceneObject seedPack = null!;
    public SceneObject seedingBtn = null!;
    public SceneObject SeedTrigger = null!;
    public SceneObject WaterPopUp = null!;
    public SceneObject waterPack = null!;
    public SceneObject waterBtn = null!;
    public SceneObject waterTrigger = null!;
    public DealingDialogue DealingDialogue = null!;

    /// <summary>The pack in the hand.</summary>
    public SceneObject DrugsPack = null!;

    /// <summary>In the order of the deals.</summary>
    public SceneObject[] CustomerTriggers = [];

    private GameManager gameManager = null!;
    private Ads_Manager? mediation;

    public static PlayerDetection? instance
    {
        get => Hub.Get<PlayerDetection>();
        private set => Hub.Set(value);
    }

    /// <summary>Whether the player carries something.</summary>
    public bool ispikItem { get; private set; }

    public int currentCustomer { get; private set; }

    /// <summary>The deal steps so far in this scene.</summary>
    private int deals;

    public void PikBox()
    {
        // With no item marked, or one that is not running, the press does nothing and the aim
        // stays on.
        if (ItemPiked is not { IsRunning: true } item)
            return;
        Anim.SetTrigger(HandsAnimation.Grab);
        (isdetect, ispikItem) = (false, true);
        item.PikBox(ItemPikPos);
        ItemPikBtnStatus(false);
        if (Profile.MarkDone(ProfileKeys.FirtsGrab))
            Grab_Hand.Hide();
        // A pack gets no throw button; its carry ends when the customer's point calls
        // DisableCustomer.
        if (!item.isZoriPack)
            ItemThrowBtnStatus(true);
    }

    public void ThrowBox()
    {
        if (!ispikItem)
            return;
        PutThrowButtonAway();
        // Never null here: ispikItem is set only after PikBox has found an item, and aiming while
        // carrying leaves ItemPiked alone. The reset comes afterwards because it lets the free aim
        // replace the item.
        ItemPiked!.ThrowBox();
        ResetPikItem();
    }

    /// <summary>The carry goes on, with nothing in the hand, until <see cref="ResetPikItem"/>.</summary>
    public void ThrowItemRandom()
    {
        if (!ispikItem)
            return;
        PutThrowButtonAway();
        ItemPiked!.RandomThrow();
    }

    public void ResetPikItem()
    {
        // GetPunch also switches the aim off, so a reset without a carry must not switch it back
        // on.
        if (ispikItem)
            (isdetect, ispikItem) = (true, false);
    }

    public void PotBtnStatus(bool shown) => PotBtn.Active = shown;

    public void SeedBtnStatus(bool shown) => seedingBtn.Active = shown;

    public void WaterBtnStatus(bool shown) => waterBtn.Active = shown;

    public void InstanciatePots()
    {
        TriggerGet?.EnablePot();
        // Forgetting the station makes a second press do nothing until the aim finds one again.
        TriggerGet = null;
    }

    public void GetSeedPack() => TakeSupply(SeedPopUp, seedPack, SeedTrigger);

    public void SeedingPlant() => UseSupply(seedPack, seedingBtn)?.EnableSeedPack();

    public void GetWaterPack() => TakeSupply(WaterPopUp, waterPack, waterTrigger);

    public void WateringPlant() => UseSupply(waterPack, waterBtn)?.EnableWaterPack();

    public void EnableCustomer()
    {
        SceneObject point = CustomerTriggers[currentCustomer];
        point.Show();
        // The dialogue is given its customer as the point appears, so a point in CustomerTriggers
        // needs both a TriggerChecker and a Customer set on it.
        DealingDialogue.customer = point.Require<TriggerChecker>().Customer!.Require<Customer>();
    }

    public void DisableCustomer()
    {
        // Ends the carry of the pack, which PikBox began and no throw can finish.
        ResetPikItem();
        CustomerTriggers[currentCustomer].Hide();
        // Street enemies hold back from here until AllowAttacks, which EnjoyOpenWorld calls.
        IsAttack = false;
        // EnjoyOpenWorld compares this count with that of its last fight, so each deal allows one
        // new fight.
        deals++;
        // Advances only after the old point is hidden. With 3 points the index runs 0, 1, 2, 0.
        currentCustomer = (currentCustomer + 1) % CustomerTriggers.Length;
    }

    public void PlayerWalk(bool en) => Anim.SetFloat(HandsAnimation.Walk, en ? WalkBlend : 0f);

    /// <summary>
    /// The first to wake stays the instance for as long as it exists; a later one takes over only
    /// when it is gone.
    /// </summary>
    protected override void Wake() => instance = instance.IfExists() ?? this;

    protected override void FirstRun()
    {
        gameManager = Scene.Find<GameManager>()!;
        mediation = Scene.Find<Ads_Manager>();
        cam = World.Graphics.MainCamera!;
        // Until this is set, AfterFrame casts no ray, so the camera is not used before it has been
        // found.
        isdetect = true;
    }

    private static void TakeSupply(SceneObject popUp, SceneObject inHand, SceneObject station)
    {
        popUp.Hide();
        inHand.Show();
        station.Show();
    }

    /// <summary>Returns the station under aim. Without one the supply stays in the hand.</summary>
    private TriggerChecker? UseSupply(SceneObject inHand, SceneObject button)
    {
        // TriggerGet holds whichever station was aimed at last, and the caller starts its own step
        // on it whatever its type.
        if (TriggerGet is not { } station)
            return null;
        inHand.Hide();
        button.Hide();
        TriggerGet = null;
        return station;
    }

    private void ItemPikBtnStatus(bool shown)
    {
        ItemPikBtn.Active = shown;
        // The aim calls this each frame that it rests on an item, so the hint keeps being shown
        // until the first grab is recorded.
        if (shown)
            GrabHandAnim();
    }

    private void ItemThrowBtnStatus(bool shown)
    {
        ItemThrowBtn.Active = shown;
        if (shown)
            AttackHandAnim();
    }

    private void GrabHandAnim() => ShowHint(Grab_Hand, ProfileKeys.FirtsGrab);

    private void AttackHandAnim() => ShowHint(Attack_Hand, ProfileKeys.FirtsAttack);

    /// <summary>Points at a button until its first use.</summary>
    private void ShowHint(SceneObject hand, string usedKey)
    {
        if (!Profile.IsDone(usedKey))
            hand.Show();
    }

    private void PutThrowButtonAway()
    {
        ItemThrowBtnStatus(false);
        // GetPunch comes through here too, so drawing the fists while carrying also counts as the
        // first use and retires the hint.
        if (Profile.MarkDone(ProfileKeys.FirtsAttack))
            Attack_Hand.Hide();
    }
}
