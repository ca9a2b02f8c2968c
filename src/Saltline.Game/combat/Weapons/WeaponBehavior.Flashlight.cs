namespace Saltline.Game;

public sealed partial class WeaponBehavior
{
    public bool useLight;
    public bool useZoomSwitch;
    public bool lightOn;
    public SceneObject? lightBaseObj;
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
            spot?.Owner.Place(body.Position - body.Forward * 1.2f + (body.Up + body.Right) * 0.5f, body.Rotation);
        }
        else
            spot?.Owner.Place(mainCamTransform.Position, (lightBaseObj ?? Owner).Rotation);
    }

    private void ShowLight(bool lit)
    {
        lightConeMesh?.Enabled = lit;
        spot?.Enabled = lit;
        point?.Enabled = lit;
    }
}
