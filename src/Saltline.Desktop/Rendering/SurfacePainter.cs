namespace Saltline.Desktop;

/// <summary>Draws with a material: picks the shader for it, and sends the shader only what it does not hold yet.</summary>
internal sealed class SurfacePainter(Quality quality, GpuCache cache) : IDisposable
{
    // In metres: where a pixel is wider than this, the far level of detail of lit triangles cannot be told from the near.
    private const float FarPixel = 0.03f;

    private readonly IndexStream indices = new();
    private readonly CullingPool culling = new();
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> shaders = [];
    private ShaderProgram? shader;
    private Lighting? lighting;
    private View view;
    private Texture? picture;
    private ulong pointLights;
    private int pass;
    private int scene;

    /// <summary>In pixels. Thinner triangles are left out: a software renderer spends as long on a sliver as on a wall.</summary>
    private float Thinnest => quality == Quality.High ? 0.2f : 0.75f;

    private float FaintestGloss => quality == Quality.High ? 0f : 0.4f;

    /// <param name="lit">Null to draw depth alone.</param>
    public void BeginPass(in View seen, Lighting? lit)
    {
        (view, lighting) = (seen, lit);
        pass++;
        Resume();
    }

    public void BeginScene() => (scene, shader) = (scene + 1, null);

    /// <summary>
    /// Releases the shaders that neither this scene, once it has been drawn and warmed up, nor the one before drew
    /// with, each with the variants that the driver compiled for it. A program with its variants takes about a
    /// megabyte; the last scene's are kept, since a player goes back and forth between the menu and a mission.
    /// </summary>
    public void ForgetOldShaders()
    {
        foreach (
            (SurfaceFeatures features, ShaderProgram unused) in shaders.Where(kept => kept.Value.Scene < scene - 1)
        )
        {
            unused.Dispose();
            shaders.Remove(features);
        }
    }

    /// <summary>To be called after another shader has been in use.</summary>
    public void Resume() => (shader, picture) = (null, null);

    public void Draw(in DrawItem item, Vector2 nudge = default)
    {
        culling.Clear();
        Plan(item);
        Send(item, nudge);
    }

    /// <summary>Draws the items in turn, while other threads cull those further on.</summary>
    /// <param name="hidden">What the scenery hides, to leave out of the scenery's own draw items.</param>
    /// <param name="order">The draw items' keys in the order of drawing, as <paramref name="hidden"/> was told them.</param>
    public void Draw(ReadOnlySpan<DrawItem> items, Occlusion? hidden = null, ReadOnlySpan<float> order = default)
    {
        culling.Clear();
        for (int i = 0; i < items.Length; i++)
            Plan(items[i], items[i].Owner is null ? hidden : null, order.IsEmpty ? float.MaxValue : order[i]);
        culling.Start();
        foreach (ref readonly DrawItem item in items)
            Send(item, Vector2.Zero);
    }

    private void Plan(in DrawItem item, Occlusion? hidden = null, float drawn = float.MaxValue)
    {
        if (item.Batch is { } batch)
        {
            Plan(item, batch);
            return;
        }

        Matrix4x4 pose = item.Owner?.WorldMatrix ?? Matrix4x4.Identity;
        Vector3 scale = item.Owner?.Scale ?? Vector3.One;
        if (!Matrix4x4.Invert(pose, out Matrix4x4 toMesh))
            return;

        // Widths and distances in a stretched mesh's own space say little about the picture.
        Vector3 size = Vector3.Abs(scale);
        float evenness = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        float thinnest = view.PixelWidth * Thinnest * evenness;

        // Depth alone needs no baked light.
        var culler = new TriangleCuller(
            pose * view.ViewProjection,
            Vector3.Transform(view.Origin, toMesh),
            thinnest,
            IsTwoSided(item),
            lighting is null ? 0f : FarPixel / view.PixelWidth,
            hidden,
            drawn
        );
        foreach (GpuMesh part in item.Parts)
            culling.Add(part.Triangles, part.Parents, culler);
    }

    /// <summary>Each part is culled in its own space.</summary>
    private void Plan(in DrawItem item, DynamicBatch batch)
    {
        BatchMesh mesh = batch.Mesh;
        float thinnest = view.PixelWidth * Thinnest;
        for (int i = 0; i < batch.Parts.Count; i++)
        {
            Matrix4x4 pose = batch.Parts[i].Owner.WorldMatrix;
            int start = mesh.Starts[batch.Slots[i]];
            int end = Matrix4x4.Invert(pose, out Matrix4x4 toMesh) ? mesh.Starts[batch.Slots[i] + 1] : start;
            var culler = new TriangleCuller(
                pose * view.ViewProjection,
                Vector3.Transform(view.Origin, toMesh),
                thinnest,
                item.Material.TwoSided
            );
            culling.Add(mesh.Gpu.Triangles[start..end], mesh.Gpu.Parents, culler);
        }
    }

    private void Send(in DrawItem item, Vector2 nudge)
    {
        if (item.Batch is { } batch)
        {
            Send(item, batch);
            return;
        }

        Matrix4x4 pose = item.Owner?.WorldMatrix ?? Matrix4x4.Identity;
        Vector3 scale = item.Owner?.Scale ?? Vector3.One;
        if (!Matrix4x4.Invert(pose, out _))
            return;

        SurfaceFeatures features = FeaturesOf(item.Material);
        ulong reaching = TakesPointLights(features) ? lighting!.PointLights.Reaching(item.Bounds) : 0;
        ShaderProgram used = Use(item.Material, item.Material.Texture, features | DynamicLights.FeatureFor(reaching));
        SendPose(used, pose, scale, nudge);
        if ((features & SurfaceFeatures.Lit) != 0)
            SendPointLights(used, item, reaching);

        GpuState.ShowFaces(IsTwoSided(item), mirrored: scale.X * scale.Y * scale.Z < 0f);
        foreach (GpuMesh part in item.Parts)
        {
            part.Bind();
            indices.Add(culling.Take());
            indices.Finish();
        }
    }

    /// <summary>All the parts that pass go in one draw.</summary>
    private void Send(in DrawItem item, DynamicBatch batch)
    {
        SurfaceFeatures features = FeaturesOf(item.Material);
        ulong reaching = TakesPointLights(features) ? lighting!.PointLights.Reaching(item.Bounds) : 0;
        ShaderProgram used = Use(item.Material, item.Material.Texture, features | DynamicLights.FeatureFor(reaching));
        SendPose(used, Matrix4x4.Identity, Vector3.One, Vector2.Zero, isBatched: true);
        if ((features & SurfaceFeatures.Lit) != 0)
            SendPointLights(used, item, reaching);

        GpuState.ShowFaces(item.Material.TwoSided);
        // The mesh's parts out of sight keep no pose: none of their triangles is drawn.
        Span<Vector4> poses = stackalloc Vector4[Batcher.MostParts * 3];
        for (int i = 0; i < batch.Parts.Count; i++)
        {
            // The shader takes a pose's first three columns, as it would the matrix itself.
            Matrix4x4 pose = batch.Parts[i].Owner.WorldMatrix;
            int slot = batch.Slots[i] * 3;
            poses[slot] = new Vector4(pose.M11, pose.M21, pose.M31, pose.M41);
            poses[slot + 1] = new Vector4(pose.M12, pose.M22, pose.M32, pose.M42);
            poses[slot + 2] = new Vector4(pose.M13, pose.M23, pose.M33, pose.M43);
        }
        used.Set(Uniform.Parts, poses[..(batch.Mesh.Parts.Length * 3)]);

        batch.Mesh.Gpu.Bind();
        for (int i = 0; i < batch.Parts.Count; i++)
            indices.Add(culling.Take());
        indices.Finish();
    }

    /// <summary>Prepares for see-through triangles in world space that bring their own light.</summary>
    public void UseForSprites(Material material, Texture texture)
    {
        ShaderProgram used = Use(material, texture, SurfaceFeatures.Textured | SurfaceFeatures.Blended);
        SendPose(used, Matrix4x4.Identity, Vector3.One, Vector2.Zero);
        GpuState.ShowFaces(twoSided: true);
    }

    /// <summary>
    /// Keeps for this scene the shaders that a solid material will need when point lights come near it, and for a batch,
    /// which may first come into sight in the middle of a fight, what it needs without them too. Those not yet
    /// compiled are added to <paramref name="unready"/>, one material for each.
    /// </summary>
    public void Ready(Material material, Dictionary<SurfaceFeatures, Material> unready, bool isBatched = false)
    {
        SurfaceFeatures features = FeaturesOf(material);
        if (!TakesPointLights(features) || features.HasFlag(SurfaceFeatures.Blended))
            return;
        ReadOnlySpan<SurfaceFeatures> wanted = isBatched
            ? [SurfaceFeatures.None, SurfaceFeatures.PointLight, SurfaceFeatures.PointLights]
            : [SurfaceFeatures.PointLight, SurfaceFeatures.PointLights];
        foreach (SurfaceFeatures pointLight in wanted)
        {
            if (shaders.TryGetValue(features | pointLight, out ShaderProgram? known))
                known.Scene = scene;
            else
                unready.TryAdd(features | pointLight, material);
        }
    }

    /// <summary>Has the driver compile a shader by drawing nothing with it, unless it has been drawn with since.</summary>
    public void Compile(SurfaceFeatures features, Material material, TriangleStream stream)
    {
        if (shaders.ContainsKey(features))
            return;
        Use(material, material.Texture, features);
        stream.DrawNothing();
    }

    public void Dispose()
    {
        indices.Dispose();
        culling.Dispose();
        foreach (ShaderProgram compiled in shaders.Values)
            compiled.Dispose();
    }

    private bool IsTwoSided(in DrawItem item) => item.Material.TwoSided || (lighting is null && item.Owner is null);

    private static bool TakesPointLights(SurfaceFeatures features) =>
        (features & (SurfaceFeatures.Lit | SurfaceFeatures.Water)) == SurfaceFeatures.Lit;

    private static void SendPose(
        ShaderProgram used,
        in Matrix4x4 pose,
        Vector3 scale,
        Vector2 nudge,
        bool isBatched = false
    )
    {
        used.Set(Uniform.Model, pose);
        used.Set(Uniform.Batched, isBatched ? 1f : 0f);
        used.Set(Uniform.NormalScale, Vector3.One / (scale * scale));
        used.Set(Uniform.Nudge, nudge);
    }

    private ShaderProgram Compile(SurfaceFeatures features) =>
        new(
            "surface",
            quality,
            [
                .. features.ToString().ToUpperInvariant().Split(", "),
                $"SHADOW_SIDE {SunShadows.Side}.0",
                $"MOST_POINT_LIGHTS {DynamicLights.MostOnAPiece(quality)}",
                $"MOST_PARTS {Batcher.MostParts}",
            ]
        );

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
        if (material.Unlit || material.Blend == Blend.Additive)
            return features;
        return features
            | lighting.Features
            | (material.Gloss > FaintestGloss ? SurfaceFeatures.Glossy : SurfaceFeatures.None);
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
        (shader, pointLights) = (wanted, 0);
        wanted.Scene = scene;
        wanted.Use();
        if (wanted.Stamp == pass)
            return;
        wanted.Stamp = pass;
        wanted.Set(Uniform.ViewProjection, view.ViewProjection);
        lighting?.SendTo(wanted, view);
    }

    private void SendPointLights(ShaderProgram used, in DrawItem item, ulong reaching)
    {
        (Vector3 light, Vector3 towards) = item.Owner is null
            ? default
            : lighting!.StaticLights.Around(item.Bounds.Centre);
        used.Set(Uniform.NearLight, light);
        used.Set(Uniform.ToNearLight, towards);
        if (reaching != 0 && reaching != pointLights)
            lighting!.PointLights.SendTo(used, reaching);
        pointLights = reaching;
    }
}
