namespace Saltline.Game.Kestrel;

/// <summary>Goes to a position and fires from there until it is called back.</summary>
public sealed class SuppressBehaviour(SceneObject suppressPos) : CustomAIBehaviour
{
    public override void Initiate() => targetVector = suppressPos.Position;
}
