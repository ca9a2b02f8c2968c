/*
 * Checks that a SceneObject belongs to whichever World is current on its thread, and that Enter
 * changes this only until its scope is disposed.
 */
namespace Saltline.Engine.Tests;

public sealed class CurrentWorldTests
{
    [Fact]
    public void An_object_made_on_a_thread_without_a_world_fails_at_once_and_says_what_to_do()
    {
        Exception? fault = null;
        // A fresh thread has no current world, and the exception is caught there because an
        // unhandled one would end the process.
        var thread = new Thread(() => fault = Record.Exception(() => new SceneObject("loose")));
        thread.Start();
        thread.Join();

        InvalidOperationException missing = Assert.IsType<InvalidOperationException>(fault);
        Assert.Contains("new World()", missing.Message, StringComparison.Ordinal);
        Assert.Contains(".Enter()", missing.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_entered_world_is_current_until_its_scope_ends()
    {
        var outer = new World();
        var inner = new World();
        outer.MakeCurrent();

        using (inner.Enter())
        {
            Assert.Same(inner, new SceneObject("made inside").World);
        }
        Assert.Same(outer, new SceneObject("made after").World);
    }
}
