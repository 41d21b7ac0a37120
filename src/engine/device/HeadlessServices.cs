using System.Net;

namespace Tramello.Engine;

/// <summary>
/// Device services that touch nothing outside the process: a test sets what they report and reads what was asked.
/// </summary>
public sealed class HeadlessServices : IDeviceServices
{
    public BatteryState Battery { get; set; } = BatteryState.Mains;

    /// <summary>Serves <see cref="WebFiles"/>, unless a test puts a client of its own here.</summary>
    public HttpClient Web
    {
        get => field ??= new HttpClient(new FileHandler(WebFiles));
        set;
    }

    /// <summary>The whole web, by address. Any other address is not found.</summary>
    public Dictionary<string, byte[]> WebFiles { get; } = [];

    public bool IsKeptAwake { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    public List<string> HandedPackages { get; } = [];

    public void KeepAwake(bool awake) => IsKeptAwake = awake;

    public bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address.OriginalString);
        return true;
    }

    public void HandOverPackage(string path) => HandedPackages.Add(path);

    private sealed class FileHandler(Dictionary<string, byte[]> files) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = files.TryGetValue(request.RequestUri!.OriginalString, out var bytes)
                ? new HttpResponseMessage { Content = new ByteArrayContent(bytes) }
                : new HttpResponseMessage(HttpStatusCode.NotFound);
            return Task.FromResult(response);
        }
    }
}
