namespace Saltline.Desktop;

/// <summary>What one camera, or the sun, sees. Its matrix turns the engine's space into clip space.</summary>
internal readonly record struct View(Vector3 Eye, Quaternion Rotation, Matrix4x4 ViewProjection)
{
    private const float FarBehind = 5000f;

    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 Spread { get; private init; }

    /// <summary>Where the rays come from: the eye, or for parallel rays a point far behind it.</summary>
    public Vector3 Origin { get; private init; }

    /// <summary>The width of a pixel, for each metre from the origin.</summary>
    public float PixelWidth { get; private init; }

    public static View Of(Camera camera)
    {
        (float near, float far, Vector2 spread) = (camera.Near, camera.Far, camera.Spread);
        var projection = new Matrix4x4
        {
            M11 = 1f / spread.X,
            M22 = 1f / spread.Y,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
        return From(camera.Owner.Position, camera.Owner.Rotation, projection) with
        {
            Spread = spread,
            Origin = camera.Owner.Position,
            PixelWidth = spread.Y * 2f / camera.World.ScreenSize.Y,
        };
    }

    /// <summary>Parallel rays through a box round a centre.</summary>
    public static View OfBox(Vector3 centre, Quaternion rotation, Vector3 extents, float pixelWidth) =>
        From(centre, rotation, Matrix4x4.CreateScale(Vector3.One / extents)) with
        {
            Origin = centre + rotation.Rotate(Vector3.Back) * FarBehind,
            PixelWidth = pixelWidth / FarBehind,
        };

    public bool Sees(Bounds bounds)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(ViewProjection);
        var centre = new Vector4(bounds.Centre, 1f);
        var extents = new Vector4(bounds.Extents, 0f);
        for (int axis = 0; axis < 3; axis++)
        {
            if (IsBehind(columns.W + columns[axis]) || IsBehind(columns.W - columns[axis]))
                return false;
        }
        return true;

        bool IsBehind(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f;
    }

    public float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, bounds.ClosestPoint(Eye));

    private static View From(Vector3 eye, Quaternion rotation, Matrix4x4 projection) =>
        new(
            eye,
            rotation,
            Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(rotation.Inverse()) * projection
        );
}
