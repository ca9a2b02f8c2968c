using Saltline.Game.Kestrel;

namespace Saltline.Content;

/// <summary>Marks a map's cover and crossings for squad agents. All points are on the ground, and nothing is drawn.</summary>
public static class SquadCover
{
    /// <summary>A node stands at the chest of an agent that crouches.</summary>
    internal const float HidingHeight = 0.7f;

    private const float ShoulderHeight = 1.45f;

    /// <summary>From a node to the face of its cover.</summary>
    private const float Gap = 0.7f;

    /// <summary>From a corner to the node that it hides.</summary>
    private const float Inset = 0.45f;

    private const float NodeSpacing = 2.4f;

    extension(MapKit map)
    {
        /// <summary>A place to duck and to fire over something 1 to 1.2 m high that stands along the yaw.</summary>
        public MapKit CoverSpot(Vector3 foot, float yaw) => map.Node(foot, yaw, side: 0);

        /// <summary>Places on both sides of a low wall, given by its middle line.</summary>
        public MapKit LowCover(Vector3 from, Vector3 to, float thickness = 0.56f)
        {
            using MeshKit.Placement _ = map.Along(from, to, out float length, out float rise);
            int count = Math.Max(1, (int)(length / NodeSpacing));
            for (int i = 0; i < count; i++)
            {
                Vector3 middle = new Vector3(0f, rise, length) * (i + 0.5f) / count;
                Vector3 aside = Vector3.Right * (thickness / 2f + Gap);
                map.CoverSpot(middle - aside, 90f).CoverSpot(middle + aside, -90f);
            }
            return map;
        }

        /// <summary>A place to lean round the edge of a tall wall, or a door's jamb.</summary>
        /// <param name="edge">On the face that the agent stands before.</param>
        /// <param name="yaw">Through the wall, towards the enemy.</param>
        /// <param name="side">Where the opening is as the agent sees it: -1 left, 1 right.</param>
        public MapKit CornerCover(Vector3 edge, float yaw, int side) =>
            map.Node(edge + Rotations.Yaw(yaw).Rotate(new Vector3(-side * Inset, 0f, -Gap)), yaw, side);

        /// <summary>Both corners of each face of a tall block: a hut, a pillar, a truck.</summary>
        public MapKit TallCover(Vector3 foot, float width, float depth, float yaw = 0f)
        {
            for (int face = 0; face < 4; face++)
            {
                (float across, float deep) = face % 2 == 0 ? (width, depth) : (depth, width);
                using MeshKit.Placement _ = map.At(foot, yaw + face * 90f);
                map.CornerCover(new Vector3(-across / 2f, 0f, -deep / 2f), 0f, -1);
                map.CornerCover(new Vector3(across / 2f, 0f, -deep / 2f), 0f, 1);
            }
            return map;
        }

        /// <summary>A vault both ways over a low wall, at a point of its middle line and along the yaw.</summary>
        public MapKit Vault(Vector3 foot, float yaw)
        {
            Vector3 half = Rotations.Yaw(yaw).Rotate(Vector3.Forward * 1.1f);
            return map.Link(foot - half, foot + half, AnimType.Vault).Link(foot + half, foot - half, AnimType.Vault);
        }

        /// <summary>A leap one way, down from a ledge or across a gap, of up to about 4 m.</summary>
        public MapKit Leap(Vector3 from, Vector3 to) => map.Link(from, to, AnimType.Leap);

        private MapKit Node(Vector3 foot, float yaw, int side)
        {
            using MeshKit.Placement _ = map.At(foot, yaw);
            return map.Attach("Cover", Vector3.Up * HidingHeight, node => MakeNode(node, side));
        }

        private MapKit Link(Vector3 from, Vector3 to, AnimType kind) =>
            map.Attach(
                kind.ToString(),
                from,
                start =>
                {
                    start.Add(new NavLink { End = start.AddChild("End", to - from), IsTwoWay = false });
                    start.Add(new KestrelNavLink { animtype = kind });
                }
            );
    }

    internal static CoverNodeScript MakeNode(SceneObject node, int side)
    {
        node.Tag = Tags.Cover;
        return node.Add(
            new CoverNodeScript { SightNodeOffSet = new Vector3(0f, ShoulderHeight - HidingHeight, side * 1.1f) }
        );
    }
}
