using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class FishServiceTests : IDisposable
{
    private const long Me = 7;
    private const long You = 8;

    private readonly TestServer server = new();
    private readonly TestClient me;
    private readonly TestClient you;

    public FishServiceTests()
    {
        server.Core.Run(() => server.Core.Get<FishService>().HousePlayers = 0);
        me = server.SignIn(Me, credit: 1000);
        you = server.SignIn(You, credit: 500);
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void Players_are_seated_where_they_sat_else_in_the_first_free_seat_and_never_twice()
    {
        var mine = Enter(me, 0, 0);
        Assert.Equal((1, 0), (mine.PoolId, mine.LocationId));
        Assert.Equal([1000f, -1, -1, -1], mine.LocationsCredit);

        var yours = Enter(you, 1, 2);
        Assert.Equal((1, 2), (yours.PoolId, yours.LocationId));
        Assert.Equal([1000f, -1, 500, -1], yours.LocationsCredit);
        Assert.Equal(new S2C_FishOtherEnterGameMsg(1, 2, 500), Pushes<S2C_FishOtherEnterGameMsg>(me).Single());

        // A pause or a new link enters again without leaving; the seat offered is taken, so it is not moved there.
        Assert.Equal((1, 0), (Enter(me, 1, 2).PoolId, Enter(me, 1, 2).LocationId));
        Assert.Empty(Pushes<S2C_FishOtherEnterGameMsg>(you));

        Assert.Equal(0, me.Send(new C2S_FishingEnterGameMsg(0, 0, 1000, AlgVersion: 9)).PoolId);
        Assert.Equal(0, server.Connect().Send(new C2S_FishingEnterGameMsg(0, 0, 1000, 10)).PoolId);
    }

    [Fact]
    public void Every_seat_hears_the_same_two_seeds_a_second_with_rising_ids_but_an_entrant_only_once_ready()
    {
        Enter(me, 0, 0);
        Step(1);
        Enter(you, 0, 0);
        Step(1);

        var mine = Pushes<S2C_FishNewFishMsg>(me);
        var yours = Pushes<S2C_FishNewFishMsg>(you);
        Assert.Equal([1, 2, 3, 4], mine.Select(fish => fish.FishId));
        Assert.Equal(mine[2..], yours);
    }

    [Fact]
    public void A_tide_keeps_its_ids_stops_the_seeds_while_it_runs_and_tells_an_entrant_how_long_it_lasts()
    {
        server.Core.Run(() => server.Core.Get<FishService>().TidePeriod = TimeSpan.FromSeconds(10));
        Enter(me, 0, 0);
        Step(11);

        var heard = me.TakePushes();
        var seeds = Of<S2C_FishNewFishMsg>(heard);
        var tide = Of<S2C_FishNewFishGroupMsg>(heard).Single();
        Assert.Equal((0, seeds[^1].FishId + 1, 43, 1), (tide.GroupId, tide.FishStartId, tide.TimeLimit, tide.BackgroundId));

        Step(10);
        var entered = Enter(you, 0, 0);
        Assert.Equal((1, 33, 1), (entered.LocationId, entered.FishGroupRemainTime, entered.BackgroundId));
        Assert.False(you.Send(new C2S_FishingSelfFreezeMsg(1, 1, 15)).Result);
        Step(32);
        Assert.Empty(Pushes<S2C_FishNewFishMsg>(me));

        Step(2);
        Assert.Equal(tide.FishStartId + 1000, Pushes<S2C_FishNewFishMsg>(me)[0].FishId);
        Step(10);
        Assert.Equal(1, Pushes<S2C_FishNewFishGroupMsg>(you).Single().GroupId);
    }

    [Fact]
    public void A_fish_is_paid_once_the_other_killer_books_its_report_less_the_win_and_only_the_payer_is_heard()
    {
        Enter(me, 0, 0);
        Enter(you, 0, 0);
        Step(1);
        you.TakePushes();
        me.TakePushes();

        Assert.True(me.Send(new C2S_FishingSelfFireMsg(1, 0, 0.5f, 5, 995, 0)).Result);
        Assert.True(me.Send(new C2S_FishingSelfFireMsg(1, 0, 0.5f, 5, 990, 0)).Result);
        Assert.True(me.Send(new C2S_FishingSelfKillFishMsg(1, 0, 1, 5, 10, 50, 1040)).Result);
        Assert.Equal(Money.From(1040), server.Balance(Me));
        var heard = you.TakePushes();
        Assert.Equal(new S2C_FishOtherFireMsg(1, 0, 0.5f, 5, 5, 995), Of<S2C_FishOtherFireMsg>(heard)[0]);
        Assert.Equal(new S2C_FishOtherKillFishMsg(1, 0, 1, 50, 990), Of<S2C_FishOtherKillFishMsg>(heard).Single());

        // A re-sent kill is answered as before and pays nothing twice.
        Assert.True(me.Send(new C2S_FishingSelfKillFishMsg(1, 0, 1, 5, 0, 50, 1040)).Result);
        Assert.Equal(Money.From(1040), server.Balance(Me));

        Assert.False(you.Send(new C2S_FishingSelfKillFishMsg(1, 1, 1, 5, 5, 50, 545)).Result);
        Assert.False(you.Send(new C2S_FishingSelfKillFishMsg(1, 1, 99, 5, 5, 50, 545)).Result);
        Assert.Equal(Money.From(495), server.Balance(You));
        Assert.Empty(Pushes<S2C_FishOtherKillFishMsg>(me));
    }

    [Fact]
    public void Cards_and_the_free_game_are_kept_across_visits_and_a_used_card_is_taken_off()
    {
        Enter(me, 0, 0);
        var none = me.Send(new C2S_FishingGetGameDataMsg(1, 0));
        Assert.Equal(new S2C_FishingGetGameDataReplyMsg(0, false, 90, 20, 100, 5), none);

        var saved = new FishGameData(RemainFrozen: 3, RemainLock: 0, 5, 4, 25);
        me.Send(new C2S_FishingSelfFireMsg(1, 0, 0, 5, 1000, saved.Code));
        Assert.True(me.Send(new C2S_FishingSelfKillFishMsg(1, 0, -4, -4, 0, 0, 1000)).Result);
        Assert.True(me.Send(new C2S_FishingSelfKillFishMsg(1, 0, -5, -5, 0, 0, 1000)).Result);
        Assert.True(me.Send(new C2S_FishingExitGameMsg(1, 0, 1000)).Result);

        Enter(me, 1, 0);
        var kept = me.Send(new C2S_FishingGetGameDataMsg(1, 0));
        Assert.Equal((saved with { RemainFrozen = 2 }, true), (new FishGameData(kept.DataCode), kept.Result));
        Assert.False(me.Send(new C2S_FishingSelfKillFishMsg(1, 0, -3, -3, 0, 0, 1000)).Result);
    }

    [Fact]
    public void Credit_moves_to_the_figure_reported_but_never_below_zero_nor_to_no_number()
    {
        Enter(me, 0, 0);

        me.Send(new C2S_FishingSelfFireMsg(1, 0, 0, 5, -20, 0));
        Assert.Equal(Money.Zero, server.Balance(Me));
        Assert.False(me.Send(new C2S_FishingSelfFireMsg(1, 0, 0, 5, float.NaN, 0)).Result);
        Assert.False(me.Send(new C2S_FishingExitGameMsg(1, 0, float.NaN)).Result);
        Assert.True(me.Send(new C2S_FishingExitGameMsg(1, 0, 12.5f)).Result);
        Assert.Equal(Money.From(12.5), server.Balance(Me));
    }

    [Fact]
    public void A_freeze_reaches_the_others_and_a_seat_left_or_lost_is_freed_for_them()
    {
        Enter(me, 0, 0);
        Enter(you, 0, 0);
        Step(1);
        me.TakePushes();

        Assert.True(you.Send(new C2S_FishingSelfFreezeMsg(1, 1, 15)).Result);
        Assert.True(you.Send(new C2S_FishingSelfFreezeMsg(1, 1, 7)).Result);
        Assert.False(you.Send(new C2S_FishingSelfFreezeMsg(1, 1, 16)).Result);
        Assert.False(you.Send(new C2S_FishingSelfFreezeMsg(1, 1, 0)).Result);
        Assert.Equal([new S2C_FishOtherFreezeMsg(1, 1, 0, 15), new S2C_FishOtherFreezeMsg(1, 1, 0, 7)], Pushes<S2C_FishOtherFreezeMsg>(me));

        server.Disconnect(you);
        Step(9);
        Assert.Empty(Pushes<S2C_FishOtherExitGameMsg>(me));
        Step(2);
        Assert.Equal(new S2C_FishOtherExitGameMsg(1, 1), Pushes<S2C_FishOtherExitGameMsg>(me).Single());
    }

    [Fact]
    public void A_house_player_sits_beside_one_person_fires_kills_young_fish_by_the_odds_and_leaves_with_the_person()
    {
        server.Core.Run(() =>
        {
            var fish = server.Core.Get<FishService>();
            (fish.HousePlayers, fish.RtpSetting) = (1, 50_000);
        });
        var entry = Enter(me, 0, 0);
        Assert.Equal([1000f, FishHouse.Purse, -1, -1], entry.LocationsCredit);
        Assert.Equal(50_000, me.Send(new C2S_FishingGetGameDataMsg(1, 0)).RTPSetting);

        // The first seeds come a second in; their fish are fair game from three seconds on.
        Walk(3.9);
        Assert.Empty(Pushes<S2C_FishOtherKillFishMsg>(me));
        Walk(1);
        var heard = me.TakePushes();
        Assert.All(Of<S2C_FishOtherFireMsg>(heard), shot => Assert.Equal(1, shot.LocationId));
        Assert.InRange(Of<S2C_FishOtherFireMsg>(heard).Count + Of<S2C_FishOtherLockFireMsg>(heard).Count, 2, 3);

        // At that rate every young fish dies at once, and the person's report of one comes too late.
        var kill = Of<S2C_FishOtherKillFishMsg>(heard)[0];
        Assert.Equal((1, 1), (kill.FishId, kill.LocationId));
        Assert.False(me.Send(new C2S_FishingSelfKillFishMsg(1, 0, 1, 5, 5, 50, 1045)).Result);

        Assert.True(me.Send(new C2S_FishingExitGameMsg(1, 0, 995)).Result);
        Assert.Empty(server.Core.Run(() => server.Core.Get<FishService>().Pools.Single().Seats.OfType<FishSeat>().ToList()));
    }

    private static S2C_FishingEnterGameReplyMsg Enter(TestClient client, int pool, int location) =>
        client.Send(new C2S_FishingEnterGameMsg(pool, location, 0, FishService.AlgorithmVersion));

    private static List<T> Pushes<T>(TestClient client)
        where T : IGameMessage => Of<T>(client.TakePushes());

    private static List<T> Of<T>(List<NetBaseMessage> pushes)
        where T : IGameMessage
    {
        var id = typeof(T).Name switch
        {
            nameof(S2C_FishOtherEnterGameMsg) => NetMessageId.FishingOhterEnterGame,
            nameof(S2C_FishNewFishMsg) => NetMessageId.FishingNewFish,
            nameof(S2C_FishNewFishGroupMsg) => NetMessageId.FishingNewFishGroup,
            nameof(S2C_FishOtherFireMsg) => NetMessageId.FishingOtherFire,
            nameof(S2C_FishOtherLockFireMsg) => NetMessageId.FishingOtherLockFire,
            nameof(S2C_FishOtherKillFishMsg) => NetMessageId.FishingOtherKillFish,
            nameof(S2C_FishOtherFreezeMsg) => NetMessageId.FishingOtherFreeze,
            nameof(S2C_FishOtherExitGameMsg) => NetMessageId.FishingOtherExitGame,
            _ => throw new ArgumentException(typeof(T).Name),
        };
        return [.. pushes.Where(push => push.MessageId == id).Select(push => push.Open<T>()!)];
    }

    private void Step(double seconds) => server.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Time in small steps, so that every alarm rings at its own moment.</summary>
    private void Walk(double seconds)
    {
        for (var walked = 0.0; walked < seconds - 1e-9; walked += 0.1)
        {
            Step(0.1);
        }
    }
}
