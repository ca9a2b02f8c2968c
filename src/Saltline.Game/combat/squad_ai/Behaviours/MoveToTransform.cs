namespace Saltline.Game.Kestrel;

/// <summary>Keeps to the agent's key point: a guard's post, or the player's side.</summary>
public sealed class MoveToTransform : CustomAIBehaviour
{
    public override void AICycle()
    {
        if (baseScript.keyTransform.Exists())
            targetVector = baseScript.keyTransform.Position;
    }
}
