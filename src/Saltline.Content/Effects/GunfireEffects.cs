/*
 * Assembles the effects and sounds that a scene's weapons use at the point of impact. Build
 * creates one root object, hangs a child beneath it for each surface and for the explosion, and
 * lets a helper fill each child with emitters. The results go into a WeaponEffects together with
 * impact sounds and the pool indices of the marks. Counts are left in Rate here, not turned into
 * opening bursts. Mark indices come from PoolEntry, so they depend on the order of the effect
 * pool.
 */
namespace Saltline.Content;

/// <summary>What shots and blasts look and sound like where they land.</summary>
public static class GunfireEffects
{
    /// <summary>
    /// Flesh creates the child under this name and BloodOf looks it up by the same one. If they
    /// differed, the lookup would find nothing and BloodOf would fail.
    /// </summary>
    private const string BloodName = "Blood";

    /// <summary>The emitter whose colour the player may choose.</summary>
    public static ParticleEmitter BloodOf(WeaponEffects effects) =>
        effects.fleshImpact.FindChild(BloodName)!.Require<ParticleEmitter>();

    /// <summary>
    /// Each call adds a new root with its own emitters to the scene, so a colour chosen through
    /// BloodOf affects only the effects that were passed to it.
    /// </summary>
    internal static WeaponEffects Build(Scene scene)
    {
        SceneObject root = scene.Add("Gunfire Effects");
        return new WeaponEffects
        {
            dirtImpact = Crumbling(root.AddChild("Dirt"), 0xB49A70, 0x5A4630),
            stoneImpact = Crumbling(root.AddChild("Stone"), 0xE6E2DA, 0x77736C),
            woodImpact = Crumbling(root.AddChild("Wood"), 0xC4A478, 0xD8B078),
            metalImpact = Metal(root.AddChild("Metal")),
            glassImpact = Glass(root.AddChild("Glass")),
            waterImpact = Water(root.AddChild("Water")),
            fleshImpact = Flesh(root.AddChild("Flesh")),
            defaultImpactSounds = ImpactSounds.Dirt,
            metalImpactSounds = ImpactSounds.Metal,
            woodImpactSounds = ImpactSounds.Wood,
            waterImpactSounds = ImpactSounds.Water,
            glassImpactSounds = ImpactSounds.Glass,
            fleshImpactSounds = ImpactSounds.Flesh,
            stoneImpactSounds = ImpactSounds.Stone,
            defaultImpactSoundsMelee = ImpactSounds.Dirt,
            metalImpactSoundsMelee = ImpactSounds.Metal,
            woodImpactSoundsMelee = ImpactSounds.Wood,
            fleshImpactSoundsMelee = ImpactSounds.Punch,
            stoneImpactSoundsMelee = ImpactSounds.Stone,
            dirtMarksID = [(int)PoolEntry.DirtMark],
            metalMarksID = [(int)PoolEntry.MetalMark],
            woodMarksID = [(int)PoolEntry.WoodMark],
            glassMarksID = [(int)PoolEntry.GlassMark],
            stoneMarksID = [(int)PoolEntry.StoneMark],
            dirtMarksMeleeID = [(int)PoolEntry.Slash],
            metalMarksMeleeID = [(int)PoolEntry.Slash],
            woodMarksMeleeID = [(int)PoolEntry.Slash],
            // The player's tracers are given a direction of twice the length, and so fly twice as fast.
            playerTracerParticles = root.AddEmitter("Own Tracers", Emitters.Tracer(0xFFB848, 0.11f, 38f)),
            npcTracerParticles = root.AddEmitter("Tracers", Emitters.Tracer(0xFF9A48, 0.07f, 85f)),
            bubbleParticles = root.AddEmitter("Bubbles", Bubbles()),
            explosion = Explosion(root.AddChild("Explosion")),
        };
    }

    /// <summary>
    /// Serves dirt, stone and wood, which differ in their two colours alone. The dust is slightly
    /// see-through and hangs, while the chips are opaque and fall.
    /// </summary>
    private static SceneObject Crumbling(SceneObject effect, uint dust, uint chips)
    {
        effect.AddEmitter("Dust", Emitters.Cloud(Colour.Hex(dust, 0.75f), 4, 0.24f, 1.6f, 0.7f));
        effect.AddEmitter("Chips", Emitters.Chips(chips, 7, 0.05f, 2.2f));
        return effect;
    }

    /// <summary>
    /// The flash is over in 0.07 seconds, the sparks last about 0.3 and the faint smoke 0.5, so the
    /// hit reads as a glint that leaves a wisp.
    /// </summary>
    private static SceneObject Metal(SceneObject effect)
    {
        effect.AddEmitter("Flash", Emitters.Flash(0.4f, 0.07f));
        effect.AddEmitter("Sparks", Emitters.Sparks(8, 0.035f, 3f, 0.3f));
        effect.AddEmitter("Smoke", Emitters.Cloud(Colour.Hex(0x9A9A9A, 0.35f), 2, 0.12f, 0.7f, 0.5f));
        return effect;
    }

    private static SceneObject Glass(SceneObject effect)
    {
        // Shards alone, without dust: twelve small pale chips that use the default lifetime of
        // Chips, 0.6 seconds.
        effect.AddEmitter("Shards", Emitters.Chips(0xD4ECF4, 12, 0.04f, 2f));
        return effect;
    }

    private static SceneObject Water(SceneObject effect)
    {
        // Narrowing the spread from 70 to 16 degrees turns scattering chips into a column, since
        // AddEmitter has pointed the emitter up.
        effect.AddEmitter("Drops", Emitters.Chips(0xE4F4FA, 14, 0.05f, 3.4f)).Spread = 16f;
        effect.AddEmitter("Spray", Emitters.Cloud(Colour.White.WithAlpha(0.55f), 4, 0.2f, 3f, 0.5f)).Spread = 12f;
        // Foam is a single puff with no speed, so it stays where the shot struck and widens
        // through Growth. The level shape lays it flat on the water.
        effect.AddEmitter("Foam", Emitters.Cloud(Colour.White.WithAlpha(0.5f), 1, 0.35f, 0f, 0.9f)).Shape =
            ParticleShape.Level;
        return effect;
    }

    private static SceneObject Flesh(SceneObject effect)
    {
        // Blood is a cloud made to fall and to swell less than smoke. Its start colour is the
        // default that a player's choice replaces.
        ParticleEmitter blood = effect.AddEmitter(BloodName, Emitters.Cloud(Colour.Hex(0xB01818), 9, 0.13f, 2f, 0.35f));
        (blood.Gravity, blood.Growth) = (0.6f, 2f);
        return effect;
    }

    /// <summary>
    /// Wide variation gives the bubbles very different speeds along a nearly straight line, drag
    /// slows them, and the slightly negative gravity lets them drift upwards.
    /// </summary>
    private static ParticleEmitter Bubbles() =>
        new()
        {
            Rate = 16f,
            StartColour = Colour.Hex(0xD8F0FF, 0.6f),
            StartSize = 0.04f,
            StartSpeed = 14f,
            Spread = 1f,
            Variation = 0.9f,
            Drag = 4f,
            Gravity = -0.15f,
        };

    private static SceneObject Explosion(SceneObject effect)
    {
        // Smoke lives 2.6 seconds against 0.6 for the fire and 0.1 for the flash, so it is what
        // remains. Its short fade-in keeps it from covering the fire at the start.
        ParticleEmitter smoke = effect.AddEmitter(
            "Smoke",
            Emitters.Cloud(Colour.Hex(0x57514A, 0.55f), 18, 1.6f, 7f, 2.6f)
        );
        (smoke.Spread, smoke.Gravity, smoke.FadeIn) = (80f, -0.45f, 0.12f);
        // A spread of 95 degrees about the upward axis reaches just below level, whereas the smoke
        // and sparks stay above it at 80 and 85.
        effect.AddEmitter("Fire", Emitters.Flames(22, 1f, 10f, 0.6f)).Spread = 95f;
        effect.AddEmitter("Flash", Emitters.Flash(6f, 0.1f));
        effect.AddEmitter("Sparks", Emitters.Sparks(40, 0.07f, 14f, 0.8f)).Spread = 85f;
        effect.AddEmitter("Debris", Emitters.Chips(0x2A2622, 22, 0.13f, 9f, 1.3f));

        // The light starts disabled and is handed to LightFlash, so the explosion casts no glow
        // while it waits.
        var glow = new Light(LightKind.Point)
        {
            Colour = Colour.Hex(0xFFA850).Shade(0.7f),
            Range = 14f,
            Enabled = false,
        };
        // The child and its light are created inside the initialiser, one unit above the blast,
        // before LightFlash is attached.
        effect.Add(new LightFlash { light = effect.AddChild("Light", Vector3.Up).Add(glow) });
        return effect;
    }
}
