/*
 * Casts a ray from the camera after each frame and turns the hit into the player's current target.
 * With free hands it marks an item, notes a station, or picks an enemy or pedestrian to shoot;
 * while carrying it looks for the booster's seat. The results stay in properties that the button
 * handlers and Item read later. The flags isdetect and ispikItem choose the mode, and with both
 * off, as after GetPunch with empty hands, nothing is cast.
 */
namespace Saltline.Game;

public sealed partial class PlayerDetection
{
    public float detectRange;
    public Image Crosshair = null!;
    public Image GunCrosshair = null!;

    private Camera cam = null!;
    private SetOutline? setOutline;

    /// <summary>Whether the hands are free to aim at things.</summary>
    private bool isdetect;

    /// <summary>The item under aim, or in the hand.</summary>
    public Item? ItemPiked { get; private set; }

    public TriggerChecker? TriggerGet { get; private set; }

    /// <summary>The booster's seat, from the first time that the player aims at it while carrying.</summary>
    public SceneObject? MachinePos { get; private set; }

    public Enemy? ShootEnemy { get; private set; }

    public Pedistrains? pedistrain { get; private set; }

    protected override void AfterFrame()
    {
        if (isdetect)
            AimWithFreeHands();
        else if (ispikItem)
            AimWhileCarrying();
    }

    private SceneObject? CastAim() =>
        Physics.CastRay(cam.Owner.Position, cam.Owner.Forward, out RayHit hit, detectRange) ? hit.Object : null;

    private void AimWithFreeHands()
    {
        ColourCrosshairs(Colour.White);
        (ShootEnemy, pedistrain) = (null, null);
        // A miss drops only the shooting targets; the marked item, its outline and the last
        // station stay as they are.
        if (CastAim() is not { } aimed)
            return;

        if (aimed.Tag == Tags.Item)
            MarkItem(aimed);
        else if (aimed.Get<TriggerChecker>() is { } station)
        {
            TriggerGet = station;
            station.TrigeerStatus(true);
        }
        else
        {
            ClearAim();
            MarkTarget(aimed);
        }
    }

    private void MarkItem(SceneObject aimed)
    {
        if (aimed.Get<SetOutline>() is { } outline)
        {
            // Aiming on at the same item leaves its outline alone, while moving straight to
            // another item switches the old one off.
            if (outline != setOutline)
                ClearOutline();
            setOutline = outline;
            outline.OutlineEnable();
        }

        ItemPiked = aimed.Require<Item>();
        ItemPikBtnStatus(true);
        Crosshair.Colour = Colour.Green;
    }

    private void ClearAim()
    {
        ClearOutline();
        // The station has to hear of the release before the reference is dropped, since this call
        // hides its button.
        TriggerGet?.TrigeerStatus(false);
        (TriggerGet, ItemPiked) = (null, null);
        ItemPikBtnStatus(false);
    }

    private void MarkTarget(SceneObject aimed)
    {
        // An enemy whose Isplaying is false is no target, and the crosshair stays white over it.
        if (aimed.Tag == Tags.Enemy && aimed.GetAbove<Enemy>() is { Isplaying: true } enemy)
            ShootEnemy = enemy;
        else if (aimed.Tag == Tags.Pedis)
            pedistrain = aimed.GetAbove<Pedistrains>();
        else
            return;
        ColourCrosshairs(Colour.Red);
    }

    private void AimWhileCarrying()
    {
        // Only the outline is cleared here. ClearAim would also empty ItemPiked, which is the
        // carried item now and which ThrowBox uses without a check.
        ClearOutline();
        ColourCrosshairs(Colour.White);
        if (CastAim() is not { } aimed)
            return;

        if (aimed.Get<TriggerChecker>() is not { } station)
        {
            ItemPikBtnStatus(false);
            ColourCrosshairs(aimed.Tag == Tags.Enemy ? Colour.Red : Colour.White);
        }
        else if (station.type == TriggerType.Machine)
            (MachinePos, Crosshair.Colour) = (station.MachinePlantPos, Colour.Green);
    }

    private void ClearOutline()
    {
        setOutline?.OutlineDisable();
        setOutline = null;
    }

    private void ColourCrosshairs(Colour colour) => Crosshair.Colour = GunCrosshair.Colour = colour;
}
