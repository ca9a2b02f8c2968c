/*
 * Drives one weapon card by two routes. MenuScript calls CheckUnlocking, which swaps the buy,
 * video and select buttons by the profile's record of the gun. Frame eases the bars, refreshes the
 * video count and turns the model. The model drifts at a resting speed until Grab and Drag change
 * f_difX and i_direction, which Turn combines into one yaw.
 */
namespace Saltline.Game;

/// <summary>One card of the weapons page: its buttons, its stat bars, and its model on the turntable.</summary>
public sealed class GunScript : Component
{
    public const string IsRotating = "isRotating";

    private const float BarRate = 3f;
    private const float RestingSpeed = 0.5f;
    private const float SpeedStep = 0.05f;
    private const float TurnPerPixel = 0.1f;

    public int GunNumber;
    public int GunPriceForCoins;
    public float DamageValue;
    public float ClipSize;
    public float Accuracy;
    public Image DamageBar = null!;
    public Image ClipBar = null!;
    public Image AccuracyBar = null!;
    public SceneObject LockButton = null!;
    public SceneObject BuyButton = null!;
    public SceneObject WatchVideo = null!;
    public SceneObject SelectButton = null!;
    public Label PriceText = null!;
    public Label WatchVideoCount = null!;
    public Animator Anim = null!;

    /// <summary>
    /// Null until the first frame, which therefore writes the count even when no video has been
    /// watched.
    /// </summary>
    private int? shownVideos;
    private float f_lastX;

    /// <summary>Degrees a frame.</summary>
    private float f_difX = RestingSpeed;
    private int i_direction = 1;

    /// <summary>The model has been let go, and the pointer has not yet come to rest.</summary>
    private bool flag1;

    public bool isUnlocked { get; private set; }

    private float Sideways => World.Ui.PointerMotion.X * TurnPerPixel;

    /// <summary>
    /// LockButton is left to MenuScript.UnlockGunsCheck, which sets it from isUnlocked after this
    /// call. A price of 0 shows as empty text, because "#,#" prints no digit for zero.
    /// </summary>
    public void CheckUnlocking()
    {
        isUnlocked = Profile.GetInt(ProfileKeys.GunBought(GunNumber)) != 0;
        BuyButton.Active = WatchVideo.Active = !isUnlocked;
        SelectButton.Active = isUnlocked;
        if (!isUnlocked)
            PriceText.Text = GunPriceForCoins.ToString("#,#");
    }

    public void Grab()
    {
        Anim.SetBool(IsRotating, true);
        f_difX = 0f;
    }

    public void Drag()
    {
        Anim.SetBool(IsRotating, true);
        // f_lastX holds the last motion negated, so this difference is the size of both motions
        // added: 10 pixels and then 20 give |-1 - 2| = 3 degrees.
        f_difX = MathF.Abs(f_lastX - Sideways);
        if (f_lastX != Sideways)
        {
            i_direction = f_lastX < Sideways ? -1 : 1;
            Turn();
        }
        f_lastX = -Sideways;
    }

    public void LetGo() => flag1 = true;

    protected override void Frame()
    {
        ShowVideosLeft();
        DamageBar.EaseFill(DamageValue, BarRate);
        ClipBar.EaseFill(ClipSize, BarRate);
        AccuracyBar.EaseFill(Accuracy, BarRate);

        // The speed returns to rest by one step a frame: from 3 degrees that takes about 50
        // frames.
        if (f_difX > RestingSpeed)
            f_difX -= SpeedStep;
        if (f_difX < RestingSpeed)
            f_difX += SpeedStep;
        Turn();

        if (flag1 && Sideways == 0f)
        {
            Anim.SetBool(IsRotating, false);
            flag1 = false;
        }
    }

    private void Turn() => Owner.Rotation = Rotations.Yaw(f_difX * i_direction) * Owner.Rotation;

    private void ShowVideosLeft()
    {
        int watched = Profile.GetInt(ProfileKeys.RewardedAdForGun(GunNumber));
        if (watched == shownVideos)
            return;
        shownVideos = watched;
        WatchVideoCount.Text =
            $"{RewardedVideoGunUnlocking.VideosForGun - watched}/{RewardedVideoGunUnlocking.VideosForGun}";
    }
}
