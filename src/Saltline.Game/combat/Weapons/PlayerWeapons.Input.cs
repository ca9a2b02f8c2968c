/*
 * Turns the player's buttons into weapon switches and drops. ReadInput, run only while TakesInput
 * allows it, deals with the grenade buttons, then a drop, then at most one change of slot. A drop
 * leaves dropWeapon set while other weapons remain, and the same call to ReadInput takes that as
 * an order to cycle onward; the flag is cleared when the switch starts.
 */
namespace Saltline.Game;

public sealed partial class PlayerWeapons
{
    private const float DropSpin = 7f;
    private const int HighestNumberKey = 9;

    /// <summary>A weapon has been dropped, and the next is yet to be chosen.</summary>
    private bool dropWeapon;
    private bool deadDropped;

    private bool IsPlayerAlive => FPSPlayerComponent.hitPoints >= 1f;

    /// <summary>
    /// Ownership is given up before the recount, so totalWeapons no longer includes this weapon. A
    /// new slot is chosen here only when the player is dead or nothing countable is left; otherwise
    /// Cycle finds it.
    /// </summary>
    public void DropWeapon(int slot)
    {
        WeaponBehavior weapon = this[slot];
        if (!weapon.haveWeapon)
            return;

        weapon.haveWeapon = false;
        HandlingSource.Stop();
        UpdateTotalWeapons();
        if (weapon.weaponDropObj is { } pickup)
            Toss(pickup);

        dropWeapon = currentWeapon != WeaponSlots.EmptyHands && currentWeapon != backupWeapon;
        if (!IsPlayerAlive)
            SwitchTo(WeaponSlots.EmptyHands);
        else if (dropWeapon && totalWeapons == 0)
            SwitchTo(this[backupWeapon].haveWeapon ? backupWeapon : WeaponSlots.EmptyHands);
    }

    private void Toss(Template pickup)
    {
        SceneObject player = FPSPlayerComponent.Owner;
        SceneObject camera = CameraControlComponent.Owner;
        Vector3 hands = (CameraControlComponent.thirdPersonActive ? player : camera).Position;
        SceneObject dropped = Scene.Spawn(pickup, hands + (player.Forward + Vector3.Down) * 0.25f, camera.Rotation);

        Body body = dropped.Require<Body>();
        body.AddForce(player.Forward * TossStrength(), Push.Impulse);
        body.AddRelativeTorque(new Vector3(RandomSpin(), RandomSpin(), 0f), Push.Impulse);

        float RandomSpin() => Random.Chance(0.5f) ? DropSpin : -DropSpin;
    }

    /// <summary>
    /// A living player throws at 8 with inputY at 0.3, 4 at 0 and 2 at -0.3; a dead one at 4, 2 and
    /// 2.
    /// </summary>
    private float TossStrength() =>
        (IsPlayerAlive, FPSWalkerComponent.inputY) switch
        {
            (true, > 0f) => 8f,
            (true, 0f) or (false, > 0f) => 4f,
            _ => 2f,
        };

    /// <summary>
    /// Shooting blocks input only during life, so a player who dies while firing still reaches the
    /// forced drop in ReadDrop.
    /// </summary>
    private bool TakesInput() =>
        Time.SinceLoad > WeaponBehavior.LevelOpening
        && Time.Scale > 0f
        && !switching
        && !InputComponent.toggleCameraHold
        && !(CurrentWeaponBehaviorComponent.shooting && IsPlayerAlive)
        && FPSWalkerComponent is not { grounded: false, sprintActive: true };

    private void ReadInput()
    {
        ReadGrenadeButtons();
        if (sprintSwitching)
            return;

        // Must come before the choice below, which reads the dropWeapon flag that a drop sets.
        ReadDrop();
        InputControl input = InputComponent;
        float wheel = CameraControlComponent.rotating ? 0f : input.mouseWheel;
        if (wheel < 0f || input.selectPrevPress || input.xboxDpadLeftPress)
            Cycle(-1);
        else if (wheel > 0f || input.selectNextPress || input.xboxDpadRightPress || (dropWeapon && totalWeapons > 0))
            Cycle(1);
        else if (SlotPressed() is { } slot && slot != currentWeapon && slot < weaponOrder.Length)
            SwitchTo(slot);
    }

    private void ReadDrop()
    {
        WeaponBehavior weapon = CurrentWeaponBehaviorComponent;
        bool pressed = InputComponent.dropPress || InputComponent.xboxDpadDownPress;
        bool free = currentWeapon != WeaponSlots.EmptyHands && !pullGrenadeState && !FPSWalkerComponent.sprintActive;
        if (pressed && free && weapon is { droppable: true, dropWillDupe: false })
            DropWeapon(currentWeapon);

        if (IsPlayerAlive || deadDropped)
            return;
        // Death overrides droppable, and deadDropped keeps this from running again on later
        // frames.
        deadDropped = weapon.droppable = true;
        weapon.HideMuzzleFlash();
        DropWeapon(currentWeapon);
    }

    private void Cycle(int step)
    {
        int count = weaponBehaviors.Length;
        for (int steps = 1; steps < count; steps++)
        {
            // Adding count keeps the sum positive: with 10 slots, slot 0 and step -1, the first
            // try is (0 - 1 + 10) % 10 = 9. The current slot is never tried.
            int slot = (currentWeapon + steps * step + count) % count;
            // The backup is passed over only after a drop; ordinary cycling may stop at it.
            if (this[slot] is { haveWeapon: true, cycleSelect: true } && !(dropWeapon && slot == backupWeapon))
            {
                SwitchTo(slot);
                return;
            }
        }
    }

    private int? SlotPressed()
    {
        if (InputComponent.holsterPress)
            return WeaponSlots.EmptyHands;
        // The lowest pressed number wins, and holstering comes before them all.
        for (int slot = 1; slot <= HighestNumberKey; slot++)
        {
            if (InputComponent.SelectWeaponPress(slot))
                return slot;
        }
        return null;
    }
}
