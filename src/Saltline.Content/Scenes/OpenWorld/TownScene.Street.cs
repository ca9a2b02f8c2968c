/*
 * Puts the customers, thugs and weapon pickups into the town from three tables of places.
 * AddCustomers, AddThugs and AddWeaponPickups walk the tables, build the objects and hand them to
 * hub; the customer arrows go to tutorial. Customer points and the chevrons leading to them start
 * hidden. AddCustomers has to run before AddPanels, which binds to the chevrons set here.
 */
namespace Saltline.Content;

internal sealed partial class TownScene
{
    private const float DealDistance = 1.9f;

    /// <summary>Where each customer waits, and the heading of the pavement along which they leave.</summary>
    private static readonly (float X, float Z, float Leaves)[] CustomerPlaces =
    [
        (-31f, 8.1f, -90f),
        (31f, -8.1f, 90f),
        (-6f, TownMap.PromenadeZ - 1.3f, 90f),
        (-15f, 37.9f, 90f),
    ];

    /// <summary>
    /// The order becomes that of hub.WeaponTriggers and is not that of WeaponType: the gun is last
    /// here but first in Looks.
    /// </summary>
    private static readonly (WeaponType Weapon, float X, float Z)[] PickupPlaces =
    [
        (WeaponType.Bat, -11f, -23f),
        (WeaponType.Hammer, -46f, 23f),
        (WeaponType.Pipe, 46f, 23f),
        (WeaponType.Gun, 46f, -29.5f),
    ];

    private static readonly (float X, float Z, bool Loiters)[] ThugPlaces =
    [
        (52f, -31f, false),
        (40f, -28f, true),
        (-50f, -23f, false),
        (56f, 39f, false),
        (-60f, 39f, true),
    ];

    /// <summary>
    /// Eleven chevrons 2.6 apart cover 26 from first to last. The tip lies at x = -0.4, so they
    /// point left, the way the row runs.
    /// </summary>
    private static readonly Lazy<Model> Chevrons = MeshKit.Lazy(kit =>
        kit.Use(Surfaces.Glow, Theme.Amber)
            .Row(
                11,
                Vector3.Left * 2.6f,
                () =>
                    kit.Plan(
                        0f,
                        0.02f,
                        (-0.4f, 0f),
                        (0.1f, 0.45f),
                        (0.45f, 0.45f),
                        (-0.05f, 0f),
                        (0.45f, -0.45f),
                        (0.1f, -0.45f)
                    )
            )
    );

    private void AddCustomers()
    {
        hub.CustomerTriggers = [.. CustomerPlaces.Select((place, number) => AddCustomerPoint(number))];
        // One arrow per trigger in the same order, so an index means the same customer in both
        // arrays.
        tutorial.ZoriCustomerArrows =
        [
            .. hub.CustomerTriggers.Select(point =>
                scene.AddArrow("Customer Arrow", point.Position + Vector3.Up * 2.1f, Icons.Pack)
            ),
        ];
        tutorial.GrugDellerArrows = Chevrons
            .Value.AddTo(scene.Add("Way To Customer", LabRoom.Door + new Vector3(-1f, 0.02f, -1.8f)))
            .Hidden();
    }

    private SceneObject AddCustomerPoint(int number)
    {
        (float x, float z, float leaves) = CustomerPlaces[number];
        SceneObject start = scene.Add("Customer Start", new(x, TownMap.Kerb, z));
        start.Rotation = Rotations.Look((LabRoom.Door - start.Position).Flat());
        // Gets its place further down: the customer needs this object when it is made, and the
        // distance comes from that customer's Dest_Time.
        SceneObject end = scene.Add("Customer End");
        // The formula picks a different outfit for each of the four places: numbers 0 to 3 give 3,
        // 0, 2 and 4. Civilians must hold at least five.
        SceneObject figure = scene.Add(
            TownFigures.Customer(
                Outfits.Civilians[(number * 2 + 3) % 5] with
                {
                    Eyewear = Eyewear.Sunglasses,
                },
                start,
                end
            )
        );
        // Time multiplied by speed, so the end lies as far off as the customer walks in Dest_Time.
        float walk = figure.Require<Customer>().Dest_Time * TownFigureGraphs.CustomerSpeed;
        end.Position = start.Position + Rotations.Yaw(leaves).Rotate(Vector3.Forward * walk);

        // Trigger, map marker and ring hang on this hidden object, so showing the point brings
        // them out together.
        SceneObject point = scene.Add("Customer Point", start.Position).Hidden();
        point.Add(
            new SphereCollider
            {
                Radius = DealDistance,
                Centre = Vector3.Up,
                IsTrigger = true,
            }
        );
        point.Add(new TriggerChecker { type = TriggerType.ZoriMan, Customer = figure });
        point.Add(new MinimapMarker { Icon = Icons.Pack, Colour = Theme.Amber });
        point.AddRing(DealDistance, Theme.Amber);
        return point;
    }

    private void AddThugs()
    {
        (hub.enemyParent, hub.SpawnEnemy) = (scene.Add("Enemies"), TownFigures.Challengers);
        foreach ((int number, (float x, float z, bool loiters)) in ThugPlaces.Index())
        {
            AnimationGraph graph = loiters ? TownFigureGraphs.Loiterer : TownFigureGraphs.Prowler;
            // The modulo starts the outfits over when there are more places than outfits.
            SceneObject thug = TownFigures.Thug(Outfits.Thugs[number % Outfits.Thugs.Count], graph, loiters);
            hub.enemyParent.AddChild(thug).Position = new Vector3(x, TownMap.Kerb, z);
        }
    }

    private void AddWeaponPickups() =>
        hub.WeaponTriggers = [
            .. PickupPlaces.Select(place => AddPickup(place.Weapon, new(place.X, TownMap.Kerb, place.Z))),
        ];

    private SceneObject AddPickup(WeaponType weapon, Vector3 position)
    {
        SceneObject pickup = Sense(
            scene.Add($"{weapon} Pickup", position),
            new SphereCollider { Radius = 0.6f, Centre = Vector3.Up }
        );
        pickup.Tag = Tags.Weapons;
        pickup.Add(new Special_Weapons { weapon = weapon });
        // Indexing by the enum's value relies on Looks being in WeaponType order.
        pickup.Add(new MinimapMarker { Icon = Looks[(int)weapon].Icon, Colour = Theme.Friend });
        pickup.AddRing(0.85f, Theme.Friend);
        pickup.AddSparkle(Vector3.Up * 0.6f, 0.55f, Theme.Friend).Show();

        // The gun's model comes from WeaponModels and the others from Clubs, so a new WeaponType
        // needs a model in Clubs or a branch of its own here.
        bool isGun = weapon == WeaponType.Gun;
        SceneObject model = pickup
            .AddHovering(Vector3.Up * 1.1f)
            .AddChild(isGun ? WeaponModels.Of(GunKind).CreateDistant() : Clubs.Create(weapon));
        model.LocalScale = new Vector3(1.5f);
        if (!isGun)
            (model.LocalEuler, model.LocalPosition) = (new Vector3(35f, 0f, 0f), new Vector3(0f, -0.3f, -0.22f));
        return pickup;
    }
}
