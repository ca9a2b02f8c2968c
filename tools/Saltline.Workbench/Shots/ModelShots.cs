/*
 * Sets out the model kits as galleries in a studio: surfaces, outfits, weapons and animation
 * clips. Surfaces, outfits and rifle clips are found by reflection through Stock and weapons from
 * their enum, so new ones show up unasked; the grids and camera positions are fixed numbers,
 * though, and may then need widening. Some galleries are built whole before the camera moves,
 * while the held weapons and the clips are put up and destroyed in turn by their scripts.
 */
using System.Reflection;

namespace Saltline.Workbench;

/// <summary>Galleries of the kits: surfaces, outfits, the humanoid's clips, and the weapons on a rack and in the hand.</summary>
internal sealed class ModelShots : IShotList
{
    /// <summary>
    /// Three rows of eight, the grid that PlayEachClip lays out; a larger page would run on towards
    /// the camera.
    /// </summary>
    private const int ClipsPerPage = 24;

    private static readonly WeaponKind[] Weapons = Enum.GetValues<WeaponKind>();

    public IEnumerable<Shot> Shots =>
        [
            new("models-surfaces", SurfaceGallery, shoot => shoot.Look(new(0f, 9f, -14f), new(0f, 0f, 0f), 40f)),
            new("models-outfits", OutfitGallery, TourOutfits),
            new("models-weapons", WeaponRack, shoot => shoot.Look(new(0f, 1.7f, -9f), new(0f, 1.7f, 0f), 17f)),
            new("models-hands", scene => Studio.Set(scene), HoldEachWeapon),
            new("models-clips", scene => Studio.Set(scene), PlayEachClip),
        ];

    /// <summary>
    /// Reads the public properties of a type, static ones when no instance is given and the
    /// instance's own otherwise. A property holding a T yields it, one holding a sequence of T
    /// yields its items, and anything else, null included, yields nothing. The order is that of
    /// GetProperties, which .NET does not promise.
    /// </summary>
    private static IEnumerable<T> Stock<T>(Type owner, object? instance = null) =>
        owner
            .GetProperties(BindingFlags.Public | (instance is null ? BindingFlags.Static : BindingFlags.Instance))
            .Select(property => property.GetValue(instance))
            .SelectMany(value => value is T one ? [one] : value as IEnumerable<T> ?? []);

    private static void SurfaceGallery(Scene scene)
    {
        Studio.Set(scene);
        var kit = new MeshKit();
        // Seven to a row. Sample 9 is column 2 of row 1: x is 2 * 2.4 - 7.2 = -2.4 and z is 3.6 -
        // 4.6 = -1.
        foreach ((int i, Surface surface) in Stock<Surface>(typeof(Surfaces)).Index())
        {
            // The offset holds only until the using block ends, so each sample is shaped about its
            // own origin.
            using (kit.At(i % 7 * 2.4f - 7.2f, 0f, i / 7 * 3.6f - 4.6f, yaw: -12f))
                kit.Use(surface)
                    .Block(Vector3.Zero, new(1.9f, 1.3f, 1.3f), 0.04f)
                    .Cylinder(new(0.6f, 1.3f, 0.3f), 0.3f, 0.4f);
        }
        scene.Add(kit.Build().Create("Samples", isStatic: true));
    }

    private static void OutfitGallery(Scene scene)
    {
        Studio.Set(scene);
        foreach ((int i, Outfit outfit) in Stock<Outfit>(typeof(Outfits)).Index())
        {
            // Gloves decide who is armed. Armed figures take turns with the first eight weapon
            // kinds, by their place in the whole row.
            bool isArmed = outfit.Gloves is not null;
            AnimationClip idle = (isArmed ? HumanClips.Rifle : HumanClips.Unarmed).Idle;
            SceneObject figure = Figure(outfit, idle, isArmed ? Weapons[i % 8] : null);
            figure.Place(new(i * 0.9f, 0f, 0f), Rotations.Yaw(165f));
            scene.Add(figure);
        }
    }

    private static void TourOutfits(Shoot shoot)
    {
        shoot.Run(0.1f);
        // The centres rest on the order of the outfits at 0.9 apart: 2.7 is figure 3, and 8.55 is
        // midway between figures 9 and 10. An outfit added early in the row shifts the later
        // groups.
        foreach ((string group, float x) in new[] { ("enemies", 2.7f), ("friends", 8.55f), ("townsfolk", 15.75f) })
            shoot.Look(new(x, 1.7f, -9f), new(x, 0.95f, 0f), group == "townsfolk" ? 27f : 22f).Snap(group);
        shoot.Look(new(7f, 1.7f, 9f), new(5f, 0.95f, 0f), 36f).Snap("backs");
        shoot.Look(new(6f, 1.7f, -40f), new(6f, 1f, 0f)).Snap("far");
    }

    /// <summary>
    /// Dresses a body, starts the clip and puts the weapon, if any, in a palm: the left for the
    /// bow, the right for the rest. The caller must place the figure and add it to a scene.
    /// ProvingGround uses it too.
    /// </summary>
    internal static SceneObject Figure(Outfit outfit, AnimationClip clip, WeaponKind? weapon)
    {
        SceneObject body = Humanoid.Create(outfit);
        body.Add(new Animator(AnimationGraph.OfClips(clip)));
        if (weapon is { } kind)
            Humanoid.Give(
                body,
                WeaponModels.Of(kind).CreateDistant(),
                kind == WeaponKind.Bow ? Humanoid.LeftPalm : Humanoid.RightPalm
            );
        return body;
    }

    private static void WeaponRack(Scene scene)
    {
        Studio.Set(scene);
        scene.Add(
            MeshKit.Make(kit => kit.Use(Surfaces.Plaster, 0xA9B2BA).Panel(new(0f, 2f, 0.1f), 8f, 4f)).Create("Wall")
        );
        // Four to a row, filled downwards. Weapon 6 is column 2 of row 1: x is 2 * 1.15 - 1.6 =
        // 0.7 and y is 2.65 - 0.5 = 2.15. The division by 4 is a whole-number one and must come
        // before the multiplication.
        foreach ((int i, WeaponKind kind) in Weapons.Index())
        {
            SceneObject weapon = WeaponModels.Of(kind).Create();
            weapon.Place(new(i % 4 * 1.15f - 1.6f, 2.65f - i / 4 * 0.5f, 0f), Rotations.Yaw(-90f));
            scene.Add(weapon);
        }
    }

    private static void HoldEachWeapon(Shoot shoot)
    {
        var origin = new Vector3(0f, 1.5f, 0f);
        foreach (WeaponModel model in Weapons.Select(WeaponModels.Of))
        {
            SceneObject weapon = model.CreateHeld();
            weapon.Position = origin;
            shoot.Scene.Add(weapon);
            // The eye goes left of, above and behind the weapon, so the weapon appears low on the
            // right, as when carried.
            Vector3 overHip = origin + new Vector3(-0.17f, 0.22f, -0.42f);
            // Sight is an offset from the weapon's origin; the eye sits 0.24 behind it and looks
            // straight along the barrel.
            Vector3 behindSights = origin + model.Sight + Vector3.Back * 0.24f;
            shoot.Look(overHip, overHip + Vector3.Forward, 55f).Snap($"{(int)model.Kind:00}-hip");
            shoot.Look(behindSights, behindSights + Vector3.Forward, 45f).Snap($"{(int)model.Kind:00}-sights");
            // All the weapons share one spot, so each must go before the next arrives.
            weapon.DestroyNow();
        }
    }

    /// <summary>
    /// Reflection covers only the rifle set, as Stock is given that instance; clips from other sets
    /// are listed by hand with the weapon that suits them.
    /// </summary>
    private static void PlayEachClip(Shoot shoot)
    {
        (AnimationClip Clip, WeaponKind? Weapon)[] exhibits =
        [
            .. Stock<AnimationClip>(typeof(HumanClips), HumanClips.Rifle)
                .Select(clip => (clip, (WeaponKind?)WeaponKind.AssaultRifle)),
            (HumanClips.Pistol.Aim, WeaponKind.Pistol),
            (HumanClips.Bow.Aim, WeaponKind.Bow),
            (HumanClips.Blade.Swing, WeaponKind.Knife),
            (HumanClips.Unarmed.Walk, null),
            (HumanClips.Unarmed.Run, null),
            (HumanClips.Unarmed.Punch, null),
        ];
        shoot.Look(new(0f, 16f, -24f), new(0f, 0.6f, 0f), 16f);
        foreach ((int page, var clips) in exhibits.Chunk(ClipsPerPage).Index())
        {
            SceneObject stage = shoot.Scene.Add("Stage");
            foreach ((int i, (AnimationClip clip, WeaponKind? weapon)) in clips.Index())
            {
                SceneObject figure = Figure(Outfits.Rifleman, clip, weapon);
                // Speed equal to length makes any clip last one second: a clip of 2.5 plays 2.5
                // times as fast. The pictures at 0.4 and 1.0 thus catch the same fraction of each.
                figure.Require<Animator>().Speed = clip.Length;
                figure.Place(new(i % 8 * 1.55f - 5.4f, 0f, 4f - i / 8 * 4f), Rotations.Yaw(125f));
                stage.AddChild(figure);
            }
            shoot.Run(0.4f).Snap($"{page}-early").Run(0.6f).Snap($"{page}-end");
            stage.DestroyNow();
        }
    }
}
