namespace Saltline.Game;

/// <summary>On a cover point: the camera's offset during the run to it.</summary>
public sealed class ChangeCameraAngle : Component
{
    public Vector2 NewCameraAngles;
}
