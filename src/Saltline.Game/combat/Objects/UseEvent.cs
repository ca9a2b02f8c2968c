namespace Saltline.Game;

/// <summary>Lets a scene bind actions to the use key on an object tagged "Usable".</summary>
public sealed class UseEvent : Component
{
    public Action? onUse;

    protected override void Wake() => Listen(FPSPlayer.ActivateMessage, () => onUse?.Invoke());
}
