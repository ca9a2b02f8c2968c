namespace Saltline.Content;

/// <summary>Props that answer a shot. Each is a loose object that stands on its origin.</summary>
public static class Destructibles
{
    private const float MineRadius = 1.5f;
    private const float BlastCarries = 25f;

    private static readonly LayerMask Blasted = LayerMask.Of(Layers.Default, Layers.Npc);

    public static SceneObject Crate()
    {
        SceneObject crate = Solid("Breakable Crate", SceneryModels.Crate.Value, Tags.Wood);
        ParticleEmitter splinters = crate.Add(
            Emitters.Chips(0xB98A50, count: 40, size: 0.22f, speed: 4f, lifetime: 1.1f)
        );
        (splinters.Area, splinters.Spread) = (Vector3.One, 180f);
        crate.AddSound(ImpactSounds.WoodBreak, carries: 6f);
        crate.Add(new BreakableObject { hitPoints = 60f });
        return Stand(crate);
    }

    public static SceneObject Barrel()
    {
        SceneObject barrel = Solid("Explosive Barrel", SceneryModels.RedBarrel.Value, Tags.Metal);
        barrel.AddSound(GunSounds.Explosion, BlastCarries);
        barrel.Add(new ExplosiveObject { hitPoints = 40f, blastMask = Blasted });
        return Stand(barrel);
    }

    /// <summary>It leaves a burning wreck, and a pickup beside it.</summary>
    public static SceneObject Car()
    {
        SceneObject car = Solid("Explosive Car", SceneryModels.Car.Value, Tags.Metal);
        SceneObject stand = Stand(car);
        SceneObject wreck = stand.AddChild(Stand(Solid("Wreck", SceneryModels.Wreck.Value, Tags.Metal))).Hidden();
        Street.Kindle(wreck.AddChild("Fire", Vector3.Up), size: 1.2f);

        SceneObject tyres = car.AddChild("Tyres");
        tyres.Add(new ShowEvents { Hidden = wreck.Show });
        SceneObject spoils = stand.AddChild("Spoils", Vector3.Right * 2f);
        foreach (Template pickup in (Template[])[Pickups.Health, Pickups.Coin])
            spoils.AddChild(pickup()).Hide();

        car.AddSound(GunSounds.Explosion, BlastCarries);
        car.Add(
            new ExplosiveObject
            {
                hitPoints = 160f,
                explosionDamage = 300f,
                radius = 9f,
                blastMask = Blasted,
                Tyres = tyres,
                PickupsObjects = spoils,
            }
        );
        return stand;
    }

    /// <summary>It takes half of a fresh player's health. It finds the ground by itself, from up to 2 m above.</summary>
    /// <param name="chance">That it is there at all.</param>
    public static SceneObject Mine(float chance = 1f)
    {
        SceneObject mine = PropModels.Mine.Value.Create("Mine");
        mine.Tag = Tags.Metal;
        mine.AddBox(PropModels.Mine.Value.Bounds);
        mine.AddSound(null, BlastCarries / 2f);
        mine.Add(
            new MineExplosion
            {
                explosionDamage = 50f,
                damageDelay = 0.35f,
                explosionFX = GunSounds.SmallExplosion,
                beepFx = WorldSounds.Beep,
                blastMask = Blasted.With(Layers.Player, Layers.World),
                initPosMask = LayerMask.Of(Layers.World),
                randomSpawnChance = chance,
            }
        );

        SceneObject detector = mine.AddChild(new SceneObject("Detector") { Layer = Layers.IgnoreAim });
        detector.Add(new SphereCollider { IsTrigger = true, Radius = MineRadius });
        detector.Add(new MineExplosion { isRadiusCollider = true });

        // A ray that starts in the ground does not hit it.
        var buried = new SceneObject("Mine");
        mine.LocalPosition = Vector3.Up * 0.5f;
        return buried.AddChild(mine).Parent!;
    }

    /// <summary>It hangs at its origin until it is hit.</summary>
    public static SceneObject Fruit()
    {
        SceneObject fruit = PropModels.Fruit.Value.Create("Fruit");
        fruit.Add(new SphereCollider { Radius = 0.13f });
        fruit.Add(
            new Body
            {
                UsesGravity = false,
                Mass = 0.3f,
                AngularDrag = 3f,
            }
        );
        fruit.AddSound(ImpactSounds.Wood[0], carries: 5f);
        fruit.Add<AppleFall>();
        return fruit;
    }

    /// <summary>A light box that shots and blasts throw about for the level's first minutes, and then lies where it is.</summary>
    public static SceneObject Carton()
    {
        SceneObject carton = Solid("Carton", PropModels.Carton.Value, Tags.Wood);
        carton.Add(new Body { Mass = 3f });
        carton.Add(new RemoveComponent { TimeToRemoveComponent = 180f, RigidBodyToRemove = true });
        return Stand(carton);
    }

    /// <summary>Its origin lies in its middle, where a blast must start from.</summary>
    private static SceneObject Solid(string name, Model model, string surface)
    {
        var prop = new SceneObject(name) { Tag = surface, LocalPosition = model.Bounds.Centre };
        prop.AddChild(model.Create("Model")).LocalPosition = -model.Bounds.Centre;
        prop.Add(new BoxCollider { Size = model.Bounds.Size });
        return prop;
    }

    private static SceneObject Stand(SceneObject prop) => new SceneObject(prop.Name).AddChild(prop).Parent!;
}
