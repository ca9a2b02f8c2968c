namespace Saltline.Content;

/// <summary>Places that hurt. Each is a loose object that stands on its origin.</summary>
public static class Hazards
{
    private const int WireTurns = 11;

    private static readonly Lazy<Model> WireCoil = MeshKit.Lazy(kit =>
    {
        Vector3[] helix = [.. Enumerable.Range(0, WireTurns * 10 + 1).Select(i => OnCoil(i / 10f))];
        kit.Use(Surfaces.Metal, 0xB8BCC0).Pipe(0.012f, 3, helix);
        kit.Use(Surfaces.Planks).Pair(() => kit.Block(Vector3.Right * 1.15f, new(0.08f, 1f, 0.08f)));
    });

    /// <summary>Each brush with it scrapes the player's armour.</summary>
    public static SceneObject RazorWire()
    {
        SceneObject wire = WireCoil.Value.Create("Razor Wire");
        wire.Layer = Layers.IgnoreAim;
        wire.AddBox(WireCoil.Value.Bounds);

        // The walker pulls up short of anything that has no body.
        wire.Add(new Body { IsKinematic = true });
        wire.Add(new hx_Attaker { Sender = wire });
        return wire;
    }

    /// <summary>Burning fuel, a square of this side.</summary>
    public static SceneObject Blaze(float side)
    {
        var blaze = new SceneObject("Blaze");
        blaze.AddZone(side, 2f, side);
        blaze.Add(
            new DamageZone
            {
                damage = 6f,
                delay = 0.6f,
                NpcDamage = 0.1f,
            }
        );
        blaze.Add(new hx_Attaker { Sender = blaze });
        Street.Kindle(blaze.AddChild("Fire"), side * 0.7f);
        return blaze;
    }

    /// <summary>The end of whatever falls out of a map. Put it well beneath the lowest ground.</summary>
    public static SceneObject Abyss()
    {
        var abyss = new SceneObject("Abyss");
        abyss.AddZone(2000f, 8f, 2000f).Centre = Vector3.Down * 4f;
        abyss.Add<InstantDeathCollider>();
        return abyss;
    }

    private static Vector3 OnCoil(float turns) =>
        new(
            2.2f * (turns / WireTurns - 0.5f),
            0.44f + 0.43f * float.SinPi(2f * turns),
            0.43f * float.CosPi(2f * turns)
        );
}
