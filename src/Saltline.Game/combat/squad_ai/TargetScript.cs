using Microsoft.Extensions.Logging;

namespace Saltline.Game.Kestrel;

/// <summary>Makes its object something that agents may fight. On an agent it is also its eyes and ears.</summary>
public sealed partial class TargetScript : Component
{
    /// <summary>What others aim at; this object when unset.</summary>
    public SceneObject? targetObjectTransform;

    /// <summary>What others look for; the aimed point when unset.</summary>
    public SceneObject? myLOSTarget;

    /// <summary>Takes the damage; this object when unset.</summary>
    public SceneObject? healthScriptHolder;

    /// <summary>Divides the squared distance when agents choose. Below zero it beats every other target.</summary>
    public float targetPriority = 1f;

    public int myTeamID;
    public int[] alliedTeamsIDs = [];
    public int[] enemyTeamsIDs = [];
    public bool canAcceptDynamicObjectRequests = true;

    private ControllerScript? controller;

    /// <summary>None on a plain target.</summary>
    public BaseScript? myAIBaseScript { get; private set; }

    public int myUniqueID { get; private set; }

    public bool IsAgent => myAIBaseScript is not null;

    public SceneObject AimPoint => targetObjectTransform ?? Owner;

    public SceneObject SightPoint => myLOSTarget ?? AimPoint;

    public void ApplyDamage(float damage)
    {
        SceneObject holder = healthScriptHolder ?? Owner;
        holder.Get<FPSPlayer>()?.ApplyDamage(damage);
        holder.Send(Messages.Damage, damage);
    }

    public void WarnOfGrenade(SceneObject grenade, float distance) => myAIBaseScript?.WarnOfGrenade(grenade, distance);

    public bool UseDynamicObject(DynamicObjectScript usable) =>
        canAcceptDynamicObjectRequests && myAIBaseScript?.SetDynamicObject(usable) == true;

    protected override void Wake()
    {
        myAIBaseScript = Owner.Get<BaseScript>();
        controller = ControllerScript.currentController;
        if (controller is null)
            Log.LogWarning("No AI Controller Found!");
        else
            myUniqueID = controller.AddTarget(myTeamID, AimPoint, this);
    }

    protected override void FirstRun()
    {
        if (!IsAgent || controller is null)
            return;
        StartSequence(LoSLoop);
        StartSequence(TargetSelectionLoop);
    }

    protected override void OnDestroyed() => controller.IfExists()?.RemoveTargetFromTargetList(myUniqueID);
}
