/*
 * Handles the clicks of the support page: it opens links, resets the player's data and reveals the
 * developer settings. SupportView wires the buttons to these methods, and OnStart ties the two
 * toggles to the player's settings. Both resets and a confirmed HideSettings finish by quitting
 * the program, after their changes to the player are made.
 */
using System.Net;
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The ways to reach the operator. Tapping the version often enough reveals the developer settings.</summary>
public sealed class GameSupport : LobbyPanel
{
    private const int TapsToReveal = 11;
    private const string CacheFolder = "ContentCache";

    private int debugSwitchCounter;

    public required Label VersionTextObj { get; init; }

    public required Node DebugSettings { get; init; }

    public required Toggle TestModeToggle { get; init; }

    public required Toggle GetBetaVersion { get; init; }

    public static void OnEmailClicked()
    {
        // UrlEncode writes a space as "+" and a real plus as "%2B", so replacing "+" afterwards
        // touches spaces alone: "A+B C" becomes "A%2BB%20C".
        var subject = EscapeURLWithSpace($"Need Suppprt from {Player.Name}({Player.MobileNumber})");
        Device.OpenLink($"mailto:{Links.SupportMail}?subject={subject}&body={EscapeURLWithSpace("請描述你的問題:")}");
    }

    /// <summary>
    /// Platforms other than iOS, desktop included, get the Android page.
    /// </summary>
    public static void OnRateClicked() => Device.OpenLink(
        Device.Platform == DevicePlatform.Ios ? $"{Links.AppStorePage}?action=write-review" : Links.AndroidStorePage);

    public static void OnWebClicked() => Device.OpenLink(Links.WebSite);

    public static void OnResetAllClicked()
    {
        Player.ResetAll();
        ClearCache();
        App.Quit();
    }

    public static void OnResetExDeviceCode()
    {
        Log.Info("reset all except device code");
        ClearCache();
        // Read before ResetAll and written back after it, so that the code outlasts the reset.
        var deviceCode = Player.DeviceCode;
        Player.ResetAll();
        Player.DeviceCode = deviceCode;
        App.Quit();
    }

    public void OnVersionClicked()
    {
        // The count is not set back, so each tap from the eleventh on shows the panel and copies
        // the player's values into the toggles again.
        if (++debugSwitchCounter >= TapsToReveal)
        {
            DebugSettings.Active = true;
            TestModeToggle.IsOn = Player.UseTestMode;
            GetBetaVersion.IsOn = Player.GetBetaVersion;
        }
    }

    public void OnHideSettingsClicked() => RunAlone(HideSettings());

    public void OnBackClicked() => UiControl.SwitchUI(SelectGameUI.SelectGame);

    protected override void OnStart()
    {
        VersionTextObj.Text = $"Version: {Device.AppVersion}";
        TestModeToggle.Changed += OnTestModeClicked;
        GetBetaVersion.Changed += OnGetBetaVersionClicked;
    }

    private static void OnTestModeClicked(bool isOn) => Player.UseTestMode = isOn;

    private static void OnGetBetaVersionClicked(bool isOn) => Player.GetBetaVersion = isOn;

    // Mail programs do not read "+" as a space.
    private static string EscapeURLWithSpace(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    private static void ClearCache()
    {
        var folder = Path.Combine(Device.PersistentFolder, CacheFolder);
        // GetFiles throws on a missing folder, hence the test. It lists just the top level, so
        // subfolders stay.
        if (Directory.Exists(folder))
        {
            Array.ForEach(Directory.GetFiles(folder), File.Delete);
        }
    }

    private IEnumerator<Wait> HideSettings()
    {
        // The pattern also rejects a null player; otherwise both the verified type and the
        // automatic login are required.
        if (Player is not { Type: PlayerType.Verified, AccountPolicy: PlayerAccountPolicy.AutoLogin })
        {
            UiControl.ShowMessage("請確保此賬號已為自動登陸模式");
            yield break;
        }

        var dialog = Popups.Dialog.Instantiate(Node);
        yield return dialog.ShowDialog(WarningDialogType.YesAndNo, "確定要隱藏？");
        if (dialog.Result == WarningDialogResult.Yes)
        {
            Player.HideSettings = true;
            App.Quit();
        }
    }
}
