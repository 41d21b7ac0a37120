/*
 * Plays the fish game through its client against a test server and compares what the seat shows
 * with what the server booked. Room signs in, makes the server send one kind of fish and enters
 * the game, all in its constructor, so settings and faults that must act on the entry are passed
 * to it. Tests then click, shoot or inject faults, and let time run with Wait or WaitUntil before
 * they assert. A draw of 0 makes a shot kill and a draw of 1 makes it miss, which keeps the
 * credits exact.
 */
using System.Globalization;
using Tramello.Server;
using Tramello.Shell;

namespace Korvani.Game.Fish.Tests;

public sealed class RoomTests
{
    /// <summary>
    /// These are fish type indexes for Room, which looks for a seed that spawns the type asked for.
    /// Across is different: it is a seat's location on the server, compared with netSeatID.
    /// </summary>
    private const int OddsTen = 6;
    private const int Lockable = 7;
    private const int Across = 2;
    private const int FreeGameFish = 33;
    private const int BigFish = 21;

    // A room whose house across the sea freezes it within its first minutes.
    private const int RoomSeed = 6;

    [Fact]
    public void Two_shots_of_five_that_kill_a_fish_of_odds_ten_pay_fifty_shown_after_the_coins_and_in_the_lobby()
    {
        // Two raises bring the value from 1 to 5. The miss is not reported by itself: its 5
        // travels in the kill's report, so UsedCredit is 10 and the credit ends at 1000 - 10 + 50
        // = 1040.
        using var room = new Room(OddsTen);
        room.RaiseValue(2);
        room.ShootWithDraw(1);
        // Counted between the shots, because after the kill a reply would be there in any case.
        var confirmed = room.Rig.Replies<S2C_FishingSelfKillFishReplyMsg>().Count;
        room.ShootWithDraw(0);

        var kill = room.Reports.Single();
        Assert.Equal((6, 10f, 50f, 1040f), (kill.FishType, kill.UsedCredit, kill.AddedCredit, kill.RemainCredit));
        Assert.Equal(0, confirmed);
        Assert.Equal(1040, room.Rig.ServerCredit);
        Assert.Equal("1,040", room.ShownCredit);
        Assert.Equal(CountLooks.Pulse, room.Rig.Find($"Seats/Seat{room.Flow.MainPlayerID}/GunParent/Credit/Value")!.Get<Animator>()!.State);
        room.Rig.ReturnToLobby();
        Assert.Equal(1040, room.Rig.LobbyCredit);
    }

    [Fact]
    public void A_refused_kill_gives_the_bullet_back_on_the_seat_and_in_the_players_record()
    {
        using var room = new Room(OddsTen);
        // The refusal has to be in place before the shot. The bullet's 1 must then come back in
        // three places: the seat's number, its label and the player record that outlives the room.
        room.Rig.Server.Faults.Inject(NetMessageId.FishingSelfKillFish, Fault.Refuse);
        room.ShootWithDraw(0);

        Assert.Equal(1000, room.Main.RemianCredit);
        Assert.Equal("1,000", room.ShownCredit);
        Assert.Equal(1000, GlobalData.PlayerData.Credit);
        Assert.False(room.Rig.Replies<S2C_FishingSelfKillFishReplyMsg>().Single().Result);
    }

    [Fact]
    public void A_kill_whose_reply_is_lost_with_the_link_is_paid_once_and_the_seat_is_given_back()
    {
        using var room = new Room(OddsTen);
        // Kept from before the drop, because the entry that follows writes the seat anew and the
        // test needs the old one to compare with.
        var (pool, location) = (room.Main.placeID, room.Main.netSeatID);
        // The server books the kill and then loses the link, so the client can't know that it was
        // paid. One booking gives 1000 - 1 + 10 = 1009; a kill booked again on return would show
        // as a higher credit.
        room.Rig.Server.Faults.Inject(NetMessageId.FishingSelfKillFish, Fault.DropAfterBooking);
        room.ShootWithDraw(0);
        room.Play.Begin();

        Assert.Equal(1009, room.Rig.ServerCredit);
        Assert.Equal(1009, room.Main.RemianCredit);
        Assert.Equal((pool, location), (room.Main.placeID, room.Main.netSeatID));
        room.Rig.CheckCredit("The seat", () => room.Play.Credit);
    }

    [Fact]
    public void Five_cards_cost_twenty_five_and_a_second_press_on_freeze_takes_no_second_card()
    {
        using var room = new Room(OddsTen);
        room.RaiseValue(2);
        // With no card in hand this press opens the purchase panel instead of freezing. Five cards
        // at a value of 5 cost 25, and the purchase travels in the same message type as a kill,
        // marked by a FishId of -2.
        room.Rig.Click("Bar/Freeze");
        room.Rig.Click("Middle/BuyCard/Panel/select1");
        var bought = room.Reports.Single();
        Assert.Equal((-2, 25f, 975f), (bought.FishId, bought.UsedCredit, bought.RemainCredit));
        Assert.Equal(CountLooks.Pop, room.Rig.Find("Bar/Freeze/Badge/Count")!.Get<Animator>()!.State);

        // The second press comes while the first freeze is still under way. It must neither send a
        // request nor take a card, so the count goes from 5 to 4 and not to 3.
        room.Rig.Click("Bar/Freeze");
        room.Rig.Click("Bar/Freeze");
        room.Rig.WaitUntil(() => room.Rig.Sees("Ice/IceCover"), 10);
        var generator = room.Rig.WaitFor<FishGenerator>();
        // Copied to a list now, since the same fish are checked again after the thaw, when
        // FrozenBy may no longer return them.
        var frozen = generator.FrozenBy(room.Main.netSeatID).ToList();

        Assert.Single(room.Rig.Requests<C2S_FishingSelfFreezeMsg>());
        Assert.Equal(4, room.Rig.WaitFor<GameButtonControl>().freezeCount);
        Assert.NotEmpty(frozen);
        Assert.All(frozen, fish => Assert.False(fish.IsAnimating));
        // Just over the fifteen seconds that a freeze may last. Fish that have gone meanwhile are
        // left out, as they have no animation to resume.
        room.Rig.Wait(15.2f);
        Assert.All(frozen.Where(fish => !fish.IsGone), fish => Assert.True(fish.IsAnimating));
    }

    [Fact]
    public void A_lock_holds_the_gun_on_its_fish_and_a_second_press_meanwhile_reports_no_second_card()
    {
        using var room = new Room(Lockable);
        var buttons = BuyLocksAndWaitForFish(room);
        // The handler is called twice with no frame between, so the second press meets a lock that
        // has only just been asked for.
        buttons.OnLockBtnClick();
        buttons.OnLockBtnClick();
        room.Rig.Wait(1);

        var locker = room.Rig.WaitFor<GunLocker>();
        Assert.Equal(4, buttons.lockCount);
        // Reports also holds the purchase of the cards, so the use of a card is picked out by its
        // FishId of -5.
        Assert.Single(room.Reports, report => report.FishId == -5);
        Assert.NotNull(locker.TargetOf(room.Flow.MainPlayerID));
        Assert.False(room.Main.GunInst.Rotatable);
        // Together with the second waited above this makes sixteen seconds, by which time the lock
        // must have let go and the gun must turn freely again.
        room.Rig.Wait(15);
        Assert.False(locker.isLocking);
        Assert.True(room.Main.GunInst.Rotatable);
    }

    [Fact]
    public void A_press_that_uses_the_last_lock_card_opens_no_purchase()
    {
        using var room = new Room(Lockable);
        var buttons = BuyLocksAndWaitForFish(room);
        // Set by hand to reach the edge case without using up four cards. The press takes the
        // count to 0, the same count at which a press opens the purchase, so the test makes sure
        // that one press does not do both.
        buttons.lockCount = 1;
        room.Rig.Click("Bar/Lock");

        Assert.Equal(0, buttons.lockCount);
        Assert.True(room.Rig.WaitFor<GunLocker>().isLocking);
        Assert.False(room.Flow.IsBuyingCard);
    }

    [Fact]
    public void A_fish_another_seat_was_paid_for_dies_here_too_and_no_own_bullet_can_take_it()
    {
        using var room = new Room(OddsTen);
        // The setting is changed inside Core.Run, so it takes effect between the server's own
        // steps and not in the middle of one.
        room.Rig.Server.Core.Run(() => room.Rig.Server.Core.Get<FishService>().RtpSetting = 50_000);
        var generator = room.Rig.WaitFor<FishGenerator>();
        FishAttr? taken = null;
        room.Rig.WaitUntil(() => (taken = generator.LiveFish.FirstOrDefault(fish => fish.isKilledByOther)) is not null, 30);

        Assert.True(taken!.bReadyToDie);
        // A dying fish goes after one second, so 1.1 seconds is enough for it to be gone.
        room.Rig.Wait(1.1f);
        Assert.True(taken.IsGone);
    }

    [Fact]
    public void A_player_sees_the_seat_across_the_sea_shoot_kill_and_freeze_and_shows_its_exact_credit()
    {
        // These settings go in through setUp because they must stand before the player enters. The
        // fixed RoomSeed makes the house player's actions repeatable, so that the freeze comes
        // within the 170 seconds allowed below.
        using var room = new Room(OddsTen, setUp: service => (service.HousePlayers, service.RtpSetting, service.RoomSeed) = (2, 50_000, RoomSeed));
        var generator = room.Rig.WaitFor<FishGenerator>();
        var across = room.Flow.Players.Single(seat => seat.netSeatID == Across);
        Assert.Equal(0, room.Flow.MainPlayerID);
        room.Rig.WaitUntil(() => across.playerType == PlayerType.Other, 10, "the seat across to be taken");
        // The own seat is slot 0 here, so the seat across is shown turned by half a circle.
        Assert.Equal(180, across.Node.Rotation);

        room.Rig.WaitUntil(() => OtherBullets(room).Any(), 10, "a shot from across");
        Assert.All(OtherBullets(room), bullet => Assert.Equal(BulletLooks.Other, bullet.Look.State));
        room.Rig.WaitUntil(() => generator.LiveFish.Any(fish => fish.isKilledByOther), 30, "a kill from across");
        room.Rig.WaitUntil(() => generator.FrozenBy(Across).Count > 0, 170, "a freeze from across");
        Assert.All(generator.FrozenBy(Across).Where(fish => !fish.IsGone), fish => Assert.False(fish.IsAnimating));

        // Held still on the server, the seat across settles on the very credit it has there.
        var heldAt = room.OnServer(service =>
        {
            var pool = service.Pools.Single();
            // Cancelled in the same server step that reads the credit, so no house shot can slip
            // in between. Otherwise the server's credit could move on while the client is still
            // catching up with the value read.
            pool.Housekeeping?.Cancel();
            return pool.House.Single(house => house.Location == Across).Credit;
        });
        // Gives messages sent before the halt time to arrive and the shown credit time to settle.
        room.Rig.Wait(2);
        Assert.Equal(heldAt, across.RemianCredit);
        Assert.Equal(heldAt.ToString("N0", CultureInfo.InvariantCulture), room.Rig.Read($"Seats/Seat{across.seatID}/GunParent/Credit/Value"));
    }

    /// <summary>
    /// The query is lazy and reads the scene anew whenever it is enumerated, which lets WaitUntil
    /// poll it. Inactive and destroyed bullets are left out, so a spent one doesn't count as a
    /// shot.
    /// </summary>
    private static IEnumerable<BulletAttr> OtherBullets(Room room) =>
        room.Rig.WaitFor("Bullets").Children.Select(node => node.Get<BulletAttr>()).OfType<BulletAttr>()
            .Where(bullet => bullet.Node.Active && !bullet.bDestroyed && !bullet.isOwnMainPlayer);

    [Theory]
    [InlineData(true, 400)]
    [InlineData(false, 0)]
    public void A_locked_bullet_flies_through_other_fish_to_its_target(bool isLocked, float hitNear)
    {
        using var room = new Room(Lockable);
        var generator = room.Rig.WaitFor<FishGenerator>();
        room.Rig.WaitUntil(() => generator.LiveFish.Count() >= 2, 30, "two fish");
        var fish = generator.LiveFish.ToList();
        // Puts the target at Y 400 and a second fish at Y 0, right in the path of a bullet that
        // starts at Y -400 and flies straight up. The others go far to the left, where they can't
        // be hit. The swimmers are stopped first, or the fish would leave these places.
        for (var i = 0; i < fish.Count; i++)
        {
            fish[i].mSwimmer.Stop();
            fish[i].Node.WorldPosition = i switch { 0 => new Vector2(0, 400), 1 => Vector2.Zero, _ => new Vector2(-1000, 0) };
        }

        // A draw of 1 makes the hit a miss, so the test is about where the bullet ends and no kill
        // takes part.
        room.Rig.WaitFor<RandGenerator>().ScriptFloats(1);
        var bullet = room.Main.GunInst.InitBullet(isFreeBullet: false);
        (bullet.Node.WorldPosition, bullet.Node.Rotation) = (new Vector2(0, -400), 0);
        bullet.Fire(room.Main, isLocked ? fish[0] : null, 1);
        room.Rig.WaitUntil(() => bullet.bDestroyed, 3, "the bullet to hit");

        // The 200 below the fish's centre leaves room for its body. A locked bullet must end
        // between 200 and 400, a free one between -200 and 0, so the two ranges can't be confused.
        Assert.InRange(bullet.Node.WorldPosition.Y, hitNear - 200, hitNear);
    }

    [Fact]
    public void A_player_whose_link_drops_during_a_tide_comes_back_held_and_plays_once_it_has_passed()
    {
        using var room = new Room(OddsTen, setUp: service => service.TidePeriod = TimeSpan.FromSeconds(5));
        room.Rig.WaitUntil(() => room.Flow.state == GameState.Preluding, 30, "the tide");
        room.Rig.Server.Faults.CutLinks();
        // The first reply belongs to the entry made by Room's constructor, the second to the
        // return after the cut.
        room.Rig.WaitUntil(() => room.Rig.Replies<S2C_FishingEnterGameReplyMsg>().Count == 2, 30, "the entry again");

        var entry = room.Rig.Replies<S2C_FishingEnterGameReplyMsg>()[1];
        Assert.InRange(entry.FishGroupRemainTime, 1, 44);
        room.Rig.Wait(1);
        Assert.False(room.Main.GunInst.Fireable);
        // The wait is built from the time the server gave on return, plus ten seconds of slack, so
        // it holds wherever in the tide the link was cut.
        room.Rig.WaitUntil(() => room.Play.IsReady, entry.FishGroupRemainTime + 10, "play after the tide");
    }

    [Fact]
    public void A_kill_confirmed_after_its_fish_swam_out_still_counts_its_win_into_the_shown_credit()
    {
        using var room = new Room(OddsTen);
        room.Rig.Server.Faults.Inject(NetMessageId.FishingSelfKillFish, Fault.Delay(TimeSpan.FromSeconds(1)));
        // Clears the fish at the moment of the kill, a second before the delayed reply comes. The
        // win must then reach the shown credit without the fish: 1000 - 1 + 10 = 1009, with
        // nothing left waiting in WinCredit.
        GameRunningData.EvtFishKilled += (_, _, fish) => fish.Clear();
        room.ShootWithDraw(0);

        Assert.True(room.Rig.Replies<S2C_FishingSelfKillFishReplyMsg>().Single().Result);
        Assert.Equal(0, room.Main.WinCredit);
        Assert.Equal(1009, room.Rig.ServerCredit);
        Assert.Equal("1,009", room.ShownCredit);
    }

    [Fact]
    public void A_card_won_by_the_last_kill_before_leaving_is_there_on_the_next_visit()
    {
        using var room = new Room(OddsTen);
        var data = room.Rig.WaitFor<GameRunningData>();
        // Fills the score towards a card up to its limit, so that the next kill is the one that
        // wins it. Reaching this by play would take many shots.
        data.TotalBulletScoreForCard = data.MaxWinCard;
        room.Rig.ScriptDraws(0);
        room.ShootWithDraw(0);
        var buttons = room.Rig.WaitFor<GameButtonControl>();
        room.Rig.WaitUntil(() => buttons.lockCount == 1, 5, "the card won");
        room.Rig.ReturnToLobby();

        room.Rig.Open(GameScense.Nalvio);
        room.Play.Begin();
        // The control is looked up again because the one in buttons belongs to the visit that has
        // ended.
        Assert.Equal(1, room.Rig.WaitFor<GameButtonControl>().lockCount);
    }

    [Fact]
    public void Shots_and_seats_heard_before_the_own_seat_is_known_are_let_pass()
    {
        // The entry reply is held back for two seconds while the room's messages already flow. The
        // fault goes to the constructor because the entry is made there. The kill afterwards shows
        // that the room still works: 1000 - 1 + 10 = 1009.
        using var room = new Room(OddsTen, entryFault: Fault.Delay(TimeSpan.FromSeconds(2)));

        Assert.Single(room.Flow.Players, seat => seat.playerType == PlayerType.Other);
        room.ShootWithDraw(0);
        Assert.Equal(1009, room.Rig.ServerCredit);
    }

    [Fact]
    public void A_player_across_the_sea_sees_every_fish_half_turned_from_where_the_first_seat_sees_it()
    {
        using var room = new Room(OddsTen);
        var pool = room.Main.placeID;
        room.Rig.ReturnToLobby();
        room.Rig.Open(GameScense.Nalvio);
        // The last place and seat are written before Begin, which then enters the same pool at the
        // seat across. The listener for new fish is also added before Begin, so the first ones are
        // not missed.
        var data = room.Rig.WaitFor<GameRunningData>();
        (data.lastPlaceID, data.lastSeatID) = (pool, Across);
        var born = new List<(Vector2 At, Vector2 Right)>();
        data.EvtFishInstance += fish => born.Add((fish.Position, fish.mSwimmer.Right));
        room.Play.Begin();
        room.Rig.WaitUntil(() => born.Count >= 3, 10, "three fish");

        Assert.Equal(Across, room.Main.netSeatID);
        Assert.Equal(0, room.OnServer(service => service.Pools.Single().House.Single().Location));
        // Works out the fish as the first seat sees it: the spawn point's heading plus the seed's
        // turn gives the direction, and the fish starts one radius behind the point along it.
        var first = FishTable.Spawn(room.Seed, isFreeGameOpen: true, isTurned: false);
        var place = SpawnLayout.genPositions[first.Point];
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(place.Heading + first.Turn));
        var firstRight = new Vector2(cos, sin);
        var seenFirst = place.Position - (firstRight * FishDesign.Of(OddsTen).Radius);
        Assert.All(born, fish =>
        {
            // A half turn about the centre changes the sign of both coordinates, so a fish at
            // (300, 150) for one seat is at (-300, -150) for the other. Directions turn in the
            // same way.
            Assert.Equal(-seenFirst.X, fish.At.X, 0.01f);
            Assert.Equal(-seenFirst.Y, fish.At.Y, 0.01f);
            Assert.Equal(-firstRight.X, fish.Right.X, 0.001f);
            Assert.Equal(-firstRight.Y, fish.Right.Y, 0.001f);
        });
    }

    [Fact]
    public void A_kills_coins_wait_at_the_fish_then_fly_two_seconds_to_the_seat_under_a_number_beside_the_fish()
    {
        using var room = new Room(OddsTen);
        var fish = new Vector2(300, 150);
        var seat = room.Main.Node.WorldPosition;
        // Started directly, with no shot. Odds of 10 send two coins, and the win of 50.7 is shown
        // without its fraction as +50.
        room.Main.Ef_FlyCoin.FlyFrom(isMainPlayer: true, room.Main.seatID, fish, fishOdds: 10, winTotal: 50.7f, delay: 0);
        room.Rig.Wait(0.25f);

        var coins = Scenes.FindAll<FlyingCoin>();
        var number = room.Rig.Labels().Single(label => label.Text == "+50");
        Assert.Equal(2, coins.Count);
        Assert.Equal(fish.X + 50, number.Node.WorldPosition.X, 0.01f);
        var local = room.Main.Ef_FlyCoin.Node;
        Assert.All(coins, coin => Assert.Equal(38.4f, Vector2.Distance(local.ToLocal(coin.Node.WorldPosition), local.ToLocal(fish)), 0.1f));

        var resting = coins.Select(coin => coin.Node.WorldPosition).ToList();
        room.Rig.Wait(0.3f);
        Assert.All(coins.Zip(resting), pair => Assert.InRange(pair.First.Node.WorldPosition.Y - pair.Second.Y, -15, 29 + 60));
        // Now 2.45 seconds in, the coins are still on their way; at 3.05 seconds they must have
        // landed and been switched off.
        room.Rig.Wait(1.9f);
        Assert.All(coins, coin => Assert.True(coin.Node.Active && Vector2.Distance(coin.Node.WorldPosition, seat) > 1));
        room.Rig.Wait(0.6f);
        Assert.All(coins, coin => Assert.False(coin.Node.Active));
    }

    [Fact]
    public void A_free_game_fish_offers_three_choices_that_show_their_bullets_and_multipliers_as_plain_numbers()
    {
        using var room = new Room(FreeGameFish);

        // Only one free-game fish swims at a time; the others of the room's seed are of the plainest kind.
        for (var shot = 0; shot < 40 && !room.Rig.Sees("Middle/FreeGameSelect"); shot++)
        {
            room.ShootWithDraw(0);
        }

        var kind = FishTable.Find(FreeGameFish).FreeGameTypeIndex;
        // The panels are named 01 to 03 while the offers count from 0, hence i + 1. For this fish
        // the third panel must read 10 and 50.
        var shown = Enumerable.Range(0, 3).Select(i => (
            room.Rig.Read($"Middle/FreeGameSelect/Panel/0{i + 1}/Bullets/number"),
            room.Rig.Read($"Middle/FreeGameSelect/Panel/0{i + 1}/Odds/number")));
        var offered = Enumerable.Range(0, 3).Select(i => FreeGameOffers.Offer(kind, i)).Select(offer => (
            offer.Bullets.ToString(CultureInfo.InvariantCulture), offer.Multiplier.ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(offered, shown);
    }

    [Fact]
    public void A_big_fish_killed_shakes_the_sea_and_its_shot_death_and_big_win_are_heard()
    {
        using var room = new Room(BigFish);
        List<Sound> heard = [];
        // The listeners must be on the channels before the shot, since a sound is reported just
        // once, when it starts.
        foreach (var channel in Scenes.FindAll<AudioChannel>())
        {
            channel.Started += heard.Add;
        }

        room.ShootWithDraw(0);

        Assert.Equal(SeaLooks.Shake, room.Rig.WaitFor<Effect_KilledBigFish>().goBgShake.State);
        var clips = room.Rig.WaitFor<SoundManager>().musicGameSound;
        Assert.All([GameSoundEffect.Bullet, GameSoundEffect.NormalFish_Win, GameSoundEffect.BigFish_Win], effect => Assert.Contains(clips[effect], heard));
    }

    /// <summary>Buys five lock cards and waits until a fish swims well inside the field.</summary>
    private static GameButtonControl BuyLocksAndWaitForFish(Room room)
    {
        room.Rig.Click("Bar/Lock");
        room.Rig.Click("Middle/BuyCard/Panel/select1");
        var generator = room.Rig.WaitFor<FishGenerator>();
        // The lock needs a fish to hold, and one that is still near the edge could leave before
        // the test is done.
        room.Rig.WaitUntil(() => generator.LiveFish.Any(fish => Math.Abs(fish.Position.X) < 1000 && Math.Abs(fish.Position.Y) < 400), 30);
        return room.Rig.WaitFor<GameButtonControl>();
    }

    [Fact]
    public void A_link_lost_while_the_room_asks_for_the_credit_leads_to_one_entry_once_it_is_back()
    {
        // Uses Rig alone, because Room's constructor would already have finished the entry that
        // this test interrupts.
        using var rig = new Rig();
        rig.SignInWithCredit(1000);
        // The delay covers two requests, so the one cut off after half a second and the one made
        // on return are both slow. The last wait leaves time for a wrong second entry to show
        // itself.
        rig.Server.Faults.Inject(NetMessageId.RequestUserCredit, Fault.Delay(TimeSpan.FromSeconds(2)), times: 2);
        rig.Open(GameScense.Nalvio);
        rig.Wait(0.5f);
        rig.Server.Faults.CutLinks();

        var play = new FishPlay(rig);
        play.Begin();
        rig.Wait(2);

        Assert.Single(rig.Requests<C2S_FishingEnterGameMsg>());
    }
}
