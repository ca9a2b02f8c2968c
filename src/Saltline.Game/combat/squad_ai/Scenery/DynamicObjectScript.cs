/*
 * Searches on a timer for agents of the given teams and offers itself to them through
 * TargetScript.UseDynamicObject. The first to accept switches the offers off, but the timer runs
 * on, so EnableDynamicObject is enough to resume them.
 */
using Microsoft.Extensions.Logging;

namespace Saltline.Game.Kestrel;

/// <summary>An object that asks agents near it to come and use it, until one does.</summary>
public sealed class DynamicObjectScript : Component
{
    public int[] teamsToAlert = [];
    public float lookForTeamsRadius = 20f;
    public float timeBetweenChecks = 1f;
    public float oddsToLookEachCycle = 0.1f;
    public bool requireEngaging = true;
    public bool currentlyEnabled = true;

    /// <summary>Where the agent stands, and which way it faces.</summary>
    public SceneObject? dynamicObjectTransform;

    public string dynamicObjectAnimationClipKey = AgentAnimation.DynamicObject;
    public string dynamicObjectMethod = Messages.UseDynamicObject;
    public float timeToWait = 1f;

    public void EnableDynamicObject() => currentlyEnabled = true;

    public void DisableDynamicObject() => currentlyEnabled = false;

    protected override void FirstRun()
    {
        if (dynamicObjectTransform is null)
            Log.LogWarning("No Dynamic Object Transform found!  Please assign it in the inspector!");
        else
            Repeat(timeBetweenChecks, timeBetweenChecks, LookForUser);
    }

    private void LookForUser()
    {
        if (!IsRunning || !currentlyEnabled || ControllerScript.currentController is not { } controller)
            return;
        // Drawn before the search, which spares most of the radius queries. At odds of 0.1 and one
        // check a second, a search comes about every ten seconds.
        if (!Random.Chance(oddsToLookEachCycle))
            return;
        List<Target> near = controller.GetCurrentAIsWithinRadius(teamsToAlert, lookForTeamsRadius, Owner.Position);
        // Exists stops at the first agent that accepts, so one check never engages two; a refusal
        // passes the offer to the next.
        if (near.Exists(agent => agent.targetScript.UseDynamicObject(this)))
            DisableDynamicObject();
    }
}
