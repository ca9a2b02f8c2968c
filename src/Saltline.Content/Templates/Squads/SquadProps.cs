using Saltline.Game.Kestrel;

namespace Saltline.Content;

/// <summary>The things in a level that squad agents use, or that draw them.</summary>
public static class SquadProps
{
    private const float RackMass = 60f;

    /// <summary>Enough to tip it over its edge, and not to send it tumbling.</summary>
    private const float ShoveSpeed = 2.9f;

    private static readonly Vector3 RackSize = new(1.05f, 2.1f, 0.7f);

    private static readonly Lazy<Model> RackModel = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Planks, 0x6E7A4A).Box(Vector3.Zero, RackSize - new Vector3(0.05f));
        kit.Paint(0x4A5232);
        foreach (float y in (ReadOnlySpan<float>)[-0.99f, -0.33f, 0.33f, 0.99f])
            kit.Box(Vector3.Up * y, RackSize with { Y = 0.12f }, 0.01f);
        kit.Use(Surfaces.Hazard).Box(Vector3.Zero, RackSize with { X = 0.5f, Y = 0.25f });
    });

    private static readonly Lazy<Model> DrumModel = MapKit.LazyModel(map => map.Barrel(default, 0xE0661E));

    /// <summary>
    /// A tall ammunition case that an agent pushes over, to its right, as cover from an enemy along +z. It needs level
    /// ground from 2 m to its left to 3 m to its right, and 2 m behind.
    /// </summary>
    public static SceneObject TopplingCase()
    {
        var site = new SceneObject("Toppling Case");
        SceneObject rack = site.AddChild(RackModel.Value.Create("Case"));
        (rack.Layer, rack.Tag, rack.LocalPosition) = (Layers.World, Tags.Wood, Vector3.Up * RackSize.Y / 2f);
        rack.Add(new BoxCollider { Size = RackSize, Material = new(1.5f, FrictionCombine.Maximum, 0f) });

        SceneObject stand = site.AddChild("Stand", Vector3.Left * 1.25f);
        stand.LocalRotation = Rotations.Yaw(90f);
        CoverNodeScript node = SquadCover.MakeNode(
            site.AddChild("Cover", new Vector3(1.6f, SquadCover.HidingHeight, -1.1f)),
            side: 0
        );
        node.isActive = false;

        site.Add(
            new DynamicObjectScript
            {
                teamsToAlert = [Teams.Garrison],
                lookForTeamsRadius = 10f,
                oddsToLookEachCycle = 0.8f,
                timeBetweenChecks = 0.5f,
                dynamicObjectTransform = stand,
            }
        );
        site.Add(
            new DynamicObjectAddForceScript
            {
                rigidBodyToAddForceTo = rack.Add(new Body { IsKinematic = true, Mass = RackMass }),
                forceToAdd = RackMass * ShoveSpeed,
                relativeVectorToAddForceIn = Vector3.Right,
                shouldResetKinematic = true,
                timeUntilIsKinematicAgain = 3f,
                coverNodeToActivate = node,
            }
        );
        return site;
    }

    /// <summary>Anybody's shots set it off. It kills within about 3 m, and takes 40 from the player within 5.</summary>
    public static SceneObject FuelDrum()
    {
        // Not tagged as metal, which agents' bullets never reach.
        var site = new SceneObject("Fuel Drum");
        SceneObject drum = site.AddChild("Drum", Vector3.Up * DrumModel.Value.Bounds.Centre.Y);
        drum.AddChild(DrumModel.Value.Create("Look")).LocalPosition = -drum.LocalPosition;
        drum.Add(new BoxCollider { Size = DrumModel.Value.Bounds.Size });
        drum.Add(new ExplosiveBarrelScript { health = 30f, explosion = () => AgentShots.Blast(40f, radius: 5f) });
        return site;
    }

    /// <summary>A signal flare that goes off as it is shown, and draws the idle agents within a radius.</summary>
    internal static SceneObject Flare(float radius)
    {
        var flare = new SceneObject("Flare");
        flare.Add(new SoundMaker { radius = radius, teamsThatShouldHear = [Teams.Garrison] });
        flare.AddSound(GunSounds.SmallExplosion, carries: 12f).PlayOnEnabled = true;
        ParticleEmitter smoke = Emitters.Cloud(
            Colour.Hex(0xE0483A, 0.7f),
            count: 12,
            size: 0.5f,
            speed: 2f,
            lifetime: 3f
        );
        (smoke.PlaysWhenShown, smoke.Duration, smoke.Spread, smoke.Gravity) = (true, 12f, 15f, -0.5f);
        flare.AddEmitter("Smoke", smoke);
        return flare;
    }
}
