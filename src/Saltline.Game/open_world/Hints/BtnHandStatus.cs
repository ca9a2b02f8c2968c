namespace Saltline.Game;

/// <summary>Points a hand at a button until its first use. The profile knows the button by its object's name.</summary>
public sealed class BtnHandStatus : Component
{
    public SceneObject HandAnim = null!;

    public void HandClick()
    {
        if (Profile.MarkDone(Owner.Name))
            HandAnim.Hide();
    }

    protected override void OnEnabled()
    {
        if (!Profile.IsDone(Owner.Name))
            HandAnim.Show();
    }
}
