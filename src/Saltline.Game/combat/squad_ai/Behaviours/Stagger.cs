namespace Saltline.Game.Kestrel;

/// <summary>Reels from a hit, if there is room behind it.</summary>
public sealed class Stagger : StandingAction
{
    public override void Initiate()
    {
        if (!HasRoom(-body.Forward * baseScript.minDistRequiredToStagger))
        {
            KillBehaviour();
            return;
        }

        StandStill();
        animationScript.PlayStaggerAnimation();
        After(baseScript.staggerTime, KillBehaviour);
    }
}
