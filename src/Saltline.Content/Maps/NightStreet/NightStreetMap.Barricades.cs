/*
 * Dresses one cover site with the player's barricade, the enemy's dugouts and balconies, litter
 * and lights. AddSite opens a placement at the site's origin, with x across the road and z running
 * towards the enemy, and the helpers work inside it. Positions come from CoverSite, so the scenery
 * stays in step with the stations the levels use. Several helpers draw from map.Random, so their
 * order affects how the scene turns out.
 */
namespace Saltline.Content;

public static partial class NightStreetMap
{
    private const int LitterPerSite = 26;

    /// <summary>
    /// The stations on the road itself. Balconies are built separately, and the alleys need no
    /// cover.
    /// </summary>
    private static readonly Station[] Dugouts = [Station.Near, Station.Kerb, Station.Middle, Station.Rear, Station.Far];

    private static void AddSite(MapKit map, CoverSite site)
    {
        using MeshKit.Placement _ = map.At(site.Origin.Position, site.Origin.Yaw);
        AddBarricade(map, site);
        // Cover stands one metre nearer the player than the enemy does: Near is at z 13.5 and its
        // dugout at 12.5. Adding the site's index shifts the kinds, so neighbouring sites differ
        // at the same station.
        foreach (Station station in Dugouts)
            AddDugout(map, site.OffsetOf(station) + Vector3.Back, site.Index + (int)station);
        AddBalcony(map, site.OffsetOf(Station.LeftBalcony));
        AddBalcony(map, site.OffsetOf(Station.RightBalcony));
        AddLitter(map);

        AddLamp(map, site.Side, 5f);
        AddLamp(map, -site.Side, 19f);
        AddPendant(map, 10.5f);
    }

    /// <summary>A lamp on a wire across the road. It hangs short of the stations, to light the enemy's front.</summary>
    private static void AddPendant(MapKit map, float z)
    {
        // The wire sags 0.9 m from the house fronts to the top of the shade, 0.4 m above the bulb.
        var bulb = new Vector3(0f, 5.6f, z);
        map.Draw.Use(Surfaces.Glow, Silhouette)
            .Pipe(0.02f, 3, new(-Frontage, 6.9f, z), bulb + Vector3.Up * 0.4f, new(Frontage, 6.9f, z))
            .Cone(bulb, bulb + Vector3.Up * 0.4f, 0.42f, 0.06f)
            .Use(Surfaces.Glow, 0xFFF4DC)
            .Sphere(bulb, 0.16f, 6);
        // The light is a metre under the bulb, clear of the shade.
        map.Lamp(bulb + Vector3.Down, 0xFFE2BC, 1.7f, 17f);
    }

    private static void AddBarricade(MapKit map, CoverSite site)
    {
        using MeshKit.Placement _ = map.At(site.Barricade);
        // With three sites to a street, the middle one gets sandbags. Both kinds are 3.8 m long,
        // and their offsets of 0.28 and 0.25 equal half their solid thickness, which puts the near
        // face at z 0, where Barricade says it is.
        if (site.Index % 3 == 1)
            map.Sandbags(new(-1.9f, 0f, 0.28f), new(1.9f, 0f, 0.28f));
        else
            map.ConcreteBarrier(new(0f, 0f, 0.25f), 0f, 3.8f);

        // The crate accounts for the rifle that never runs dry.
        map.Draw.Use(Surfaces.PaintedMetal, 0x5A6A40)
            .Block(new(1.25f, 0f, -0.35f), new(0.75f, 0.4f, 0.4f), 0.03f)
            .Use(Surfaces.Plain, 0xE8D890)
            .Text(new(1.25f, 0.2f, -0.56f), 0.12f, "AMMO");
        // On the outer side, 5.9 m from the middle of the road and 2 m past the barricade's end.
        var brazier = new Vector3(site.Side * 3.9f, 0f, 1.5f);
        map.Barrel(brazier, 0x5B4438).Fire(brazier + Vector3.Up * Cargo.BarrelHeight);
        map.Lamp(new(site.Side, 3f, -3f), LampLight, 0.9f, 12f);
    }

    /// <summary>Low enough that a kneeling soldier's head still shows.</summary>
    private static void AddDugout(MapKit map, Vector3 foot, int variety)
    {
        using MeshKit.Placement _ = map.At(foot, map.Random.Range(-14f, 14f));
        // The kinds are of like height: three courses of bags reach 0.66 m and the tyres 0.72.
        switch (variety % 3)
        {
            case 0:
                map.Sandbags(new(-1f, 0f, 0f), new(1f, 0f, 0f), courses: 3);
                break;
            case 1:
                map.Crate(new(-0.45f, 0f, 0f), 6f, 0.75f).Crate(new(0.4f, 0f, 0f), -12f, 0.7f);
                break;
            default:
                AddTyres(map, new(-0.42f, 0f, 0f));
                AddTyres(map, new(0.42f, 0f, 0.1f));
                break;
        }
    }

    private static void AddTyres(MapKit map, Vector3 foot)
    {
        // The cylinder's 0.72 m is three tyres of 0.24. Each ring is 0.26 thick, so they overlap a
        // little.
        map.Use(Surfaces.Plain, 0x34363A).Tagged(Tags.Dirt).SolidCylinder(foot, 0.4f, 0.72f);
        for (int tyre = 0; tyre < 3; tyre++)
            map.Draw.Torus(foot + Vector3.Up * (0.12f + tyre * 0.24f), 0.28f, 0.13f, 9, 4);
    }

    /// <summary>
    /// The turn points local z at the house on either side of the road. The railing therefore
    /// starts and ends at z 1, leaving the side with the door open.
    /// </summary>
    private static void AddBalcony(MapKit map, Vector3 floor)
    {
        using MeshKit.Placement _ = map.At(floor, MathF.Sign(floor.X) * 90f);
        map.Deck(new(-1.5f, 0f, -0.9f), new(1.5f, 0f, 1f))
            .Railing(Iron, new(-1.5f, 0f, 1f), new(-1.5f, 0f, -0.9f), new(1.5f, 0f, -0.9f), new(1.5f, 0f, 1f))
            .ShutDoor(Vector3.Forward, 0x56616C);
        map.Draw.Use(Surfaces.Plain, Iron)
            .Pair(() => map.Draw.Beam(new(1.3f, -1.1f, 1f), new(1.3f, -0.1f, -0.7f), 0.08f))
            .Use(Surfaces.Glow, LampLight)
            .Box(new(0f, 2.5f, 0.85f), new(0.3f, 0.16f, 0.26f));
        // Beyond the deck's edge at -0.9, so that the light falls on the side facing the road.
        map.Lamp(new(0f, 2.3f, -1.2f), LampLight, 0.7f, 13f);
    }

    private static void AddLitter(MapKit map)
    {
        // Every third piece is a flat sheet, 9 of the 26, and the rest are rubble. They are only
        // drawn, so nothing here adds a solid to the road.
        for (int i = 0; i < LitterPerSite; i++)
        {
            var place = new Vector3(map.Random.Range(-7f, 7f), 0.03f, map.Random.Range(1f, 25f));
            using MeshKit.Placement _ = map.At(place, map.Random.Range(0f, 180f));
            if (i % 3 == 0)
                map.Draw.Use(Surfaces.Plain, 0xB8B4A8).Floor(default, 0.24f, 0.32f);
            else
                map.Draw.Use(Surfaces.Concrete, i % 2 == 0 ? 0x9A6A58u : 0x8A877Fu)
                    .Box(default, new Vector3(0.3f, 0.16f, 0.18f) * map.Random.Range(0.5f, 1.4f));
        }
    }
}
