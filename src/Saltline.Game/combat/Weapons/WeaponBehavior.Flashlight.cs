/*
 * Aims and toggles the weapon's flashlight. WorkFlashlight places the beam on each call, lit or
 * not, before it reads the buttons, so a light just switched on already points the right way.
 */
namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    public bool useLight;
    public bool useZoomSwitch;
    public bool lightOn;
    public SceneObject? lightBaseObj;

    /// <summary>The base faces the player, and the beam leaves from its back.</summary>
    public bool flipLightFacing;
    public MeshRenderer? lightConeMesh;
    public Light? spot;
    public Light? point;

    private void WorkFlashlight()
    {
        if (!useLight)
            return;

        AimLight();
        if (InputComponent.flashlightPress || (useZoomSwitch && InputComponent.zoomPress))
        {
            otherfx.PlayOneShot(noammoSnd);
            lightOn = !lightOn;
            ShowLight(lightOn);
        }
    }

    private void AimLight()
    {
        if (IsThirdPerson && !FPSPlayerComponent.zoomed)
        {
            SceneObject body = FPSPlayerComponent.Owner;
            // The beam starts behind the body, up and to the right, and follows the body's facing.
            spot?.Owner.Place(body.Position - body.Forward * 1.2f + (body.Up + body.Right) * 0.5f, body.Rotation);
        }
        else
        {
            // The beam starts at the camera but turns with the lamp base, or with the weapon if
            // there is none.
            Quaternion facing = (lightBaseObj ?? Owner).Rotation;
            spot?.Owner.Place(mainCamTransform.Position, flipLightFacing ? facing * Rotations.Yaw(180f) : facing);
        }
    }

    private void ShowLight(bool lit)
    {
        lightConeMesh?.Enabled = lit;
        spot?.Enabled = lit;
        point?.Enabled = lit;
    }
}
