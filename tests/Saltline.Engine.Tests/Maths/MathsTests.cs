/*
 * Checks the direction and round trip of rotations, and the bounds of random integers. The round
 * trip is sampled over many angles with CsCheck, which fails on any sample that returns false.
 */
using CsCheck;

namespace Saltline.Engine.Tests;

public sealed class MathsTests
{
    private static readonly Gen<Vector3> AnyAngles = Gen.Select(
        Gen.Int[-360, 360],
        Gen.Int[-360, 360],
        Gen.Int[-360, 360],
        (x, y, z) => new Vector3(x, y, z)
    );

    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right()
    {
        Assert.Equal(-1f, Rotations.Euler(90f, 0f, 0f).Rotate(Vector3.Forward).Y, 0.001f);
        Assert.Equal(1f, Rotations.Euler(0f, 90f, 0f).Rotate(Vector3.Forward).X, 0.001f);
        Assert.Equal(90f, Vectors.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.001f);
    }

    [Fact]
    public void Euler_angles_and_looking_give_back_the_same_rotation() =>
        AnyAngles.Sample(angles =>
        {
            Quaternion rotation = Rotations.Euler(angles);
            // Up is turned along with forward, so the two stay at right angles even when looking
            // straight down. Rotations are compared by the angle between them, because different
            // Euler angles can mean the same rotation.
            Quaternion looked = Rotations.Look(rotation.Rotate(Vector3.Forward), rotation.Rotate(Vector3.Up));
            return Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())) < 0.1f
                && Rotations.Angle(rotation, looked) < 0.1f;
        });

    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(3, 0, new[] { 1, 2, 3 })]
    [InlineData(2, 2, new[] { 2 })]
    public void Random_integers_never_reach_the_second_bound(int from, int to, int[] expected)
    {
        var random = new RandomSource(1);
        // The first bound is included even when it is the higher: 3 to 0 gives 1, 2, 3. Equal
        // bounds give that number. With 200 draws from a fixed seed, each expected value turns up.
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => random.Range(from, to)).Distinct().Order());
    }
}
