/*
 * Turns one frame of device input into presses, drags, releases and clicks on widgets, and on
 * ModelPointer objects in the scene. HandleInput runs the steps in a fixed order: pointer, wheel,
 * release of held keys, then either typing into the edited field or key presses on buttons. What
 * is held lasts from frame to frame in heldByPointer, heldModel, heldByKey and editing, and each
 * later frame decides whether the hold goes on or ends. Callbacks of controls and models run
 * through world.Faults.Guard.
 */
namespace Saltline.Engine;

public sealed partial class UiWorld
{
    /// <summary>
    /// Stores the physical key, not the one that Standing maps it to, because ReleaseKeys must ask
    /// whether that very key is still held.
    /// </summary>
    private readonly List<(Key Key, Button Button)> heldByKey = [];
    private Control? hovered;
    private Control? heldByPointer;
    private ModelPointer? heldModel;
    private InputField? editing;
    private Vector2 lastPointer;

    /// <summary>How far the pointer has moved since the last frame, in pixels.</summary>
    public Vector2 PointerMotion { get; private set; }

    private Devices Devices => world.Controls.Devices;

    internal void HandleInput()
    {
        (PointerMotion, lastPointer) = (Devices.Pointer - lastPointer, Devices.Pointer);
        // Refreshes PanelIsOpen before Standing reads it. The second call, at the end, takes in
        // panels that this frame's callbacks opened or closed.
        Advance();
        HandlePointer();
        HandleWheel();
        ReleaseKeys();
        if (editing is not null)
            Edit(editing);
        else
            PressKeys();
        Advance();
    }

    private void HandlePointer()
    {
        bool isFree = !world.Controls.CursorCaptured;
        Widget? hit = isFree ? WidgetAt(Devices.Pointer) : null;
        // Must come before the press and the drag: PressPointer grabs what is hovered, and Drag
        // clicks only if the released control is still the hovered one.
        Hover(hit as Control);

        if (isFree && Devices.Pressed(Key.MouseLeft))
            PressPointer(hit);
        else if (heldByPointer is null && hovered is TouchPad { SwipesIn: true } && Devices.Held(Key.MouseLeft))
            Grab(hovered);

        if (heldByPointer is not null)
            Drag(heldByPointer);
        // Skips the frame of the press, in which GrabModel has already run Down, so Dragged or Up
        // comes a frame later at the earliest.
        if (heldModel is not null && !Devices.Pressed(Key.MouseLeft))
            Drag(heldModel);
    }

    private void Hover(Control? control)
    {
        hovered?.IsHovered = false;
        // A control that is not interactable leaves nothing hovered, though as the hit it still
        // keeps the press from reaching the scene.
        hovered = control is { Interactable: true } ? control : null;
        hovered?.IsHovered = true;
    }

    private void PressPointer(Widget? hit)
    {
        // A click on the field being edited goes on with the same edit, so Ended is not raised.
        if (hit != editing)
            StopEditing();
        if (hit is not null)
            Devices.Consume(Key.MouseLeft);

        if (hovered is not null)
            Grab(hovered);
        else if (hit is null && !world.IsHeld)
            GrabModel();
    }

    private void Grab(Control control)
    {
        heldByPointer = control;
        editing = control as InputField;
        editing?.IsEditing = true;
        Press(control);
    }

    private void Press(Control control)
    {
        control.IsPressed = true;
        world.Faults.Guard(control, control, static control => control.OnPressed());
    }

    /// <summary>
    /// A destroyed control gets no OnReleased. Key releases pass false for clicks, since PressKeys
    /// has already clicked the button on the way down.
    /// </summary>
    private void Release(Control control, bool clicks)
    {
        control.IsPressed = false;
        if (!control.IsDestroyed)
            world.Faults.Guard(control, control, static control => control.OnReleased());
        if (clicks && control is Button button)
            world.Faults.Guard(button, button, static button => button.Click());
    }

    private void Drag(Control control)
    {
        // A control that is hidden or made non-interactable under the pointer is let go here, even
        // with the mouse button still down.
        if (Devices.Held(Key.MouseLeft) && control is { IsShown: true, Interactable: true })
        {
            world.Faults.Guard(control, control, static control => control.OnDragged());
            return;
        }

        heldByPointer = null;
        Release(control, clicks: control == hovered && world.HasFocus);
    }

    private void GrabModel()
    {
        if (world.Graphics.MainCamera?.ScreenPointRay(Devices.Pointer) is not { } ray)
            return;
        // The object that was hit may be a mere part of the model, so the ModelPointer is looked
        // for upwards from it. One that is not running is not grabbed.
        if (world.Physics.CastRay(ray.Origin, ray.Direction, out RayHit hit))
            heldModel = hit.Object.GetAbove<ModelPointer>() is { IsRunning: true } model ? model : null;
        if (heldModel?.Down is { } down)
            world.Faults.Guard(heldModel, down);
    }

    private void Drag(ModelPointer model)
    {
        // A model that stops running while held gets Up as if the mouse button were released; a
        // destroyed one gets neither action.
        bool isHeld = Devices.Held(Key.MouseLeft) && model.IsRunning;
        heldModel = isHeld ? model : null;
        if (!model.IsDestroyed && (isHeld ? model.Dragged : model.Up) is { } action)
            world.Faults.Guard(model, action);
    }

    private void HandleWheel()
    {
        float notches = Devices.Axis(DeviceAxis.Wheel);
        if (notches == 0f)
            return;

        LayOutScreen();
        // Walks from the topmost widget down and gives the turn to the first usable bar. A panel
        // ends the search, so bars beneath it stay still.
        for (int i = placed.Count - 1; i >= 0 && placed[i].Widget is not Panel; i--)
        {
            if (placed[i].Widget is not ScrollBar { Interactable: true, WheelStep: not 0f } bar)
                continue;
            Devices.ConsumeWheel();
            // With a WheelStep of 0.1, two notches add 0.2; from 0.9 in the default range that
            // would be 1.1, which the setter of Value clamps to 1.
            world.Faults.Guard(bar, (bar, notches), static turn => turn.bar.Value += turn.notches * turn.bar.WheelStep);
            return;
        }
    }

    private void PressKeys()
    {
        for (Key key = Key.A; key < Key.MouseLeft; key++)
        {
            // Skips a button that is already pressed, so a second key or the pointer cannot press
            // it twice. With a panel open, PadSouth finds the button whose Key is Enter.
            if (!Devices.Pressed(key) || ButtonFor(Standing(key)) is not { IsPressed: false } button)
                continue;
            Devices.Consume(key);
            heldByKey.Add((key, button));
            Press(button);
            world.Faults.Guard(button, button, static button => button.Click());
        }
    }

    /// <summary>The key that a gamepad's button stands for.</summary>
    private Key Standing(Key key) =>
        key switch
        {
            Key.PadStart => Key.Escape,
            Key.PadEast when world.Controls.PanelIsOpen => Key.Escape,
            Key.PadSouth when world.Controls.PanelIsOpen => Key.Enter,
            _ => key,
        };

    private void ReleaseKeys()
    {
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (int i = heldByKey.Count - 1; i >= 0; i--)
        {
            (Key key, Button button) = heldByKey[i];
            if (Devices.Held(key) && button.IsShown)
                continue;
            heldByKey.RemoveAt(i);
            Release(button, clicks: false);
        }
    }

    private void Edit(InputField field)
    {
        for (Key key = Key.A; key < Key.MouseLeft; key++)
            Devices.Consume(key);

        if (field.IsShown)
            world.Faults.Guard(field, field, static field => field.TakeTyping());
        // Looks at IsShown again because a Changed handler may just have hidden the field. Typing
        // from the frame of Enter or Escape is taken before the edit ends.
        if (!field.IsShown || Devices.Pressed(Key.Enter) || Devices.Pressed(Key.Escape))
            StopEditing();
    }

    private void StopEditing()
    {
        if (editing is { IsDestroyed: false })
            world.Faults.Guard(editing, editing, static field => field.EndEditing());
        editing = null;
    }
}
