namespace Tramello.Shell;

/// <summary>How a download has ended.</summary>
public enum FileDownloadResult
{
    NotStart,
    Success,
    Canceled,
}
