/*
 * Sets up a level's teammate: an object near the player's start carries the HelperScript, which is
 * handed the picture and health bar of a HUD plate, and that plate stays hidden until the object
 * is shown.
 */
namespace Saltline.Content;

/// <summary>The equipped teammate of a level, and its picture and health on the HUD.</summary>
internal static class TeammateBar
{
    private const float ReturnsAfter = 15f;

    public static void Add(MissionLevel level)
    {
        Spot start = level.Row.Start;
        // The offset turns with the start, so the teammate arrives 2 to the right and 1.5 ahead
        // whichever way the player faces.
        SceneObject arrival = level.Place(
            new SceneObject("Teammate Start"),
            start with
            {
                Position = start.Position + start.Rotation.Rotate(new Vector3(2f, 0f, 1.5f)),
            }
        );

        SceneObject plate = level
            .Mission.Rig.Hud.Teammate.Plate(140f, 44f)
            .At(Anchors.TopLeft)
            .Named("Teammate")
            .Hidden();
        Image picture = plate.Icon(null, 34f, Colour.White).At(Anchors.Left, 5f);
        picture.CornerRadius = 6f;
        // Pictures and agents are both built from Teammates.All in its order, so one index picks a
        // matching pair.
        arrival.Add(
            new HelperScript
            {
                HelperIcon = picture,
                HelperHealthImage = plate.Slot(84f, 8f).At(Anchors.Left, 46f).Bar(SoldierTemplates.FriendColour),
                TeammateImages = [.. Teammates.All.Select(mate => Avatars.All[mate.Avatar])],
                HelperAIPrefabs =
                [
                    .. Teammates.All.Select((_, number) => AgentTemplates.Hunter(Teammates.KindOf(number))),
                ],
                HelperTransform = arrival,
                TimeToSpawnHelperAiAgain = ReturnsAfter,
                StartsWithHelper = true,
            }
        );
        arrival.Add(new ShowEvents { Shown = plate.Show });
    }
}
