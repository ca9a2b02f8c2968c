/*
 * Checks that faults in scenes and tables are gathered as readable lines instead of stopping at
 * the first. The scene tests feed small made-up scenes to a ContentCheck and read its Faults
 * afterwards; the weapon test calls TableCheck directly with a changed table.
 */
namespace Saltline.Drills.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void All_faults_of_a_scene_and_its_templates_are_reported_together()
    {
        var check = new ContentCheck();
        check.Examine(
            new SceneDefinition(
                "faulty",
                scene =>
                {
                    scene.Add("dead").Add<Button>();
                    // The outer Holder has its template set but throws at first run. The object
                    // its template makes has a Holder with no template, so the check must look
                    // inside templates to find the third fault.
                    scene.Add("holder").Add(new Holder { Made = () => new SceneObject("made").Add<Holder>().Owner });
                }
            ),
            []
        );

        Assert.Equal(
            [
                "faulty: Button on dead is bound to nothing",
                "faulty: Holder on holder failed: Wrong at first run",
                "faulty: Holder on made: Made is not set",
            ],
            check.Faults
        );
    }

    [Fact]
    public void A_campaign_map_whose_scene_holds_other_levels_than_the_menu_offers_is_reported()
    {
        var scene = new SceneDefinition(
            SceneNames.Dockyard,
            built => Mission.Build(built, DrillYard.Plan(DrillYard.Level(1), DrillYard.Level(1)))
        );
        var check = new ContentCheck();

        check.Examine(scene, [scene]);
        // The tables are examined after the scene, whose two levels are then counted against the
        // 20 offered. No scene was examined for Sniper, so it counts as 0 levels.
        check.ExamineTables();
        Assert.Contains("Dockyard_NewEnv: 2 levels, but the campaign's map 1 offers 20", check.Faults);
        Assert.Contains("Sniper: 0 levels, but the campaign's map 3 offers 10", check.Faults);
    }

    [Fact]
    public void A_gun_put_in_amid_the_weapon_table_is_reported_where_it_moves_a_slot_that_the_rules_name()
    {
        WeaponRow extra = WeaponTable.Slots[2] with { Name = "Extra" };

        Assert.Empty(TableCheck.WeaponFaultsOf(WeaponTable.Slots));
        Assert.Equal(
            [
                $"WeaponTable: slot 11 holds {WeaponTable.Slots[10].Name}, but the rules take it for SniperRifle",
                $"WeaponTable: slot 14 holds {WeaponTable.Slots[13].Name}, but the rules take it for TryWeapon",
                $"WeaponTable: slot 16 holds {WeaponTable.Slots[15].Name}, but the rules take it for FlameThrower",
            ],
            TableCheck.WeaponFaultsOf([.. WeaponTable.Slots.Take(3), extra, .. WeaponTable.Slots.Skip(3)])
        );
    }

    private sealed class Holder : Component
    {
        /// <summary>
        /// Left null unless a test sets it, which is what the check reports as not set.
        /// </summary>
        public Template Made = null!;

        protected override void FirstRun() => throw new InvalidOperationException("Wrong at first run");
    }
}
