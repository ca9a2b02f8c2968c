namespace Saltline.Game;

/// <summary>The count-down after the player's death, which ends in a revival or the fail screen.</summary>
public sealed class ReviveScript : Component
{
    /// <summary>One step of the count-down: a second and a half, at the slowed time of the revive screen.</summary>
    public const float Beat = 0.015f;

    private const float SlowedTime = 0.01f;
    private const float StartCount = 10f;
    private const float RingRate = 500f;

    public SceneObject ReviveScreen = null!;
    public Image RevivalCircle = null!;
    public Label RevivalTimerText = null!;
    public Label CountText = null!;
    public SceneObject RevivalRewardedButton = null!;
    public SceneObject RevivalCountButton = null!;

    private int? shownCount;

    public static ReviveScript? Instance
    {
        get => Hub.Get<ReviveScript>();
        private set => Hub.Set(value);
    }

    public float Timer { get; private set; } = StartCount;

    /// <summary>The next step starts again from ten.</summary>
    public bool flag { get; private set; } = true;

    /// <summary>The count-down runs.</summary>
    public bool flag2 { get; private set; } = true;

    /// <summary>The player has died: shows the screen, slows time and counts from ten.</summary>
    public void Open()
    {
        ReviveScreen.Show();
        Time.Scale = SlowedTime;
        RevivalCircle.FillAmount = 1f;
        (flag, flag2) = (true, true);
        Cancel(DecreaseTime);
        DecreaseTime();
    }

    public void DecreaseTime()
    {
        if (!flag2)
            return;
        if (flag)
            (flag, Timer) = (false, StartCount);

        RevivalTimerText.Text = Timer.ToString();
        Timer--;
        if (Timer > 0f)
            After(Beat, DecreaseTime);
        else
        {
            ReviveScreen.Hide();
            GameStat.instance!.FailFunction();
        }
    }

    /// <summary>Keeps the count where it is while the revival's own video plays.</summary>
    public void HoldCountdown() => Cancel(DecreaseTime);

    public void ReviveButtonWork()
    {
        flag2 = false;
        ReviveScreen.Hide();
        GameStat.instance!.GiveHealthOnRewardedVideo(GameStat.FullHealth);
    }

    /// <summary>Goes to the fail screen without waiting for the count.</summary>
    public void GiveUp()
    {
        flag2 = false;
        ReviveScreen.Hide();
        GameStat.instance!.FailFunction();
    }

    public void DecreaseCounter() => Profile.AddInt(ProfileKeys.RevivalCount, -1);

    protected override void Wake() => Instance = this;

    protected override void Frame()
    {
        if (!flag)
            RevivalCircle.FillAmount = Maths.Lerp(RevivalCircle.FillAmount, Timer / StartCount, Time.Delta * RingRate);

        int count = Profile.GetInt(ProfileKeys.RevivalCount);
        if (count == shownCount)
            return;
        shownCount = count;
        CountText.Text = $"0{count}";
        if (count >= 0)
            (RevivalCountButton.Active, RevivalRewardedButton.Active) = (count > 0, count == 0);
    }
}
