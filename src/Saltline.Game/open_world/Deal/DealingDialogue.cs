namespace Saltline.Game;

/// <summary>On the conversation panel: types out a deal each time that the panel is shown.</summary>
public sealed class DealingDialogue : Component
{
    private static readonly (bool IsCustomer, string Text, float Seconds)[] Lines =
    [
        (true, "Yo, you got the stuff? Heard your grow's the real deal.", 4f),
        (false, "Depends who's asking… but yeah, it’s top shelf. You got the cash?", 5f),
        (true, "Always. I’m not here to waste time.", 3f),
        (false, "Then take in. But once you’re in the game, there’s no backing out.", 5f),
    ];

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

    public void NextBtn() => customer?.PickPacket();

    protected override void OnEnabled() => StartSequence(StartConversation);

    private IEnumerable<Wait> StartConversation()
    {
        foreach ((bool isCustomer, string text, float seconds) in Lines)
        {
            (CustomerPanel.Active, DellerPanel.Active) = (isCustomer, !isCustomer);
            Label box = isCustomer ? CustomerTxt : DellerTxt;
            StartSequence(box.Type(text, typingSpeed, audioSource, typingSound));
            yield return Wait.Seconds(seconds);
        }

        LevelUpPanel.Show();
        PlayerDetection.instance!.DrugsPack.Hide();
    }
}
