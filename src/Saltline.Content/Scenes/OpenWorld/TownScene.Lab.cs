/*
 * Builds the lab: the doorway, the potting bench, the booster and the processing machine, in the
 * order AddLab calls them. A pot is placed, sown and watered at three stations that share one
 * spot, its plant grows in the booster, and the machine has packs waiting on a belt. Stations are
 * hidden objects with a trigger box and a TriggerChecker that names their role. They are handed to
 * hub and tutorial, which must exist before AddLab runs.
 */
namespace Saltline.Content;

internal sealed partial class TownScene
{
    /// <summary>
    /// MakeItem gives this to each item as its t, so the pot, the plant and the packs share one
    /// value.
    /// </summary>
    private const float HandOverSeconds = 0.35f;
    private const int PacksOnBelt = 3;

    /// <summary>
    /// The profile touches the axis at neither end, so the halo is an open sleeve, 0.55 wide in
    /// radius at the bottom and 0.7 at the top.
    /// </summary>
    private static readonly Lazy<Model> BoosterHalo = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Glass, 0x6CF08C).Lathe(default, 16, (0.55f, 0.6f), (0.7f, 2.45f))
    );

    private void AddLab()
    {
        // The centre is 1.2 m up, half the height of the box, so the trigger reaches down to the
        // floor.
        SceneObject door = scene.Add("Lab Entrance", LabRoom.Door + new Vector3(0f, 1.2f, 0.9f));
        Doorway entrance = Sense(door, new BoxCollider { Size = new(3f, 2.4f, 0.6f) })
            .Add(new Doorway { entered = tutorial.DisableEnterLab });
        scene.Add("Lab", LabRoom.Door).Add(new MinimapMarker { Icon = Icons.Flask, Colour = Theme.Good });
        tutorial.EnterLabArrow = scene.AddArrow("Lab Arrow", LabRoom.Door + new Vector3(0f, 1.3f, -0.2f), Icons.Door);

        // The aim reaches in from across the street, so the bench waits for the first visit.
        entrance.entered += AddPottingBench().Show;
        // The bench is built at once and only its Show waits for the visit. Hiding the door comes
        // last among the handlers, so the first visit uses the doorway up.
        entrance.entered += door.Hide;
        AddBooster();
        AddMachine();
    }

    /// <returns>The first of its three stations.</returns>
    private SceneObject AddPottingBench()
    {
        // The pot is made once and stays hidden; the pot and water stations are both given this
        // same object.
        SceneObject pot = LabModels.Pot.Value.AddTo(scene.Add("Pot", LabRoom.PotPlace)).Hidden();
        // With no gravity and all axes frozen, the body rests where it is put and cannot be
        // knocked off the bench.
        pot.Add(
            new Body
            {
                Mass = 2f,
                UsesGravity = false,
                Frozen = FrozenAxes.All,
                AngularDrag = 2f,
            }
        );
        MakeItem(pot, new Item { isplant = true, attack = true }, new(0.36f, 0.42f, 0.36f), isReady: false);

        // The booster takes the pot's first child for its plant.
        SceneObject plant = LabModels.Plant.Value.AddTo(pot.AddChild("Plant", Vector3.Up * LabModels.SoilHeight));
        MakeItem(plant, new Item { isbunch = true }, new(0.6f, LabModels.PlantHeight, 0.6f), isReady: false);
        // Tiny and not zero, because a zero scale cannot be inverted. The plant is as good as
        // unseen until it is scaled up.
        plant.LocalScale = new Vector3(0.001f);
        // Added after the plant, so that the plant remains the pot's first child. The highlight
        // below must also follow it.
        SceneObject seeds = LabModels.Seeds.Value.AddTo(pot.AddChild("Seeds", plant.LocalPosition)).Hidden();
        tutorial.pikPotParticle = Highlight(pot, 0.3f, Icons.Pot);
        // This sparkle hangs from the plant and takes on its scale, so it too is tiny until the
        // plant has grown.
        tutorial.plantParticle = Highlight(plant, 0.5f, Icons.Plant);

        hub.SeedTrigger = BenchStation(
            "Seed Table",
            Icons.Seed,
            new TriggerChecker
            {
                type = TriggerType.seed,
                Seeds = seeds,
                seedPack = Pouring(
                    LabModels.SeedPack,
                    new(0.2f, 0.72f, 0f),
                    new(0f, 0f, 125f),
                    TownEffects.Drops(0xE8D49A, 0.035f, 0.1f, 0.26f, 60f, 25f)
                ),
            }
        );
        // The water station gets the same seeds object as the seed station, so what one shows the
        // other can put away.
        hub.waterTrigger = BenchStation(
            "Water Table",
            Icons.Drop,
            new TriggerChecker
            {
                type = TriggerType.Water,
                Pot = pot,
                Seeds = seeds,
                plant = plant,
                waterPack = Pouring(
                    LabModels.WateringCan,
                    new(0.4f, 0.63f, 0f),
                    new(42f, -90f, 0f),
                    TownEffects.Drops(0x8CD0FF, 0.035f, 0.4f, 0.3f, 80f, 140f)
                ),
            }
        );
        return BenchStation("Pot Table", Icons.Pot, new TriggerChecker { type = TriggerType.Pot, Pot = pot });
    }

    /// <summary>
    /// The stations lie at the same place with the same box, so showing two at once would have both
    /// react to one player. The box runs from 0.05 below the origin to 0.85 above it.
    /// </summary>
    private SceneObject BenchStation(string name, Sprite icon, TriggerChecker role)
    {
        SceneObject station = scene.Add(name, LabRoom.PotPlace).Hidden();
        station.Add(
            new BoxCollider
            {
                Size = new(1.2f, 0.9f, 0.8f),
                Centre = Vector3.Up * 0.4f,
                IsTrigger = true,
            }
        );
        station.Add(role);
        station.AddRing(0.36f, Theme.Amber);
        station.Add(
            new NavigationMarker
            {
                Icon = icon,
                Colour = Theme.Amber,
                Height = 0.62f,
                ShowsDistance = false,
            }
        );
        return station;
    }

    private SceneObject Pouring(Lazy<Model> model, Vector3 offset, Vector3 tilt, ParticleEmitter stream)
    {
        SceneObject pouring = scene.Add("Pouring", LabRoom.PotPlace).Hidden();
        SceneObject vessel = model.Value.AddTo(pouring.AddChild("Vessel", offset));
        (vessel.LocalEuler, vessel.LocalScale) = (tilt, new Vector3(1.15f));
        // The stream hangs from the outer object and not from the tilted vessel, so the tilt does
        // not turn its direction.
        pouring.AddEmitter("Stream", stream).Owner.LocalPosition = new Vector3(0.01f, 0.6f, 0f);
        pouring.Add(TownEffects.Nearby(WorldSounds.Pour, 0.6f, loops: true));
        return pouring;
    }

    /// <summary>
    /// Size and marker follow from the height: at 0.3 the sparkle is 0.27 in size and the marker's
    /// Height is 0.45.
    /// </summary>
    private static SceneObject Highlight(SceneObject item, float height, Sprite icon)
    {
        SceneObject sparkle = item.AddSparkle(Vector3.Up * height, height * 0.9f, Theme.Amber);
        sparkle.Add(
            new NavigationMarker
            {
                Icon = icon,
                Colour = Theme.Amber,
                Height = height + 0.15f,
                ShowsDistance = false,
            }
        );
        return sparkle;
    }

    /// <summary>
    /// The item and its collider get the same isReady, so a thing that cannot be used yet cannot be
    /// hit by the aim either. Code that makes it ready has to enable both. The box stands on the
    /// object's origin: a height of 0.42 puts its centre at 0.21.
    /// </summary>
    private static void MakeItem(SceneObject thing, Item item, Vector3 size, bool isReady)
    {
        (thing.Tag, item.t, item.Enabled) = (Tags.Item, HandOverSeconds, isReady);
        thing.Add(item);
        thing.Add(
            new BoxCollider
            {
                Size = size,
                Centre = Vector3.Up * size.Y / 2f,
                Enabled = isReady,
            }
        );
        // The inner Add runs first, so the outline is already on the object when SetOutline
        // receives it.
        thing.Add(new SetOutline { outlineSet = thing.Add(new Outline { Enabled = false }) });
    }

    private void AddBooster()
    {
        // The glass is a separate object, so it stays in view while the station is hidden. Its
        // starting height comes from TriggerChecker, the type that also holds the glass, and X and
        // Z are the booster's own.
        SceneObject glass = LabModels.Glass.Value.AddTo(
            scene.Add("Glass", LabRoom.Booster with { Y = TriggerChecker.GlassDownHeight })
        );
        // MachineTrigger and TriggerType.Machine stand for the booster here, not for the
        // processing machine, which has no station and is reached through hub.MachineRotate.
        SceneObject station = hub.MachineTrigger = BoosterHalo
            .Value.AddTo(scene.Add("Booster", LabRoom.Booster))
            .Hidden();
        station.Add(
            new BoxCollider
            {
                Size = new(1.7f, 2.8f, 1.7f),
                Centre = Vector3.Up * 1.4f,
                IsTrigger = true,
            }
        );
        // With ShowsInView off, the pointer helps only while the booster is out of the picture.
        station.Add(
            new OffScreenIndicator
            {
                Colour = Theme.Good,
                Height = 1.2f,
                ShowsInView = false,
            }
        );
        station.Add(
            new TriggerChecker
            {
                type = TriggerType.Machine,
                MachinePlantPos = station.AddChild("Seat", Vector3.Up * 0.61f),
                Glass = glass,
                GlassSound = glass.Add(new AudioSource { Clip = WorldSounds.Hiss, Volume = 0.5f }),
            }
        );

        // The display is not a child of the station, so hiding the station does not take the clock
        // away.
        SceneObject display = scene.Add("Countdown", LabRoom.Booster + new Vector3(1.02f, 2.66f, 0f));
        display.Euler = new Vector3(0f, -90f, 0f);
        SceneObject glow = station.AddSparkle(Vector3.Up * 1.2f, 0.55f, Colour.Hex(0x8CFFB0));
        glow.Add(TownEffects.Nearby(WorldSounds.Motor, 0.3f, loops: true));
        // The timer gets plain actions and knows nothing of the effects. TimerPlay shows the glow,
        // which carries the motor's sound with it.
        station.Add(
            new GrowTimer
            {
                TimerTxt = display.Add(
                    new Text3D
                    {
                        Text = "00:20",
                        Height = 0.3f,
                        Colour = Theme.Good,
                    }
                ),
                TimerPlay = glow.Show,
                TimerStop = glow.Hide,
                Grow = station.AddBurst(Vector3.Up * 1.6f, Theme.Good, UiSounds.Reward).Show,
            }
        );
        tutorial.GrowArrow = scene.AddArrow("Booster Arrow", LabRoom.Booster + Vector3.Up * 0.9f, Icons.Throw);
        // Facing steps 4 m back from the station against the heading, so someone standing there
        // and turned to that heading looks straight at it.
        tutorial.GrowPos = Facing(LabRoom.Booster, Tutorial.BoosterHeading);
    }

    private void AddMachine()
    {
        SceneObject drum = LabModels.Paddles.Value.AddTo(
            scene.Add("Processing Machine", LabRoom.Machine + Vector3.Up * 1.2f)
        );
        // As a child of the drum, the clippings turn with it, and their motor sound belongs to the
        // same hidden object.
        SceneObject clippings = LabModels.Clippings.Value.AddTo(drum.AddChild("Clippings")).Hidden();
        clippings.Add(TownEffects.Nearby(WorldSounds.Motor, 0.35f, loops: true));
        SceneObject belt = scene.Add("Belt", LabRoom.Belt);
        // Drugs is filled in order of place, so index 0 is the pack at the belt's origin.
        drum.Add(
            new PlantMachine
            {
                MachinePlants = clippings,
                speed = new Vector3(0f, 220f, 0f),
                Drugs = [.. Enumerable.Range(0, PacksOnBelt).Select(place => Pack(belt, place))],
                PackTrigger = belt.AddSparkle(new(0f, 0.2f, -0.3f), 0.3f, Theme.Amber),
            }
        );
        // The seat is also a child of the drum, so whatever is put on it is carried round.
        hub.MachineRotate = drum.AddChild("Seat");
        tutorial.MachineArrow = scene.AddArrow(
            "Machine Arrow",
            LabRoom.Machine + new Vector3(-1f, 1.3f, 0f),
            Icons.Throw
        );
        tutorial.ZoriPos = Facing(LabRoom.Machine, Tutorial.MachineHeading);
    }

    private static SceneObject Pack(SceneObject belt, int place)
    {
        // Packs lie 0.65 apart at 0, 0.65 and 1.3 along the belt, turned by 80, 92 and 104 degrees
        // so that they do not look stamped out.
        SceneObject pack = LabModels.Pack.Value.AddTo(belt.AddChild("Pack", Vector3.Back * 0.65f * place)).Hidden();
        (pack.LocalEuler, pack.LocalScale) = (new Vector3(0f, 80f + place * 12f, 0f), new Vector3(1.35f));
        pack.Add(new Body { UsesGravity = false, Frozen = FrozenAxes.All });
        // Ready from the start, unlike the pot and the plant: hiding the pack is what keeps it
        // from the player, so showing it is enough.
        MakeItem(pack, new Item { isZoriPack = true }, new(0.36f, 0.24f, 0.3f), isReady: true);
        return pack;
    }

    /// <summary>The place from which a heading leads straight to a station.</summary>
    private SceneObject Facing(Vector3 station, float heading) =>
        scene.Add("Viewpoint", station - Rotations.Yaw(heading).Rotate(Vector3.Forward * 4f));
}
