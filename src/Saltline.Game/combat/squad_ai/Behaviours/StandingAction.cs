namespace Saltline.Game.Kestrel;

/// <summary>An override in which the agent stands where it is, off its path, until a clip has played.</summary>
public abstract class StandingAction : CustomAIBehaviour
{
    public override void OnEndBehaviour()
    {
        if (!baseScript.isStaggered)
            return;
        baseScript.isStaggered = false;
        animationScript.BringRootToBody();
        navI.EnableAgent();
        ResumeAimingAndTurning();
    }

    protected void StandStill()
    {
        baseScript.isStaggered = true;
        navI.DisableAgent();
        StopAimingAndTurning();
    }
}
