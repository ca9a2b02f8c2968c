namespace Saltline.Engine;

/// <summary>Sees the scene along its object's forward axis. Screen points are pixels from the top left.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView
    {
        get;
        set => field = Math.Clamp(value, 1f, 170f);
    } = 60f;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000f;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; init; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Makes it <see cref="GraphicsWorld.MainCamera"/> while it runs.</summary>
    public bool IsMain { get; init; }

    /// <summary>Draws over the cameras before it, with no sky of its own, as the weapon camera does.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>Half the width and half the height of what it sees one metre ahead.</summary>
    public Vector2 Spread =>
        new Vector2(World.ScreenSize.X / World.ScreenSize.Y, 1f) * MathF.Tan(FieldOfView * 0.5f * Maths.Radians);

    public Ray ScreenPointRay(Vector2 point) => ViewportRay(point / World.ScreenSize);

    /// <summary>The ray through a point given in fractions of the picture; (0.5, 0.5) is its centre.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        Vector2 aside = new Vector2(point.X * 2f - 1f, 1f - point.Y * 2f) * Spread;
        return new Ray(Owner.Position, Owner.DirectionToWorld(new Vector3(aside, 1f)));
    }

    /// <summary>The screen point, with z the distance ahead: negative, and the point mirrored, behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(World.ScreenSize, 1f);

    /// <summary><see cref="WorldToScreen"/> in fractions of the picture.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Owner.DirectionToLocal(point - Owner.Position);
        float ahead = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-5f), local.Z);
        Vector2 aside = new Vector2(local.X, -local.Y) / (Spread * ahead);
        return new Vector3(aside * 0.5f + new Vector2(0.5f), local.Z);
    }

    protected override void OnEnabled() => World.Graphics.Add(this);

    protected override void OnDisabled() => World.Graphics.CameraList.Remove(this);
}
