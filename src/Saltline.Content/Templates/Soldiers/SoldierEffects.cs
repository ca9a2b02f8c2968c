/*
 * Builds the effects that the soldier's templates hang on it or hand over as factories. Flames,
 * AddDust and MuzzleFlash return objects that are already hidden, so an owner sets one off by
 * showing it. KillSound and HeadshotNotice are passed as methods rather than objects, make a new
 * object at each call, and limit its life with a Fleeting. AddHealthBar returns nothing and writes
 * its canvas and bars into the CharacterDamage it is given.
 */
namespace Saltline.Content;

/// <summary>What is shown on and about a soldier: flash, flames, health bar and the head-shot notice.</summary>
internal static class SoldierEffects
{
    private const float BarHeight = 2.05f;

    // Nearer than this, a soldier's health bar would spread over the screen's own bars.
    private const float BarLargestAt = 4f;

    /// <summary>
    /// Built on first use and then shared by the flashes made from it. One cone of length 0.5
    /// points forward, with five smaller ones spread around the same axis.
    /// </summary>
    private static readonly Lazy<Model> Flash = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Glow, 0xFFF2C0).Cone(Vector3.Zero, Vector3.Forward * 0.5f, 0.075f, 0f, 6);
        kit.Paint(0xFFB040)
            .Around(5, Vector3.Forward, () => kit.Cone(Vector3.Zero, new Vector3(0f, 0.24f, 0.12f), 0.05f, 0f, 4));
    });

    public static SceneObject MuzzleFlash()
    {
        SceneObject flash = Flash.Value.Create("Muzzle Flash").Hidden();
        flash.Add(
            new Light(LightKind.Point)
            {
                Colour = Colour.Hex(0xFFC070),
                Intensity = 3f,
                Range = 3.5f,
            }
        );
        return flash;
    }

    public static SceneObject Flames()
    {
        var flames = new SceneObject("Flames") { LocalPosition = Vector3.Up * 0.7f };
        ParticleEmitter fire = flames.AddEmitter(
            "Fire",
            Emitters.Flames(count: 80, size: 0.34f, speed: 1.2f, lifetime: 0.7f)
        );
        (fire.PlaysWhenShown, fire.Loops, fire.Area) = (true, true, new Vector3(0.25f, 0.25f, 0.65f));
        flames.Add(
            new AudioSource
            {
                Clip = WorldSounds.Fire,
                Loop = true,
                PlayOnEnabled = true,
                SpatialBlend = 1f,
                MinDistance = 3f,
            }
        );
        // Hidden last, with the emitter and the sound in place. Both are set to start on being
        // shown, so showing this one object gives the fire its look and its noise together.
        return flames.Hidden();
    }

    /// <summary>A hidden puff of dust for the body to fall into.</summary>
    public static SceneObject AddDust(SceneObject root)
    {
        ParticleEmitter dust = Emitters.Cloud(
            Colour.Hex(0xB8AE9C, 0.3f),
            count: 8,
            size: 0.35f,
            speed: 1.5f,
            lifetime: 1.4f
        );
        (dust.PlaysWhenShown, dust.FadeIn) = (true, 0.4f);
        // Owner is the emitter's own child object, so it is the dust that gets hidden and
        // returned, not the soldier at the root.
        return root.AddEmitter("Dust", dust).Owner.Hidden();
    }

    /// <summary>Heard alike at any distance, so that the player knows of a kill.</summary>
    public static SceneObject KillSound()
    {
        // Unlike the fire, this source sets neither SpatialBlend nor MinDistance, and it starts by
        // itself as soon as it is enabled.
        var sound = new SceneObject("Kill Sound");
        sound.Add(
            new AudioSource
            {
                Clip = ImpactSounds.BodyFall,
                Volume = 0.5f,
                PlayOnEnabled = true,
            }
        );
        sound.Add(new Fleeting { Seconds = 1.5f });
        return sound;
    }

    public static void AddHealthBar(CharacterDamage health, Colour side)
    {
        SceneObject bar = health.Owner.WorldCanvas("Health", Vector3.Up * BarHeight, 64f, 7f);
        bar.Require<Canvas>().LargestAt = BarLargestAt;
        // The negative inset makes the dark backing stick out past the bars as a rim. The boxes go
        // in from back to front, so the bar in the side's colour covers the amber one until it
        // becomes shorter.
        bar.Box(Theme.Night.WithAlpha(0.7f), 0f).Inset(-1.5f);
        health.HealthCanvas = bar;
        health.YellowBar = bar.Box(Theme.Amber, 0f);
        health.RedBar = bar.Box(side, 0f);
    }

    /// <summary>
    /// Made anew for each call, so that notices do not share a canvas or its remaining time.
    /// </summary>
    public static SceneObject HeadshotNotice()
    {
        SceneObject canvas = Basics.NewCanvas("Headshot");
        canvas.Add(new Fleeting { Seconds = 0.8f });
        canvas.Add<WidgetGroup>();
        SceneObject row = canvas.Row(gap: 8f).Sized(180f, 30f).At(Anchors.Centre, 0f, 96f);
        row.Icon(Icons.Headshot, 26f, Theme.Amber);
        row.Text("HEADSHOT", Theme.Amber).Bolded().Shadowed();
        return canvas;
    }
}
