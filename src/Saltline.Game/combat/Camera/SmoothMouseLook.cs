namespace Saltline.Game;

/// <summary>Turns look input and the weapon's recoil into the rotation of the camera's parent.</summary>
public sealed class SmoothMouseLook : Component
{
    /// <summary>Degrees for one unit of look input.</summary>
    public float sensitivity = 4f;

    /// <summary>The share of the remaining turn that a sixtieth of a second makes up.</summary>
    public float smoothSpeed = 0.35f;
    public bool invertVerticalLook;
    public float minimumX = -360f;
    public float maximumX = 360f;
    public float minimumY = -85f;
    public float maximumY = 85f;

    private InputControl input = null!;
    private CameraControl cameraControl = null!;

    public SmoothMouseLook() => Order = PlayerOrder.Look;

    /// <summary>The sensitivity in use, which the sights lower.</summary>
    public float sensitivityAmt { get; set; } = 4f;

    /// <summary>What <see cref="rotationX"/> and <see cref="rotationY"/> count from.</summary>
    public Quaternion originalRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Degrees to the right.</summary>
    public float rotationX { get; set; }

    /// <summary>Degrees upwards.</summary>
    public float rotationY { get; set; }

    public float recoilX { get; set; }
    public float recoilY { get; set; }

    /// <summary>The view's pitch with its recoil, positive upwards.</summary>
    public float inputY { get; private set; }

    public float playerMovedTime { get; set; }

    /// <summary>Under free aim the weapon takes the look input, and passes on only what it cannot use.</summary>
    public bool dzAiming { get; set; }

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f)
            angle += 360f;
        if (angle > 360f)
            angle -= 360f;
        return Math.Clamp(angle, min, max);
    }

    /// <summary>Turns the view at once to a level heading in the world.</summary>
    public void Face(float yaw)
    {
        rotationX = rotationY = recoilX = recoilY = inputY = 0f;
        Owner.Rotation = originalRotation = Rotations.Yaw(yaw);
    }

    protected override void FirstRun()
    {
        cameraControl = CameraControl.Main;
        input = cameraControl.FPSPlayerComponent.InputComponent;
        originalRotation = Rotations.Euler(Owner.Euler with { Z = 0f });
        sensitivityAmt = sensitivity;
    }

    protected override void Frame()
    {
        Controls.CursorLocked = Time.Scale > 0f && Time.SmoothDelta > 0f;
        if (!Controls.CursorLocked)
            return;

        Vector2 step = dzAiming || cameraControl.rotating ? Vector2.Zero : LookStep();
        rotationX += step.X;
        rotationY += step.Y;
        AbsorbRecoil(step);
        rotationX = ClampAngle(rotationX, minimumX, maximumX);
        rotationY = ClampAngle(rotationY, minimumY - recoilY, maximumY - recoilY);
        inputY = rotationY + recoilY;

        if (Time.Now < playerMovedTime + 0.1f)
            return;
        Quaternion target = originalRotation * Rotations.Euler(-inputY, rotationX + recoilX, 0f);
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, target, smoothSpeed * Time.SmoothDelta * 60f / Time.Scale);
    }

    private Vector2 LookStep() =>
        new Vector2(input.lookX, invertVerticalLook ? -input.lookY : input.lookY) * sensitivityAmt * Time.Scale;

    // Recoil only ever grows, so it is folded into the look angles before it outgrows their range.
    private void AbsorbRecoil(Vector2 step)
    {
        if (maximumY - step.Y < recoilY)
            (rotationY, recoilY) = (rotationY + recoilY, 0f);
        if (maximumX - step.X < recoilX)
            (rotationX, recoilX) = (rotationX + recoilX, 0f);
    }
}
