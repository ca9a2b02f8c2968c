namespace Saltline.Game;

/// <summary>Shows the teammate's picture and health, and brings a new one some time after it has fallen.</summary>
public sealed class HelperScript : Component
{
    /// <summary>The health at which the bar is full.</summary>
    public const float FullHealth = 10f;

    public Image HelperIcon = null!;
    public Image HelperHealthImage = null!;
    public Sprite[] TeammateImages = [];
    public Template[] HelperAIPrefabs = [];
    public SceneObject HelperTransform = null!;
    public float TimeToSpawnHelperAiAgain;

    /// <summary>The first teammate is there at once, instead of after the delay.</summary>
    public bool StartsWithHelper;

    private int HelperNo;

    /// <summary>No new teammate is pending.</summary>
    private bool flag = true;

    protected override void Wake() => HelperNo = Profile.GetIndex(ProfileKeys.EquippedTeammate, HelperAIPrefabs.Length);

    protected override void FirstRun()
    {
        HelperIcon.Sprite = TeammateImages[HelperNo];
        if (StartsWithHelper)
            GenerateNewHelper();
    }

    protected override void Frame()
    {
        if (Scene.FindTagged(Tags.Helper) is { } helper)
            HelperHealthImage.FillAmount = helper.Require<Kestrel.HealthScript>().health / FullHealth;
        else if (flag)
        {
            (HelperHealthImage.FillAmount, flag) = (0f, false);
            After(TimeToSpawnHelperAiAgain, GenerateNewHelper);
        }
    }

    private void GenerateNewHelper()
    {
        Scene.Spawn(HelperAIPrefabs[HelperNo], HelperTransform.Position, HelperTransform.Rotation);
        flag = true;
    }
}
