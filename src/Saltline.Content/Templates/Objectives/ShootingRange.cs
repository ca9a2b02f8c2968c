namespace Saltline.Content;

public static class ShootingRange
{
    private const string Board = "Board";

    // The clip holds the board upright, which is what stands it up again after a fall.
    private static readonly AnimationGraph Sliding = AnimationGraph.OfClips(
        Keyframes
            .Loop("Sliding", 5f)
            .Move(Board, done => Vector3.Right * MathF.Sin(done * MathF.Tau) * 0.8f)
            .Turn(Board, _ => Vector3.Zero)
            .Build()
    );

    /// <summary>A loose target that faces along z, and slides 0.8 m to either side.</summary>
    public static SceneObject Target()
    {
        var target = new SceneObject("Range Target");
        SceneObject board = target.AddChild(PropModels.RangeTarget.Value.Create(Board));
        board.Tag = Tags.Metal;
        board.Add(new BoxCollider { Centre = Vector3.Up * 1.3f, Size = new Vector3(0.6f, 1f, 0.06f) });
        board.Add(new TargetTrainingHealth { Enabled = false, Anim = target.Add(new Animator(Sliding)) });
        return target;
    }

    /// <summary>Stands that lend their guns, and the one button that takes the gun of the stand at hand.</summary>
    public static void AddGunStands(
        this Mission mission,
        SceneObject holder,
        params ReadOnlySpan<(int Slot, Spot At)> stands
    )
    {
        GunTestingPickupUp taking = holder.Add<GunTestingPickupUp>();
        SceneObject button = mission
            .PlayerCanvas.MainButton("Take this gun", taking.SelectThisGun, Icons.Hand, Key.F)
            .At(Anchors.Centre, 0f, 130f)
            .Hidden()
            .Owner;
        foreach ((int slot, Spot at) in stands)
        {
            SceneObject stand = holder.AddChild(at.Put(Stand(slot, out SceneObject gun)));
            stand.Add(
                new GunNumber
                {
                    value = slot,
                    Model = gun,
                    PickUpButton = button,
                }
            );
        }
    }

    /// <summary>A table, 1.4 m wide, with a gun on it and a volume round it. Keep such tables 2 m apart.</summary>
    internal static SceneObject Stand(int slot, out SceneObject gun)
    {
        var stand = new SceneObject("Gun Stand");
        stand.AddZone(1f, 2f, 2.4f);
        SceneObject table = stand.AddChild(PropModels.GunStand.Value.Create("Table"));
        table.Tag = Tags.Wood;
        table.AddBox(PropModels.GunStand.Value.Bounds);

        WeaponModel model = WeaponTable.Slots[slot].Model;
        gun = stand.AddChild(model.Whole.Create(WeaponTable.Slots[slot].Name));
        gun.Place(new Vector3(-model.Bounds.Centre.Z, 1.08f, 0f), Rotations.Yaw(90f));
        return stand;
    }
}
