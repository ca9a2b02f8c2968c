namespace Saltline.Game;

/// <summary>Hides a widget that is of no use offline.</summary>
public sealed class CheckInternet : Component
{
    protected override void FirstRun()
    {
        if (!Platform.IsNetworkReachable)
            Owner.Hide();
    }
}
