/*
 * Checks links, downloads and screen turning against headless services. The constructor installs a
 * fresh in-memory device for each test, as Device is reached statically, and the tests then steer
 * it through the services they kept. Downloads finish on their own time, so those tests wait up to
 * ten seconds for a result or an error.
 */
using System.Net;

namespace Tramello.Engine.Tests;

public sealed class DeviceTests
{
    private readonly HeadlessServices services = new();

    public DeviceTests() => Device.Install(DeviceSetup.InMemory() with { Services = services });

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("mailto:help@example.org?subject=Hello", true)]
    [InlineData("http://example.org/help", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opened)
    {
        Assert.Equal(opened, Device.OpenLink(link));
        // Looks at what the services were handed as well, so that a refused link must not have
        // been opened despite the answer.
        Assert.Equal(opened, services.OpenedLinks.Contains(link));
    }

    [Theory]
    [InlineData("https://example.org/game.apk", true)]
    [InlineData("https://example.org/missing.apk", false)]
    [InlineData("http://example.org/game.apk", false)]
    [InlineData("not an address", false)]
    public void A_download_ends_with_the_file_or_an_error(string url, bool arrives)
    {
        // The file is there under plain HTTP too, so that row fails for its scheme and not for
        // want of a file.
        services.WebFiles["https://example.org/game.apk"] = services.WebFiles["http://example.org/game.apk"] = new byte[200_000];

        using var download = Device.Download(url);

        Assert.True(SpinWait.SpinUntil(() => download.IsDone || download.Error is not null, TimeSpan.FromSeconds(10)));
        Assert.Equal(arrives, download.IsDone && download.Bytes.Length == 200_000);
    }

    /// <summary>
    /// The first asks over HTTPS but is answered from an HTTP address, as after a redirect. The
    /// last two part the stated length from the sent one: the first of them states too much and
    /// sends one byte, the other states one byte and sends too much.
    /// </summary>
    [Theory]
    [InlineData("http://example.org/moved", HttpStatusCode.OK, 1, 1, "HTTPS")]
    [InlineData("https://example.org/part", HttpStatusCode.PartialContent, 1, 1, "206")]
    [InlineData("https://example.org/huge", HttpStatusCode.OK, WebDownload.LargestBytes + 1, 1, "too large")]
    [InlineData("https://example.org/liar", HttpStatusCode.OK, 1, WebDownload.LargestBytes + 1, "too large")]
    public void An_unsafe_answer_ends_a_download(string endsAt, HttpStatusCode status, int stated, int sent, string complaint)
    {
        // The request message set on the answer is what tells the download which address it ended
        // at.
        services.Web = new HttpClient(new OneAnswer(new HttpResponseMessage(status)
        {
            RequestMessage = new HttpRequestMessage(HttpMethod.Get, endsAt),
            Content = new ByteArrayContent(new byte[sent]) { Headers = { ContentLength = stated } },
        }));

        using var download = Device.Download("https://example.org/game.apk");

        SpinWait.SpinUntil(() => download.IsDone || download.Error is not null, TimeSpan.FromSeconds(10));
        Assert.Contains(complaint, download.Error);
    }

    /// <summary>
    /// A portrait phone turns once, and a screen already wide does not. The last number is the
    /// screen's height in inches, which its dots per inch must give.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1, 2.7f)]
    [InlineData(1280, 720, 0, 5f)]
    public void Asking_for_landscape_turns_a_phone_and_leaves_a_large_screen(int width, int height, int turns, float inches)
    {
        var screen = new DeviceScreen(width, height);
        var turned = 0;
        screen.Turned += () => turned++;

        screen.Orientation = ScreenOrientation.Landscape;
        // Already landscape, so asking for either landscape must not raise Turned again.
        screen.Orientation = ScreenOrientation.EitherLandscape;

        Assert.Equal((1920f, 1080f, turns), (screen.Width, screen.Height, turned));
        Assert.Equal(inches, screen.Height / screen.DotsPerInch, 0.01f);
    }

    /// <summary>
    /// Gives the same prepared answer to whatever is asked, with no network.
    /// </summary>
    private sealed class OneAnswer(HttpResponseMessage answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(answer);
    }
}
