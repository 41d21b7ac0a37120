/*
 * Runs the version check at startup as a chain of coroutines. StartCheck begins CheckVersion,
 * which waits for the server, asks for its verdict and continues with RegisterDevice, OfferUpdate
 * or DemandUpdate. The chain ends by loading the lobby or quitting, and a check without a usable
 * verdict is repeated after a delay. These coroutines yield waits and no results, so fields carry
 * the state between steps: the dialog's answer, the failed check for OnPause and the pending quit
 * for OnFrame.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Asks the server whether this version may play, offers or demands an update, and goes on to the lobby.</summary>
public sealed class CheckUpdate : Component
{
    /// <summary>
    /// The download, the installation and the clean-up all use this name, so they find the same
    /// file.
    /// </summary>
    private const string ApkName = "Tramello.apk";
    private const string DesktopVersion = "1.3.0";
    private const int FrameRate = 10;
    private const float RetrySeconds = 2;
    private const float StorePageSeconds = 0.5f;

    private GameServer server = null!;
    /// <summary>
    /// Set once an update has been downloaded; OnFrame then quits.
    /// </summary>
    private bool needRestart;
    /// <summary>
    /// True from a failed check until the next StartCheck.
    /// </summary>
    private bool checkUpdateFail;
    /// <summary>
    /// Written by Ask and read by its caller right after the wait; the next Ask overwrites it.
    /// </summary>
    private WarningDialogResult answer;

    public required Label StateText { get; init; }

    public required Template<FileDownloader> FileDownloaderTemplate { get; init; }

    public required Template<WarningDialog> WarningDialogTemplate { get; init; }

    private static GamePlayer Player => GlobalData.PlayerData;

    private static bool IsAndroid => Device.Platform == DevicePlatform.Android;

    protected override void OnCreate() => App.TargetFrameRate = FrameRate;

    protected override void OnStart()
    {
        server = Scenes.Require<GameServer>();
        StartCheck();
    }

    protected override void OnFrame()
    {
        if (needRestart)
        {
            App.Quit();
        }
    }

    protected override void OnPause(bool paused)
    {
        // A pause during the retry delay starts the check at once instead of waiting for the delay
        // to end.
        if (paused && checkUpdateFail)
        {
            StartCheck();
        }
    }

    /// <summary>
    /// A desktop reports itself as Android, since whatever is not iOS does, and sends the fixed
    /// DesktopVersion in place of the app's own.
    /// </summary>
    private static C2S_CheckAppVersionMsg VersionRequest() => new(
        Device.Platform == DevicePlatform.Ios ? GamePlatform.MobileIOS : GamePlatform.MobileAndroid,
        Device.Platform == DevicePlatform.Desktop ? DesktopVersion : Device.AppVersion,
        Player.GetBetaVersion ? VersionState.InternalLatest : VersionState.LatestRelease);

    private static void DeleteOldPackage()
    {
        try
        {
            // File.Delete ignores a missing file but throws for a missing folder, hence the test.
            // A failed deletion is logged and does not stop the check.
            if (Directory.Exists(Device.PersistentFolder))
            {
                File.Delete(Path.Combine(Device.PersistentFolder, ApkName));
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning(failure.Message);
        }
    }

    private static IEnumerator<Wait> QuitToStore(string page)
    {
        Device.OpenLink(page);
        // The pause gives the store page time to open before the app quits.
        yield return Wait.Seconds(StorePageSeconds);
        App.Quit();
    }

    private void StartCheck()
    {
        checkUpdateFail = false;
        // Drops the retry that FailCheck has scheduled; otherwise a restart from OnPause would be
        // followed by a second check running beside it.
        CancelDelayed();
        Run(CheckVersion());
    }

    private IEnumerator<Wait> CheckVersion()
    {
        yield return Wait.Until(() => server.IsReady);
        Log.Info("Connected");
        Player.HasLogined = false;
        DeleteOldPackage();
        Log.Info(Device.AppVersion);
        StateText.Text = LocalizationManager.GetText("General.CheckingUpdate");

        yield return server.SendMessage(VersionRequest());
        var reply = server.GetReplyMessage<S2C_CheckAppVersionReplyMsg>();
        // IsDefined turns away numbers that the enum does not name. Without it they would fall
        // into the last arm of the switch below and demand an update.
        if (reply is null || !Enum.IsDefined(reply.AppVerResult))
        {
            FailCheck(wasAnswered: reply is not null);
            yield break;
        }

        yield return Wait.For(reply.AppVerResult switch
        {
            VersionResult.UpToDate => RegisterDevice(),
            VersionResult.HasUpdte => OfferUpdate(reply.LatestAppUrl),
            _ => DemandUpdate(reply.LatestAppUrl),
        });
    }

    /// <summary>
    /// Both kinds of failure are retried after two seconds; wasAnswered affects the log alone.
    /// </summary>
    private void FailCheck(bool wasAnswered)
    {
        if (wasAnswered)
        {
            Log.Info("server said unknown Version");
        }

        checkUpdateFail = true;
        After(RetrySeconds, StartCheck);
    }

    /// <summary>
    /// The offer is made on Android over Wi-Fi. Elsewhere, or when the answer is not Yes, the
    /// player goes on to the lobby with the present version. After a download the coroutine stops,
    /// because DownloadAndInstall ends in quitting.
    /// </summary>
    private IEnumerator<Wait> OfferUpdate(string url)
    {
        if (IsAndroid && AndroidHelper.IsConnectWifi())
        {
            yield return Wait.For(Ask(WarningDialogType.YesAndNo, "General.FoundNewVersion"));
            if (answer == WarningDialogResult.Yes)
            {
                yield return Wait.For(DownloadAndInstall(url));
                yield break;
            }
        }

        yield return Wait.For(RegisterDevice());
    }

    /// <summary>
    /// No path from here reaches the lobby: the player either downloads the update or is sent to
    /// the store page, and the app quits.
    /// </summary>
    private IEnumerator<Wait> DemandUpdate(string url)
    {
        if (IsAndroid)
        {
            yield return Wait.For(Ask(WarningDialogType.YesAndNo, "General.TooOldAutoUpdate"));
            yield return Wait.For(
                answer == WarningDialogResult.Yes ? DownloadAndInstall(url) : QuitToStore(Links.AndroidStorePage));
        }
        else
        {
            yield return Wait.For(Ask(WarningDialogType.ConfirmOK, "General.TooOldMustUpdate"));
            yield return Wait.For(QuitToStore(Links.AppStorePage));
        }
    }

    private IEnumerator<Wait> Ask(WarningDialogType type, string key)
    {
        var dialog = WarningDialogTemplate.Instantiate(Node);
        // The result is read after this wait, once the dialog has been answered.
        yield return dialog.ShowDialog(type, LocalizationManager.GetText(key));
        answer = dialog.Result;
    }

    private IEnumerator<Wait> DownloadAndInstall(string url)
    {
        StateText.Text = LocalizationManager.GetText("General.DownloadingUpdate");
        var downloader = FileDownloaderTemplate.Instantiate(Node);
        yield return downloader.StartDownload(url, Device.PersistentFolder, ApkName);
        downloader.Node.Destroy();
        if (downloader.Result == FileDownloadResult.Success)
        {
            // Quitting is left to OnFrame, so that the package is handed over first. A failed
            // download quits directly.
            needRestart = true;
            AndroidHelper.InstallAPK(ApkName);
        }
        else
        {
            App.Quit();
        }
    }

    /// <summary>
    /// Repeats the request every two seconds, with no limit, until the server returns a usable
    /// device code; the lobby is loaded after that.
    /// </summary>
    private IEnumerator<Wait> RegisterDevice()
    {
        var device = Device.Identity;
        while (true)
        {
            if (IsAndroid)
            {
                Log.Info($"Serial: {AndroidHelper.GetSerial()} Wifi: {AndroidHelper.IsConnectWifi()}");
            }

            yield return server.SendMessage(new C2S_CheckDeviceInfoMsg(
                Player.DeviceCode, device.Name, device.OperatingSystem, device.Model, device.UniqueId));
            var reply = server.GetReplyMessage<S2C_CheckDeviceInfoReplyMsg>();
            // TryParse gives false for null, so a missing reply, a malformed code and the empty
            // Guid all lead to another try. ToString then stores the code in the standard form
            // with hyphens, whichever form the server used.
            if (Guid.TryParse(reply?.DeviceCode, out var code) && code != Guid.Empty)
            {
                Player.DeviceCode = code.ToString();
                Scenes.LoadAsync(GlobalData.LobbyScene);
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }
}
