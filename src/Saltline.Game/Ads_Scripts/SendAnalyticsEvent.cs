namespace Saltline.Game;

/// <summary>A hook for scenes to bind to. It sends nothing: paid impressions are the game's only analytics.</summary>
public sealed class SendAnalyticsEvent : Component
{
    public void SendEvent(string EventName) { }
}
