/*
 * Checks the solid chips that stand in the table's space for the staked chips. Taps build piles on
 * two Sicbo spots, two frames pass, and the solids are compared with the spot's position. Clearing
 * must then detach them.
 */
namespace Korvani.Game.RSF.Tests;

public sealed class ChipSolidTests
{
    [Fact]
    public void Staked_chips_stand_stacked_on_their_spot_in_the_tables_space_and_leave_it_when_cleared()
    {
        using var table = new Table(GameScense.Sicbo);
        table.Rig.Click("Chips/Chip10");
        table.Play.Tap(13);
        table.Play.Tap(13);
        table.Play.Tap(20);
        table.Rig.Frames(2);

        var chips = table.Chips;
        var stack = chips.betChip[13].Select(chip => chip.Node.Get<ChipSolid>()!).ToList();
        var (low, high) = (stack[0].Solid!, stack[1].Solid!);
        var spot = TableSpace.OnTable(chips.chipTransform[13].WorldPosition);
        Assert.Equal(new Vector2(spot.X, spot.Z), new Vector2(low.Position.X, low.Position.Z));
        Assert.Equal(new Vector2(spot.X, spot.Z), new Vector2(high.Position.X, high.Position.Z));
        // The first chip lies at height 0 and the next exactly one chip height above it.
        Assert.Equal((0f, chips.chipHeight), (low.Position.Y, high.Position.Y));
        Assert.Equal(high.Parent, low.Parent);
        Assert.NotNull(low.ShadowFloor);
        // Just the top chip of the pile is printed, with the sum of 10 + 10.
        Assert.Equal(("", "20"), (stack[0].Printed, stack[1].Printed));
        Assert.Equal("10", chips.betChip[20][0].Node.Get<ChipSolid>()!.Printed);
        Assert.All(chips.betChip[13], chip => Assert.False(chip.Node.Visible));

        table.Rig.Click("Buttons/Clear");
        table.Rig.Frames(2);
        Assert.All([low, high], solid => Assert.Null(solid.Parent));
    }
}
