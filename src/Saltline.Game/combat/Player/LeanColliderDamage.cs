namespace Saltline.Game;

/// <summary>Passes hits on the leaning player's head and shoulders on to the player.</summary>
public sealed class LeanColliderDamage : Component
{
    private FPSPlayer player = null!;

    public void ApplyDamage(float damage) => player.ApplyDamage(damage);

    protected override void Wake() => player = CameraControl.Main.FPSPlayerComponent;
}
