namespace Saltline.Game;

/// <summary>Shows the picture through a weapon's scope, in place of the weapon, once that is at the eye.</summary>
public sealed class ScopeView : Component
{
    /// <summary>How near the view must have come to the scope's own, in degrees.</summary>
    private const float NearlyZoomed = 12f;

    public SceneObject overlay = null!;

    private bool isShown;

    protected override void Frame()
    {
        CameraControl view = CameraControl.Main;
        FPSPlayer player = view.FPSPlayerComponent;
        bool atEye = view.Owner.Require<Camera>().FieldOfView < Owner.Require<WeaponBehavior>().zoomFOV + NearlyZoomed;
        Show(player.zoomed && atEye && !view.thirdPersonActive);
    }

    protected override void OnDisabled() => Show(false);

    private void Show(bool shown)
    {
        if (shown == isShown || !overlay.Exists())
            return;
        overlay.Active = isShown = shown;
        Scene.Find<Ironsights>()?.WeapCameraObj?.Enabled = !shown;
    }
}
