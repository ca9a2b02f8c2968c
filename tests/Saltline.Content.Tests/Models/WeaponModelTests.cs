namespace Saltline.Content.Tests;

public sealed class WeaponModelTests
{
    // The sniper rifle's scope is solid: its view is drawn on the screen.
    public static TheoryData<WeaponKind> Aimed => [.. Enum.GetValues<WeaponKind>().Except([WeaponKind.SniperRifle])];

    [Theory]
    [MemberData(nameof(Aimed))]
    public void Nothing_hides_the_target_just_above_the_sight_line(WeaponKind kind)
    {
        using World.Scope scope = new World().Enter();
        WeaponModel model = WeaponModels.Of(kind);
        SceneObject weapon = model.CreateHeld();

        Assert.False(Covers(weapon, model.Sight + Vector3.Up * 0.004f));
        Assert.True(Covers(weapon, model.RightGrip));
    }

    /// <summary>Whether a line along z through the point meets any triangle.</summary>
    private static bool Covers(SceneObject weapon, Vector3 point) =>
        weapon
            .GetAllBeneath<MeshRenderer>()
            .SelectMany(part =>
                part.Mesh.Indices.ToArray().Select(i => part.Owner.PointToWorld(part.Mesh.Positions[i]) - point)
            )
            .Chunk(3)
            .Any(corners => Enumerable.Range(0, 3).All(i => Vector3.Cross(corners[i], corners[(i + 1) % 3]).Z < 0f));

    [Fact]
    public void The_wire_stock_leaves_the_receiver_at_its_back()
    {
        Vector3[] points =
        [
            .. WeaponModels.Of(WeaponKind.SubmachineGun).Whole.Parts.SelectMany(part => part.Mesh.Positions.ToArray()),
        ];
        float butt = points.Min(point => point.Z);
        // From the receiver's back to the handguard, nothing stands out from its sides.
        float widest = points
            .Where(point => point.Z > butt + 0.185f && point.Z < butt + 0.4f)
            .Max(point => MathF.Abs(point.X));
        Assert.Equal(0.02f, widest, 0.001f);
    }
}
