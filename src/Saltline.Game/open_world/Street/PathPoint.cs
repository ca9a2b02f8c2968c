namespace Saltline.Game;

/// <summary>A corner of a pedestrian's or a car's route. It tells whoever enters it where to go next.</summary>
public sealed class PathPoint : Component
{
    public SceneObject NextPoint = null!;
    public SceneObject PreviousPoint = null!;

    /// <summary>Sends walkers on and back by turns.</summary>
    public bool isMiddle;

    private bool isNext = true;

    public Vector3 ChoosePoint()
    {
        SceneObject chosen = isNext ? NextPoint : PreviousPoint;
        if (isMiddle)
            isNext = !isNext;
        return chosen.Position;
    }
}
