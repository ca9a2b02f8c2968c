/*
 * Adds the parts that weapons are put together from: grips, barrels, magazines, stocks and sights.
 * Sizes are in centimetres, with z forwards, y up and x across, while stored marks are converted
 * to metres. The methods return the Gunsmith so that calls can be chained, and they share its Kit
 * and marks, so paint and marks carry over from one call to the next. Small parts go through
 * Detail, and those that move through Moving or Magazine. Larger fittings are composed from
 * smaller ones, as when the sights call FrontPost, Ring and Dot.
 */
namespace Saltline.Content;

internal sealed partial class Gunsmith
{
    /// <summary>
    /// Brings the trigger with it, so a weapon that uses this grip needs no Trigger call of its
    /// own.
    /// </summary>
    public Gunsmith PistolGrip(uint colour) =>
        Shape(colour, 3.2f, (-3.4f, 5.5f), (3f, 5.5f), (2.4f, 1f), (0.6f, -6f), (-4.2f, -5.4f), (-2.2f, 2.5f))
            .Trigger();

    /// <summary>
    /// The with expression copies the current marks and changes one flag, so marks set earlier
    /// survive.
    /// </summary>
    public Gunsmith Trigger() =>
        Mark(marks with { HasTrigger = true })
            .Detail(() =>
            {
                Kit.Paint(Blued)
                    .Pipe(0.45f, 4, new(0f, 1.4f, 2f), new(0f, 1.2f, 6.8f), new(0f, 2.4f, 7.8f), new(0f, 5.5f, 7.8f));
                Kit.Paint(Bright).Pipe(0.35f, 4, new(0f, 5.5f, 4.2f), new(0f, 3.4f, 4.2f), new(0f, 2.4f, 5f));
            });

    /// <summary>A barrel with a dark bore, which ends at the muzzle.</summary>
    public Gunsmith Barrel(uint colour, float back, float front, float radius, float y = Bore) =>
        Tube(colour, back, front, radius, y)
            .Detail(() => Tube(Soot, front, front + 0.05f, MathF.Min(radius * 0.65f, 1f), y))
            .MuzzleAt(front, y);

    /// <summary>
    /// The inner Barrel also calls MuzzleAt with this front, so add the flash hider after the main
    /// barrel, whose own call would otherwise come last.
    /// </summary>
    public Gunsmith FlashHider(float back, float front) =>
        Detail(() => Barrel(Steel, back, front, 1.4f).Slots(back + 1.2f, front - 0.8f, 2, Bore, 0.7f, 2.85f));

    public Gunsmith Rail(float back, float front, float y) =>
        Detail(() =>
        {
            Slab(Blued, back, front, y - 0.2f, y + 0.5f, 1.7f, 0f);
            // Teeth are 1 long and repeat every 1.8. The limit lets the last one pass the front by
            // less than 0.1: from 0 to 10 there are six, the last from 9 to 10.
            for (float z = back; z < front - 0.9f; z += 1.8f)
                Slab(Steel, z, z + 1f, y + 0.3f, y + 0.8f, 2.2f, 0f);
        });

    /// <summary>Dark openings or grooves in a row, on both sides of a part of the given width.</summary>
    public Gunsmith Slots(float back, float front, int count, float y, float height, float width, uint colour = Soot) =>
        Detail(() =>
        {
            // An opening takes 0.6 of a pitch, and the last has no gap after it, hence count -
            // 0.4. From 0 to 8 with two openings the pitch is 5, giving 0 to 3 and 5 to 8. A count
            // of zero draws nothing.
            float pitch = (front - back) / (count - 0.4f);
            for (int i = 0; i < count; i++)
                Slab(
                    colour,
                    back + i * pitch,
                    back + (i + 0.6f) * pitch,
                    y - height / 2f,
                    y + height / 2f,
                    width + 0.08f,
                    0f
                );
        });

    public Gunsmith Pins(float width, params (float Z, float Y)[] places) =>
        Detail(() =>
        {
            foreach ((float z, float y) in places)
                Kit.Paint(Bright).Rod(new(-width / 2f - 0.1f, y, z), new(width / 2f + 0.1f, y, z), 0.35f, 6);
        });

    /// <summary>
    /// Sits on the +x side, half sunk into the wall. The mark is stored in metres, unlike the
    /// arguments, and marks is read only after Detail has returned.
    /// </summary>
    public Gunsmith Port(float z, float y, float width) =>
        Detail(() => Kit.Paint(Soot).Box(new(width / 2f, y, z), new(0.1f, 1.6f, 5f)))
            .Mark(marks with { EjectionPort = Metres(width / 2f, y, z) });

    /// <summary>On the left, where the player sees it work.</summary>
    public Gunsmith CockingHandle(float z, float y, float width) =>
        Detail(() =>
        {
            // The slot runs from z - 8 to z + 1, so the handle, drawn at its forward end, has room
            // to travel back.
            Kit.Paint(Soot).Box(new(-width / 2f, y, z - 3.5f), new(0.1f, 0.8f, 9f));
            Moving(z, y, () => Kit.Paint(Bright).Box(new(-width / 2f - 0.8f, y, z), new(2f, 0.9f, 1.2f), 0.25f));
        });

    /// <summary>A box magazine that hangs from the receiver and curves forward by the given amount.</summary>
    public Gunsmith BoxMagazine(uint colour, float back, float depth, float drop, float curve) =>
        Magazine(
            back + depth,
            5f,
            () =>
            {
                // Down is a fraction of the drop, from 0 at the receiver to 1 at the bottom. The
                // forward shift grows with its square, so the bend is gentle at the top: with a
                // curve of 4 it is 0.64 at 0.4 and 4 at 1. Four slices are enough to show it.
                Kit.Paint(colour).Stack(0f, At(0f, 0f), At(0.4f, 0f), At(0.7f, 0f), At(1f, 0f));
                Kit.Paint(Colour.Hex(colour).Shade(0.7f));
                // The floor plate is 0.5 larger than the body and runs slightly past its end. The
                // three ribs form one stack, so they join into a single raised strip that follows
                // the curve.
                Detail(() =>
                    Kit.Stack(0f, At(0.93f, 0.5f), At(1.02f, 0.5f)).Stack(0f, Rib(0.3f), Rib(0.6f), Rib(0.9f))
                );

                Slice At(float down, float extra) =>
                    new(5f - drop * down, 2.5f + extra, depth + extra, back + depth / 2f + curve * down * down);

                Slice Rib(float down) => At(down, 0.3f) with { Depth = depth / 3f };
            }
        );

    /// <summary>
    /// The butt pad overlaps the stock by 0.2 and adds 1.2 behind it, so the weapon ends at back -
    /// 1.2.
    /// </summary>
    public Gunsmith FixedStock(uint colour, float front, float back) =>
        Shape(colour, 4f, (front, 11f), (back, 10.5f), (back, -2f), (back + 4f, -1.5f), (front, 5.5f))
            .Slab(Polymer, back - 1.2f, back + 0.2f, -2.3f, 10.8f, 4.3f);

    public Gunsmith SlidingStock(uint colour, float front, float back) =>
        Tube(Blued, back + 2f, front, 1.6f)
            .Shape(
                colour,
                4.2f,
                (back + 14f, 11.2f),
                (back, 11.2f),
                (back, -0.5f),
                (back + 3f, -0.5f),
                (back + 6f, 5f),
                (back + 14f, 6.5f)
            )
            .Detail(() => Slab(Polymer, back - 1f, back + 0.2f, -0.8f, 11.4f, 4.5f));

    /// <summary>A notch and a post, standing on the given heights and lined up at a third.</summary>
    public Gunsmith OpenSights(float rear, float rearFoot, float front, float frontFoot, float y) =>
        SightAt(rear, y)
            .FrontPost(front, frontFoot, y)
            .Detail(() =>
            {
                // The base stops at y - 0.7 and the two ears rise to y, leaving a notch 1.2 wide.
                // The front post is 0.4 wide and ends at y - 0.05, so it fits between them with
                // its top almost level.
                Slab(Polymer, rear - 0.5f, rear + 1f, rearFoot, y - 0.7f, 2.2f, 0.1f);
                Kit.Pair(() => Kit.Box(new(0.85f, y - 0.4f, rear), new(0.5f, 0.8f, 0.8f)));
                Kit.Pair(() => Dot(rear - 0.4f, y - 0.25f, 0xF2F2E6, 0.11f, x: 0.85f));
            });

    /// <summary>A ring to look through, and a post between two guards.</summary>
    public Gunsmith RingSights(float rear, float rearFoot, float front, float frontFoot, float y) =>
        SightAt(rear, y)
            .FrontPost(front, frontFoot, y)
            .Detail(() =>
            {
                Kit.Paint(Polymer)
                    .Pair(() => Kit.Beam(new(0.5f, y - 1.6f, front), new(1.4f, y + 0.4f, front), 0.3f, 0.8f));
                // The foot ends at y - 0.95, between the ring's inner radius of 0.9 and outer
                // radius of 1.2, so it holds the ring without closing the hole.
                Slab(Polymer, rear - 0.8f, rear + 0.8f, rearFoot, y - 0.95f, 1.8f, 0.2f)
                    .Ring(Polymer, rear, 0.5f, 0.9f, 1.2f, y);
            });

    /// <summary>An open frame with a glowing dot.</summary>
    public Gunsmith DotSight(float z, float foot, float y) =>
        SightAt(z, y)
            .Slab(Polymer, z - 2f, z + 5f, foot, y - 1.6f, 3.4f, 0.3f)
            .Detail(() =>
            {
                // Only half the hoop is drawn. Its last point lies on x = 0, where the mirrored
                // half meets it, and its foot starts inside the base.
                Kit.Pair(() =>
                    Kit.Pipe(
                        0.3f,
                        4,
                        new(1.8f, y - 2f, z + 3f),
                        new(2.1f, y + 1f, z + 3f),
                        new(1.3f, y + 1.9f, z + 3f),
                        new(0f, y + 1.9f, z + 3f)
                    )
                );
                Dot(z + 3f, y, 0xFF3A28, 0.13f);
            });

    /// <summary>A short, wide tube that can be seen through, with a glowing dot.</summary>
    public Gunsmith TubeSight(float z, float foot, float y) =>
        SightAt(z, y)
            .Slab(Polymer, z + 0.5f, z + 4.5f, foot, y - 1.9f, 2.4f, 0.2f)
            .Ring(Blued, z, 5f, 1.9f, 2.25f, y)
            .Detail(() => Ring(Amber, z + 4f, 0.6f, 2.2f, 2.35f, y).Dot(z + 4f, y, 0xFF3A28, 0.13f));

    /// <summary>
    /// The profile needs front - back above 18, or the narrow tube between back + 7 and front - 11
    /// folds over itself. Both ends close at radius 0, so the scope is solid and the blue discs
    /// stand in for lenses.
    /// </summary>
    public Gunsmith Scope(float back, float front, float foot, float y, float radius) =>
        SightAt(back, y)
            .Turned(
                Polymer,
                y,
                (0f, back + 0.4f),
                (radius * 0.8f, back),
                (radius * 0.8f, back + 5f),
                (1.5f, back + 7f),
                (1.5f, front - 11f),
                (radius, front - 6f),
                (radius, front),
                (0f, front - 0.4f)
            )
            .Detail(() =>
            {
                // The middle of the narrow tube, which is 2 behind that of the scope because the
                // front bell is longer. From 0 to 30 it is 13, and the mounts span 7.5 to 18.5
                // within a tube from 7 to 19. Below a length of 29 they run into the wider ends.
                float middle = (back + front) / 2f - 2f;
                Tube(0x3F86B8, back - 0.05f, back + 0.5f, radius * 0.62f, y)
                    .Tube(0x3F86B8, front - 0.5f, front + 0.05f, radius * 0.82f, y);
                Slab(Steel, middle - 5.5f, middle - 3.5f, foot, y + 1.8f, 3.6f)
                    .Slab(Steel, middle + 3.5f, middle + 5.5f, foot, y + 1.8f, 3.6f);
                Kit.Paint(Blued)
                    .Cylinder(new(0f, y, middle), 1.2f, 3.2f)
                    .Rod(new(-3f, y, middle), new(3f, y, middle), 1.1f);
            });

    /// <summary>
    /// Legs reach 12 down and 9 forward from the hinge at z and y, and the feet end 12.6 below it.
    /// </summary>
    public Gunsmith Bipod(float z, float y) =>
        Detail(() =>
            Kit.Paint(Steel)
                .Pair(() =>
                    Kit.Rod(new(1f, y, z), new(4.5f, y - 12f, z + 9f), 0.55f, 6)
                        .Box(new(4.6f, y - 12.2f, z + 9.2f), new(1.8f, 0.8f, 2.4f))
                )
        );

    /// <summary>
    /// On a coarse kit the ring becomes a plain tube of the outer radius. Otherwise the profile
    /// returns to its first point, which closes the inner wall and keeps the hole open.
    /// </summary>
    public Gunsmith Ring(uint colour, float z, float length, float inner, float outer, float y) =>
        Kit.IsCoarse
            ? Tube(colour, z, z + length, outer, y)
            : Turned(colour, y, (inner, z), (outer, z), (outer, z + length), (inner, z + length), (inner, z));

    /// <summary>
    /// Finish is put back after the glow, or the parts painted next would shine as well.
    /// </summary>
    public Gunsmith Dot(float z, float y, uint colour, float radius, float x = 0f) =>
        Detail(() => Kit.Use(Surfaces.Glow, colour).Sphere(new(x, y, z), radius, 8).Use(Finish));

    private Gunsmith FrontPost(float z, float foot, float y) =>
        Detail(() =>
        {
            // Normally 1.5 below the sight line, but at least 0.1 above the foot so that the taper
            // keeps some height. With y at 14, a foot at 10 gives 12.5 and a foot at 13 gives
            // 13.1.
            float shoulder = MathF.Max(y - 1.5f, foot + 0.1f);
            Kit.Paint(Polymer)
                .Taper(new(0f, foot, z), new(1.4f, MathF.Min(y - foot, 4f)), new(0f, shoulder, z), new(1.1f, 1.2f));
            Slab(Polymer, z - 0.3f, z + 0.3f, shoulder, y - 0.05f, 0.4f, 0f).Dot(z - 0.3f, y - 0.28f, 0x9CFF5A, 0.24f);
        });
}
