namespace Saltline.Game;

/// <summary>A victory set-piece with the equipped teammate. It ends by its timer or its skip button, once.</summary>
public sealed class CelebrationScript : Component
{
    private const float Length = 5f;

    public SceneObject[] Teammates = [];
    public SceneObject Canvas = null!;

    private bool flag;

    public void Skip()
    {
        if (!flag)
            return;
        flag = false;
        GameStat.instance!.MissionAccomplishedFunction2();
        Canvas.Hide();
    }

    protected override void FirstRun()
    {
        Teammates[Math.Clamp(Profile.GetInt(ProfileKeys.EquippedTeammate), 0, Teammates.Length - 1)].Show();
        flag = true;
        After(Length, Skip);
    }
}
