/*
 * Heads for the last heard noise, read afresh each cycle, until the agent engages.
 */
namespace Saltline.Game.Kestrel;

public sealed class InvestigateSound : CustomAIBehaviour
{
    internal override bool LeadsAway => true;

    public override void AICycle()
    {
        if (baseScript.engaging)
            KillBehaviour();
        else
            targetVector = baseScript.lastHeardNoisePos;
    }
}
