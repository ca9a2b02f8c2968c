/*
 * Chooses one action a frame for a soldier on foot. Decide counts a death first, then returns the
 * ending if a panel shows one, and otherwise either answers an open panel or, while the player
 * lives, looks after its health and plays. Play puts shooting before walking. Subclasses can
 * replace Standing, Play and AnswerPanel, but Decide is sealed, so this order holds for them too.
 */
namespace Saltline.Drills;

/// <summary>Plays a mission on foot: hunts the nearest enemy, sees to objectives, heals, and takes a few revivals.</summary>
internal partial class MissionPlayer(World world, int seed) : ScriptedPlayer(world, seed)
{
    private const int MostRevivals = 5;
    private const float HealBelow = 35f;
    private const int FramesToReadPanel = 30;

    private bool wasAlive = true;

    public override int Kills => EnemyCounter.Instance?.KilledEnemies ?? 0;

    public override string Doing =>
        World.Controls.PanelIsOpen
            ? $"at a panel with {string.Join(", ", World.ReachableButtons().Select(button => button.Owner.Name))}"
            : $"at {Feet:0.0}, {Weapon.bulletsLeft}+{Weapon.ammo} rounds in slot {Weapon.weaponNumber}, "
                + (Target is null ? "no enemy about" : $"after {Target.Root.Name} at {Target.Root.Position:0.0}");

    protected GameStat Mission => GameStat.instance!;
    protected FPSPlayer Player => Mission.PlayerScr;
    protected WeaponBehavior Weapon => Player.PlayerWeaponsComponent.CurrentWeaponBehaviorComponent;
    protected Vector3 Feet => Player.Owner.Position with { Y = Player.FPSWalkerComponent.FeetHeight };

    /// <summary>While it defuses a bomb or frees a hostage. Trying to walk then would look like being stuck.</summary>
    private bool IsHeldStill => Player.FPSWalkerComponent.walkSpeed == 0f;

    protected virtual Outcome Standing =>
        Mission.MissionAccomplishedPanel.ActiveInHierarchy ? Outcome.Won
        : Mission.FailScreen.ActiveInHierarchy ? Outcome.Lost
        : Outcome.Playing;

    protected sealed override Outcome Decide()
    {
        // Counts only the frame in which the player goes from alive to dead; without wasAlive,
        // each frame spent dead would add one. It runs before Standing is read, so a death that
        // also ends the mission is counted.
        Deaths += wasAlive && !Player.IsAlive ? 1 : 0;
        wasAlive = Player.IsAlive;
        if (Standing != Outcome.Playing)
            return Standing;

        if (World.Controls.PanelIsOpen)
            AnswerPanel();
        else if (Player.IsAlive && Hands.Eye is not null)
        {
            LookAfterSelf();
            Play();
        }
        return Outcome.Playing;
    }

    /// <summary>One frame of play, with the player alive and no panel open.</summary>
    protected virtual void Play()
    {
        Vector3? mark = FindMark();
        if (mark is not null)
            Engage(mark.Value);
        else if (!IsHeldStill && NextGoal() is { } goal)
            Hands.AimAt(Legs.WalkTo(Feet, goal));
    }

    protected virtual void AnswerPanel()
    {
        // Deaths 1 to 5 are answered with Enter; from the sixth on it gives up.
        if (Deaths > MostRevivals)
            Hands.Click("Give up");
        else
            Hands.Tap(Key.Enter, FramesToReadPanel);
    }

    private void LookAfterSelf()
    {
        if (Player.hitPoints < HealBelow)
            Hands.Tap(Key.Digit1, FramesToReadPanel);
    }

    /// <summary>
    /// Picks the nearest bomb objective that is flagged and has an enabled collider, or else the
    /// current target. The cast to a nullable vector matters: on an empty sequence MinBy then gives
    /// null instead of throwing, and the fallback can apply.
    /// </summary>
    private Vector3? NextGoal() =>
        Scene
            .FindAll<BombDiffusal>()
            .Where(objective => objective.flag && objective.Owner.Require<Collider>().Enabled)
            .Select(objective => (Vector3?)objective.Owner.Position)
            .MinBy(place => Vector3.Distance(place!.Value, Feet))
        ?? Target?.Root.Position;
}
