/*
 * Turns the solids of each column into floors with headroom, links them to the floors a step away,
 * and marks those far enough from any edge to stand on. The constructor does it all, and in a
 * fixed order: floors are found first, since their numbers are what the links hold, and the margin
 * is then eaten away along those links. Floors are numbered from 1, cell by cell; entry 0 means no
 * floor and is never clear, so a missing neighbour counts as an edge without a test of its own.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Saltline.Engine;

/// <summary>A cell's worth of ground with headroom, and the floors a step away on each side; 0 for none.</summary>
internal record struct Floor(float Height, float Ceiling)
{
    public int West;
    public int East;
    public int South;
    public int North;
}

/// <summary>The second step of a build: where a walker can stand, on every storey, clear of walls and drops.</summary>
internal sealed class FloorGrid
{
    private const int LeastMargin = 2;

    private readonly NavSettings settings;
    private readonly List<Floor> floors;
    /// <summary>
    /// The floors of a cell run from its entry up to the next cell's; one extra entry closes the
    /// last cell.
    /// </summary>
    private readonly int[] firstFloors;
    private bool[] isClear;

    public FloorGrid(SolidGrid solids, NavSettings settings)
    {
        (this.settings, Columns, Rows) = (settings, solids.Columns, solids.Rows);
        // A solid yields at most one floor, so with entry 0 the list never outgrows this capacity.
        floors = new List<Floor>(solids.Count + 1) { default };
        firstFloors = new int[Columns * Rows + 1];
        FindFloors(solids);
        JoinNeighbours();

        isClear = new bool[floors.Count];
        isClear.AsSpan(1).Fill(true);
        // The margin in whole cells: a radius of 0.6 with cells of 0.2 gives 3, and a small radius
        // still gives 2.
        KeepMargin(Math.Max(Maths.RoundToInt(settings.Radius / settings.CellSize), LeastMargin));
    }

    public int Columns { get; }

    public int Rows { get; }

    public ReadOnlySpan<Floor> Floors => CollectionsMarshal.AsSpan(floors);

    public bool IsClear(int floor) => isClear[floor];

    public (int First, int End) FloorsIn(int cell) => (firstFloors[cell], firstFloors[cell + 1]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindFloors(SolidGrid grid)
    {
        for (int cell = 0; cell < Columns * Rows; cell++)
        {
            // Solids are numbered within their band, so the indices below hold for this span and
            // no other.
            ReadOnlySpan<Solid> solids = grid.SolidsAround(cell);
            firstFloors[cell] = floors.Count;
            for (int i = grid.LowestIn(cell); i != 0; i = solids[i].Above)
            {
                Solid solid = solids[i];
                float ceiling = solid.Above == 0 ? float.MaxValue : solids[solid.Above].Bottom;
                bool isInBounds = solid.Top >= settings.Bounds.Min.Y && solid.Top <= settings.Bounds.Max.Y;
                // A top may rise above its highest level surface by one step at most. With no
                // level surface Tread is negative infinity, which fails the test.
                if (
                    isInBounds
                    && solid.Top - solid.Tread <= settings.StepHeight
                    && ceiling - solid.Top >= settings.Height
                )
                    floors.Add(new Floor(solid.Top, ceiling));
            }
        }
        firstFloors[^1] = floors.Count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void JoinNeighbours()
    {
        Span<Floor> all = CollectionsMarshal.AsSpan(floors);
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                int cell = row * Columns + column;
                for (int i = firstFloors[cell]; i < firstFloors[cell + 1]; i++)
                {
                    all[i].East = column + 1 < Columns ? StepFrom(all[i], cell + 1, all) : 0;
                    all[i].North = row + 1 < Rows ? StepFrom(all[i], cell + Columns, all) : 0;
                    // The way back is filled in from this side. With no neighbour this writes to
                    // entry 0, whose links are not read.
                    all[all[i].East].West = i;
                    all[all[i].North].South = i;
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int StepFrom(in Floor floor, int cell, Span<Floor> all)
    {
        for (int i = firstFloors[cell]; i < firstFloors[cell + 1]; i++)
        {
            // The headroom shared by both sides: a floor at 0 under 3 and one at 0.3 under 2.2
            // leave 1.9. While StepHeight is below Height, one floor at most in the cell can pass,
            // so the first match will do.
            float room = float.MinNative(floor.Ceiling, all[i].Ceiling) - float.MaxNative(floor.Height, all[i].Height);
            if (MathF.Abs(floor.Height - all[i].Height) <= settings.StepHeight && room >= settings.Height)
                return i;
        }
        return 0;
    }

    // A square and a cross by turns make an octagon, which is as near to a circle as the grid needs.
    private void KeepMargin(int cells)
    {
        for (int i = 0; i < cells; i++)
        {
            // For a square the second pass reads the result of the first and so reaches the
            // diagonals; a cross looks along both axes at once and does not. Either takes one cell
            // off a straight edge.
            bool isSquare = i % 2 == 0;
            Shrink(alongX: true, alongZ: !isSquare);
            if (isSquare)
                Shrink(alongX: false, alongZ: true);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shrink(bool alongX, bool alongZ)
    {
        ReadOnlySpan<Floor> all = Floors;
        bool[] was = isClear;
        // A fresh array, so that floors cleared away in this pass do not eat into their neighbours
        // within it. Entry 0 stays false.
        isClear = new bool[was.Length];
        for (int i = 1; i < all.Length; i++)
        {
            isClear[i] =
                was[i]
                && (!alongX || (was[all[i].West] && was[all[i].East]))
                && (!alongZ || (was[all[i].South] && was[all[i].North]));
        }
    }
}
