/*
 * Makes the player hungry and thirsty in a level and places pallets that relieve both.
 * AddProvisions hooks CutOff to the showing of the level's root, then puts one pallet at each
 * spot. The pallets and CutOff work on the same FPSPlayer, taken from the mission's rig, which
 * must therefore exist first.
 */
namespace Saltline.Content;

/// <summary>Hunger and thirst for one level, and the stores that still them.</summary>
public static class Provisions
{
    private static readonly Template Sound = PropParts.Sound(HandlingSounds.Heal);

    /// <summary>
    /// Built on first use and shared by the pallets. Heights stack from the 0.14 m base: the drum
    /// reaches 0.99 m, where its cap begins, and the three sacks start at 0.14, 0.41 and 0.68 m.
    /// </summary>
    private static readonly Lazy<Model> Stores = MeshKit.Lazy(kit =>
    {
        kit.Use(Surfaces.Planks).Block(Vector3.Zero, new(1.3f, 0.14f, 0.8f));
        kit.Use(Surfaces.PaintedMetal, 0x2F7FC0).Cylinder(new(-0.32f, 0.14f, 0f), 0.28f, 0.85f);
        kit.Use(Surfaces.Plain, 0xE8E4DA).Cylinder(new(-0.32f, 0.99f, 0f), 0.07f, 0.05f);
        kit.Use(Surfaces.Cloth, 0xC9A66A)
            .Row(3, Vector3.Up * 0.27f, () => kit.Block(new(0.32f, 0.14f, 0f), new(0.55f, 0.26f, 0.62f), 0.04f));
    });

    public static MissionLevel AddProvisions(this MissionLevel level, params ReadOnlySpan<Spot> stores)
    {
        FPSPlayer player = level.Mission.Rig.Player;
        // Hunger and thirst are switched on only when the level is shown, not while it is being
        // built.
        level.Root.Add(new ShowEvents { Shown = () => CutOff(player) });
        return level.PlaceEach(() => Pallet(player), stores);
    }

    private static void CutOff(FPSPlayer player)
    {
        (player.usePlayerHunger, player.hungerInterval, player.starveDmgAmt) = (true, 2f, -2f);
        (player.usePlayerThirst, player.thirstInterval, player.thirstDmgAmt) = (true, 1.2f, -2f);
    }

    private static SceneObject Pallet(FPSPlayer player)
    {
        SceneObject pallet = Stores.Value.Create("Stores");
        pallet.Tag = Tags.Usable;
        pallet.AddBox(Stores.Value.Bounds);
        pallet.Add(
            new NavigationMarker
            {
                Icon = Icons.Drop,
                Colour = SoldierTemplates.FriendColour,
                Height = 1.6f,
            }
        );
        return pallet.Add(new UseEvent { onUse = EatAndDrink }).Owner;

        void EatAndDrink()
        {
            // Takes off the whole maximum, read at the moment of use, so one visit is enough
            // whatever the present hunger.
            player.UpdateHunger(-player.maxHungerPoints);
            player.UpdateThirst(-player.maxThirstPoints);
            pallet.World.Scene.Spawn(Sound);
        }
    }
}
