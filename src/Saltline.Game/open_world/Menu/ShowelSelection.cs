/*
 * Lets the player page through shovels and records in Profile which slots are owned. Each preview
 * goes through SelectCharacter, which sets the buttons and price, shows the model and its effect,
 * and then stores the index. A purchase and a video reward both end in OwnPreviewed, which marks
 * the current slot as owned and selects it again so that the buttons follow. Opening the shop
 * starts again at slot 0.
 */
namespace Saltline.Game;

/// <summary>The shovel shop. It previews one slot at a time, which is bought with cash or with a video.</summary>
public sealed class ShowelSelection : Component
{
    /// <summary>
    /// Indexed by slot, in step with ShowelModels and allParticles.
    /// </summary>
    private static readonly int[] Prices = [0, 500, 1000, 1500, 3000, 4000, 5000];

    public SceneObject ObjectHolder = null!;
    public SceneObject[] ShowelModels = [];
    public SceneObject[] allParticles = [];
    public SceneObject lockedSprite = null!;
    public SceneObject buyButton = null!;
    public SceneObject videoButton = null!;
    public SceneObject selectButton = null!;
    public Label priceTag = null!;
    public SceneObject noMoneyImage = null!;

    private Ads_Manager? mediation;
    private int price;

    public int selectedIndex { get; private set; }

    public void StartSelection() => CharacterStatus();

    public void NextCharacter() => SelectCharacter((selectedIndex + 1) % ShowelModels.Length);

    /// <summary>
    /// The length is added first because % keeps the sign in C#. With 7 models, slot 0 gives (0 + 7
    /// - 1) % 7 = 6, where -1 % 7 would give -1.
    /// </summary>
    public void PeriviousCharacter() =>
        SelectCharacter((selectedIndex + ShowelModels.Length - 1) % ShowelModels.Length);

    public void ShowCharacter_ForButton(int slot) => SelectCharacter(slot);

    public void SelectCharacter(int slot)
    {
        LockCharacter(slot);
        Applymaterials(slot);
        selectedIndex = slot;
    }

    public void BuyButton()
    {
        // Exact cash is enough: 500 buys a shovel priced at 500 and leaves 0.
        if (Profile.GetInt(ProfileKeys.ZoriGold) < price)
        {
            EnableNoMoney();
            return;
        }

        OwnPreviewed();
        // The price is still that of the slot just bought, because LockCharacter returns before
        // touching it when the slot is owned.
        Profile.AddInt(ProfileKeys.ZoriGold, -price);
        Scene.Find<MenuManager>()?.ShowGold();
    }

    public void TryForFreeButtonRewarded()
    {
        if (mediation.Exists() && Platform.IsNetworkReachable)
            mediation.ShowRewardedVideo(TryForFreeButton);
    }

    /// <summary>A shovel is only for show, so choosing one just leaves the shop.</summary>
    public void SelectBtn() => Owner.Hide();

    protected override void OnEnabled()
    {
        ObjectHolder.Show();
        mediation = Scene.Find<Ads_Manager>();
        CharacterStatus();
    }

    protected override void OnDisabled()
    {
        ShowelModels[selectedIndex].Hide();
        allParticles[selectedIndex].Hide();
        ObjectHolder.Hide();
    }

    /// <summary>Slot 0 is free, and owned from the first opening.</summary>
    private void CharacterStatus()
    {
        // Written before the selection, which reads this key to decide between the buy and select
        // buttons.
        Profile.SetInt(ProfileKeys.PlayerShowel(0), 1);
        SelectCharacter(0);
    }

    private void TryForFreeButton() => OwnPreviewed();

    private void OwnPreviewed()
    {
        Profile.SetInt(ProfileKeys.PlayerShowel(selectedIndex), 1);
        SelectCharacter(selectedIndex);
    }

    private void LockCharacter(int slot)
    {
        // Only a stored 1 counts as owned; any other value shows the lock.
        bool isLocked = Profile.GetInt(ProfileKeys.PlayerShowel(slot)) != 1;
        lockedSprite.Active = buyButton.Active = videoButton.Active = isLocked;
        selectButton.Active = !isLocked;
        if (!isLocked || slot >= Prices.Length)
            return;
        price = Prices[slot];
        priceTag.Text = price.ToString();
    }

    private void Applymaterials(int slot) => EnableParticles(slot);

    /// <summary>Shows the slot's shovel and its effect, and hides the others.</summary>
    private void EnableParticles(int slot)
    {
        ShowelModels.ShowOnly(slot);
        allParticles.ShowOnly(slot);
    }

    private void EnableNoMoney() => noMoneyImage.Show();
}
