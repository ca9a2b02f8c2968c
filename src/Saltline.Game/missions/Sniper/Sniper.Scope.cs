namespace Saltline.Game;

public sealed partial class Sniper
{
    /// <summary>The degrees by which the whole scroll bar narrows the view.</summary>
    private const float ZoomRange = 25f;
    private const float SliderDeadZone = 0.01f;

    public SceneObject ZoomButton = null!;
    public SceneObject Scope = null!;
    public SceneObject Scroller = null!;
    public ScrollBar Slider = null!;
    public Camera WeaponCamera = null!;
    public PlayerWeapons WeaponScr = null!;

    /// <summary>The weapon at the eye, and what it was set to on zooming in. None while not zoomed.</summary>
    private (WeaponBehavior Weapon, float Fov, float Sensitivity)? scoped;
    private float pressedAt;

    public bool IsZoomed => scoped is not null;

    private bool CanZoom => PlayerScr.IsAlive && !SightScr.reloading && !WeaponScr.switching;

    public void ZoomBtnListener()
    {
        if (IsZoomed)
            ZoomOut();
        else if (CanZoom)
            ZoomIn();
    }

    public void SliderListener()
    {
        if (scoped is not var (weapon, fov, sensitivity) || Slider.Value <= SliderDeadZone)
            return;
        weapon.zoomFOV = fov - ZoomRange * Slider.Value;

        // The crosshair then crosses the picture at one pace, whatever the magnification.
        weapon.zoomSensitivity = sensitivity * weapon.zoomFOV / fov;
    }

    internal void ZoomOut()
    {
        if (scoped is not var (weapon, fov, sensitivity))
            return;
        (weapon.zoomFOV, weapon.zoomSensitivity, scoped) = (fov, sensitivity, null);
        ShowScope(false);
    }

    private void ZoomIn()
    {
        WeaponBehavior weapon = WeaponScr.CurrentWeaponBehaviorComponent;
        scoped = (weapon, weapon.zoomFOV, weapon.zoomSensitivity);
        ShowScope(true);

        // The bar has kept its place, and the view must agree with it.
        SliderListener();
    }

    private void ShowScope(bool shown)
    {
        Scope.Active = Scroller.Active = PlayerScr.zoomed = shown;
        WeaponCamera.Enabled = !shown;
    }

    private void WorkScope()
    {
        if (Controls.Pressed(ControlNames.Scope))
        {
            pressedAt = Time.UnscaledNow;
            ZoomBtnListener();
        }

        // A reload, a run or a death takes the rifle from the eye, and so does letting go of a button that was held.
        bool letGo =
            Controls.Released(ControlNames.Scope) && Time.UnscaledNow - pressedAt > SightScr.zoomMode.LongestTap();
        if (letGo || !PlayerScr.zoomed || !PlayerScr.IsAlive)
            ZoomOut();
    }
}
