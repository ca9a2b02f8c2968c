namespace Saltline.Content;

/// <summary>Everything that the player takes by walking into it. Each is a loose object that floats above its origin.</summary>
public static class Pickups
{
    private const float Reach = 1.8f;
    private const float FloatHeight = 0.6f;
    private const float DegreesInFrame = 1.6f;

    private static readonly Template GearSound = PropParts.Sound(HandlingSounds.PickUp);
    private static readonly Template CoinSound = PropParts.Sound(UiSounds.Coin);
    private static readonly Template Clatter = PropParts.Sound(ImpactSounds.Bounce);

    public static SceneObject Ammo() => Simple(Pickup.Ammo, PropModels.AmmoBox.Value, Theme.Ink, GearSound).Owner;

    public static SceneObject Coin() => Simple(Pickup.Coin, PropModels.Coin.Value, Theme.Amber, CoinSound).Owner;

    public static SceneObject Health() => Simple(Pickup.Health, PropModels.MedKit.Value, Theme.Good, GearSound).Owner;

    /// <summary>One of four guns, with a single load.</summary>
    public static SceneObject DroppedGun() =>
        Dropped(Simple(Pickup.Gun, null, Theme.Ink, GearSound), Pickup.DroppedGuns);

    public static SceneObject GunAndAmmo() =>
        Dropped(Simple(Pickup.ComboAmmo, PropModels.AmmoBox.Value, Theme.Ink, GearSound), Pickup.arr);

    public static SceneObject GunAndHealth() =>
        Dropped(Simple(Pickup.ComboHealth, PropModels.MedKit.Value, Theme.Good, GearSound), Pickup.arr);

    /// <summary>One of the two heavy guns that are only found in levels.</summary>
    public static SceneObject PlacedGun()
    {
        Pickup pickup = Simple(Pickup.Gun, null, Theme.Ink, GearSound);
        pickup.InEnvironmentWeapon = true;
        pickup.Weapons2 = [.. Pickup.arr2.Select(slot => AddGun(pickup.Owner, slot).Hidden())];
        return pickup.Owner;
    }

    /// <summary>A table whose gun, with a single load, can be taken again and again.</summary>
    public static SceneObject GunTable(int slot)
    {
        SceneObject table = ShootingRange.Stand(slot, out _);
        table.Add(new MinimapMarker { Colour = Theme.Ink });
        table.Add(new GunPickups { GunNum = slot, PickupSoundPrefab = GearSound });
        return table;
    }

    /// <summary>Any weapon, with its own ammunition, which is gone after a while.</summary>
    public static SceneObject LooseWeapon(int slot, float seconds = 600f)
    {
        SceneObject pickup = Floating("Loose Weapon", Theme.Ink);
        AddGun(pickup, slot);
        pickup.Add(new PickupGun { GunNumber = slot, RemoveTime = seconds });
        return pickup;
    }

    /// <summary>Empty cans on the ground, which clatter underfoot.</summary>
    public static SceneObject Cans()
    {
        SceneObject cans = PropModels.Cans.Value.Create("Cans");
        cans.AddZone(0.6f, 0.5f, 0.6f);
        cans.Add(new Pickable { PickupSound = Clatter });
        return cans;
    }

    private static Pickup Simple(string kind, Model? model, Colour onMinimap, Template sound)
    {
        SceneObject pickup = Floating(kind, onMinimap);
        model?.AddTo(pickup.Children[0]);
        return pickup.Add(
            new Pickup
            {
                PickupName = kind,
                Droppage = pickup,
                PickupSoundPrefab = sound,
            }
        );
    }

    private static SceneObject Floating(string name, Colour onMinimap)
    {
        var pickup = new SceneObject(name);
        pickup.AddZone(Reach, Reach, Reach);
        pickup.Add(new MinimapMarker { Colour = onMinimap });
        pickup.AddChild("Turntable", Vector3.Up * FloatHeight).Add(new Rotator { Speed = DegreesInFrame });
        return pickup;
    }

    /// <summary>The pickup finds a choice's model by <see cref="Pickup.arr"/>, so the gun that it gives goes there.</summary>
    private static SceneObject Dropped(Pickup pickup, IReadOnlyList<int> given)
    {
        pickup.Weapons = new SceneObject?[Pickup.arr.Max()];
        foreach ((int index, int slot) in Pickup.arr.Zip(given))
            pickup.Weapons[index - 1] = AddGun(pickup.Owner, slot).Hidden();
        return pickup.Owner;
    }

    private static SceneObject AddGun(SceneObject pickup, int slot)
    {
        WeaponModel model = WeaponTable.Slots[slot].Model;
        SceneObject gun = pickup.Children[0].AddChild(model.Whole.Create(WeaponTable.Slots[slot].Name));
        gun.LocalPosition = Vector3.Up * 0.4f - model.Bounds.Centre;
        return gun;
    }
}
