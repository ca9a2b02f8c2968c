/*
 * Sets up the pool of short-lived objects that gunfire leaves behind: sounds, bullet marks,
 * shells, arrows and grenades. Build walks the values of PoolEntry and asks Entry for a factory
 * and a count for each, so the registry's order is the enum's order. Other code names an entry by
 * casting its enum value to an integer, as the grenade does with its own index. The factories
 * build complete objects, while the mark meshes and pictures are made once and shared.
 */
namespace Saltline.Content;

/// <summary>The entries of the effect pool, in their order.</summary>
public enum PoolEntry
{
    /// <summary>
    /// Numbering starts at the pool's own sound index and rises by one, so a new entry in the
    /// middle shifts the index of those after it.
    /// </summary>
    Sound = VorObjectPool.SoundEntry,
    DirtMark,
    StoneMark,
    MetalMark,
    WoodMark,
    GlassMark,
    Slash,
    RifleShell,
    PistolShell,
    ShotgunShell,
    Arrow,
    Grenade,
}

/// <summary>
/// Adding a kind takes a value in PoolEntry and an arm in Entry. Without the arm, Build throws as
/// it fills the registry.
/// </summary>
public static class EffectPool
{
    /// <summary>A shell's mass, which turns the speed that it should leave at into an impulse.</summary>
    internal const float ShellMass = 0.05f;

    /// <summary>
    /// Shared by dirt, stone, metal and wood. Glass marks and slashes have a smaller count of their
    /// own.
    /// </summary>
    private const int MarksOfKind = 32;

    /// <summary>
    /// The half-unit arms make a card one unit wide that lies flat, so the scale given to a mark is
    /// its width: 0.17 for dirt.
    /// </summary>
    private static readonly Mesh MarkCard = Cards.Of((Vector3.Zero, Vector3.Right * 0.5f, Vector3.Forward * 0.5f));
    private static readonly Texture DirtHole = EffectTextures.Hole(0x40321F, 5);
    private static readonly Texture StoneHole = EffectTextures.Hole(0x5E5A54, 7);
    private static readonly Texture MetalHole = EffectTextures.Hole(0xC8CCD0, 0);
    private static readonly Texture WoodHole = EffectTextures.Hole(0xE0BC84, 2);
    private static readonly Texture GlassHole = EffectTextures.Hole(0xF0F8FF, 11);

    public static VorObjectPool Build(Scene scene) =>
        scene
            .Add("Effect Pool")
            .Add(new VorObjectPool { objRegistry = [.. Enum.GetValues<PoolEntry>().Select(Entry)] });

    /// <summary>
    /// The lambdas defer the building, so choosing an entry creates no object by itself.
    /// </summary>
    private static MultiDimensionalPool Entry(PoolEntry entry) =>
        entry switch
        {
            PoolEntry.Sound => new(Sound, 32),
            PoolEntry.DirtMark => new(() => Mark(DirtHole, 0.17f), MarksOfKind),
            PoolEntry.StoneMark => new(() => Mark(StoneHole, 0.14f), MarksOfKind),
            PoolEntry.MetalMark => new(() => Mark(MetalHole, 0.1f), MarksOfKind),
            PoolEntry.WoodMark => new(() => Mark(WoodHole, 0.12f), MarksOfKind),
            PoolEntry.GlassMark => new(() => Mark(GlassHole, 0.22f), 12),
            PoolEntry.Slash => new(() => Mark(EffectTextures.Slash, 0.3f), 12),
            PoolEntry.RifleShell => new(() => Shell(Ammunition.RifleShell), 20),
            PoolEntry.PistolShell => new(() => Shell(Ammunition.PistolShell), 20),
            PoolEntry.ShotgunShell => new(() => Shell(Ammunition.ShotgunShell), 8),
            PoolEntry.Arrow => new(Arrow, 12, ignorePlayerCollision: true),
            PoolEntry.Grenade => new(Grenade, 4, ignorePlayerCollision: true),
            _ => throw new ArgumentOutOfRangeException(nameof(entry)),
        };

    private static SceneObject Sound()
    {
        var sound = new SceneObject("Sound");
        // The initialiser runs before the outer Add, so the audio source is already on the object
        // when its timer is attached.
        sound.Add(new TempAudioTimer { aSource = sound.Add<AudioSource>() });
        return sound;
    }

    // The decal's own scale is varied by a fixed amount, so its size is set on an object beneath it.
    private static SceneObject Mark(Texture picture, float size)
    {
        var mark = new SceneObject("Mark");
        SceneObject decal = mark.AddChild("Decal");
        // The scale goes here and the fading component goes on the decal above, which leaves the
        // decal's own scale free to change without losing the mark's size. Each mark has its own
        // material.
        SceneObject card = decal.AddChild("Card");
        card.LocalScale = new Vector3(size);
        card.Add(
            new MeshRenderer(MarkCard, new Material { Texture = picture, Blend = Blend.Transparent })
            {
                CastsShadows = false,
            }
        );
        decal.Add<FadeOutDecals>();
        return mark;
    }

    private static SceneObject Shell(Model model)
    {
        SceneObject shell = model.Create("Shell");
        shell.Layer = Layers.Shell;
        shell.GetAllBeneath<MeshRenderer>().ForEach(renderer => renderer.CastsShadows = false);
        // The box takes its size from the model's bounds, so shells of different calibres need no
        // sizes of their own here.
        shell.Add(new BoxCollider { Size = model.Bounds.Size, Material = new PhysicsMaterial(0.6f, Bounce: 0.35f) });
        shell.Add(new Body { Mass = ShellMass, AngularDrag = 0.6f });
        shell.Add(new ShellEjection { shellSounds = HandlingSounds.ShellDrop });
        return shell;
    }

    private static SceneObject Arrow()
    {
        // On the shells' layer, a spent arrow stops neither the next shot nor the player.
        var arrow = new SceneObject("Arrow") { Layer = Layers.Shell };
        // Used for both the collider and initialColSize, which keeps the two equal.
        var size = new Vector3(0.06f, 0.06f, Ammunition.ArrowLength);
        // The bow's damage is split into two equal halves below, a fixed part and an added part,
        // so a row with 80 gives 40 and 40 and the parts sum to the row's figure.
        float damage = WeaponTable.Slots[WeaponTable.BowSlot].Damage;
        arrow.Add(
            new BoxCollider
            {
                Size = size,
                Centre = Vector3.Back * size.Z / 2f,
                IsTrigger = true,
            }
        );
        arrow.Add<Body>();
        arrow.Add(
            new AmmoPickup
            {
                weaponNumber = WeaponTable.BowSlot,
                pickupSound = HandlingSounds.PickUp,
                fullSound = HandlingSounds.DryFire,
            }
        );
        arrow.Add(
            new ArrowObject
            {
                model = arrow.AddChild(Ammunition.Arrow.Create("Model")),
                damage = damage / 2f,
                damageAdd = damage / 2f,
                rayMask = Arsenal.BulletMask,
                initialColSize = size,
            }
        );
        return arrow;
    }

    private static SceneObject Grenade()
    {
        var grenade = new SceneObject("Grenade");
        // Only the visible model is enlarged. The collider sits on the unscaled parent, so its
        // radius stays 0.07.
        grenade.AddChild(WeaponModels.Of(WeaponKind.Grenade).CreateDistant()).LocalScale = new Vector3(1.6f);
        grenade.Add(
            new SphereCollider { Radius = 0.07f, Material = new PhysicsMaterial(1f, FrictionCombine.Maximum, 0.3f) }
        );
        grenade.Add(
            new Body
            {
                Drag = 0.15f,
                AngularDrag = 5f,
                Interpolates = true,
            }
        );
        // The blast's sound is carried by the grenade itself, fully spatial, with a minimum
        // distance of 14 units against a damage radius of 8.
        grenade.Add(
            new AudioSource
            {
                Clip = GunSounds.Explosion,
                SpatialBlend = 1f,
                MinDistance = 14f,
            }
        );
        // The pool index must name the grenade's own entry, since it is how this component refers
        // back to the pool.
        grenade.Add(
            new ExplosiveObject
            {
                explosionDamage = 160f,
                radius = 8f,
                damageDelay = 0f,
                blastForce = 9f,
                blastMask = LayerMask.Of(Layers.Default, Layers.Npc),
                objectPoolIndex = (int)PoolEntry.Grenade,
            }
        );
        grenade.Add<GrenadeObject>();
        return grenade;
    }
}
