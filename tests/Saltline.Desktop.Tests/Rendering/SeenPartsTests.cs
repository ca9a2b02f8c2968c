/*
 * Checks how SeenParts gathers the renderers that come into sight into one merged list and tells
 * each set its slots in that list. The tests follow the order of calls that it expects: Place is
 * tried first, and where it returns false, Join takes the set in so that the next Place succeeds.
 */
using Saltline.Desktop;

namespace Saltline.Desktop.Tests;

public sealed class SeenPartsTests
{
    private static readonly Mesh Triangle = new(
        [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ],
        [Vector3.Up, Vector3.Up, Vector3.Up],
        [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
        [Colour.White, Colour.White, Colour.White],
        [0, 2, 1]
    );

    [Fact]
    public void Sets_in_sight_in_turn_are_merged_in_their_order_and_each_is_then_placed_within_the_whole()
    {
        MeshRenderer[] body = [.. Enumerable.Range(0, 6).Select(_ => new MeshRenderer(Triangle))];
        var seen = new SeenParts();
        // Only the last set orders 4 against 3 and 5. No set holds both 0 and 1, so that 0 comes
        // first rests on the merge keeping the part it met earlier in front.
        int[][] sets =
        [
            [0, 2, 3],
            [1, 2, 5],
            [0, 4],
            [2, 3, 4, 5],
        ];
        foreach (int[] set in sets)
        {
            List<MeshRenderer> parts = [.. set.Select(i => body[i])];
            if (!seen.Place(parts, new int[Batcher.MostParts]))
                seen.Join(parts);
        }
        Assert.Equal(body, seen.Renderers);

        // Once every part has been seen, no set in sight needs another mesh.
        foreach (int[] set in sets.Append([5]).Append([0, 1, 2, 3, 4, 5]))
        {
            int[] slots = new int[Batcher.MostParts];
            Assert.True(seen.Place([.. set.Select(i => body[i])], slots));
            // The merged list equals the body, so a part's slot is its own number there: the set
            // 1, 2, 5 gets slots 1, 2, 5.
            Assert.Equal(set, slots[..set.Length]);
        }
    }

    [Fact]
    public void A_batch_that_would_outgrow_one_mesh_starts_again_from_the_parts_in_sight()
    {
        MeshRenderer[] held = [.. Enumerable.Range(0, Batcher.MostParts + 2).Select(_ => new MeshRenderer(Triangle))];
        var seen = new SeenParts();
        seen.Join([.. held[..Batcher.MostParts]]);
        // One part already held and two new ones: together with the full batch that makes
        // MostParts + 2, which is too many, so Join keeps these three alone.
        List<MeshRenderer> now = [held[0], .. held[^2..]];

        Assert.False(seen.Place(now, new int[Batcher.MostParts]));
        seen.Join(now);
        Assert.Equal(now, seen.Renderers);
        int[] slots = new int[Batcher.MostParts];
        Assert.True(seen.Place(now, slots));
        Assert.Equal([0, 1, 2], slots[..3]);
    }

    [Fact]
    public void Parts_seen_in_another_order_are_each_kept_once_in_the_merge_and_all_can_be_placed()
    {
        MeshRenderer[] body = [.. Enumerable.Range(0, 3).Select(_ => new MeshRenderer(Triangle))];
        var seen = new SeenParts();
        seen.Join([body[0], body[1], body[2]]);
        List<MeshRenderer> turned = [body[2], body[0]];

        seen.Join(turned);
        Assert.True(seen.Place(turned, new int[Batcher.MostParts]));
        Assert.Equal(body.ToHashSet(), seen.Renderers.ToHashSet());
        // The sets compared above would hide a part that was merged twice, so the count is checked
        // as well.
        Assert.Equal(body.Length, seen.Renderers.Count);
    }
}
