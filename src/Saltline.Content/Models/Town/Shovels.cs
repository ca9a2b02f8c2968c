/*
 * Holds the shop's shovels as data and draws any of them with one routine. Each design joins a
 * blade outline with a name and three colours, and its place in All is the slot that Draw looks
 * up. Outlines may be shared, since Draw only reads them. Blades differ, but the socket, shaft and
 * handle have fixed sizes, so a new outline must fit them.
 */
namespace Saltline.Content;

/// <summary>The shop's seven shovels. Each stands on the tip of its blade, 1.4 m tall, with its face towards -z.</summary>
internal static class Shovels
{
    /// <summary>
    /// Points are (x, height) in metres. Like the other outlines, it runs up the -x side and down
    /// the +x side; keep that direction in new ones.
    /// </summary>
    private static readonly (float, float)[] Round =
    [
        (0f, 0f),
        (-0.11f, 0.07f),
        (-0.15f, 0.2f),
        (-0.15f, 0.38f),
        (0.15f, 0.38f),
        (0.15f, 0.2f),
        (0.11f, 0.07f),
    ];
    private static readonly (float, float)[] Spade = [(-0.11f, 0f), (-0.13f, 0.4f), (0.13f, 0.4f), (0.11f, 0f)];
    private static readonly (float, float)[] Scoop =
    [
        (-0.23f, 0f),
        (-0.22f, 0.28f),
        (-0.12f, 0.4f),
        (0.12f, 0.4f),
        (0.22f, 0.28f),
        (0.23f, 0f),
    ];
    private static readonly (float, float)[] Pointed =
    [
        (0f, 0f),
        (-0.17f, 0.26f),
        (-0.13f, 0.4f),
        (0.13f, 0.4f),
        (0.17f, 0.26f),
    ];

    private static readonly (float, float)[] Toothed =
    [
        (0f, 0f),
        (-0.13f, 0.13f),
        (-0.11f, 0.17f),
        (-0.17f, 0.21f),
        (-0.13f, 0.26f),
        (-0.19f, 0.31f),
        (-0.13f, 0.4f),
        (0.13f, 0.4f),
        (0.19f, 0.31f),
        (0.13f, 0.26f),
        (0.17f, 0.21f),
        (0.11f, 0.17f),
        (0.13f, 0.13f),
    ];

    /// <summary>
    /// Must stay below the outlines: static initialisers run in textual order, so a design placed
    /// above them would store null.
    /// </summary>
    public static IReadOnlyList<ShovelDesign> All { get; } =
    [
        new("Old Faithful", Round, 0xA9B2B8, 0xB98552, 0x6B5038),
        new("Garden Spade", Spade, 0x3EA86E, 0xD9B77E, 0x1F6B48),
        new("Sand Scoop", Scoop, 0xE2543E, 0x39444C, 0xF0C040),
        new("Trench Digger", Pointed, 0x7C8A54, 0x4A5238, 0x24282B),
        new("Root Saw", Toothed, 0x5AB4F0, 0x2B3949, 0xF4F1E8),
        new("Night Shift", Pointed, 0xA56CE8, 0x24202E, 0xF06CD0),
        new("Gold Rush", Round, 0xFFC83C, 0xF4F1E8, 0xFFC83C),
    ];

    /// <summary>
    /// Slot must be a valid index of All, or the lookup throws.
    /// </summary>
    public static void Draw(MeshKit kit, int slot)
    {
        // The slot also sets the number of collars, 1 + slot / 2: slots 0 and 1 get one, slot 6
        // gets four, going down from 1.14 to 0.93. Reordering All therefore changes how the
        // shovels look.
        ShovelDesign design = All[slot];
        kit.Use(Surfaces.Metal, design.Blade)
            .Extrude(0.03f, 0.01f, design.Outline)
            .Cone(new(0f, 0.17f, -0.008f), new(0f, 0.4f, 0f), 0.012f, 0.038f)
            .Cone(new(0f, 0.4f, 0f), new(0f, 0.56f, 0f), 0.038f, 0.028f)
            .Use(Surfaces.Plain, design.Shaft)
            .Rod(new(0f, 0.55f, 0f), new(0f, 1.2f, 0f), 0.023f)
            .Rod(new(-0.08f, 1.38f, 0f), new(0.08f, 1.38f, 0f), 0.022f)
            .Use(Surfaces.Metal, design.Fittings)
            .Pair(() => kit.Pipe(0.014f, 6, new(0f, 1.17f, 0f), new(0.07f, 1.26f, 0f), new(0.085f, 1.4f, 0f)))
            .Row(1 + slot / 2, Vector3.Down * 0.07f, () => kit.Cylinder(Vector3.Up * 1.14f, 0.029f, 0.05f));
    }
}

/// <summary>
/// The three colours are plain uints in a row, so swapping two of them compiles without complaint.
/// </summary>
internal sealed record ShovelDesign(string Name, (float X, float Y)[] Outline, uint Blade, uint Shaft, uint Fittings);
