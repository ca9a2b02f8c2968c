namespace Saltline.Desktop;

/// <summary>The switches of the surface shader. Each mix that is used is compiled on its own, so as to stay cheap.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1,
    Lit = 2,
    Cutout = 4,
    Blended = 8,
    Water = 16,
    Occluded = 32,
    Overlaid = 64,
    Shadow = 128,
}

/// <summary>Draws with a material: picks the shader for it, and sends the shader only what it does not hold yet.</summary>
internal sealed class SurfacePainter(GpuCache cache) : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> shaders = [];
    private ShaderProgram? shader;
    private Lighting? lighting;
    private View view;
    private Texture? picture;
    private ulong? lamps;
    private int pass;

    /// <param name="lit">Null to draw depth alone.</param>
    public void BeginPass(in View seen, Lighting? lit)
    {
        (view, lighting) = (seen, lit);
        pass++;
        Resume();
    }

    /// <summary>To be called after another shader has been in use.</summary>
    public void Resume() => (shader, picture) = (null, null);

    public void Draw(in Piece piece, Vector2 nudge = default)
    {
        Matrix4x4 pose = piece.Owner?.WorldMatrix ?? Matrix4x4.Identity;
        Vector3 scale = piece.Owner?.Scale ?? Vector3.One;
        float volume = scale.X * scale.Y * scale.Z;
        if (volume == 0f)
            return;

        ShaderProgram used = Use(piece.Material, piece.Material.Texture, FeaturesOf(piece.Material));
        SendPose(used, pose, scale, nudge);
        SendLamps(used, piece.Bounds);
        GpuState.ShowFaces(piece.Material.TwoSided || (lighting is null && piece.Owner is null), volume < 0f);
        foreach (GpuMesh part in piece.Parts)
            part.Draw();
    }

    /// <summary>Prepares for see-through triangles in world space that bring their own light.</summary>
    public void UseForSprites(Material material, Texture texture)
    {
        ShaderProgram used = Use(material, texture, SurfaceFeatures.Textured | SurfaceFeatures.Blended);
        SendPose(used, Matrix4x4.Identity, Vector3.One, Vector2.Zero);
        GpuState.ShowFaces(twoSided: true);
    }

    public void Dispose()
    {
        foreach (ShaderProgram compiled in shaders.Values)
            compiled.Dispose();
    }

    private static ShaderProgram Compile(SurfaceFeatures features) =>
        new("surface", [.. features.ToString().ToUpperInvariant().Split(", "), $"SHADOW_SIDE {SunShadows.Side}.0"]);

    private static void SendPose(ShaderProgram used, in Matrix4x4 pose, Vector3 scale, Vector2 nudge)
    {
        used.Set(Uniform.Model, pose);
        used.Set(Uniform.NormalScale, Vector3.One / (scale * scale));
        used.Set(Uniform.Nudge, nudge);
    }

    private SurfaceFeatures FeaturesOf(Material material)
    {
        SurfaceFeatures features = material.Blend switch
        {
            Blend.Opaque => SurfaceFeatures.None,
            Blend.Cutout => SurfaceFeatures.Cutout,
            _ => SurfaceFeatures.Blended,
        };
        if (material.Texture is not null)
            features |= SurfaceFeatures.Textured;
        if (lighting is null)
            return SurfaceFeatures.Shadow | (material.Blend == Blend.Cutout ? features : SurfaceFeatures.None);
        if (material.IsWater)
            return features & ~SurfaceFeatures.Textured | SurfaceFeatures.Lit | SurfaceFeatures.Water;
        return material.Unlit || material.Blend == Blend.Additive ? features : features | lighting.Features;
    }

    private ShaderProgram Use(Material material, Texture? texture, SurfaceFeatures features)
    {
        if (!shaders.TryGetValue(features, out ShaderProgram? wanted))
            shaders[features] = wanted = Compile(features);
        if (wanted != shader)
            SwitchTo(wanted);

        texture = material.IsWater ? Patterns.Noise : texture;
        if (texture is not null && texture != picture)
            cache[picture = texture].Bind(Sampler.Picture);

        (Vector2 scale, Vector2 offset) = (material.TextureScale, material.TextureOffset);
        wanted.Set(Uniform.Paint, (material.Colour * material.Tint).ToVector());
        wanted.Set(Uniform.PictureShape, new Vector4(scale, offset.X, offset.Y));
        wanted.Set(Uniform.DetailOffset, material.DetailOffset);
        wanted.Set(Uniform.Emission, Daylight.Rgb(material.Emission));
        wanted.Set(Uniform.Gloss, material.Gloss);
        wanted.Set(Uniform.Additive, material.Blend == Blend.Additive ? 1f : 0f);
        wanted.Set(Uniform.TwoSided, material.TwoSided ? 1f : 0f);
        return wanted;
    }

    private void SwitchTo(ShaderProgram wanted)
    {
        (shader, lamps) = (wanted, null);
        wanted.Use();
        if (wanted.Stamp == pass)
            return;
        wanted.Stamp = pass;
        wanted.Set(Uniform.ViewProjection, view.ViewProjection);
        lighting?.SendTo(wanted, view);
    }

    private void SendLamps(ShaderProgram used, Bounds bounds)
    {
        if (lighting?.Lamps.Reaching(bounds) is { } reaching && reaching != lamps)
        {
            lamps = reaching;
            lighting.Lamps.SendTo(used, reaching);
        }
    }
}
