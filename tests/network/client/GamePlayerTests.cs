/*
 * Checks what a GamePlayer leaves on the device and what the next one finds there. The constructor
 * installs a fresh in-memory device before each test, and a second GamePlayer stands for a
 * restart, since the stores are all that the two share. Codes and numbers belong in the protected
 * store, while favourites are read from the preferences.
 */
using Tramello.Engine;

namespace Korvani.GameNetwork.Tests;

public sealed class GamePlayerTests
{
    public GamePlayerTests() => Device.Install(DeviceSetup.InMemory());

    [Theory]
    [InlineData(PlayerAccountPolicy.AutoLogin, "code", "55501234")]
    [InlineData(PlayerAccountPolicy.KeepMobile, "", "55501234")]
    [InlineData(PlayerAccountPolicy.KeepNone, "", "")]
    public void The_policy_decides_what_is_kept_of_a_verified_account(PlayerAccountPolicy policy, string code, string number)
    {
        var player = new GamePlayer { AccountPolicy = policy, MobileNumber = "55501234" };
        // The policy is set before this call, which is where it decides what to keep; the player
        // type survives under each of the three policies.
        player.SetAuthCode(PlayerType.Verified, "code");

        var restarted = new GamePlayer();

        Assert.Equal((PlayerType.Verified, code, number), (restarted.Type, restarted.AuthCode, restarted.MobileNumber));
        Assert.Equal(code, Device.ProtectedStore.GetString("RegisteredPlayerAuthCode"));
        Assert.Equal(number, Device.ProtectedStore.GetString("MobileNunber"));
        Assert.False(Device.Preferences.Has("RegisteredPlayerAuthCode") || Device.Preferences.Has("MobileNunber"));
    }

    [Fact]
    public void A_quick_start_code_is_always_stored_but_loaded_only_when_chosen()
    {
        new GamePlayer { AccountPolicy = PlayerAccountPolicy.KeepNone }.SetAuthCode(PlayerType.NotVerified, "guest");

        var restarted = new GamePlayer();

        // The stored code stays out of AuthCode until InitAuthCode asks for its own type; asking
        // for a type without a code returns false.
        Assert.Equal("", restarted.AuthCode);
        Assert.False(restarted.InitAuthCode(PlayerType.Demo));
        Assert.True(restarted.InitAuthCode(PlayerType.NotVerified));
        Assert.Equal("guest", restarted.AuthCode);
    }

    [Fact]
    public void Clearing_forgets_the_code_for_good_and_the_favourites_until_the_next_start()
    {
        var player = new GamePlayer { FavoriteCode = uint.MaxValue, PictureId = 4 };
        player.SetAuthCode(PlayerType.Demo, "demo");

        player.ClearPlayerInfo(PlayerType.Demo);
        var restarted = new GamePlayer();

        // Clearing resets the favourites in memory only, so the restarted player reads the stored
        // value back. The commission flag follows FavoriteCode: true at 0, false with all bits
        // set.
        Assert.Equal((0u, true), (player.FavoriteCode, player.BaccaratHasCommission));
        Assert.Equal((uint.MaxValue, false, 0), (restarted.FavoriteCode, restarted.BaccaratHasCommission, restarted.PictureId));
        Assert.Equal(PlayerType.Unknown, restarted.Type);
        Assert.False(restarted.InitAuthCode(PlayerType.Demo));
    }

    [Fact]
    public void A_reset_empties_both_stores()
    {
        var player = new GamePlayer { DeviceCode = "device", GetBetaVersion = true };
        player.SetAuthCode(PlayerType.Demo, "demo");

        player.ResetAll();
        var restarted = new GamePlayer();

        Assert.Equal(("", false), (restarted.DeviceCode, restarted.GetBetaVersion));
        Assert.False(restarted.InitAuthCode(PlayerType.Demo));
    }

    [Fact]
    public void Unreadable_favourites_are_none()
    {
        // A uint cannot hold -1, so the text fails to parse and the code falls back to 0.
        Device.Preferences.SetString("FavoriteCode", "-1");

        Assert.Equal(0u, new GamePlayer().FavoriteCode);
    }
}
