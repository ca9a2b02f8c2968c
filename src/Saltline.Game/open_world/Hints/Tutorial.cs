/*
 * Shows typed hints, arrows and particles for each step, and keeps progress in the profile so that
 * finished steps are not taught again. FirstRun opens with the welcome unless the lab has been
 * entered before; the next button or a timer then leads on to the lab hint. From there outside
 * calls drive it: hooks that show a hint or particle are paired with ones that hide it, and the
 * Disable methods record a step as done. All hints share one panel and one typing sequence, so a
 * new hint replaces the last.
 */
namespace Saltline.Game;

/// <summary>Teaches the way from pot to deal. The game calls its hooks; it drives nothing but the conversation.</summary>
public sealed class Tutorial : Component
{
    public const float BoosterHeading = -90f;
    public const float MachineHeading = 100f;

    private const float PanelSeconds = 4f;
    private const float TurnSeconds = 1f;

    public SceneObject TutorialPanel = null!;
    public Label TutorialTxt = null!;
    public Label ObjectiveTxt = null!;
    public SceneObject player = null!;
    public SceneObject playerCam = null!;

    /// <summary>Where the player is put to face the booster.</summary>
    public SceneObject GrowPos = null!;

    /// <summary>Where the player is put to face the processing machine.</summary>
    public SceneObject ZoriPos = null!;
    public SceneObject EnterLabArrow = null!;
    public SceneObject GrowArrow = null!;
    public SceneObject MachineArrow = null!;
    public SceneObject GrugDellerArrows = null!;

    /// <summary>One for each customer's point, in the hub's order.</summary>
    public SceneObject[] ZoriCustomerArrows = [];
    public SceneObject pikPotParticle = null!;
    public SceneObject plantParticle = null!;
    public SceneObject ConversationPanel = null!;

    /// <summary>The welcome's own next button, shown with the welcome alone.</summary>
    public SceneObject? WelcomeNext;
    public float typingSpeed = 0.05f;
    public AudioSource audioSource = null!;
    public AudioClip typingSound = null!;

    private PlayerDetection detection = null!;
    private TimedSequence? typing;

    public static Tutorial? instance
    {
        get => Hub.Get<Tutorial>();
        private set => Hub.Set(value);
    }

    public void OnPressingNext()
    {
        // The button and the timer both lead here; cancelling keeps the timer from repeating the
        // hint after a press.
        Cancel(OnPressingNext);
        ShowEnterLab();
    }

    public void ShowMsg(string text)
    {
        ShowMsg();
        TypeText(text);
    }

    public void DisableEnterLab() => Finish(ProfileKeys.EnterLab, EnterLabArrow);

    public void DisableGrow() => Finish(ProfileKeys.Grow, GrowArrow);

    public void DisableZori() => Finish(ProfileKeys.Zori, MachineArrow);

    public void Pick_Plant_Text()
    {
        ShowMsg("Pick The Plant Pot!");
        pikPotParticle.Show();
    }

    public void Plant_Status()
    {
        ShowMsg("Pick The Plant To Produce Packs!");
        plantParticle.Show();
    }

    public void LookGrowMachine()
    {
        pikPotParticle.Hide();
        // The particle goes on every call, but only the first call ever gets past this mark to
        // turn the player.
        if (!Profile.MarkDone(ProfileKeys.LookGrow))
            return;
        ShowGrow();
        TurnPlayer(GrowPos, BoosterHeading, "Go to Booster Machine To Grow Plant Quickly!");
    }

    public void LookZoriMachine()
    {
        plantParticle.Hide();
        // As with the booster, the player is turned towards the machine only once per profile.
        if (!Profile.MarkDone(ProfileKeys.LookGrug))
            return;
        ShowZori();
        TurnPlayer(ZoriPos, MachineHeading, "Go to Processing Machine To Produce Packs From Plant!");
    }

    public void ShowDellerArrows()
    {
        ShowMsg("Go the Deller to Sell Pack!");
        ShowUntilDone(GrugDellerArrows, ProfileKeys.Deller);
        // This arrow appears on every call, unlike the general ones, which stop once the first
        // deal is recorded. The current customer must be a valid index into the array.
        ZoriCustomerArrows[detection.currentCustomer].Show();
    }

    public void DisableDeller()
    {
        // Hides the arrow of whoever is the current customer now, so that must still be the one
        // for whom it was shown.
        Finish(ProfileKeys.Deller, ZoriCustomerArrows[detection.currentCustomer]);
        ConversationPanel.Show();
    }

    protected override void Wake() => instance = this;

    protected override void FirstRun()
    {
        // Looked up before the early return, because the deal hooks need it for returning players
        // too.
        detection = Scene.Find<PlayerDetection>()!;
        if (Profile.IsDone(ProfileKeys.EnterLab))
            return;
        TutorialPanel.Show();
        WelcomeNext?.Show();
        TypeText("Welcome!\nI'll teach you how to play the game.");
        After(PanelSeconds, OnPressingNext);
    }

    private void ShowEnterLab()
    {
        // The player may have walked into the lab while the welcome was still up; the arrow must
        // not appear after that.
        if (Profile.IsDone(ProfileKeys.EnterLab))
            return;
        ShowMsg("Enter The Lab and Grow a Plant!");
        EnterLabArrow.Show();
    }

    private void ShowGrow() => ShowUntilDone(GrowArrow, ProfileKeys.Grow);

    private void ShowZori() => ShowUntilDone(MachineArrow, ProfileKeys.Zori);

    private void ShowMsg()
    {
        WelcomeNext?.Hide();
        this.ShowAfresh(TutorialPanel, PanelSeconds, DisableTutorial);
    }

    private void DisableTutorial()
    {
        WelcomeNext?.Hide();
        TutorialPanel.Hide();
    }

    private void TypeText(string text)
    {
        ObjectiveTxt.Text = text;

        // Two hints typed at once could not be read.
        typing?.Stop();
        typing = StartSequence(TutorialTxt.Type(text, typingSpeed, audioSource, typingSound));
    }

    private void TurnPlayer(SceneObject place, float heading, string hint)
    {
        // The panel opens at once, but its hint is typed only when the turn ends a second later,
        // which leaves about three of the panel's four seconds.
        ShowMsg();
        player.TweenPosition(place.Position, TurnSeconds);
        player.TweenRotation(Rotations.Yaw(heading), TurnSeconds);
        // Clears the camera's own tilt so that the view follows the body's new heading. The three
        // tweens last equally long, so the end of this one marks the end of the whole move.
        playerCam.TweenLocalRotation(Quaternion.Identity, TurnSeconds).OnComplete(() => TypeText(hint));
    }

    private void ShowUntilDone(SceneObject arrow, string key)
    {
        if (!Profile.IsDone(key))
            arrow.Show();
    }

    private void Finish(string key, SceneObject arrow)
    {
        // Written even if the hint was never shown, so a step done early is not taught later:
        // ShowUntilDone finds the key set and leaves the arrow hidden.
        Profile.SetInt(key, 1);
        arrow.Hide();
    }
}
