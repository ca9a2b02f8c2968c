namespace Saltline.Game;

public sealed partial class CameraControl
{
    private const float LongestTapInFrames = 30f;
    private const float HoldToOrbit = 0.2f;

    /// <summary>For how long after a weapon switch the zoom leaves the camera alone.</summary>
    private const float WeaponSwitchDelay = 0.4f;

    public bool allowThirdPerson = true;
    public bool allowFirstPerson = true;

    /// <summary>A scene that starts in third person sets it.</summary>
    public bool thirdPersonActive;

    /// <summary>On the way back to first person, the distance at which the camera enters the head.</summary>
    public float tpModeSwitchZoomDist = 0.65f;

    private bool tpSwitching;
    private bool tpScopeState;

    /// <summary>When the toggle went down in third person, while it is held.</summary>
    private float? tpPressTime;

    /// <summary>The look input orbits the camera round the player.</summary>
    public bool rotating { get; private set; }

    private bool IsZoomSettled =>
        player.zoomed && Time.Now > player.PlayerWeaponsComponent.switchTime + WeaponSwitchDelay;

    private void SwitchMode(WeaponBehavior? weapon)
    {
        if (input.toggleCameraDown && thirdPersonActive)
            tpPressTime = Time.Now;
        else if (input.toggleCameraDown && !tpScopeState)
            SetThirdPerson(true);

        float held = Time.Now - (tpPressTime ?? Time.Now);
        rotating = thirdPersonActive && input.toggleCameraHold && held > HoldToOrbit && !player.zoomed;
        if (tpPressTime is not null && !input.toggleCameraHold)
        {
            tpPressTime = null;
            tpSwitching |= allowFirstPerson && held < LongestTapInFrames * Time.SmoothDelta;
        }

        if (tpSwitching && smoothedDistance < tpModeSwitchZoomDist + 0.2f)
            SetThirdPerson(false);
        SwitchForScope(weapon);
    }

    private void SwitchForScope(WeaponBehavior? weapon)
    {
        bool scoped = weapon is { fpZoomForTp: true } && IsZoomSettled;
        if (scoped ? !thirdPersonActive : !tpScopeState)
            return;
        tpScopeState = scoped;
        SetThirdPerson(!scoped);
    }

    private void SetThirdPerson(bool active)
    {
        (thirdPersonActive, tpSwitching) = (active, false);
        (smoothedDistance, currentDistance) = (active ? tpModeSwitchZoomDist : 0f, 0f);
        camRotation = look.Owner.Rotation;
        Owner.LocalRotation = Quaternion.Identity;
        look.playerMovedTime = Time.Now;
        player.PlayerWeaponsComponent.cameraToggleState = true;
    }
}
