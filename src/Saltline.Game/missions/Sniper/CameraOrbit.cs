namespace Saltline.Game;

/// <summary>Keeps the bullet camera on the bullet, and swings it round while the player holds the button.</summary>
public sealed class CameraOrbit : Component
{
    private const float FastestLook = 2f;
    private const float Responsiveness = 5f;

    public SceneObject target = null!;
    public float cameraRotateSpeed = 5f;
    public BulletMover BulletScr = null!;

    /// <summary>Degrees a frame.</summary>
    private float x;

    protected override void AfterFrame()
    {
        Vector3 point = target.Position;
        Owner.LookAt(point);
        BulletScr.isTouch = !Controls.Held(ControlNames.Orbit);
        if (BulletScr.isTouch)
            return;

        float look = Math.Clamp(Controls.Axis(ControlNames.MouseX), -FastestLook, FastestLook);
        x = Maths.Lerp(x, cameraRotateSpeed * look, Time.Delta * Responsiveness);
        Owner.Orbit(point, Vector3.Up, x);
    }
}
