namespace Saltline.Content;

/// <summary>The body of a sentry gun. It has no rig, so at its death a wreck of loose pieces takes its place.</summary>
internal static class SentryBodies
{
    private const string Housing = "Chest";

    private static readonly (string Name, Lazy<Model> Model, float Height, Vector3 Size, float Multiplier)[] Pieces =
    [
        ("Tripod", SentryGun.Tripod, 0.5f, new Vector3(0.5f, 1f, 0.5f), 0.6f),
        (Housing, SentryGun.Housing, 1.23f, new Vector3(0.7f, 0.44f, 0.7f), 1f),
        ("Sensor", SentryGun.Sensor, 1.57f, new Vector3(0.26f, 0.22f, 0.28f), 2f),
    ];

    private static readonly AnimationGraph Graph = SoldierAnimation.MachineGraph(Housing);

    /// <returns>The muzzle of its gun.</returns>
    public static SceneObject AddMachine(AI brain, CharacterDamage health)
    {
        SceneObject root = brain.Owner;
        foreach ((string name, Lazy<Model> model, float height, Vector3 size, float multiplier) in Pieces)
        {
            SceneObject piece = model.Value.AddTo(root.AddChild(name, Vector3.Up * height));
            SoldierBodies.AddPart(brain, piece, Bounds.Around(Vector3.Zero, size), multiplier);
            piece.Add<HeavyWeaponScript>();
        }

        root.Add(new Body { IsKinematic = true });
        root.Add(new Animator(Graph));
        (health.deadReplacement, health.removeBody, health.dieSound) = (Wreck, true, GunSounds.SmallExplosion);
        return root.FindChild(Housing)!.AddChild(WeaponModel.MuzzleName, Vector3.Forward * 0.95f);
    }

    private static SceneObject Wreck()
    {
        var wreck = new SceneObject("Sentry Wreck");
        foreach ((string name, Lazy<Model> model, _, Vector3 size, _) in Pieces)
        {
            SceneObject piece = model.Value.AddTo(wreck.AddChild(name));
            (piece.Layer, piece.Tag) = (Layers.Npc, Tags.Metal);
            piece.Add(new BoxCollider { Size = size });
            piece.Add(new Body { Mass = 3f });
        }
        Burst(wreck.FindChild(Housing)!, Emitters.Flames(count: 14, size: 0.5f, speed: 4f, lifetime: 0.5f));
        Burst(
            wreck.FindChild(Housing)!,
            Emitters.Cloud(Colour.Hex(0x2A2A2C, 0.7f), count: 10, size: 0.5f, speed: 2f, lifetime: 2f)
        );
        wreck.Add<RemoveBody>();
        return wreck;
    }

    private static void Burst(SceneObject piece, ParticleEmitter emitter)
    {
        (emitter.PlaysWhenShown, emitter.OpeningBurst) = (true, (int)emitter.Rate);
        piece.AddEmitter("Burst", emitter);
    }
}
