using System.IO.Pipelines;

namespace Tramello.Dev;

/// <summary>A web on which every download stops for good after some hundredths of its file.</summary>
public sealed class StalledWeb(int percent) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = new Pipe();
        await body.Writer.WriteAsync(new byte[percent], cancellationToken);
        var content = new StreamContent(body.Reader.AsStream()) { Headers = { ContentLength = 100 } };
        return new HttpResponseMessage { Content = content };
    }
}
