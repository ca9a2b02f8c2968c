namespace Saltline.Content;

/// <summary>Canvases, containers, text and pictures in the theme. Each adds one child, over those before it.</summary>
public static class Basics
{
    public static SceneObject AddCanvas(this Scene scene, string name, int order = CanvasOrder.Hud) =>
        scene.Add(NewCanvas(name, order));

    /// <summary>A loose canvas, for a template.</summary>
    public static SceneObject NewCanvas(string name, int order = CanvasOrder.Hud)
    {
        var canvas = new SceneObject(name);
        canvas.Add(new Canvas { SortOrder = order });
        return canvas;
    }

    extension(SceneObject parent)
    {
        /// <summary>A canvas that floats in the scene and faces the camera; a unit is a centimetre.</summary>
        public SceneObject WorldCanvas(string name, Vector3 localPosition, float width, float height)
        {
            SceneObject canvas = parent.AddChild(name, localPosition).Sized(width, height);
            canvas.Add(new Canvas { Mode = CanvasMode.World });
            return canvas;
        }

        /// <summary>An invisible holder, which fills its parent until it is placed.</summary>
        public SceneObject Group(string name) => parent.AddChild(name);

        public SceneObject Row(float gap = Theme.Gap, Vector2? align = null) => Stack(parent, false, gap, align);

        public SceneObject Column(float gap = Theme.Gap, Vector2? align = null) => Stack(parent, true, gap, align);

        /// <summary>A rectangle of colour, which fills its parent until it is placed.</summary>
        public Image Box(Colour colour, float radius = Theme.Radius) =>
            parent.AddChild("Box").Add(new Image { Colour = colour, CornerRadius = radius });

        /// <summary>A line round the edge of its parent.</summary>
        public Image Border(Colour colour, float radius = Theme.Radius, float width = 1f) =>
            parent
                .AddChild("Border")
                .Add(
                    new Image
                    {
                        Colour = colour,
                        CornerRadius = radius,
                        Rim = width,
                    }
                );

        /// <summary>A blur of colour that reaches beyond its parent.</summary>
        public Image Glow(Colour colour, float reach, float radius = Theme.Radius) =>
            parent
                .AddChild("Glow")
                .Inset(-reach / 4f)
                .Add(
                    new Image
                    {
                        Colour = colour,
                        CornerRadius = radius + reach,
                        Softness = reach * 1.5f,
                    }
                );

        /// <summary>A slate panel with a shadow. Clicks on it go no further.</summary>
        public SceneObject Card(float width, float height)
        {
            SceneObject card = parent.AddChild("Card").Sized(width, height);
            card.Glow(Colour.Black.WithAlpha(0.35f), 14f, Theme.CardRadius).Owner.Rect.Offset = new Vector2(0f, 5f);
            Image face = card.Box(Theme.Slate.Shade(1.25f).WithAlpha(0.97f), Theme.CardRadius);
            (face.EndColour, face.BlocksPointer) = (Theme.Slate.WithAlpha(0.97f), true);
            card.Border(Theme.Edge, Theme.CardRadius);
            return card;
        }

        /// <summary>A see-through backing for a part of the HUD.</summary>
        public SceneObject Plate(float width, float height, float radius = Theme.Radius)
        {
            SceneObject plate = parent.Box(Theme.Glass, radius).Sized(width, height).Named("Plate").Owner;
            plate.Border(Theme.Edge, radius);
            return plate;
        }

        public Image Icon(Sprite? sprite, float size, Colour? colour = null) =>
            parent
                .AddChild("Icon")
                .Sized(size, size)
                .Add(new Image { Sprite = sprite, Colour = colour ?? Colour.White });

        public Label Title(string text, Colour? colour = null) =>
            parent.Text(text, Theme.TitleType, colour ?? Theme.Ink, bold: true);

        public Label Text(string text, Colour? colour = null) => parent.Text(text, Theme.BodyType, colour ?? Theme.Ink);

        public Label Caption(string text, Colour? colour = null) =>
            parent.Text(text, Theme.SmallType, colour ?? Theme.Muted);

        /// <summary>Body text that wraps within a box.</summary>
        public Label Paragraph(string text, float width, float height, Colour? colour = null)
        {
            Label label = parent.Text(text, colour ?? Theme.Muted).Sized(width, height);
            label.Wraps = true;
            return label;
        }

        /// <summary>
        /// In a row it is as wide as its first text, and in a column one line high. Elsewhere it fills its parent; placed
        /// without a size, it runs as far as its text does.
        /// </summary>
        public Label Text(string text, float size, Colour colour, bool bold = false)
        {
            SceneObject line = parent.AddChild("Text");
            if (parent.Get<WidgetStack>() is { } stack)
                line.Sized(stack.IsVertical ? 0f : WidthOf(text, size, bold: true), size * Typeface.LineHeight);
            var label = new Label
            {
                Text = text,
                Size = size,
                Colour = colour,
                Bold = bold,
            };
            label.Align = new Vector2(parent.Get<WidgetStack>()?.Align.X ?? 0.5f, 0.5f);
            return line.Add(label);
        }

        /// <summary>A track with a fill. Returns the fill, whose <c>FillAmount</c> shows the value; place the track.</summary>
        public Image Bar(Colour colour, float amount = 1f)
        {
            const float Round = 99f;
            parent.Box(Colour.Black.WithAlpha(0.45f), Round);
            parent.Border(Theme.Edge, Round);
            Image fill = parent.Box(colour.Shade(0.86f), Round).Named("Fill");
            (fill.EndColour, fill.GradesAcross, fill.FillAmount) = (colour, true, amount);
            return fill;
        }

        /// <summary>A ring that fills clockwise, over its track. It fills its parent, which should be square.</summary>
        public Image Dial(Colour colour, float width, float amount = 1f)
        {
            const float Round = 999f;
            parent.Border(Theme.Edge, Round, width);
            Image fill = parent.Border(colour, Round, width).Named("Fill");
            (fill.Fill, fill.FillAmount) = (FillKind.Radial, amount);
            return fill;
        }

        /// <summary>An empty holder of a size, as for a <see cref="Bar"/> or a gap in a row.</summary>
        public SceneObject Slot(float width, float height) => parent.AddChild("Slot").Sized(width, height);
    }

    internal static float WidthOf(string text, float size, bool bold) =>
        MathF.Ceiling(Typeface.Of(bold).Width(text) * size);

    private static SceneObject Stack(SceneObject parent, bool vertical, float gap, Vector2? align)
    {
        SceneObject stack = parent.AddChild(vertical ? "Column" : "Row");
        stack.Add(
            new WidgetStack
            {
                IsVertical = vertical,
                Gap = gap,
                Align = align ?? Anchors.Centre,
            }
        );
        return stack;
    }
}
