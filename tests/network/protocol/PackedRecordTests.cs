/*
 * Fixes the bit layout of records that travel as a single number. Known values are compared with
 * known codes in both directions, since a field at the wrong bit could still survive a plain round
 * trip. The other tests look at bits outside the fields: a value too large is cut, while the
 * packed records keep stray bits of a received code and GameIconSwitch drops them.
 */
namespace Korvani.GameNetwork.Tests;

public sealed class PackedRecordTests
{
    [Fact]
    public void Each_record_packs_to_its_known_code_and_back()
    {
        // 150 << 10 is 153600, 5 << 6 is 320, and the bet type adds 35 in the low six bits: 153955
        // in all.
        var bet = new SlotGameBetInfo(SlotGameBetType.Bet5Gold, 5, 150);
        Assert.Equal((153955u, bet), (bet.Code, new SlotGameBetInfo(153955)));

        var free = new SlotUlvessaFreeGameInfo(UlvessaFreeGameType.ExtraXGames, UlvessaBonusType.x15_30_40, 5, 201);
        Assert.Equal((0b11001001_101_110_01110u, free), (free.Code, new SlotUlvessaFreeGameInfo(free.Code)));

        var pearls = new Slot50LinesFreeGameInfo(Slot50LinesFreeGameType.Extra13Games, 17, 1, 33);
        Assert.Equal((0b100001_01_10001_00000101u, pearls), (pearls.Code, new Slot50LinesFreeGameInfo(pearls.Code)));

        // Argument order is not bit order here: from the top come RemainLock 1111 and RemainFrozen
        // 1001, then 35, 33 and 17.
        var fish = new FishGameData(RemainFrozen: 9, RemainLock: 15, 17, 33, 35);
        Assert.Equal((0b1111_1001_100011_100001_10001u, fish), (fish.Code, new FishGameData(fish.Code)));

        var round = new BaccaratSimpleResult(PlayerTotal: 9, BankerTotal: 8, PlayerHasPair: true, BankerHasPair: false);
        Assert.Equal((0b1_0_1001_1000_1, round), (round.Code, new BaccaratSimpleResult(round.Code)));

        var stake = new RouletteBetInfo(160, 500);
        Assert.Equal((0xA00001F4, stake), (stake.Code, new RouletteBetInfo(0xA00001F4)));
    }

    /// <summary>
    /// The multiplier has four bits, so 16 is cut to 0. Uncut, 16 &lt;&lt; 6 = 1024 would land on
    /// the lowest bit of the bet and turn 2 into 3.
    /// </summary>
    [Fact]
    public void A_slot_value_too_large_is_cut_in_the_code_and_spares_its_neighbour() =>
        Assert.Equal(
            new SlotGameBetInfo(SlotGameBetType.Bet1Line, 0, 2).Code, new SlotGameBetInfo(SlotGameBetType.Bet1Line, 16, 2).Code);

    [Theory]
    [InlineData(0xFFF25963u)]
    [InlineData(0x80000001u)]
    public void A_code_from_the_server_comes_back_as_it_was_even_with_bits_that_no_field_holds(uint code)
    {
        Assert.Equal(code, new SlotGameBetInfo(code).Code);
        Assert.Equal(code, new SlotUlvessaFreeGameInfo(code).Code);
        Assert.Equal(code, new Slot50LinesFreeGameInfo(code).Code);
        Assert.Equal(code, new FishGameData(code).Code);
        Assert.Equal((ushort)code, new BaccaratSimpleResult((ushort)code).Code);
        Assert.Equal((ushort)2, new BaccaratSimpleResult(2).Code);

        // 0x3C0 is bits 6 to 9, the multiplier. A changed copy must clear just these and carry the
        // stray bits along.
        var lowered = new SlotGameBetInfo(code) with { Multiplier = 0 };
        Assert.Equal(code & ~0x3C0u, lowered.Code);
    }

    /// <summary>
    /// A played round sets the lowest bit, so even 0 against 0 without pairs has code 1 and cannot
    /// pass for a new shoe.
    /// </summary>
    [Fact]
    public void Only_code_zero_is_a_change_of_shoe()
    {
        Assert.True(new BaccaratSimpleResult(0).IsShuffingGame);
        Assert.False(new BaccaratSimpleResult(1).IsShuffingGame);
    }

    [Fact]
    public void Icon_switches_keep_nineteen_bits_and_follow_changes()
    {
        // Nineteen bits are 0x7FFFF, which cuts the code to 0x7FFFE. ExchangeCredit then sets bit
        // 0 and Castorel clears bit 18, leaving 0x3FFFF.
        var icons = new GameIconSwitch(0xFFFFFFFE);
        Assert.Equal(0x7FFFEu, icons.Code);

        icons.ExchangeCredit = true;
        icons.Castorel = false;
        Assert.Equal(0x3FFFFu, icons.Code);
    }
}
