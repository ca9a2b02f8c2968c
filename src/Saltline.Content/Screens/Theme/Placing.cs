namespace Saltline.Content;

/// <summary>Places widgets. Each call returns what it was called on, be it an object or one of its components.</summary>
public static class Placing
{
    extension(SceneObject target)
    {
        public UiRect Rect => target.Get<UiRect>() ?? target.Add<UiRect>();

        /// <summary>
        /// Puts one of its <see cref="Anchors"/> on the same point of its parent, then moves it inwards from there; from
        /// the middle, right and down. A label's text is aligned likewise.
        /// </summary>
        public SceneObject At(Vector2 anchor, float x = 0f, float y = 0f)
        {
            UiRect rect = target.Rect;
            rect.Anchor = rect.Pivot = anchor;
            rect.Offset = new Vector2(anchor.X == 1f ? -x : x, anchor.Y == 1f ? -y : y);
            target.Get<Label>()?.Align = anchor;
            return target;
        }

        public SceneObject Sized(float width, float height)
        {
            UiRect rect = target.Rect;
            rect.Anchor = Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, rect.Pivot);
            rect.Size = new Vector2(width, height);
            return target;
        }

        /// <summary>Stretches over its parent, less a margin.</summary>
        public SceneObject Inset(float margin = 0f) => target.Inset(margin, margin, margin, margin);

        public SceneObject Inset(float left, float top, float right, float bottom)
        {
            UiRect rect = target.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchors.Centre);
            rect.Size = -new Vector2(left + right, top + bottom);
            rect.Offset = new Vector2(left - right, top - bottom) / 2f;
            return target;
        }

        /// <summary>A strip over its parent's whole width, at the top, centre or bottom.</summary>
        public SceneObject Across(Vector2 anchor, float y, float height, float margin = 0f)
        {
            UiRect rect = target.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0f }, anchor with { X = 1f });
            rect.Pivot = anchor with { X = 0.5f };
            rect.Size = new Vector2(-2f * margin, height);
            rect.Offset = new Vector2(0f, anchor.Y == 1f ? -y : y);
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject Hidden()
        {
            target.Hide();
            return target;
        }
    }

    extension<T>(T widget)
        where T : Widget
    {
        public T At(Vector2 anchor, float x = 0f, float y = 0f) => Keep(widget, widget.Owner.At(anchor, x, y));

        public T Sized(float width, float height) => Keep(widget, widget.Owner.Sized(width, height));

        public T Inset(float margin = 0f) => Keep(widget, widget.Owner.Inset(margin));

        public T Inset(float left, float top, float right, float bottom) =>
            Keep(widget, widget.Owner.Inset(left, top, right, bottom));

        public T Across(Vector2 anchor, float y, float height, float margin = 0f) =>
            Keep(widget, widget.Owner.Across(anchor, y, height, margin));

        public T Named(string name) => Keep(widget, widget.Owner.Named(name));

        public T Hidden() => Keep(widget, widget.Owner.Hidden());
    }

    extension(Label label)
    {
        public Label Aligned(Vector2 anchor)
        {
            label.Align = anchor;
            return label;
        }

        public Label Bolded()
        {
            label.Bold = true;
            return label;
        }

        /// <summary>For text that stands straight on the scene.</summary>
        public Label Shadowed()
        {
            label.HasShadow = true;
            return label;
        }
    }

    private static T Keep<T>(T widget, SceneObject _) => widget;
}
