namespace Saltline.Engine.Tests;

/// <summary>A world with one canvas, and a pointer to work it with.</summary>
public abstract class UiTestBase
{
    protected UiTestBase()
    {
        Screen = World.Scene.Add("Canvas");
        Screen.Add<Canvas>();
    }

    protected World World { get; } = new();

    protected SceneObject Screen { get; }

    protected Devices Devices => World.Controls.Devices;

    /// <summary>Adds a widget of 200 by 100, this far from the middle of its parent.</summary>
    protected T Place<T>(T widget, Vector2 offset = default, SceneObject? parent = null)
        where T : Component
    {
        SceneObject holder = (parent ?? Screen).AddChild(typeof(T).Name);
        holder.Add(new UiRect { Size = new Vector2(200f, 100f), Offset = offset });
        return holder.Add(widget);
    }

    protected void Pointer(Vector2 at, bool down)
    {
        Devices.Pointer = at;
        Devices.SetKey(Key.MouseLeft, down);
        World.Step();
    }

    protected void Click(Widget widget)
    {
        Pointer(widget.ScreenArea.Centre, down: true);
        Pointer(widget.ScreenArea.Centre, down: false);
    }

    protected void Tap(Key key)
    {
        Devices.Tap(key);
        World.RunFrames(2);
    }
}
