/*
 * Builds controls whose components hold references to the images and labels they work on. Children
 * draw over earlier ones, so each method adds its backing first and any handle or arrow later.
 * Slider and ScrollBar get their handles from Knob, and they and ProgressSlider take their fill
 * from Bar. Placing what a method returns moves the whole control, except with InputField.
 */
namespace Saltline.Content;

/// <summary>Sliders, text entry and the marker displays in the theme.</summary>
public static class Inputs
{
    private const float Round = 99f;
    private const float TrackWidth = 8f;
    private const float KnobSize = 22f;

    extension(SceneObject parent)
    {
        public Slider Slider(string name, float min, float max, Action<float>? changed = null)
        {
            SceneObject root = parent.AddChild(name).Sized(Theme.ButtonWidth, 30f);
            // Bar adds a track, a border and a fill to its parent, so the strip gets a group of
            // its own, 8 high and centred in the root's 30.
            Image fill = root.Group("Track").Across(Anchors.Centre, 0f, TrackWidth).Bar(Theme.Amber);
            return root.Add(
                new Slider
                {
                    Min = min,
                    Max = max,
                    FillImage = fill,
                    Handle = Knob(root),
                    Changed = changed,
                }
            );
        }

        /// <summary>A slider that only shows a value.</summary>
        public Slider ProgressSlider(float width, float height, Colour? colour = null)
        {
            SceneObject root = parent.Slot(width, height).Named("Progress");
            Image fill = root.Bar(colour ?? Theme.Amber);
            return root.Add(
                new Slider
                {
                    FillImage = fill,
                    Interactable = false,
                    BlocksPointer = false,
                }
            );
        }

        /// <summary>Upright, with 0 at the bottom. While it is shown, the wheel moves it and nothing else.</summary>
        public ScrollBar ScrollBar(string name, float height, Action<float>? changed = null)
        {
            SceneObject root = parent.AddChild(name).Sized(30f, height);
            // Bar grades its fill sideways towards a second colour; clearing EndColour drops that,
            // and FromBottom makes the fill rise from the end where 0 lies.
            Image fill = root.Slot(TrackWidth, height).Bar(Theme.Amber);
            (fill.Fill, fill.EndColour) = (FillKind.FromBottom, null);
            return root.Add(
                new ScrollBar
                {
                    IsVertical = true,
                    WheelStep = 0.1f,
                    FillImage = fill,
                    Handle = Knob(root),
                    Changed = changed,
                }
            );
        }

        public InputField InputField(string name, int maxLength, Action<string>? changed = null)
        {
            SceneObject root = parent.Box(Theme.Night).Named(name).Sized(300f, 46f).Owner;
            root.Border(Colour.White.WithAlpha(0.22f));
            root.Icon(Icons.Pencil, 18f, Theme.Muted).At(Anchors.Right, 12f);
            // The right inset of 40 clears the pencil, which takes 12 + 18 = 30. Text outside a
            // row starts centred, hence the explicit alignment.
            Label text = root.Text("").Inset(14f, 0f, 40f, 0f).Aligned(Anchors.Left);
            // The component sits on this inner child, so its Owner is the caret; move or hide
            // Owner.Parent to affect the whole box.
            return root.Group("Caret")
                .Add(
                    new InputField
                    {
                        Label = text,
                        MaxLength = maxLength,
                        Changed = changed,
                    }
                );
        }

        /// <summary>The round map with its frame and the player's arrow. Place the object that is returned.</summary>
        public SceneObject Minimap(float size = 150f, float range = 40f)
        {
            // The side length doubles as corner radius, more than the half a circle needs, so the
            // frame stays round at any size.
            SceneObject frame = parent.Box(Theme.Glass, size).Sized(size, size).Named("Minimap").Owner;
            frame
                .Group("Map")
                .Add(
                    new Minimap
                    {
                        Range = range,
                        GroundLayers = LayerMask.Of(Layers.World),
                        LowColour = Theme.Slate.WithAlpha(0.6f),
                        HighColour = Theme.Muted.WithAlpha(0.85f),
                    }
                );
            frame.Border(Colour.White.WithAlpha(0.35f), size, 2f);
            frame.Icon(Icons.Pointer, 16f, Theme.Amber);
            return frame;
        }

        /// <summary>Shows the navigation markers and off-screen indicators. Add it first, to a whole canvas.</summary>
        public MarkerLayer Markers() => parent.Group("Markers").Add(new MarkerLayer { Arrow = Icons.Pointer });
    }

    /// <summary>
    /// Returns the rect that a slider takes as its Handle. The shadow goes in before the face to
    /// lie beneath it: a reach of 4 insets it by -1, making it 24 wide behind the 22 of the face.
    /// </summary>
    private static UiRect Knob(SceneObject slider)
    {
        SceneObject knob = slider.Slot(KnobSize, KnobSize).Named("Handle");
        knob.Glow(Colour.Black.WithAlpha(0.4f), 4f, Round);
        knob.Box(Theme.Ink, Round);
        return knob.Rect;
    }
}
