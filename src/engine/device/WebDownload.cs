using System.Net;

namespace Tramello.Engine;

/// <summary>One HTTPS request for a file of limited size, running in the background. Disposing cancels it.</summary>
public sealed class WebDownload : IDisposable
{
    public const int LargestBytes = 200 * 1024 * 1024;

    private const int ChunkBytes = 64 * 1024;

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<byte[]> transfer;
    private volatile float progress;

    internal WebDownload(HttpClient web, string url) => transfer = Fetch(web, url, cancellation.Token);

    /// <summary>0 to 1. It stays 0 until the end when the other side does not state a length.</summary>
    public float Progress => IsDone ? 1 : progress;

    /// <summary>The whole file has arrived and is in <see cref="Bytes"/>.</summary>
    public bool IsDone => transfer.IsCompletedSuccessfully;

    /// <summary>Why the request ended without the file; null while it runs and after it succeeds.</summary>
    public string? Error => transfer.IsCanceled ? "The request was cancelled." : transfer.Exception?.GetBaseException().Message;

    public byte[] Bytes => IsDone ? transfer.Result : throw new InvalidOperationException("The file has not arrived.");

    public void Dispose() => cancellation.Cancel();

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new HttpRequestException(complaint);
        }
    }

    private async Task<byte[]> Fetch(HttpClient web, string url, CancellationToken cancel)
    {
        Require(new Uri(url).Scheme == Uri.UriSchemeHttps, "The address is not HTTPS.");
        using var response = await web.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        Require(response.RequestMessage?.RequestUri?.Scheme is null or "https", "The request was redirected away from HTTPS.");
        Require(response.StatusCode == HttpStatusCode.OK, $"The answer has status {(int)response.StatusCode}.");
        Require(response.Content.Headers.ContentLength is null or <= LargestBytes, "The file is too large.");
        var expected = response.Content.Headers.ContentLength ?? long.MaxValue;
        using var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, cancel).ConfigureAwait(false) is > 0 and var count)
        {
            Require(received.Length + count <= LargestBytes, "The file is too large.");
            received.Write(chunk, 0, count);
            progress = (float)received.Length / expected;
        }

        return received.ToArray();
    }
}
