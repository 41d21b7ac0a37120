/*
 * Works the support panel: its mail, store and web links, and the developer switches that eleven
 * taps on the version reveal. TapVersion enters the panel through the lobby's menu, so each call
 * is a new visit and needs a signed-in player in the lobby. What a reset or a hidden setting has
 * stored is checked by constructing a second GamePlayer, which reads the saved values afresh.
 */
namespace Tramello.Shell.Tests;

public sealed class SupportTests
{
    private static GamePlayer Player => GlobalData.PlayerData;

    [Theory]
    [InlineData(DevicePlatform.Desktop, Links.AndroidStorePage)]
    [InlineData(DevicePlatform.Ios, Links.AppStorePage + "?action=write-review")]
    public void The_entries_open_an_escaped_mail_the_store_and_the_site(DevicePlatform platform, string store)
    {
        using var rig = new Rig(new() { Platform = platform });
        rig.SignIn();
        (Player.Name, Player.MobileNumber) = ("A b+c&cc=x", "91234567");
        rig.ChooseFromMenu("Support");
        Array.ForEach(["Email", "Rate", "Web"], rig.Click);

        // The name holds a space, a plus, an ampersand and an equals sign. Escaped, they stay part
        // of the subject; left bare, "&cc=x" would add a header field to the mail.
        var mail = "mailto:support@example.com?subject=Need%20Suppprt%20from%20A%20b%2Bc%26cc%3Dx(91234567)"
            + $"&body={Uri.EscapeDataString("請描述你的問題:")}";
        Assert.Equal([mail, store, Links.WebSite], rig.Services.OpenedLinks);
    }

    [Fact]
    public void The_eleventh_tap_of_a_visit_reveals_switches_that_follow_the_player_record()
    {
        using var rig = new Rig();
        rig.SignIn();
        Player.GetBetaVersion = true;
        // Ten taps reveal nothing, and leaving the panel starts the count again: after ten more,
        // the one tap that follows is the eleventh of this visit, though the twenty-first in all.
        TapVersion(rig, 10);
        Assert.Equal(("Version: 1.3.0", false), (rig.Read("Version"), rig.Sees("Developer")));
        rig.Click("Back");
        TapVersion(rig, 10);
        Assert.False(rig.Sees("Developer"));

        rig.Click("Version");
        rig.Click("TestMode");
        rig.Click("Beta");
        // Test mode was off and beta was switched on above, so one click on each must turn them
        // opposite ways.
        Assert.Equal((true, false), (Player.UseTestMode, Player.GetBetaVersion));
    }

    [Theory]
    [InlineData("ResetAll", false)]
    [InlineData("ResetKeepDevice", true)]
    public void A_reset_forgets_the_account_and_the_cache_and_quits(string button, bool keepsDevice)
    {
        using var rig = new Rig();
        rig.SignIn();
        var device = Player.DeviceCode;
        var cache = Directory.CreateDirectory(Path.Combine(Device.PersistentFolder, "ContentCache"));
        // Puts a file into the cache so that the reset has something to delete; the check for an
        // empty folder would otherwise prove nothing.
        File.WriteAllText(Path.Combine(cache.FullName, "picture"), "");
        TapVersion(rig, 11);
        rig.Click(button);

        // A new record shows what is left in storage, whatever the running program still holds in
        // memory.
        var stored = new GamePlayer();
        Assert.Equal((keepsDevice ? device : "", false), (stored.DeviceCode, stored.InitAuthCode(PlayerType.NotVerified)));
        Assert.Empty(cache.GetFiles());
        Assert.True(rig.Host.Stage.QuitRequested);
    }

    [Fact]
    public void Only_a_player_who_signs_in_automatically_may_hide_the_settings()
    {
        using var rig = new Rig();
        rig.Register();
        // Under this policy the click yields only the message. The dialog comes once the policy is
        // automatic sign-in.
        Player.AccountPolicy = PlayerAccountPolicy.KeepMobile;
        TapVersion(rig, 11);
        rig.Click("HideSettings");
        Assert.True(rig.SeesText("請確保此賬號已為自動登陸模式"));

        Player.AccountPolicy = PlayerAccountPolicy.AutoLogin;
        rig.Click("HideSettings");
        rig.Click("Dialog/No");
        rig.Click("HideSettings");
        // Checked while the dialog is open for the second time: neither the earlier No nor the
        // question itself may have set the flag.
        Assert.False(Player.HideSettings);
        rig.Click("Dialog/Yes");
        rig.WaitUntil(() => rig.Host.Stage.QuitRequested);
        Assert.True(new GamePlayer().HideSettings);
    }

    private static void TapVersion(Rig rig, int times)
    {
        rig.ChooseFromMenu("Support");
        for (var tap = 0; tap < times; tap++)
        {
            rig.Click("Version");
        }
    }
}
