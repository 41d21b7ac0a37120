/*
 * Checks what the player is offered for each version verdict and what happens to the download.
 * Start fixes the server's first verdict, Answer confirms the dialog's text and presses a button,
 * and the test then looks at opened links, handed-over packages and the quit request. Web replies
 * come from the rig's services, so a download fails until a test supplies the file.
 */
namespace Tramello.Shell.Tests;

public sealed class UpdateTests
{
    /// <summary>
    /// Its file name differs from Tramello.apk on purpose of the check: the saved name must not be
    /// taken from the address.
    /// </summary>
    private const string PackageUrl = "https://example.com/downloads/other-name.bin";

    private static readonly byte[] Package = [1, 2, 3];

    [Theory]
    [InlineData(DevicePlatform.Desktop)]
    [InlineData(DevicePlatform.Ios)]
    [InlineData(DevicePlatform.Android)]
    public void An_optional_update_is_offered_on_Android_only_and_may_be_declined(DevicePlatform platform)
    {
        using var rig = Start(platform, VersionResult.HasUpdte);

        // Elsewhere no button is pressed, so an unexpected dialog would keep the lobby from being
        // reached.
        if (platform == DevicePlatform.Android)
        {
            Answer(rig, "General.FoundNewVersion", "No");
        }

        rig.WaitForScene("SelectingGame_PAD");
    }

    /// <summary>
    /// An Unknown verdict is handled as a required update. On Android, No refuses the download but
    /// still leads to the store, while the other platforms offer the store through Yes.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Desktop, VersionResult.OutDated, "General.TooOldMustUpdate", "Yes", Links.AppStorePage)]
    [InlineData(DevicePlatform.Ios, VersionResult.Unknown, "General.TooOldMustUpdate", "Yes", Links.AppStorePage)]
    [InlineData(DevicePlatform.Android, VersionResult.OutDated, "General.TooOldAutoUpdate", "No", Links.AndroidStorePage)]
    public void A_required_update_that_is_not_downloaded_opens_the_store_and_quits(
        DevicePlatform platform, VersionResult verdict, string question, string button, string page)
    {
        using var rig = Start(platform, verdict);

        Answer(rig, question, button);
        rig.WaitUntil(() => rig.Host.Stage.QuitRequested, seconds: 1);

        Assert.Equal([page], rig.Services.OpenedLinks);
        // The start must stop at the version check, so no device check may follow.
        Assert.Empty(rig.Requests<C2S_CheckDeviceInfoMsg>());
    }

    [Theory]
    [InlineData(VersionResult.HasUpdte, "General.FoundNewVersion")]
    [InlineData(VersionResult.OutDated, "General.TooOldAutoUpdate")]
    public void A_failing_download_is_repeated_until_the_package_is_saved_under_its_fixed_name(
        VersionResult verdict, string question)
    {
        using var rig = Start(DevicePlatform.Android, verdict);
        Answer(rig, question, "Yes");
        rig.WaitUntil(() => rig.SeesText(LocalizationManager.GetText("General.DownloadFailRetry")));
        var failedAt = Clock.Now;

        // Supplied only after the first failure has been shown, so success proves a retry, which
        // is due about two seconds later.
        rig.Services.WebFiles[PackageUrl] = Package;
        rig.WaitUntil(() => rig.Host.Stage.QuitRequested);

        Assert.InRange(Clock.Now - failedAt, 2, 3);
        Assert.Equal([Path.Combine(rig.Folder, "Tramello.apk")], rig.Services.HandedPackages);
        Assert.Equal(Package, File.ReadAllBytes(rig.Services.HandedPackages[0]));
        Assert.True(rig.Services.IsKeptAwake);
    }

    [Theory]
    [InlineData(true, 0.4f)]
    [InlineData(false, 0)]
    public void Cancelling_a_running_or_a_failing_download_quits_without_a_package(bool runs, float progress)
    {
        using var rig = Start(DevicePlatform.Android, VersionResult.OutDated);
        if (runs)
        {
            // Must be replaced before the dialog is answered, since Yes starts the download. It
            // stalls at 40 percent, giving a fill of 0.4; without it the download fails and the
            // bar stays at 0.
            rig.Services.Web = new HttpClient(new StalledWeb(percent: 40));
        }

        Answer(rig, "General.TooOldAutoUpdate", "Yes");
        rig.Wait(0.5f);
        Assert.Equal(progress, rig.WaitFor<FileDownloader>().ProgressBarObj.Fill);
        rig.Click("Download/Cancel");
        rig.WaitUntil(() => rig.Host.Stage.QuitRequested, seconds: 0.3f);

        Assert.True(rig.SeesText(LocalizationManager.GetText("General.StopDownload")));
        Assert.Empty(rig.Services.HandedPackages);
        Assert.False(File.Exists(Path.Combine(rig.Folder, "Tramello.apk")));
    }

    /// <summary>
    /// The reply is injected before the rig runs on, so the first version check receives it. The
    /// caller disposes the rig.
    /// </summary>
    private static Rig Start(DevicePlatform platform, VersionResult verdict)
    {
        var rig = new Rig(new() { Platform = platform });
        var reply = new S2C_CheckAppVersionReplyMsg(verdict, PackageUrl);
        rig.Server.Faults.Inject(NetMessageId.CheckAppVersion, Fault.Answer(reply));
        return rig;
    }

    private static void Answer(Rig rig, string question, string button)
    {
        var shown = rig.Read("Dialog/Text");
        // Checked before the click because several dialogs share the same button names.
        Assert.Equal(LocalizationManager.GetText(question), shown);
        rig.Click($"Dialog/{button}");
    }
}
