namespace Saltline.Drills;

/// <summary>Plays a bot match to its result panel, and fetches a gun from a table when every one is empty.</summary>
internal sealed class BotMatchPlayer(World world, int seed) : MissionPlayer(world, seed)
{
    private const string OwnKill = "You ";

    /// <summary>It goes no further north than the middle, and so leaves the enemy's spawn points alone.</summary>
    private const float FrontLine = 0f;

    private int ownKills;
    private int countedScore;

    public override int Kills => ownKills;

    public override string Score => $"{Match.OpponentCount} to {Match.PlayerCount}";

    protected override Outcome Standing =>
        !Match.VictoryPanel.Active ? Outcome.Playing
        : Match.TextToShowOnPanel.Text == Multiplayer.Victory ? Outcome.Won
        : Outcome.Lost;

    protected override float SightRange => 26f;

    private Multiplayer Match => Mission.Owner.Require<Multiplayer>();

    private bool IsOutOfRounds => Weapon.unarmed || Weapon.IsMeleeWeapon || Weapon.bulletsLeft + Weapon.ammo <= 0;

    protected override void Play()
    {
        ReadKillFeed();
        if (IsOutOfRounds)
            Hands.AimAt(Legs.WalkTo(Feet, NearestTable()));
        else if (FindMark() is { } mark)
            ShootAt(mark);
        else if (Target?.Root.Position is { } enemy)
            Hands.AimAt(Legs.WalkTo(Feet, enemy with { Z = MathF.Min(enemy.Z, FrontLine) }));
    }

    private void ReadKillFeed()
    {
        if (countedScore == Match.OpponentCount)
            return;
        countedScore = Match.OpponentCount;
        if (Match.KilledInfo.Children[0].Require<Label>().Text.StartsWith(OwnKill, StringComparison.Ordinal))
            ownKills++;
    }

    private Vector3 NearestTable() =>
        Scene.FindAll<GunPickups>().Select(table => table.Owner.Position).MinBy(place => Vector3.Distance(place, Feet));
}
