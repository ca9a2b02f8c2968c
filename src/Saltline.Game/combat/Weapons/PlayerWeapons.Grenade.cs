namespace Saltline.Game;

// An offhand throw takes the grenade in hand, throws it, and returns to the weapon before.
public sealed partial class PlayerWeapons
{
    private const float GrenadeShownFor = 1f;
    private const float GrenadeDisplayLength = 2f;

    private int currentGrenade;
    private int prevWepToGrenIndex;
    private float grenDisplayTime = -GrenadeDisplayLength;

    /// <summary>The slot of the kind of grenade that is thrown.</summary>
    public int grenadeWeapon { get; private set; }

    public bool offhandThrowActive { get; set; }
    public bool pullGrenadeState { get; set; }
    public bool grenadeThrownState { get; set; }

    /// <summary>The chosen grenade is only being held up to be seen.</summary>
    public bool displayingGrenade => Time.Now < grenDisplayTime + GrenadeDisplayLength;

    /// <summary>All kinds share one stock, of which a kind that is not in hand may have a stale count.</summary>
    private bool HasGrenades => Profile.GetInt(ProfileKeys.Grenades) > 0;

    public void OnGrenade()
    {
        CurrentWeaponBehaviorComponent.CancelWeaponPull(neutralAnim: false);
        prevWepToGrenIndex = currentWeapon;
        (offhandThrowActive, pullGrenadeState, grenadeThrownState) = (true, true, false);
        SwitchTo(grenadeWeapon, isOffhandThrow: true);
    }

    /// <summary>Puts the grenade back unthrown.</summary>
    public void OffGrenade()
    {
        CurrentWeaponBehaviorComponent.CancelWeaponPull(neutralAnim: false);
        SwitchTo(prevWepToGrenIndex, isOffhandThrow: true);
        ForgetOffhandThrow();
    }

    public void ForgetOffhandThrow() => offhandThrowActive = pullGrenadeState = grenadeThrownState = false;

    private WeaponBehavior GrenadeAt(int index) => grenadeOrder[index].Require<WeaponBehavior>();

    private bool IsStocked(int index) => GrenadeAt(index) is { haveWeapon: true, ammo: > 0 } && HasGrenades;

    private void ReadGrenadeButtons()
    {
        if (displayingGrenade || currentWeapon == grenadeWeapon)
            return;

        if (InputComponent.selectGrenPress)
            ShowNextGrenade();
        else if (InputComponent.grenadeHold && CanThrowGrenade())
        {
            OnGrenade();
            Time.Scale = 1f;
        }
    }

    private bool CanThrowGrenade() =>
        IsPlayerAlive
        && !pullGrenadeState
        && !CameraControlComponent.rotating
        && this[grenadeWeapon].ammo > 0
        && HasGrenades;

    private void ShowNextGrenade()
    {
        int next = (currentGrenade + 1) % grenadeOrder.Length;
        if (IsStocked(next))
            currentGrenade = next;
        if (!IsStocked(currentGrenade))
            return;

        prevWepToGrenIndex = currentWeapon;
        grenadeWeapon = GrenadeAt(currentGrenade).weaponNumber;
        grenDisplayTime = Time.Now;
        SwitchTo(grenadeWeapon, isOffhandThrow: true);
        StartSequence(DisplayGrenadeSwitch);
    }

    private IEnumerable<Wait> DisplayGrenadeSwitch()
    {
        yield return Wait.Seconds(GrenadeShownFor);
        SwitchTo(prevWepToGrenIndex, endOffhandThrow: true);
    }
}
