namespace Saltline.Engine;

/// <summary>What the solver needs of a body. A fresh one stands for anything that does not give way.</summary>
internal sealed class BodyMotion
{
    public Vector3 Velocity;
    public Vector3 Spin;

    /// <summary>This step's way out of overlaps. It moves the body and leaves it no speed.</summary>
    public Vector3 Shift;
    public Vector3 Twist;

    public Vector3 Centre;

    /// <summary>Along each world axis, and zero along a frozen one.</summary>
    public Vector3 InverseMass;
    public Matrix4x4 InverseInertia;

    /// <summary>The last round of this step in which the solver changed its speed noticeably.</summary>
    public int UnsettledIn;

    public Vector3 SpinFrom(Vector3 angularImpulse) => Vector3.TransformNormal(angularImpulse, InverseInertia);
}
