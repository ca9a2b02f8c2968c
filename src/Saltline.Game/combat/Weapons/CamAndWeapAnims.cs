namespace Saltline.Game;

/// <summary>The curves of the movement bob, as clips drive them. The camera and the sights scale them.</summary>
public sealed class CamAndWeapAnims : Component
{
    public Vector3 camPosAnim { get; set; }
    public Vector3 camAngleAnim { get; set; }
    public Vector3 weapPosAnim { get; set; }
    public Vector3 weapAngleAnim { get; set; }
}

/// <summary>The flags of the bob's animator, of which exactly one is set.</summary>
public static class BobStates
{
    public const string Idle = "Idle";
    public const string Walking = "Walking";
    public const string Sprinting = "Sprinting";
}
