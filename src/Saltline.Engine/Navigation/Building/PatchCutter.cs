/*
 * Cuts the clear floors into patches joined by portals. FindStrips gathers runs of floors along x,
 * row by row from the south, and notes a contact wherever a strip can be stepped on to from the
 * row before. StackStrips then needs the complete contact counts to tell which strip simply
 * carries on the one south of it. MakePatches turns each stack into a patch and each contact
 * between two stacks into a pair of portals; a stack's index is also its patch's index in the
 * result.
 */
using System.Runtime.CompilerServices;

namespace Saltline.Engine;

/// <summary>
/// The last step of a build. It reads the floors as strips along x, and stacks strips into one patch for as long as
/// nothing branches off and both ends keep to a straight line.
/// </summary>
internal sealed class PatchCutter
{
    // In cells: enough to smooth a slanting wall's jagged outline, and well within the margin kept from it.
    private const float SideTolerance = 0.7f;

    private readonly FloorGrid grid;
    private readonly NavSettings settings;
    private readonly List<Strip> strips = [];
    private readonly List<Contact> contacts = [];
    private readonly List<List<Strip>> stacks = [];
    /// <summary>
    /// By floor number. Entry 0 and floors that are not clear stay null, which reads as no strip.
    /// </summary>
    private readonly Strip?[] stripOfFloor;

    private PatchCutter(FloorGrid grid, NavSettings settings) =>
        (this.grid, this.settings, stripOfFloor) = (grid, settings, new Strip?[grid.Floors.Length]);

    public static Patch[] Cut(FloorGrid grid, NavSettings settings)
    {
        var cutter = new PatchCutter(grid, settings);
        cutter.FindStrips();
        cutter.StackStrips();
        return cutter.MakePatches();
    }

    /// <summary>
    /// Tests the side that the patch would have: a line from the near border of the first row to
    /// the far border of the next strip's row, hence Count + 1 rows, compared at the middle of each
    /// row. With ends 0 and 0 and a next end of 3, the slant is 1 and the line passes 0.5 and 1.5;
    /// the second exceeds the 0.99 allowed, so the stack stops.
    /// </summary>
    private static bool IsStraight(List<Strip> stack, Strip next, Func<Strip, int> endOf)
    {
        float start = endOf(stack[0]);
        float slant = (endOf(next) - start) / (stack.Count + 1);
        // Offsets are measured along x, so the root widens the limit to keep the distance square
        // to the line at SideTolerance.
        float allowed = SideTolerance * MathF.Sqrt(1f + slant * slant);
        for (int i = 0; i < stack.Count; i++)
        {
            if (MathF.Abs(start + slant * (i + 0.5f) - endOf(stack[i])) > allowed)
                return false;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindStrips()
    {
        ReadOnlySpan<Floor> floors = grid.Floors;
        List<float> heights = [];
        for (int cell = 0; cell < grid.Columns * grid.Rows; cell++)
        {
            (int first, int end) = grid.FloorsIn(cell);
            for (int floor = first; floor < end; floor++)
            {
                // The westernmost floor of a run starts a strip; AddStrip picks up the rest by
                // walking east.
                if (grid.IsClear(floor) && !grid.IsClear(floors[floor].West))
                    AddStrip(floor, cell, heights);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddStrip(int firstFloor, int cell, List<float> heights)
    {
        ReadOnlySpan<Floor> floors = grid.Floors;
        var strip = new Strip(cell / grid.Columns, cell % grid.Columns);
        Contact? contact = null;
        heights.Clear();
        for (int floor = firstFloor; grid.IsClear(floor); floor = floors[floor].East)
        {
            int column = strip.First + heights.Count;
            stripOfFloor[floor] = strip;
            heights.Add(floors[floor].Height);

            // The row to the south is finished by now, so its strips are already on record.
            Strip? south = stripOfFloor[floors[floor].South];
            // A new strip to the south, or a gap, ends the contact. If the same strip returns
            // after a gap it gets a second contact, which keeps the two from being stacked.
            if (south != contact?.South)
                contact = south is null ? null : AddContact(south, strip, column);
            contact?.End = column + 1;
        }
        // Copied, because the buffer is cleared for the next strip. The strip's End is right only
        // from here on.
        strip.Heights = [.. heights];
        strips.Add(strip);
    }

    private Contact AddContact(Strip south, Strip north, int column)
    {
        var contact = new Contact(south, north, column);
        contacts.Add(contact);
        south.NorthContacts++;
        north.SouthContacts.Add(contact);
        return contact;
    }

    private void StackStrips()
    {
        // Strips come in row order, so the strip to the south already has its stack and, having no
        // other contact to the north, is the last in it.
        foreach (Strip strip in strips)
        {
            if (strip.SouthContacts is [{ } only] && CarriesOn(only))
                strip.Stack = only.South.Stack;
            else
            {
                strip.Stack = stacks.Count;
                stacks.Add([]);
            }
            stacks[strip.Stack].Add(strip);
        }
    }

    /// <summary>
    /// The caller has checked that north has a single contact; south must too, and it must span all
    /// the columns they share. Strips over 2..8 and 4..10 need a contact over 4..8, or part of the
    /// border could not be crossed.
    /// </summary>
    private bool CarriesOn(Contact contact)
    {
        (Strip south, Strip north) = (contact.South, contact.North);
        return south.NorthContacts == 1
            && contact.First == Math.Max(south.First, north.First)
            && contact.End == Math.Min(south.End, north.End)
            && IsStraight(stacks[south.Stack], north, static strip => strip.First)
            && IsStraight(stacks[south.Stack], north, static strip => strip.End);
    }

    private Patch[] MakePatches()
    {
        List<Portal>[] portals = [.. stacks.Select(_ => new List<Portal>())];
        int count = 0;
        foreach (Contact contact in contacts.Where(contact => contact.South.Stack != contact.North.Stack))
        {
            // The north row's near border, which is also the south row's far one.
            Edge edge = EdgeAt(contact.North.Row, contact.First, contact.End);
            // Numbers come in pairs, the even one leading north and the odd one after it leading
            // back south.
            portals[contact.South.Stack].Add(new Portal(count++, contact.North.Stack, edge));
            portals[contact.North.Stack].Add(new Portal(count++, contact.South.Stack, edge));
        }
        return [.. stacks.Zip(portals, MakePatch)];
    }

    private Patch MakePatch(List<Strip> stack, List<Portal> portals) =>
        new(
            EdgeAt(stack[0].Row, stack[0].First, stack[0].End),
            EdgeAt(stack[^1].Row + 1, stack[^1].First, stack[^1].End),
            [.. portals],
            [.. stack.Select(strip => new GroundRow(XAt(strip.First), strip.Heights))],
            settings.CellSize
        );

    private Edge EdgeAt(int row, int first, int end) =>
        new(settings.Bounds.Min.Z + row * settings.CellSize, XAt(first), XAt(end));

    /// <summary>
    /// The west border of a column, so an End, one past the last column, gives the east border of
    /// the strip.
    /// </summary>
    private float XAt(int column) => settings.Bounds.Min.X + column * settings.CellSize;

    private sealed class Strip(int row, int first)
    {
        public int Row => row;
        public int First => first;
        public int End => first + Heights.Length;
        public float[] Heights { get; set; } = [];
        public List<Contact> SouthContacts { get; } = [];
        public int NorthContacts { get; set; }
        public int Stack { get; set; }
    }

    /// <summary>The columns over which one strip can be stepped on to from another.</summary>
    private sealed record Contact(Strip South, Strip North, int First)
    {
        /// <summary>
        /// One past the last column, moved on by AddStrip as the contact grows.
        /// </summary>
        public int End { get; set; }
    }
}
