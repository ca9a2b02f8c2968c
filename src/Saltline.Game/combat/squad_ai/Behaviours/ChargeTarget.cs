namespace Saltline.Game.Kestrel;

/// <summary>Fights on its way to its key point, or without one on its way to the target.</summary>
public sealed class ChargeTarget : CustomAIBehaviour
{
    public override void AICycle()
    {
        if (baseScript.keyTransform.Exists())
            targetVector = baseScript.keyTransform.Position;
        else if (target is not null)
            CloseIn();
    }
}
