/*
 * Keeps the teammate on view, i, apart from the equipped one, which lives in the profile.
 * CharacterClick moves only i, and EquipTeammate writes i to the profile; both end in Refresh,
 * which works out buttons and marks from ownership and Equipped. Frame meanwhile eases the four
 * bars towards the values at i. The arrays are parallel and indexed by teammate, so their order
 * must match that of OwnershipKeys.
 */
namespace Saltline.Game;

/// <summary>The teammates page: who is owned, how they compare, and who goes into missions.</summary>
public sealed class TeamSelector : Component
{
    private const float BarRate = 6f;

    private static readonly string[] OwnershipKeys =
    [
        ProfileKeys.FirstTeammateBought,
        ProfileKeys.SecondTeammateBought,
        ProfileKeys.ThirdTeammateBought,
    ];

    public SceneObject[] CharacterObjects = [];
    public SceneObject[] SelectedLine = [];
    public SceneObject[] MenuCharacters = [];
    public Image HealthBar = null!;
    public Image DamageBar = null!;
    public Image FireRateBar = null!;
    public Image AccuracyBar = null!;
    public float[] HealthValues = [];
    public float[] DamageValues = [];
    public float[] FireRateValues = [];
    public float[] AccuracyValues = [];
    public string[] Names = [];
    public Label NameText = null!;
    public SceneObject[] EquippedImages = [];
    public SceneObject[] BuyImages = [];
    public SceneObject EquipButton = null!;
    public SceneObject BuyButton = null!;

    /// <summary>The teammate shown.</summary>
    private int i;

    /// <summary>
    /// The number of ownership keys bounds the index, so three keys allow 0 to 2.
    /// </summary>
    private int Equipped => Profile.GetIndex(ProfileKeys.EquippedTeammate, OwnershipKeys.Length);

    public void ShowEquipped() => CharacterClick(Equipped);

    public void CharacterClick(int teammate)
    {
        CharacterObjects.ShowOnly(teammate);
        SelectedLine.ShowOnly(teammate);
        NameText.Text = Names[teammate];
        // Must be set before Refresh, which reads i.
        i = teammate;
        Refresh();
    }

    public void EquipTeammate()
    {
        Profile.SetInt(ProfileKeys.EquippedTeammate, i);
        // Clears the mark of the teammate equipped before; Refresh touches only the mark at i.
        EquippedImages.ShowOnly(i);
        Refresh();
    }

    /// <summary>No teammate is for sale, so this only refreshes the page.</summary>
    public void BuyTeammate() => Refresh();

    protected override void FirstRun()
    {
        i = Equipped;
        Refresh();
    }

    protected override void Frame()
    {
        HealthBar.EaseFill(HealthValues[i], BarRate);
        DamageBar.EaseFill(DamageValues[i], BarRate);
        FireRateBar.EaseFill(FireRateValues[i], BarRate);
        AccuracyBar.EaseFill(AccuracyValues[i], BarRate);
    }

    private void Refresh()
    {
        bool owned = Profile.GetInt(OwnershipKeys[i]) == 1;
        EquipButton.Active = owned && Equipped != i;
        EquippedImages[i].Active = owned && Equipped == i;
        BuyImages[i].Active = BuyButton.Active = !owned;
        // Follows Equipped and not i, so browsing the page does not change who stands in the menu.
        MenuCharacters.ShowOnly(Equipped);
    }
}
