/*
 * Builds hint cards on the player canvas, hidden at first, and the timed cues that show them. Add
 * links its cards in a chain: a cue on the level root shows the first, and a cue on each card
 * hides it and shows the next. TeachGrenade instead makes a single card and passes it to the
 * player as GrenadeTutorial.
 */
namespace Saltline.Content;

/// <summary>Cards at the foot of the screen that teach the keys, one after another.</summary>
internal static class KeyHints
{
    private const float FirstAfter = 1f;
    private const float CardSeconds = 10f;

    private static readonly (string Keys, string Does)[][] Cards =
    [
        [("W A S D", "Move"), ("Space", "Jump"), ("C", "Crouch")],
        [("LMB", "Fire"), ("RMB", "Aim"), ("R", "Reload")],
        [("G", "Grenade"), ("1", "Medical kit"), ("Esc", "Pause, and all keys")],
    ];

    public static void Add(MissionLevel level)
    {
        OnNextObject cue = level.Root.Add(new OnNextObject { _timeToOnNextObject = FirstAfter });
        foreach ((string Keys, string Does)[] hints in Cards)
        {
            SceneObject card = cue._objectToOn = AddCard(level, hints);
            // This cue sits on a hidden card, so the chain counts on it not running until the card
            // is shown. The last one gets no next object and only hides its card.
            cue = card.Add(new OnNextObject { _timeToOnNextObject = CardSeconds, isDeActivateThisObject = true });
        }
    }

    /// <summary>A card that stays until the player has tried a grenade.</summary>
    public static MissionLevel TeachGrenade(this MissionLevel level)
    {
        SceneObject card = AddCard(level, [("G", "Hold to pull a grenade's pin, let go to throw")]);
        level.Root.AddCue(
            FirstAfter,
            () =>
            {
                // Read when the cue fires, not while the level is built. With no grenades the card
                // stays hidden, but the player still receives it.
                card.Active = level.Root.World.Profile.GetInt(ProfileKeys.Grenades) > 0;
                level.Mission.Rig.Player.GrenadeTutorial = card;
            }
        );
        return level;
    }

    private static SceneObject AddCard(MissionLevel level, (string Keys, string Does)[] hints)
    {
        SceneObject card = level.Mission.PlayerCanvas.Plate(500f, 48f, 24f).At(Anchors.Bottom, 0f, 150f);
        SceneObject row = card.Row(gap: 5f);
        foreach ((string keys, string does) in hints)
        {
            row.Slot(6f, 1f);
            foreach (string key in keys.Split(' '))
                row.KeyCap(key);
            row.Text(does);
            row.Slot(6f, 1f);
        }
        return card.Named("Key Hint").Hidden();
    }
}
