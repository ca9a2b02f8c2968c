/*
 * ShowItems consumes a one-shot profile flag, so a second call does nothing until it is set again,
 * and shows as many leading items as talents are owned.
 */
namespace Saltline.Game;

/// <summary>Shows the player's talents for a moment, once after an upgrade.</summary>
public sealed class ShowTalentBarOnStart : Component
{
    private const float ShownTime = 5f;

    public SceneObject TalentBar = null!;
    public SceneObject[] TalentItems = [];

    public void ShowItems()
    {
        if (Profile.GetInt(ProfileKeys.IsShowTalent) != 1)
            return;
        Profile.SetInt(ProfileKeys.IsShowTalent, 0);
        TalentBar.Show();
        foreach (SceneObject item in TalentItems.Take(Talents.Owned(Profile)))
            item.Show();
        After(ShownTime, CloseTalentBar);
    }

    private void CloseTalentBar() => TalentBar.Hide();
}
