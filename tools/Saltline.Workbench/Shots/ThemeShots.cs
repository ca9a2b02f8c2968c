/*
 * Draws two galleries for the theme: a sheet of icons and a scene full of widgets. IconSheet lays
 * out a grid from the fields of Icons, while Widgets builds a small lit scene, with posts to carry
 * the markers, and a HUD over it. Neither takes a picture itself, so Shot.Stage takes one of each.
 */
using System.Reflection;

namespace Saltline.Workbench;

internal sealed class ThemeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("theme-icons", IconSheet), new("theme-widgets", Widgets, shoot => shoot.Run(0.5f))];

    private static void IconSheet(Scene scene)
    {
        const int Columns = 14;
        SceneObject sheet = scene.AddCanvas("Icons");
        sheet.Box(Theme.Slate, 0f);
        // A new public field of Icons gets a cell by itself. Each must be static and hold a
        // Sprite, since its value is read without an instance and cast.
        foreach ((int i, FieldInfo icon) in typeof(Icons).GetFields().Index())
        {
            // Whole-number division gives the row: index 15 falls in column 1 of row 1, at 112
            // across and 120 down.
            SceneObject cell = sheet
                .Slot(88f, 96f)
                .At(Anchors.TopLeft, 24f + i % Columns * 88f, 24f + i / Columns * 96f);
            cell.Icon((Sprite)icon.GetValue(null)!, 48f).At(Anchors.Top);
            cell.Caption(icon.Name).At(Anchors.Top, 0f, 58f);
        }
    }

    private static void Widgets(Scene scene)
    {
        Studio.Set(scene);
        scene.Add("Camera", new Vector3(0f, 1.7f, -6f)).Add<Camera>();
        SceneObject post = Post(scene, 3f, 1f);
        post.Add(
            new NavigationMarker
            {
                Icon = Icons.Flag,
                Colour = Theme.Amber,
                Height = 2.6f,
            }
        );
        post.AddChild("Sign", new Vector3(0f, 1.2f, -0.55f)).Add(new Text3D { Text = "00:20" });
        Post(scene, -2f, 2f).WorldCanvas("Health", new Vector3(0f, 2.3f, 0f), 110f, 12f).Bar(Theme.Danger, 0.6f);
        // This post is 14 to the side of the camera but only 2 ahead, and the next is 6 behind it,
        // so both markers have a target that is out of view.
        Post(scene, 14f, -4f).Add(new OffScreenIndicator { Colour = Theme.Danger });
        Post(scene, -9f, -12f).Add(new NavigationMarker { Icon = Icons.Bomb });

        SceneObject hud = scene.AddCanvas("HUD");
        hud.Markers();
        hud.Minimap(range: 20f).At(Anchors.TopLeft, 20f, 20f);
        hud.Title("Latin, Ελληνικά, Кириллица…").Shadowed().At(Anchors.Top, 0f, 30f);
        hud.ScrollBar("Zoom", 200f).At(Anchors.TopRight, 30f, 40f).Value = 0.3f;

        SceneObject row = hud.Row().Across(Anchors.Bottom, 40f, 56f);
        row.HudButton("Heal", Icons.MedKit, null, Key.Digit1);
        row.TouchButton("Reload", Icons.Reload, Key.R);
        row.Slot(52f, 52f).Dial(Theme.Amber, 6f, 0.7f);
        row.Slot(160f, 12f).Bar(Theme.Good, 0.7f);
        row.Button("Disabled", null, Icons.Lock).Interactable = false;
        row.MainButton("Main", null, Icons.Play, Key.Enter);
    }

    private static SceneObject Post(Scene scene, float x, float z)
    {
        var size = new Vector3(1f, 2f, 1f);
        SceneObject post = scene.Add("Post", new Vector3(x, 0f, z)).SetLayerOfTree(Layers.World);
        // The centre is 1 up, half the height of 2, so the collider stands on the floor just as
        // the drawn block does.
        post.Add(new BoxCollider { Size = size, Centre = Vector3.Up });
        post.Add(new MinimapMarker { Colour = Theme.Danger });
        return MeshKit.Make(kit => kit.Use(Surfaces.Brick).Block(Vector3.Zero, size)).AddTo(post);
    }
}
