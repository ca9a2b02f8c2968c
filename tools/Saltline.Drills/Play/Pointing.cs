namespace Saltline.Drills;

/// <summary>Uses a world's buttons as a person does: with the pointer, and only where nothing lies over them.</summary>
internal static class Pointing
{
    /// <summary>The button of this name that a click would reach now.</summary>
    public static Button? Reachable(this World world, string name) =>
        world.ReachableButtons().FirstOrDefault(button => button.Owner.Name == name);

    public static IEnumerable<Button> ReachableButtons(this World world) =>
        world
            .Scene.FindAll<Button>()
            .Where(button => button is { IsShown: true, Interactable: true, ScreenArea.IsEmpty: false })
            .Where(button => world.Ui.WidgetAt(button.ScreenArea.Centre) == button);

    /// <summary>Presses and lets go; the click is complete two frames later.</summary>
    public static void PointAndTap(this World world, Widget widget)
    {
        world.Controls.Devices.Pointer = widget.ScreenArea.Centre;
        world.Controls.Devices.Tap(Key.MouseLeft);
    }

    /// <summary>Clicks a button and runs the frames that it takes.</summary>
    public static void Click(this World world, string name)
    {
        world.PointAndTap(
            world.Reachable(name) ?? throw new InvalidOperationException($"No button \"{name}\" can be clicked.")
        );
        world.RunFrames(2);
    }
}
