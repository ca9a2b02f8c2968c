/*
 * Builds street figures and cars as object trees, each with the script that runs it. Thug and
 * Pedestrian start from Figure, which makes a kinematic root with an animator and hangs a tagged
 * collider on the hips; AddHitEffects then fills in their scripts' bursts. Cars run the same
 * Pedistrains script as pedestrians, with isCar set. Customers bypass Figure, so they get no body
 * or collider here, and they start hidden.
 */
namespace Saltline.Content;

/// <summary>The people and cars of the open world, as loose trees.</summary>
internal static class TownFigures
{
    private const float ChestHeight = 1.35f;

    /// <summary>
    /// One model for each paint, built when a car first needs it and then used again for later cars
    /// of that colour.
    /// </summary>
    private static readonly Lazy<Model>[] CarModels =
    [
        .. new uint[] { 0xE8C03A, 0xC8473A, 0x3C88C4, 0xEDEAE0, 0x4EA882, 0xE8823A }.Select(paint =>
            MapKit.LazyModel(map => map.Car(default, 0f, paint))
        ),
    ];

    /// <summary>Those that the hub spawns beside the player.</summary>
    public static Template[] Challengers { get; } =
    [.. Outfits.Thugs.Select(outfit => (Template)(() => Thug(outfit, TownFigureGraphs.Challenger, waits: true)))];

    /// <param name="waits">Whether it leaves a player alone who merely comes near.</param>
    public static SceneObject Thug(Outfit outfit, AnimationGraph graph, bool waits)
    {
        SceneObject thug = Figure("Thug", outfit, graph, Tags.Enemy, out SceneObject body);
        thug.Add(new NavAgent { StoppingDistance = 1.1f, Acceleration = 14f });
        body.Add(new MinimapMarker { Colour = Theme.Danger });
        SceneObject shout = body.AddChild("Shout").Hidden();
        shout.Add(TownEffects.Nearby(VoiceSounds.Alert[0]));
        // The bats follow the order of Clubs.Kinds. All are in the hand from the start but hidden,
        // so arming the thug is a matter of showing one.
        Enemy enemy = thug.Add(
            new Enemy
            {
                isEnvRandom = waits,
                MovingSpeed = HumanClips.WalkSpeed,
                ChasingSpeed = HumanClips.RunSpeed,
                runawayDistance = 12f,
                lookingSpeed = 5f,
                chasingSound = shout,
                bats = [.. Clubs.Kinds.Select(kind => Arm(body, kind))],
            }
        );
        AddHitEffects(enemy, body);
        return thug;
    }

    public static SceneObject Pedestrian(Outfit outfit, SceneObject firstPoint)
    {
        SceneObject walker = Figure(
            "Pedestrian",
            outfit,
            TownFigureGraphs.Pedestrian,
            Tags.Pedis,
            out SceneObject body
        );
        // The script goes on the root, which moves, while the bursts go on the body beneath it.
        AddHitEffects(walker.Add(new Pedistrains { point = firstPoint, speed = HumanClips.WalkSpeed }), body);
        return walker;
    }

    public static SceneObject Car(int number, SceneObject firstPoint)
    {
        // Numbers past the last paint wrap round: car 7 of six paints takes model 1, and its speed
        // is 5.5 + 7 * 0.3 = 7.6. A negative number would fall outside the array.
        SceneObject car = CarModels[number % CarModels.Length].Value.Create("Car");
        car.Add(new Body { IsKinematic = true });
        car.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        car.Add(
            new Pedistrains
            {
                point = firstPoint,
                speed = 5.5f + number * 0.3f,
                isCar = true,
            }
        );
        car.Add(TownEffects.Nearby(WorldSounds.Motor, 0.25f, loops: true));

        // With a body of its own the bumper reports to nobody, so the car turns when its middle reaches a point.
        SceneObject hull = car.AddChild("Hull");
        hull.Add(new Body { IsKinematic = true });
        // Raised by half its height, the box spans from the car's origin up to 1.4.
        hull.Add(new BoxCollider { Size = new(1.8f, 1.4f, 4.3f), Centre = Vector3.Up * 0.7f });
        return car;
    }

    public static SceneObject Customer(Outfit outfit, SceneObject start, SceneObject end)
    {
        // Hidden from the outset, so whoever wants the customer on the street must show it.
        SceneObject figure = Humanoid.Create(outfit, "Customer").Hidden();
        // The pose is read from the start once, here; the script gets the start and end objects
        // themselves.
        figure.Place(start.Position, start.Rotation);
        figure.Add(new Animator(TownFigureGraphs.Customer));
        SceneObject pack = Humanoid.Give(figure, LabModels.Pack.Value.Create("Pack"));
        (pack.LocalEuler, pack.LocalPosition) = (new Vector3(0f, 0f, 90f), new Vector3(0.06f, 0f, 0.06f));
        figure.Add(
            new Customer
            {
                StartPos = start,
                endPos = end,
                Pack = pack,
            }
        );
        return figure;
    }

    /// <summary>
    /// The root carries what moves and animates the figure, and the body comes back through the out
    /// parameter so that callers can hang markers, clubs and effects on it. The tag goes on the
    /// hips' collider and not on the root, so look for it there. The outfit's skeleton must have a
    /// bone named Hips, or this throws.
    /// </summary>
    private static SceneObject Figure(
        string name,
        Outfit outfit,
        AnimationGraph graph,
        string tag,
        out SceneObject body
    )
    {
        var root = new SceneObject(name);
        root.Add(new Body { IsKinematic = true });
        root.Add(new Animator(graph));
        body = root.AddChild(Humanoid.Create(outfit));

        // On the hips it falls with the figure, and leaves nothing unseen standing in the street.
        SceneObject flesh = body.FindBeneath(nameof(HumanBone.Hips))!.AddChild("Flesh");
        (flesh.Tag, flesh.Layer) = (tag, Layers.Npc);
        flesh.Add(
            new CapsuleCollider
            {
                Radius = 0.34f,
                Height = Skeleton.Height,
                Centre = Vector3.Down * 0.06f,
            }
        );
        return root;
    }

    /// <summary>
    /// Puts a club in the hand, tilted by 50 degrees and hidden.
    /// </summary>
    private static SceneObject Arm(SceneObject body, WeaponType kind)
    {
        SceneObject club = Humanoid.Give(body, Clubs.Create(kind)).Hidden();
        club.LocalEuler = new Vector3(50f, 0f, 0f);
        return club;
    }

    /// <summary>
    /// Takes the base type, so that thugs and pedestrians share it.
    /// </summary>
    private static void AddHitEffects(StreetFigure figure, SceneObject body)
    {
        // The bursts hang on the body and not on a bone, so animation of the limbs does not shift
        // them: the hit at 1.35 and the dizzy one at 1.65.
        figure.HitParticles = body.AddBurst(Vector3.Up * ChestHeight, Colour.White, ImpactSounds.Punch[0]);
        figure.DizzyHit = body.AddBurst(Vector3.Up * (ChestHeight + 0.3f), Theme.Amber, ImpactSounds.Flesh[0]);
    }
}
