namespace Saltline.Game;

/// <summary>
/// Shows the played level's title and briefing. With a group to fade, it goes once there was time to read, or as soon
/// as a panel opens over it.
/// </summary>
public sealed class BriefingText : Component
{
    private const float ShortestTime = 5f;
    private const float TimePerLetter = 0.05f;
    private const float FadeTime = 0.6f;

    public Label Title = null!;
    public Label Briefing = null!;
    public WidgetGroup? Fading;

    protected override void FirstRun()
    {
        LevelManager level = GameStat.instance!.Level;
        (Title.Text, Briefing.Text) = (level.Title, level.Briefing);
        if (Fading is not { } group)
            return;
        Owner
            .TweenValue(1f, 0f, FadeTime, alpha => group.Alpha = alpha)
            .Delayed(ShortestTime + level.Briefing.Length * TimePerLetter)
            .OnComplete(Owner.Hide);
    }

    /// <summary>A panel's card would let it show through, and the pause menu has a copy of its own.</summary>
    protected override void Frame()
    {
        if (Fading is not null && Controls.PanelIsOpen)
            Owner.Hide();
    }
}
