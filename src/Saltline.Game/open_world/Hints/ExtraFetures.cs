namespace Saltline.Game;

/// <summary>Raises its events the first time ever that its object is shown and hidden. Namesakes share that time.</summary>
public sealed class ExtraFetures : Component
{
    public Action? MsgEnable;
    public Action? MsgDisable;

    private string SeenKey => Owner.Name + "Tutorial";

    protected override void OnEnabled()
    {
        if (!Profile.IsDone(SeenKey))
            MsgEnable?.Invoke();
    }

    protected override void OnDisabled()
    {
        if (Profile.MarkDone(SeenKey))
            MsgDisable?.Invoke();
    }
}
