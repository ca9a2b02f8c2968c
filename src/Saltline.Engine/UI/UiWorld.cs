namespace Saltline.Engine;

/// <summary>
/// A world's widgets. They take input before play does, at any time scale and while the world is held, and are laid
/// out only when the pointer, a key or a host needs it.
/// </summary>
public sealed partial class UiWorld
{
    private readonly World world;
    private readonly List<(Widget Widget, Placement Place)> placed = [];

    internal UiWorld(World world) => this.world = world;

    /// <summary>Raised for every click on any button, before the button's own actions run.</summary>
    public event Action<Button>? ButtonClicked;

    internal List<Canvas> Canvases { get; } = [];

    internal List<Panel> Panels { get; } = [];

    internal List<Text3D> Texts { get; } = [];

    internal List<Marker> Markers { get; } = [];

    /// <summary>The widgets on the screen, from back to front.</summary>
    public List<Widget> ShownWidgets() => [.. LayOutScreen().Select(static entry => entry.Widget)];

    /// <summary>The topmost widget that would stop the pointer at a screen point.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        LayOutScreen();
        for (int i = placed.Count - 1; i >= 0; i--)
        {
            if (placed[i].Widget.BlocksPointer && placed[i].Place.Contains(point))
                return placed[i].Widget;
        }
        return null;
    }

    /// <summary>The topmost interactable button with this key that lies under no panel.</summary>
    public Button? ButtonFor(Key key)
    {
        LayOutScreen();
        for (int i = placed.Count - 1; i >= 0 && placed[i].Widget is not Panel; i--)
        {
            if (placed[i].Widget is Button { Interactable: true } button && button.Key == key)
                return button;
        }
        return null;
    }

    internal void NoteClick(Button button) => ButtonClicked?.Invoke(button);

    internal void Advance() => world.Controls.PanelIsOpen = Panels.Exists(static p => p.WantsCursor && p.IsShown);

    private List<(Widget Widget, Placement Place)> LayOutScreen()
    {
        Canvases.Sort(static (a, b) => (a.SortOrder, b.Mode, a.Id).CompareTo((b.SortOrder, a.Mode, b.Id)));
        placed.Clear();
        foreach (Canvas canvas in Canvases)
        {
            if (canvas.Mode != CanvasMode.World)
                UiLayout.Collect(canvas, placed);
        }
        return placed;
    }
}
