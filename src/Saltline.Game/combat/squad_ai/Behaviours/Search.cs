namespace Saltline.Game.Kestrel;

/// <summary>Walks to where its target is, and on arriving sets out again.</summary>
public sealed class Search : CustomAIBehaviour
{
    public override void AICycle()
    {
        if (target is null)
            targetVector = Owner.Position;
        else if (navI.GetRemainingDistance() < baseScript.radiusToCallOffSearch)
            targetVector = target.Position;
    }
}
