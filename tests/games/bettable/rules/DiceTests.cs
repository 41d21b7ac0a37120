/*
 * Checks how a die's orientation becomes a face and how three faces become one sorted code and
 * back.
 */
using Korvani.Game.Dice;

namespace Korvani.Game.RSF.Tests;

public sealed class DiceTests
{
    /// <summary>
    /// Unturned, a die shows 1, and opposite faces add up to 7. The tilts of 0.3 and 0.7 radians
    /// stay below 45 degrees, so the face does not change, and a turn about the upright axis
    /// changes nothing.
    /// </summary>
    public static TheoryData<Quaternion, int> Turns => new()
    {
        { Quaternion.Identity, 1 },
        { Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI), 6 },
        { Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2), 2 },
        { Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2), 5 },
        { Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), 3 },
        { Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2), 4 },
        { Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2 + 0.3f), 4 },
        { Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.7f), 1 },
        { Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f), 1 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_die_reads_the_face_whose_axis_points_most_nearly_up(Quaternion turn, int face)
    {
        Assert.Equal(face, DieFaces.WhichIsUp(turn));
    }

    [Theory]
    [InlineData(new[] { 3, 1, 2 }, 123)]
    [InlineData(new[] { 6, 1, 6 }, 166)]
    [InlineData(new[] { 4, 4, 4 }, 444)]
    public void Faces_are_kept_sorted_as_one_code_and_read_back(int[] faces, int code)
    {
        // Sorting comes first, so 3, 1, 2 gives 123. Reading back returns the sorted faces, not
        // the order thrown.
        Assert.Equal(code, DiceCode.Pack(DiceCode.Sorted(faces)));
        var (first, second, third) = DiceCode.Unpack(code);
        Assert.Equal(DiceCode.Sorted(faces), new[] { first, second, third });
    }
}
