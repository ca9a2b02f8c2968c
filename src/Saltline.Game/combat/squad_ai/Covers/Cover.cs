/*
 * Each cycle either holds the current cover, takes one that the finder offers, closes in after too
 * long without any, or stands still. SetCover reserves the place and starts the repeating
 * CheckStay; LeaveCover undoes both. Every way out goes through LeaveCover, or the node or spot
 * would stay reserved.
 */
namespace Saltline.Game.Kestrel;

/// <summary>Fights from cover, for as long as it protects and a random stay lasts, then looks for the next.</summary>
public sealed class Cover : CustomAIBehaviour
{
    private const float MaxTimeTilNoCoverCharge = 3f;

    /// <summary>On the way there, a stay is used up at this share of the rate.</summary>
    private const float ShareOnTheWay = 0.25f;

    private CoverFinderScript coverFinderScript = null!;
    private float timeTilNoCoverCharge = MaxTimeTilNoCoverCharge;
    private float timeLeft;

    public override void Initiate() => coverFinderScript = Owner.Require<CoverFinderScript>();

    public override void EachFrame()
    {
        // Runs only without cover and is refilled when one is taken, so short gaps between covers
        // add up to a charge only if no cover is found in between.
        if (!baseScript.HaveCover())
            timeTilNoCoverCharge -= Time.Delta;
    }

    public override void AICycle()
    {
        if (baseScript.currentCover is { } held)
            Hold(held);
        else if (coverFinderScript.FindCover(target, baseScript.keyTransform) is { } found)
            SetCover(found);
        else if (timeTilNoCoverCharge < 0f)
            CloseIn();
        else
            targetVector = Owner.Position;
    }

    public override void OnEndBehaviour() => LeaveCover();

    private void Hold(CoverData cover)
    {
        // The hiding point cannot be reached, so the cover is given up and the next cycle searches
        // again.
        if (navI.PathPartial())
        {
            LeaveCover();
            return;
        }
        if (!baseScript.inCover && navI.ReachedDestination())
        {
            baseScript.inCover = true;
            // Drawn anew on arrival, so the walk does not shorten the time spent in cover.
            DrawStay();
        }

        // At the hiding point's height, or the nearest ground could be the top of the cover.
        bool stepsOut = baseScript.inCover && !animationScript.useAdvancedCover && animationScript.FiresFromCover;
        targetVector = stepsOut ? cover.firingPosition with { Y = cover.hidingPosition.Y } : cover.hidingPosition;
    }

    private void SetCover(CoverData cover)
    {
        timeTilNoCoverCharge = MaxTimeTilNoCoverCharge;
        (baseScript.currentCover, targetVector) = (cover, cover.hidingPosition);
        navI.SetStoppingDistance(0f);
        if (cover.coverNodeScript is { } node)
        {
            // Keeps other agents' searches off this node.
            node.occupied = true;
            if (baseScript.useAdvancedCover)
                animationScript.StartAdvancedCover(node.advancedCoverDirection, node.faceDir);
        }
        else
            ControllerScript.currentController?.AddACoverSpot(cover.firingPosition);

        baseScript.soundScript?.PlayCoverAudio();
        DrawStay();
        Repeat(baseScript.timeBetweenSafetyChecks, baseScript.timeBetweenSafetyChecks, CheckStay);
    }

    private void DrawStay() => timeLeft = Random.Range(baseScript.minTimeInCover, baseScript.maxTimeInCover);

    private void CheckStay()
    {
        // With checks a second apart, a stay of 5 lasts 5 checks in cover but 20 on the way.
        timeLeft -= baseScript.timeBetweenSafetyChecks * (baseScript.inCover ? 1f : ShareOnTheWay);
        // The cover cannot be null here, because LeaveCover cancels this check when it clears it.
        if (timeLeft <= 0f || (target is not null && !Protects(baseScript.currentCover!, target.Position)))
            LeaveCover();
    }

    /// <summary>
    /// A node judges for itself; dynamic cover protects while something blocks the line from the
    /// hiding point to the enemy.
    /// </summary>
    private bool Protects(CoverData cover, Vector3 enemy) =>
        cover.coverNodeScript?.CheckForSafety(enemy)
        ?? !Physics.IsClear(cover.hidingPosition, enemy, baseScript.layerMask);

    private void LeaveCover()
    {
        // Lets OnEndBehaviour call this whether or not cover is held.
        if (baseScript.currentCover is not { } cover)
            return;
        Cancel(CheckStay);
        if (cover.coverNodeScript is { } node)
            node.occupied = false;
        else
            ControllerScript.currentController?.RemoveACoverSpot(cover.firingPosition);

        (baseScript.currentCover, baseScript.inCover) = (null, false);
        baseScript.SetOrigStoppingDistance();
        // With the last position forgotten, the next search within combat range may pick a node
        // near the cover just left.
        if (!baseScript.shouldFireFromCover)
            coverFinderScript.ResetLastCoverPos();
        animationScript.EndAdvancedCover();
    }
}
