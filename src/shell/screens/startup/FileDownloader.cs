/*
 * Fetches a file into a folder while showing a progress bar, toasts and a cancel button.
 * StartDownload runs Download and returns a wait for it, after which the caller reads Result.
 * Download loops over attempts, and in each one Follow polls the request until it is done, fails
 * or is cancelled. OnCancelClicked merely sets a flag that the routines read after a wait, so
 * stopping can lag by one poll.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The download panel: fetches one file, again and again until it has arrived or the player cancels.</summary>
public sealed class FileDownloader : Component
{
    private const float PollSeconds = 0.1f;
    private const float RetrySeconds = 2;

    /// <summary>
    /// Stays true once set, so after a cancel a further StartDownload on this instance ends as
    /// Canceled without a request.
    /// </summary>
    private bool isCanceled;

    public required Template<PopUpMessage> PopUpMessageTemplate { get; init; }

    public required Image ProgressBarObj { get; init; }

    public FileDownloadResult Result { get; private set; }

    public bool IsDone => Result != FileDownloadResult.NotStart;

    public Wait StartDownload(string url, string folder, string fileName) => Wait.For(Run(Download(url, folder, fileName)));

    public void OnCancelClicked() => isCanceled = true;

    private static bool TrySave(byte[] bytes, string folder, string fileName)
    {
        try
        {
            // CreateDirectory accepts a folder that exists, and WriteAllBytes replaces an older
            // file. A failed write returns false, which Download treats like a failed transfer and
            // retries.
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, fileName), bytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    private IEnumerator<Wait> Download(string url, string folder, string fileName)
    {
        Device.KeepAwake(true);
        while (!isCanceled)
        {
            using var request = Device.Download(url);
            ShowMessage("General.DownloadingFile");
            yield return Wait.For(Follow(request));
            // Completion is tested before the cancel flag, so a press during the last poll still
            // saves the file and ends as Success.
            if (request.IsDone && TrySave(request.Bytes, folder, fileName))
            {
                ProgressBarObj.Fill = 1;
                Finish(FileDownloadResult.Success, "General.DownloadFinish");
                yield break;
            }

            if (!isCanceled)
            {
                ShowMessage("General.DownloadFailRetry");
                var retryTime = Clock.Now + RetrySeconds;
                yield return Wait.Until(() => isCanceled || Clock.HasReached(retryTime));
            }
        }

        Finish(FileDownloadResult.Canceled, "General.StopDownload");
    }

    private IEnumerator<Wait> Follow(WebDownload request)
    {
        do
        {
            ProgressBarObj.Fill = request.Progress;
            yield return Wait.Seconds(PollSeconds);
        }
        while (!request.IsDone && request.Error is null && !isCanceled);
    }

    private void Finish(FileDownloadResult result, string messageKey)
    {
        ShowMessage(messageKey);
        Result = result;
    }

    private void ShowMessage(string key) =>
        PopUpMessageTemplate.Instantiate(Node.Parent!).SetMessage(LocalizationManager.GetText(key));
}
