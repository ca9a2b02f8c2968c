/*
 * Samples the bar of two menu waits and of the mission wait at a quarter, a half and three
 * quarters of the expected time. Each test starts a wait, finds the image that fills and passes it
 * to AssertFills, which counts from the moment it is called and so must follow the start at once.
 */
namespace Saltline.Game.Tests;

/// <summary>Every wait shows a bar that fills, with the screen laid out each frame as the window does.</summary>
public sealed class LoadingBarTests
{
    [Theory]
    [InlineData(false, 8f)]
    [InlineData(true, 7f)]
    public void A_menu_wait_fills_its_bar(bool offer, float seconds)
    {
        MenuVisit visit = new MenuVisit();
        Image fill = offer
            ? BarOf(
                visit
                    .Click("Shop", "Watch for coins", "Watch")
                    .Menu.Owner.World.Scene.Find<CampaignRewardedVideo>()!
                    .Loadingpanel
            )
            : visit.Click("Campaign").Menu.LoadingFill;

        AssertFills(visit.World, fill, seconds);
    }

    [Fact]
    public void The_mission_wait_fills_its_bar()
    {
        var drill = new Drill(DrillYard.Plan(DrillYard.Level(1, Drill.Distant(2))));
        drill.Win();
        drill.Hands.Click("Retry").Press(Key.Enter);

        Image fill = BarOf(drill.Stat.LoadingPanel);
        AssertFills(drill.World, fill, 9f);
    }

    private static Image BarOf(SceneObject screen) => screen.GetBeneath<Slider>()!.FillImage!;

    private static void AssertFills(World world, Image fill, float seconds)
    {
        List<float> seen = [];
        for (int quarter = 1; quarter <= 3; quarter++)
        {
            bool shown = false;
            // Turns a quarter of the wait into whole frames: a wait of 8 seconds gives 2 seconds
            // of steps.
            for (int frame = 0; frame < Maths.RoundToInt(seconds / 4f / Clock.NominalFrame); frame++)
            {
                world.Step();
                // Asked in every frame although the last answer alone is tested, because the
                // screen is to be laid out each time.
                shown = world.Ui.ShownWidgets().Contains(fill);
            }
            Assert.True(shown, "The bar is not on the screen.");
            seen.Add(fill.FillAmount);
        }
        // Rounding to the nearest quarter forgives up to an eighth either way: 0.27 counts as
        // 0.25.
        Assert.Equal([0.25f, 0.5f, 0.75f], seen.Select(amount => MathF.Round(amount * 4f) / 4f));
    }
}
