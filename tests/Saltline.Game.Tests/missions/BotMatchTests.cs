/*
 * Checks the bot match: four enemies against two friends and the player, with scores, a clock, a
 * kill feed, respawns and a result. Most tests call Open, which jumps straight into the scene,
 * then cause deaths or set the score and clock by hand and run the world past the moment in
 * question. The helpers look their objects up anew at each call, because bots are replaced during
 * a match and scenes change. One test goes the whole way from the menu through the search and
 * back.
 */
namespace Saltline.Game.Tests;

public sealed class BotMatchTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so this world is not
    /// shared between them.
    /// </summary>
    private readonly World world = new(new WorldOptions { Scenes = GameScenes.All });

    private Multiplayer Match => world.Scene.Find<Multiplayer>()!;
    private FPSPlayer Player => GameStat.instance!.PlayerScr;
    private WeaponBehavior Weapon => Player.PlayerWeaponsComponent.CurrentWeaponBehaviorComponent;
    private string Feed => Match.KilledInfo.Children[0].Require<Label>().Text;

    [Fact]
    public void Four_named_bots_face_two_and_a_player_at_full_health_with_no_kit()
    {
        Open();
        Assert.Equal(["Barnacle", "Grey Gull", "Riptide", "Undertow"], Names(enemies: true));
        Assert.Equal(["Mudlark", "Tiller"], Names(enemies: false));
        Assert.Equal((500f, "100%", "08:00"), (Player.hitPoints, Player.TextOfHealth.Text, Match.MatchTimeText.Text));
        // The mission's own rules are switched off in a match, and its health button is hidden.
        Assert.Equal((false, false), (GameStat.instance!.Enabled, GameStat.instance.HealthButton.IsShown));
    }

    [Theory]
    [InlineData(480, "07:59")]
    [InlineData(600, "09:59")]
    [InlineData(70, "01:09")]
    [InlineData(0, "00:00")]
    public void The_clock_first_ticks_after_a_second(int seconds, string shown)
    {
        // Open has run two frames, so the clock has not ticked yet and the whole first second is
        // still to come. The last row shows that it stops at zero.
        Open().MatchTime = seconds;
        world.RunFor(1.1f);
        Assert.Equal(shown, Match.MatchTimeText.Text);
    }

    [Fact]
    public void A_death_scores_for_the_other_side_shows_in_the_feed_and_brings_a_replacement()
    {
        Open();
        (AI enemy, AI killer, AI friend) = (Bots(true)[0], Bots(true)[1], Bots(false)[0]);
        Drill.Kill(enemy);
        // Takes the last bot of the list, so that the killer, who was second, lives on to be named
        // in the feed.
        Drill.Kill(Bots(true)[^1]);
        // Long enough for the message to fade out. The text stays in place, so it can still be
        // read at zero alpha.
        world.RunFor(4.5f);
        WidgetGroup fading = Match.KilledInfo.Require<WidgetGroup>();
        Assert.StartsWith("You Killed ", Feed, StringComparison.Ordinal);
        Assert.Equal(0f, fading.Alpha, 0.01f);

        friend.CharacterDamageComponent!.ApplyDamage(1000f, default, default, killer.Owner, false, false);
        world.RunFor(0.3f);
        Assert.Equal($"{killer.EnemyName} Killed {friend.EnemyName}", Feed);
        Assert.Equal(1f, fading.Alpha, 0.05f);
        // The labels show what each side has scored: two enemies fell and one friend. The match's
        // own counters work the other way round and count the fallen, so OpponentCount is the
        // player's score.
        Assert.Equal(("2", "1"), (Match.PlayerCountText.Text, Match.OpponentCountText.Text));
        Assert.Equal((4, 2), (Bots(true).Count, Bots(false).Count));
    }

    [Fact]
    public void A_grenade_kill_is_the_players_in_the_feed()
    {
        Open();
        AI enemy = Bots(true)[0];
        // One point of health makes sure that the blast kills.
        enemy.CharacterDamageComponent!.hitPoints = 1f;
        // The grenade comes from the pool and not from the player's hand, and the kill must be
        // credited to him all the same.
        VorObjectPool
            .Current.SpawnPooledObj((int)PoolEntry.Grenade, enemy.Owner.Position + Vector3.Up, Quaternion.Identity)
            .Require<GrenadeObject>()
            .Light(0f);
        world.RunFor(0.5f);
        Assert.Equal(($"You Killed {enemy.EnemyName}", 1), (Feed, Match.OpponentCount));
    }

    [Fact]
    public void A_point_without_a_name_holder_leaves_its_bot_unnamed()
    {
        Open();
        world.Scene.FindAll<CharacterName>().ForEach(holder => holder.Destroy());
        world.Step();
        Match.CreateNewEnemy();
        // The four bots who came earlier keep their names, so exactly one is without.
        Assert.Single(Bots(true), bot => bot.EnemyName == "");
    }

    [Fact]
    public void Left_alone_both_sides_score_and_the_larger_one_leads_but_not_by_a_rout()
    {
        Open();
        world.RunFor(240f);
        // PlayerCount holds the deaths on the player's side, which is the enemies' score. With 20
        // there, the friends must have between 10 and 19: behind, but with at least half.
        Assert.InRange(Match.OpponentCount, Match.PlayerCount / 2, Match.PlayerCount - 1);
    }

    [Fact]
    public void No_bot_kills_one_of_its_own_side()
    {
        Open();
        // The names are gathered through the whole match, because a replacement may bring a new
        // one and the feed may still name a bot who has gone.
        HashSet<string> friends = [],
            enemies = [];
        string? betrayal = null;
        // The condition also does the collecting, and it ends the run early on a betrayal.
        // Otherwise the full four minutes pass.
        world.RunUntil(
            () =>
            {
                friends.UnionWith(Names(enemies: false));
                enemies.UnionWith(Names(enemies: true));
                string[] parts = Feed.Split(" Killed ");
                // A feed without both a killer and a victim is skipped. "You" is in neither set,
                // so the player's own kills and deaths do not count as betrayal.
                if (parts.Length == 2 && (friends.IsSupersetOf(parts) || enemies.IsSupersetOf(parts)))
                    betrayal = Feed;
                return betrayal is not null;
            },
            240f
        );
        Assert.Null(betrayal);
    }

    [Fact]
    public void A_player_killed_far_forward_hears_who_did_it_and_comes_back_at_his_own_base()
    {
        Open();
        AI killer = Bots(true)[0];
        // Puts the player beside an enemy, far from his own base, so that coming back where he
        // fell could not pass the checks below.
        Player.Owner.Position = killer.Owner.Position + new Vector3(3f, 0.5f, 0f);
        world.RunFor(0.2f);
        Player.ApplyDamage(1000f, killer.Owner);
        world.RunFor(0.3f);
        Assert.Equal($"{killer.EnemyName} Killed You", Feed);

        world.RunFor(2f);
        Assert.True(Player.IsAlive);
        Assert.True(Player.Owner.Position.Z < -27f, $"{Player.Owner.Position}");
        foreach (AI enemy in Bots(true))
            Assert.True(Vector3.Distance(enemy.Owner.Position, Player.Owner.Position) > 20f);
        Camera view = world.Graphics.MainCamera!;
        // The view must be free for 6 units ahead, so that he does not come back facing a wall.
        Assert.False(
            world.Physics.CastRay(view.Owner.Position, view.Owner.Forward, out _, 6f, LayerMask.Of(Layers.World))
        );
    }

    [Fact]
    public void The_player_comes_back_armed_two_seconds_after_each_death()
    {
        Open();
        for (int death = 1; death <= 2; death++)
        {
            world.RunFor(0.5f);
            Player.ApplyDamage(1000f);
            world.RunFor(1.9f);
            // After 1.9 seconds he is still dead and his weapon is not drawn. The check after 2.7
            // finds him back, so the two put the return at about two seconds.
            Assert.Equal((death, false, false), (Match.PlayerCount, Player.IsAlive, Match.WeaponCamera.Enabled));
            world.RunFor(0.8f);
            Assert.Equal((500f, true, 1f), (Player.hitPoints, Match.WeaponCamera.Enabled, world.Time.Scale));
            // The second round shows that the weapon and its ammunition are restored after each
            // death and not just at the start.
            Assert.Equal((1, 999), (Weapon.weaponNumber, Weapon.ammo));
        }
    }

    [Fact]
    public void A_player_who_has_fired_everything_is_armed_by_the_table_again_and_again()
    {
        Open();
        // Hides the enemies, so that nobody shoots the player while he stands at the table.
        Bots(true).ForEach(bot => bot.Owner.Hide());
        // The player's base lies at low Z, so the pickup with the smallest Z is the one nearest to
        // it.
        GunPickups table = world.Scene.FindAll<GunPickups>().MinBy(gun => gun.Owner.Position.Z)!;
        var player = new BotMatchPlayer(world, seed: 0);
        for (int visit = 0; visit < 2; visit++)
        {
            world.RunFor(2f);
            Player.Owner.Position = new Vector3(9.5f, 1f, -29f);
            (Weapon.bulletsLeft, Weapon.ammo) = (1, 0);
            // One round is left and no reserve, so holding the trigger for a second is enough to
            // empty the weapon.
            new Shoot(world, _ => { }).Press(Key.MouseLeft).Run(1f);
            // Any of the three means that he has no loaded gun: nothing in hand, a blade, or an
            // empty magazine.
            Assert.True(Weapon.unarmed || Weapon.IsMeleeWeapon || Weapon.bulletsLeft == 0);

            Playthrough.PlayOut(world, player, 6f);
            // The second visit shows that the table can arm him again after it has done so once.
            Assert.Equal((table.GunNum, 30), (Weapon.weaponNumber, Weapon.bulletsLeft));
        }
    }

    /// <summary>
    /// Fifty points end the match at once. When the time runs out the higher score wins, and a draw
    /// counts as defeat.
    /// </summary>
    [Theory]
    [InlineData(50, 49, 300, Multiplayer.Victory)]
    [InlineData(49, 50, 300, Multiplayer.Defeat)]
    [InlineData(13, 12, 0, Multiplayer.Victory)]
    [InlineData(12, 12, 0, Multiplayer.Defeat)]
    public void The_enemies_vanish_at_the_end_and_the_result_stops_time_four_seconds_later(
        int ours,
        int theirs,
        int secondsLeft,
        string result
    )
    {
        Multiplayer match = Open();
        (match.OpponentCount, match.PlayerCount, match.MatchTime) = (ours - 1, theirs, secondsLeft);
        // The score was set one short, so this kill brings it to the expected number and lets the
        // match find its own end.
        Drill.Kill(Bots(true)[0]);
        world.Step();
        Assert.Equal((false, 0, 2), (match.flag, Bots(true).Count, Bots(false).Count));

        world.RunFor(3.8f);
        // The result appears between 3.8 and 4.2 seconds after the end, so neither check depends
        // on the exact frame.
        Assert.False(match.VictoryPanel.Active);
        world.RunFor(0.4f);
        Assert.Equal(
            (true, result, $"{ours}", $"{theirs}"),
            (
                match.VictoryPanel.Active,
                match.TextToShowOnPanel.Text,
                match.PlayerOnPanel.Text,
                match.OpponentOnPanel.Text
            )
        );
        Assert.Equal((0f, false), (world.Time.Scale, GameStat.instance!.PlayerCanvas.Enabled));
    }

    [Fact]
    public void Pause_holds_the_clock_and_leads_home_although_the_match_ends_on_the_way()
    {
        Open().MatchTime = 2;
        new Shoot(world, _ => { }).Press(Key.Escape).Run(3f);
        // Three seconds of pause would have used up the two on the clock.
        Assert.Equal(2, Match.MatchTime);
        world.Click("Home");
        // The way home may take longer than the two seconds left, so the match can end meanwhile
        // and must not hold the player back.
        Assert.True(world.RunUntil(() => world.Scene.Name == SceneNames.Menu, 10f));
    }

    [Fact]
    public void The_menu_leads_through_matchmaking_to_a_match_with_its_names_and_home_again_at_no_cost()
    {
        // This test starts from the bare world, without a MenuVisit, so it has to write the first
        // profile itself.
        FirstInstall.Write(world.Profile);
        world.LoadScene(SceneNames.Menu);
        world.RunFrames(2);
        (int, int, int) before = Ledger();
        world.Click("Bot match");

        // Unlike the names that the scene has of its own.
        MultiplayerLoading search = MultiplayerLoading.instance!;
        // With both sets alike, the names are known whichever set the search draws from.
        search.OpponentsStrings_Set_1 = search.OpponentsStrings_Set_2;
        search.PlayersStrings_Set_1 = search.PlayersStrings_Set_2;
        Assert.True(world.RunUntil(() => world.Scene.Name == SceneNames.Multiplayer, 22f));
        world.RunFrames(2);
        // Both sides are sorted, so the test asks who is there and not in what order they were
        // placed.
        Assert.Equal(search.OpponentsStrings_Set_2[..4].Order(), Names(enemies: true));
        Assert.Equal(search.PlayersStrings_Set_2[..2].Order(), Names(enemies: false));

        // Shortens the match to 30 seconds, so that the 40 allowed below are enough for a result.
        // Either side may win.
        Match.MatchTime = 30;
        var player = new BotMatchPlayer(world, seed: 0);
        Assert.NotEqual(Outcome.Playing, Playthrough.PlayOut(world, player, 40f));
        Assert.True(player.Kills > 0);
        world.RunFor(0.3f);
        world.Click("Home");
        Assert.True(world.RunUntil(() => world.Scene.Name == SceneNames.Menu, 10f));
        world.RunFrames(2);
        Assert.NotNull(world.Reachable("Bot match"));
        // Energy, coins and total kills must all be as they were, although the player has scored
        // kills in the match.
        Assert.Equal(before, Ledger());

        (int, int, int) Ledger() =>
            (
                world.Profile.GetInt(ProfileKeys.Energy),
                world.Profile.GetInt(ProfileKeys.Coins),
                world.Profile.GetInt(ProfileKeys.TotalKills)
            );
    }

    /// <summary>
    /// Jumps into the match without menu or search. The two frames let the scene set itself up, so
    /// that the bots are there and named when the match is returned.
    /// </summary>
    private Multiplayer Open()
    {
        Shortcut.Into(world, GameScenes.All.Single(scene => scene.Name == SceneNames.Multiplayer));
        world.RunFrames(2);
        return Match;
    }

    /// <summary>
    /// Builds a new list at each call and leaves out bots who are not enabled, so a list kept from
    /// earlier can hold bots who have since fallen.
    /// </summary>
    private List<AI> Bots(bool enemies) =>
        world.Scene.FindAll<AI>().FindAll(bot => bot.Enabled && bot.isEnemy == enemies);

    /// <summary>
    /// Sorted, because the order of the bots in the scene says nothing and the tests compare whole
    /// lists.
    /// </summary>
    private IEnumerable<string> Names(bool enemies) => Bots(enemies).Select(bot => bot.EnemyName).Order();
}
