/*
 * Follows the program from its first scene through the version check and the device check to the
 * lobby, including retries, a pause and a restart. The tests read the order and content of the
 * server's recorded requests, which keep growing across Restart, so index 1 is the second start.
 * Faults are injected straight after the rig is built, before it is given time to run.
 */
namespace Tramello.Shell.Tests;

public sealed class StartUpTests
{
    private const string Lobby = "SelectingGame_PAD";

    /// <summary>
    /// A square window counts as the small layout, and Desktop reports itself as MobileAndroid.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Desktop, 1280, 720, "SelectingGame_PAD", GamePlatform.MobileAndroid)]
    [InlineData(DevicePlatform.Desktop, 800, 800, "SelectingGame", GamePlatform.MobileAndroid)]
    [InlineData(DevicePlatform.Android, 540, 960, "SelectingGame", GamePlatform.MobileAndroid)]
    [InlineData(DevicePlatform.Ios, 1280, 720, "SelectingGame_PAD", GamePlatform.MobileIOS)]
    public void Every_device_registers_and_reaches_its_lobby(
        DevicePlatform platform, int width, int height, string lobby, GamePlatform reported)
    {
        using var rig = new Rig(new() { Platform = platform, Size = new(width, height) });

        rig.WaitForScene(lobby);

        Assert.Equal([new(reported, "1.3.0", VersionState.LatestRelease)], rig.Requests<C2S_CheckAppVersionMsg>());
        Assert.Equal("", Assert.Single(rig.Requests<C2S_CheckDeviceInfoMsg>()).CurrentDeviceCode);
        Assert.True(Directory.Exists(Path.Combine(rig.Folder, "ScreenShot")));
    }

    [Fact]
    public void The_next_start_sends_the_device_code_and_the_beta_choice_and_deletes_an_old_package()
    {
        using var rig = new Rig();
        rig.WaitForScene(Lobby);
        var (code, package) = (GlobalData.PlayerData.DeviceCode, Path.Combine(rig.Folder, "Tramello.apk"));
        GlobalData.PlayerData.GetBetaVersion = true;
        // Stands for a package left by an earlier update, which the next start must delete.
        File.WriteAllText(package, "stale");

        rig.Restart();
        rig.WaitForScene(Lobby);

        Assert.Equal(["", code], rig.Requests<C2S_CheckDeviceInfoMsg>().Select(request => request.CurrentDeviceCode));
        Assert.Equal(VersionState.InternalLatest, rig.Requests<C2S_CheckAppVersionMsg>()[1].VerstionType);
        Assert.False(File.Exists(package));
    }

    [Fact]
    public void Failed_checks_are_repeated_every_two_seconds_until_a_real_device_code_comes()
    {
        using var rig = new Rig();
        var faults = rig.Server.Faults;
        faults.Inject(NetMessageId.CheckAppVersion, Fault.AnswerNothing);
        // A verdict outside the known results must count as a failed check, just like no answer.
        faults.Inject(NetMessageId.CheckAppVersion, Fault.Answer(new S2C_CheckAppVersionReplyMsg((VersionResult)9, "")));
        // The first two are rejected, as text that is no GUID and as the empty GUID. The third is
        // accepted despite braces and capitals, and is stored in lower case without braces.
        foreach (var code in new[] { "nonsense", Guid.Empty.ToString(), "{0F8FAD5B-D9CB-469F-A165-70867728950E}" })
        {
            faults.Inject(NetMessageId.CheckDeviceInfo, Fault.Answer(new S2C_CheckDeviceInfoReplyMsg(code)));
        }

        rig.WaitForScene(Lobby);

        // Two failed version checks and two rejected codes make four waits of two seconds, so at
        // least 8; a fifth wait would reach 10.
        Assert.InRange(Clock.Now, 4 * 2, 5 * 2);
        Assert.Equal("0f8fad5b-d9cb-469f-a165-70867728950e", GlobalData.PlayerData.DeviceCode);
    }

    [Fact]
    public void A_pause_repeats_a_failed_check_at_once_and_only_once()
    {
        using var rig = new Rig();
        rig.Server.Faults.Inject(NetMessageId.CheckAppVersion, Fault.AnswerNothing);
        // Holds the start at the device check, so the lobby is not reached and the version
        // requests can be counted in peace.
        rig.Server.Faults.Inject(NetMessageId.CheckDeviceInfo, Fault.AnswerNothing, FaultSwitches.Always);
        rig.WaitUntil(() => rig.Requests<C2S_CheckAppVersionMsg>().Count == 1);
        rig.Wait(0.3f);

        rig.Host.Stage.SetPaused(true);
        rig.Host.Stage.SetPaused(false);

        // Half a second is less than the normal two-second wait, so only the pause can have caused
        // this request. The three seconds after it would expose the earlier retry if it were still
        // pending.
        rig.WaitUntil(() => rig.Requests<C2S_CheckAppVersionMsg>().Count == 2, seconds: 0.5f);
        rig.Wait(3);
        Assert.Equal(2, rig.Requests<C2S_CheckAppVersionMsg>().Count);
    }

    [Fact]
    public void Without_the_texts_the_first_scene_stays_and_says_so()
    {
        var shipped = LocalizationManager.FilePath;
        // Must change before the rig starts, because the texts are loaded during start-up. The
        // path is static, so the finally block restores it even when an assertion fails.
        LocalizationManager.FilePath += ".missing";
        try
        {
            using var rig = new Rig();
            rig.Wait(3);

            Assert.Equal("Loading", Scenes.ActiveName);
            Assert.True(rig.SeesText("could not be loaded"));
        }
        finally
        {
            LocalizationManager.FilePath = shipped;
        }
    }

    [Fact]
    public void Loading_the_first_scene_again_keeps_the_one_player_and_connection()
    {
        using var rig = new Rig();
        rig.WaitForScene(Lobby);
        var (player, server) = (GlobalData.PlayerData, Scenes.Require<GameServer>());

        // The first scene normally runs once; loading it again must not create a second player or
        // GameServer.
        Scenes.Load("Loading");
        rig.Wait(1);

        Assert.Same(player, GlobalData.PlayerData);
        Assert.Equal([server], Scenes.FindAll<GameServer>());
    }
}
