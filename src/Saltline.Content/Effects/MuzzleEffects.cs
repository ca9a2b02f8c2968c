namespace Saltline.Content;

/// <summary>What comes out of a barrel.</summary>
public static class MuzzleEffects
{
    // A flash is shown at under half its alpha, which this makes up for.
    private static readonly Colour Boost = new(2.4f, 2.4f, 2.4f);

    private static readonly Mesh StarCard = Cards.Of((Vector3.Forward * 0.1f, Vector3.Right * 0.5f, Vector3.Up * 0.5f));

    /// <summary>Gives the object a flash of this width, which points along z and waits to be shown.</summary>
    public static MeshRenderer AddFlash(SceneObject muzzle, float width)
    {
        muzzle.LocalScale = new Vector3(width);
        var material = new Material
        {
            Blend = Blend.Additive,
            Texture = EffectTextures.Star,
            Colour = Boost,
            TwoSided = true,
        };
        return muzzle.Add(new MeshRenderer(StarCard, material) { CastsShadows = false, Enabled = false });
    }

    /// <summary>A hidden spit of fire along z, which plays each time that it is shown.</summary>
    public static SceneObject AddSpit(SceneObject parent, Vector3 muzzle, float width)
    {
        SceneObject spit = parent.AddChild("Muzzle Fire", muzzle);
        spit.Hide();
        spit.Add(
            new ParticleEmitter
            {
                Material = { Blend = Blend.Additive, Texture = EffectTextures.Puff },
                PlaysWhenShown = true,
                CarriesParticles = true,
                Rate = 0f,
                OpeningBurst = 6,
                StartColour = Colour.Hex(0xFFB040, 0.7f),
                StartSize = width * 0.4f,
                StartSpeed = width * 26f,
                Lifetime = 0.06f,
                Variation = 0.7f,
                Spread = 9f,
                Spin = 1f,
            }
        );
        return spit;
    }

    public static SceneObject AddLight(SceneObject parent, Vector3 muzzle)
    {
        SceneObject lamp = parent.AddChild("Muzzle Light", muzzle + Vector3.Forward * 0.6f);
        lamp.Add(
            new Light(LightKind.Point)
            {
                Colour = Colour.Hex(0xFFB868).Shade(0.6f),
                Range = 6f,
                Enabled = false,
            }
        );
        return lamp;
    }

    /// <summary>The glow about a lamp's lens. It faces whoever carries the lamp.</summary>
    public static MeshRenderer AddHalo(SceneObject lamp, Vector3 lens)
    {
        MeshRenderer halo = AddFlash(lamp.AddChild("Halo", lens + Vector3.Forward * 0.04f), 0.26f);
        halo.Owner.LocalRotation = Rotations.Yaw(180f);
        (halo.Material.Texture, halo.Material.Colour) = (EffectTextures.Puff, Colour.Hex(0xFFF2D8, 0.4f));
        return halo;
    }

    /// <summary>A hidden jet of fire along z, which burns and roars for as long as it is shown.</summary>
    public static SceneObject AddFlameJet(SceneObject parent, Vector3 nozzle)
    {
        SceneObject jet = parent.AddChild("Flame", nozzle);
        jet.Hide();
        ParticleEmitter flames = jet.Add(Emitters.Flames(0, 0.2f, 14f, 0.65f));
        (flames.PlaysWhenShown, flames.Loops, flames.Rate) = (true, true, 150f);
        (flames.Spread, flames.Drag, flames.Growth) = (6f, 1.1f, 12f);
        jet.Add(
            new AudioSource
            {
                Clip = GunSounds.Flame,
                Loop = true,
                PlayOnEnabled = true,
            }
        );
        jet.AddChild("Glow", Vector3.Forward * 2.5f)
            .Add(
                new Light(LightKind.Point)
                {
                    Colour = Colour.Hex(0xFF8A30),
                    Intensity = 1.5f,
                    Range = 8f,
                }
            );
        return jet;
    }

    internal static ParticleEmitter MuzzleSmoke() => Wisp(Emitters.Cloud(Colour.Hex(0xD8D8D4), 1, 0.07f, 0.2f, 0.45f));

    internal static ParticleEmitter BarrelSmoke() =>
        Wisp(Emitters.Cloud(Colour.Hex(0xE0E0DC, 0.1f), 1, 0.02f, 0.02f, 0.8f));

    private static ParticleEmitter Wisp(ParticleEmitter smoke)
    {
        (smoke.Gravity, smoke.FadeIn) = (-0.08f, 0.15f);
        return smoke;
    }
}
