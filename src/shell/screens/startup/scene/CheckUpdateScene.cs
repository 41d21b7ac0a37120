using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The title screen during the version check, with the panel that downloads an update.</summary>
public static class CheckUpdateScene
{
    private static readonly Template<FileDownloader> DownloadPanel = new(BuildDownloadPanel);

    public static Scene Scene { get; } = new(GameServer.FirstScene, Build) { Canvas = null };

    private static void Build(Node root) => root.Attach(new CheckUpdate
    {
        StateText = TitleView.Build(root),
        FileDownloaderTemplate = DownloadPanel,
        WarningDialogTemplate = Popups.Dialog,
    });

    // Toasts stand in the middle of the window, so the panel keeps below it.
    private static FileDownloader BuildDownloadPanel(Node parent)
    {
        var panel = parent.Panel("Download", 1000, 250).At(0, -215).EasingIn();
        var bar = panel.ProgressBar("Progress").Sized(560, 44).At(-150, 0);
        var downloader = panel.Attach(new FileDownloader { PopUpMessageTemplate = Popups.Toast, ProgressBarObj = bar.Bar });
        panel.Button("Cancel", Theme.SecondaryButton, "Credit.Cancel").Sized(260, 96).At(300, 0)
            .WhenClicked(downloader.OnCancelClicked);
        return downloader;
    }
}
