/*
 * Feeds ContentCheck a deliberately faulty scene and compares its whole list of faults, in order,
 * to show that one fault does not stop the search for others.
 */
namespace Saltline.Game.Tests;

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
                    // This holder has Made set, so its own fault is the exception. The object its
                    // template builds has Made unset, which is found only by examining the
                    // template.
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

    private sealed class Holder : Component
    {
        /// <summary>
        /// Starts as null without a compiler warning, so that the check has an unset member to
        /// find.
        /// </summary>
        public Template Made = null!;

        protected override void FirstRun() => throw new InvalidOperationException("Wrong at first run");
    }
}
