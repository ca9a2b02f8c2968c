namespace Saltline.Content;

/// <summary>Scenery that moves. Each is a loose object.</summary>
public static class Fixtures
{
    /// <summary>A security camera that follows the player, turning about its origin.</summary>
    public static SceneObject WatchCamera(Mission mission)
    {
        SceneObject camera = PropModels.WatchCamera.Value.Create("Watch Camera");
        camera.AddChild(PropModels.Lamp.Value.Create("Lamp")).LocalPosition = new Vector3(0f, 0.1f, 0.25f);
        camera.Add(new LookAt { obj = mission.Rig.Object });
        return camera;
    }

    /// <summary>A running belt, 6 m along z and waist high.</summary>
    public static SceneObject Conveyor()
    {
        SceneObject conveyor = PropModels.ConveyorFrame.Value.Create("Conveyor");
        (conveyor.Layer, conveyor.Tag) = (Layers.World, Tags.Metal);
        conveyor.AddBox(PropModels.ConveyorFrame.Value.Bounds);
        SceneObject belt = conveyor.AddChild(PropModels.ConveyorBelt.Value.Create("Belt"));
        belt.GetBeneath<MeshRenderer>()!.Owner.Add(new ScrollTexture { ScrollYMain = 0.6f });
        return conveyor;
    }
}
