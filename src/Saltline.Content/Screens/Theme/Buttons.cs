namespace Saltline.Content;

/// <summary>
/// Buttons in the theme. A button's object is named by its text, and a key that is given both presses it and shows on it.
/// </summary>
public static class Buttons
{
    private const float IconSize = 22f;
    private const float CapHeight = 20f;
    private const float CapType = 12f;

    extension(SceneObject parent)
    {
        public Button Button(string text, Action? clicked, Sprite? icon = null, Key key = Key.None) =>
            Wide(parent, text, clicked, icon, key, Theme.Raised, Theme.Ink);

        /// <summary>The amber button: one to a panel, as a rule.</summary>
        public Button MainButton(string text, Action? clicked, Sprite? icon = null, Key key = Key.None) =>
            Wide(parent, text, clicked, icon, key, Theme.Amber, Theme.Night);

        /// <summary>A square button with only an icon.</summary>
        public Button IconButton(string name, Sprite icon, Action? clicked, Key key = Key.None, float size = 44f)
        {
            Button button = parent.BareButton(name, clicked, key).Sized(size, size);
            Face(button.Owner, Theme.Raised);
            button.Owner.Icon(icon, size * 0.5f, Theme.Ink);
            HangCap(button.Owner, key);
            return button;
        }

        /// <summary>A button that draws nothing itself: whatever is put beneath it lights up with it.</summary>
        public Button BareButton(string name, Action? clicked, Key key = Key.None) =>
            parent.AddChild(name).Add(new Button { Clicked = clicked, Key = key });

        /// <summary>A round, see-through button for use during play.</summary>
        public Button HudButton(string name, Sprite icon, Action? clicked, Key key, float size = 52f) =>
            Round(parent, name, icon, key, size).Add(new Button { Clicked = clicked, Key = key });

        /// <summary>Looks like a <see cref="HudButton"/> and holds a named control. The key is only shown.</summary>
        public TouchButton TouchButton(string control, Sprite icon, Key shownKey, float size = 52f) =>
            Round(parent, control, icon, shownKey, size).Add(new TouchButton { ButtonName = control });

        /// <summary>
        /// A switch made of two buttons in one place, of which the rules show one: "On" while the setting is on, whose
        /// click must switch it off, and "Off" likewise. Both fill their parent, about 76 by 34.
        /// </summary>
        public (Button On, Button Off) Toggle(string name, Action? switchOn, Action? switchOff) =>
            (Switch(parent, name, true, switchOff), Switch(parent, name, false, switchOn).Hidden());

        /// <summary>On a button with a text: room after that text for one that rules write, such as a price.</summary>
        public Label Detail(float width)
        {
            Label text = parent.GetBeneath<Label>()!;
            Label detail = text.Owner.Parent!.Text("", text.Colour).Bolded().Sized(width, IconSize);
            detail.Owner.SiblingIndex = text.Owner.SiblingIndex + 1;
            return detail;
        }

        public SceneObject KeyCap(Key key) => parent.KeyCap(NameOf(key));

        public SceneObject KeyCap(string text)
        {
            float width = MathF.Max(CapHeight, Basics.WidthOf(text, CapType, bold: true) + 10f);
            SceneObject cap = parent
                .Box(Theme.Night.WithAlpha(0.82f), 5f)
                .Sized(width, CapHeight)
                .Named("KeyCap")
                .Owner;
            cap.Border(Colour.White.WithAlpha(0.28f), 5f);
            cap.Text(text, CapType, Theme.Ink, bold: true);
            return cap;
        }
    }

    public static string NameOf(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            Key.MouseLeft => "LMB",
            Key.MouseRight => "RMB",
            Key.WheelUp or Key.WheelDown => "Wheel",
            >= Key.Digit0 and <= Key.Digit9 => (key - Key.Digit0).ToString(),
            _ => key.ToString(),
        };

    private static Button Wide(
        SceneObject parent,
        string text,
        Action? clicked,
        Sprite? icon,
        Key key,
        Colour face,
        Colour ink
    )
    {
        Button button = parent.BareButton(text, clicked, key).Sized(Theme.ButtonWidth, Theme.ButtonHeight);
        Face(button.Owner, face);
        SceneObject row = button.Owner.Row(gap: 9f);
        if (icon is not null)
            row.Icon(icon, IconSize, ink);
        row.Text(text, Theme.BodyType, ink, bold: true);
        if (key != Key.None)
            row.KeyCap(key);
        return button;
    }

    private static void Face(SceneObject button, Colour colour)
    {
        button.Box(colour).EndColour = colour.Shade(0.86f);
        button.Border(Theme.Edge);
    }

    private static SceneObject Round(SceneObject parent, string name, Sprite icon, Key key, float size)
    {
        SceneObject button = parent.Plate(size, size, size / 2f).Named(name);
        button.Icon(icon, size * 0.54f, Theme.Ink);
        HangCap(button, key);
        return button;
    }

    private static void HangCap(SceneObject button, Key key)
    {
        if (key != Key.None)
            button.KeyCap(key).At(Anchors.Bottom, 0f, -CapHeight * 0.6f);
    }

    private static Button Switch(SceneObject parent, string name, bool on, Action? clicked)
    {
        const float Round = 99f;
        Button button = parent.BareButton(name + (on ? " On" : " Off"), clicked);
        button.Owner.Box(on ? Theme.Amber : Theme.Night, Round);
        button.Owner.Border(Theme.Edge, Round);
        button.Owner.Box(on ? Theme.Ink : Theme.Muted, Round).At(on ? Anchors.Right : Anchors.Left, 4f).Sized(26f, 26f);
        button
            .Owner.Caption(on ? "ON" : "OFF", on ? Theme.Night : Theme.Muted)
            .Bolded()
            .At(on ? Anchors.Left : Anchors.Right, 12f);
        return button;
    }
}
