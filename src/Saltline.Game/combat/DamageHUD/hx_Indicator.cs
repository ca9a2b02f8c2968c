namespace Saltline.Game;

/// <summary>One arrow towards an attacker, which shows for a while and then fades.</summary>
public sealed class hx_Indicator : Component
{
    public const string PushState = "IndicatorPush";

    public UiRect m_Sprite = null!;
    public WidgetGroup Alpha = null!;
    public Animator? Animater;

    /// <summary>The alpha for the seconds of fading that are left, from 1 down.</summary>
    public Func<float, float> FadeCurve = static left => left;

    public hx_IndicatorInfo Info { get; private set; }

    public void GetInfo(hx_IndicatorInfo info, hx_IndicatorManager manager, float timeToShow)
    {
        Info = info;
        m_Sprite.Size = manager.SpriteSize;
        m_Sprite.Offset = new Vector2(0f, -manager.PivotSize);
        m_Sprite.Owner.Require<Image>().Colour = info.Color ?? manager.SpriteColor;
        Alpha.Alpha = 1f;
        Animater?.Play(PushState);
        StopSequences();
        StartSequence(Fade(manager, timeToShow));
    }

    private IEnumerable<Wait> Fade(hx_IndicatorManager manager, float timeToShow)
    {
        yield return Wait.Seconds(timeToShow);
        for (float left = 1f; Alpha.Alpha > 0f; left -= Time.Delta)
        {
            Alpha.Alpha = FadeCurve(left);
            yield return Wait.NextFrame;
        }
        manager.RemoveIndicator(this);
        Owner.Destroy();
    }
}
