/*
 * Plays four lines as a chain of timed steps: each shows one speaker's panel, starts typing that
 * speaker's line and books the next step. Enabling the component drops whatever is pending and
 * begins at the first line. The chain ends after 4 + 5 + 3 + 5 = 17 seconds by showing the
 * level-up panel and hiding the pack. The customer takes the pack through NextBtn, which the chain
 * neither calls nor waits for.
 */
namespace Saltline.Game;

/// <summary>On the conversation panel: types out a deal each time that the panel is shown.</summary>
public sealed class DealingDialogue : Component
{
    private const string CustomerAsks = "Yo, you got the stuff? Heard your grow's the real deal.";
    private const string DellerAnswers = "Depends who's asking… but yeah, it’s top shelf. You got the cash?";
    private const string CustomerAgrees = "Always. I’m not here to waste time.";
    private const string DellerWarns = "Then take in. But once you’re in the game, there’s no backing out.";

    // How long each line stays before the next is spoken.
    private const float AskSeconds = 4f;
    private const float AnswerSeconds = 5f;
    private const float AgreeSeconds = 3f;
    private const float WarnSeconds = 5f;

    public Label CustomerTxt = null!;
    public Label DellerTxt = null!;
    public float typingSpeed = 0.05f;
    public SceneObject DellerPanel = null!;
    public SceneObject CustomerPanel = null!;
    public SceneObject LevelUpPanel = null!;
    public AudioSource audioSource = null!;
    public AudioClip typingSound = null!;

    /// <summary>Of the current deal.</summary>
    public Customer? customer { get; set; }

    /// <summary>
    /// Does nothing while no customer has been set.
    /// </summary>
    public void NextBtn() => customer?.PickPacket();

    /// <summary>A conversation shown again starts afresh, not beside the one before.</summary>
    protected override void OnEnabled()
    {
        // Without this, steps booked by an earlier showing would still fire and switch panels in
        // the middle of the new conversation.
        CancelAll();
        StartConversation();
    }

    private void StartConversation()
    {
        (CustomerPanel.Active, DellerPanel.Active) = (true, false);
        TypeCustomText(CustomerAsks);
        // The wait counts from the start of the typing, not its end, so slower typing leaves less
        // time to read the finished line.
        After(AskSeconds, DellerReply);
    }

    private void DellerReply()
    {
        (DellerPanel.Active, CustomerPanel.Active) = (true, false);
        TypeDellerText(DellerAnswers);
        After(AnswerSeconds, CustomerReply);
    }

    private void CustomerReply()
    {
        (CustomerPanel.Active, DellerPanel.Active) = (true, false);
        TypeCustomText(CustomerAgrees);
        After(AgreeSeconds, DealDone);
    }

    private void DealDone()
    {
        (DellerPanel.Active, CustomerPanel.Active) = (true, false);
        TypeDellerText(DellerWarns);
        After(WarnSeconds, Continue);
    }

    private void Continue()
    {
        // Reached only if the conversation runs to its end without being started again.
        LevelUpPanel.Show();
        PlayerDetection.instance!.DrugsPack.Hide();
    }

    private void TypeCustomText(string text) =>
        StartSequence(CustomerTxt.Type(text, typingSpeed, audioSource, typingSound));

    private void TypeDellerText(string text) =>
        StartSequence(DellerTxt.Type(text, typingSpeed, audioSource, typingSound));
}
