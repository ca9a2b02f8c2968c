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
            SceneObject card = level.Mission.PlayerCanvas.Plate(500f, 48f, 24f).At(Anchors.Bottom, 0f, 150f);
            cue._objectToOn = card.Named("Key Hint").Hidden();
            cue = card.Add(new OnNextObject { _timeToOnNextObject = CardSeconds, isDeActivateThisObject = true });

            SceneObject row = card.Row(gap: 5f);
            foreach ((string keys, string does) in hints)
            {
                row.Slot(6f, 1f);
                foreach (string key in keys.Split(' '))
                    row.KeyCap(key);
                row.Text(does);
                row.Slot(6f, 1f);
            }
        }
    }
}
