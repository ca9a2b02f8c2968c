/*
 * Sends cars and pedestrians round the town's blocks, and strollers along the promenade. For each
 * block AddCars and AddPedestrians scale Corners into four places, AddRoute turns those into
 * linked path points, and SetOff puts a traveller on one leg, bound for the leg's far point.
 */
namespace Saltline.Content;

/// <summary>Cars and pedestrians on their routes. Each block has its own, clockwise, so that no two cross.</summary>
internal static class TownTraffic
{
    private const int WalkersPerBlock = 2;

    private static readonly Vector3[] Corners =
    [
        new(-1f, 0f, -1f),
        new(-1f, 0f, 1f),
        new(1f, 0f, 1f),
        new(1f, 0f, -1f),
    ];

    public static void AddCars(Scene scene)
    {
        foreach ((int number, Vector3 block) in TownMap.Blocks.Index())
        {
            // Flat drops the block's height for the cars, while the pedestrians' route keeps it.
            SceneObject[] route = AddRoute(scene, Corners.Select(corner => block.Flat() + corner * TownMap.Lane));
            SetOff(scene, route, number, point => TownFigures.Car(number, point));
        }
    }

    public static void AddPedestrians(Scene scene)
    {
        int count = 0;
        foreach ((int number, Vector3 block) in TownMap.Blocks.Index())
        {
            SceneObject[] route = AddRoute(scene, Corners.Select(corner => block + corner * TownMap.Footway));
            // For block 0 this gives legs 1 and 3, opposite sides of the block, while its car
            // starts on leg 0.
            for (int i = 0; i < WalkersPerBlock; i++)
                SetOff(scene, route, number + 1 + 2 * i, Walker);
        }

        // On the promenade the middle point sends strollers to either end by turns, and both ends send them back.
        SceneObject[] promenade = AddRoute(
            scene,
            Enumerable.Range(-1, 3).Select(i => new Vector3(i * 45f, TownMap.Kerb, TownMap.PromenadeZ))
        );
        // AddRoute closes the three points into a ring, 0 to 1 to 2 to 0. Pointing the last one
        // back at the middle breaks the ring; point 0 leads there already.
        promenade[1].Require<PathPoint>().isMiddle = true;
        promenade[2].Require<PathPoint>().NextPoint = promenade[1];
        SetOff(scene, promenade, 0, Walker);
        SetOff(scene, promenade, 1, Walker);

        SceneObject Walker(SceneObject point) =>
            TownFigures.Pedestrian(Outfits.Civilians[count++ % Outfits.Civilians.Count], point);
    }

    private static SceneObject[] AddRoute(Scene scene, IEnumerable<Vector3> places)
    {
        // The points are made first since each links to neighbours on both sides. Adding the
        // length keeps the previous index from going negative: for point 0 of 4 it is (0 + 4 - 1)
        // % 4 = 3.
        SceneObject[] points = [.. places.Select(place => scene.Add("Path Point", place))];
        foreach ((int i, SceneObject point) in points.Index())
        {
            TownScene.Sense(point, new SphereCollider { Radius = 0.3f, Centre = Vector3.Up * 0.3f }).Tag =
                Tags.NextPoint;
            point.Add(
                new PathPoint
                {
                    NextPoint = points[(i + 1) % points.Length],
                    PreviousPoint = points[(i + points.Length - 1) % points.Length],
                }
            );
        }

        return points;
    }

    /// <summary>Puts a traveller part of the way along one leg of a route.</summary>
    private static void SetOff(Scene scene, SceneObject[] route, int leg, Func<SceneObject, SceneObject> traveller)
    {
        (SceneObject from, SceneObject to) = (route[leg % route.Length], route[(leg + 1) % route.Length]);
        // The remainder is taken before the sum, so the share of the leg stays from 0.2 up to 0.8:
        // leg 5 gives 0.65 % 0.6 = 0.05, thus 0.25.
        scene.Add(traveller(to)).Position = Vector3.Lerp(from.Position, to.Position, 0.2f + leg * 0.13f % 0.6f);
    }
}
