namespace Saltline.Desktop;

/// <summary>What one camera, or the sun, sees. Its matrix turns the engine's space into the card's.</summary>
internal readonly record struct View(Vector3 Eye, Quaternion Rotation, Matrix4x4 ViewProjection)
{
    /// <summary>Half the picture's width and height, one metre ahead.</summary>
    public Vector2 Spread { get; private init; }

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
        return From(camera.Owner.Position, camera.Owner.Rotation, projection) with { Spread = spread };
    }

    /// <summary>Parallel rays through a box round a centre.</summary>
    public static View OfBox(Vector3 centre, Quaternion rotation, Vector3 extents) =>
        From(centre, rotation, Matrix4x4.CreateScale(Vector3.One / extents));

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
