/*
 * Fills a profile store with its starting values. MenuScript.FirstRun calls Write when the
 * FirstInstall key reads 0, and does so before it restores the settings, which read the music,
 * sound and sensitivity entries made here.
 */
namespace Saltline.Game;

/// <summary>What a new player's profile starts with. Every other key starts absent.</summary>
public static class FirstInstall
{
    public static void Write(ProfileStore profile)
    {
        // Marks the profile as set up, so the next start of the menu skips this method.
        profile.SetInt(ProfileKeys.FirstInstall, 1);
        profile.SetInt(ProfileKeys.Grenades, 2);
        profile.SetInt(ProfileKeys.MedKits, 2);
        profile.SetFloat(ProfileKeys.Sensitivity, LookSensitivity.Neutral);
        profile.SetString(ProfileKeys.Music, ProfileValues.MusicOn);
        profile.SetString(ProfileKeys.Sfx, ProfileValues.SoundOn);
        profile.SetInt(ProfileKeys.GunBought(0), 1);
        profile.SetInt(ProfileKeys.GunBought(1), 1);
        profile.SetInt(ProfileKeys.ThirdTeammateBought, 1);
        profile.SetInt(ProfileKeys.EquippedTeammate, 2);
        profile.SetInt(ProfileKeys.AutoShoot, 1);
        profile.SetString(ProfileKeys.PlayerName, "Player 1042");
        profile.SetInt(ProfileKeys.PlayerIcon, 0);
        profile.SetInt(ProfileKeys.SelectedMap, 1);
    }
}
