namespace Saltline.Game;

/// <summary>Runs a bound action when the player steps into its trigger.</summary>
public sealed class Doorway : PlayerTrigger
{
    public Action entered = null!;

    protected override void OnPlayerEnter() => entered();
}
