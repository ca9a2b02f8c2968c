using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>All that there is to draw. The engine keeps the lists; a host with a window reads them after each frame.</summary>
public sealed class GraphicsWorld
{
    private readonly World world;

    internal GraphicsWorld(World world) => this.world = world;

    /// <summary>The running camera marked as the main one, or else the first that is no overlay.</summary>
    public Camera? MainCamera =>
        CameraList.Find(static camera => camera.IsMain) ?? CameraList.Find(static camera => !camera.IsOverlay);

    /// <summary>The first running sun that casts no pattern.</summary>
    public Light? Sun => LightList.Find(static light => light is { Kind: LightKind.Sun, Pattern: null });

    /// <summary>In the order in which they draw.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(CameraList);

    public ReadOnlySpan<Light> Lights => CollectionsMarshal.AsSpan(LightList);
    public ReadOnlySpan<Outline> Outlines => CollectionsMarshal.AsSpan(OutlineList);
    public ReadOnlySpan<MeshRenderer> StaticMeshes => StaticList.Members;
    public ReadOnlySpan<MeshRenderer> MovingMeshes => MovingList.Members;
    public ReadOnlySpan<ParticleEmitter> Emitters => EmitterList.Members;
    public ReadOnlySpan<LineRenderer> Lines => LineList.Members;

    /// <summary>Changes whenever <see cref="StaticMeshes"/> does, or a static light goes on or off.</summary>
    public int StaticVersion => StaticList.Version + StaticLightVersion;

    internal int StaticLightVersion { get; set; }
    internal List<Camera> CameraList { get; } = [];
    internal List<Light> LightList { get; } = [];
    internal List<Outline> OutlineList { get; } = [];
    internal RendererList<MeshRenderer> StaticList { get; } = new();
    internal RendererList<MeshRenderer> MovingList { get; } = new();
    internal RendererList<ParticleEmitter> EmitterList { get; } = new();
    internal RendererList<LineRenderer> LineList { get; } = new();

    internal void Add(Camera camera)
    {
        int place = CameraList.Count;
        while (place > 0 && CameraList[place - 1].Depth > camera.Depth)
            place--;
        CameraList.Insert(place, camera);
    }

    internal void Advance()
    {
        if (world.IsHeld || world.Time.Delta <= 0f)
            return;
        foreach (ParticleEmitter emitter in Emitters)
            emitter.Advance(world.Time.Delta);
    }
}
