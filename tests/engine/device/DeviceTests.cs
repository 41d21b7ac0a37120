namespace Tramello.Engine.Tests;

public sealed class DeviceTests
{
    private readonly HeadlessServices services = new();

    public DeviceTests() => Device.Install(DeviceSetup.InMemory() with { Services = services });

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("mailto:help@example.org?subject=Hello", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opened)
    {
        Assert.Equal(opened, Device.OpenLink(link));
        Assert.Equal(opened, services.OpenedLinks.Contains(link));
    }

    [Theory]
    [InlineData("https://example.org/game.apk", true)]
    [InlineData("https://example.org/missing.apk", false)]
    [InlineData("not an address", false)]
    public void A_download_ends_with_the_file_or_an_error(string url, bool arrives)
    {
        services.WebFiles["https://example.org/game.apk"] = new byte[200_000];

        using var download = Device.Download(url);

        Assert.True(SpinWait.SpinUntil(() => download.IsDone || download.Error is not null, TimeSpan.FromSeconds(10)));
        Assert.Equal(arrives, download.IsDone && download.Bytes.Length == 200_000);
    }

    [Theory]
    [InlineData(540, 960, 1, 2.7f)]
    [InlineData(1280, 720, 0, 5f)]
    public void Asking_for_landscape_turns_a_phone_and_leaves_a_large_screen(int width, int height, int turns, float inches)
    {
        var screen = new DeviceScreen(width, height);
        var turned = 0;
        screen.Turned += () => turned++;

        screen.Orientation = ScreenOrientation.Landscape;
        screen.Orientation = ScreenOrientation.EitherLandscape;

        Assert.Equal((1920f, 1080f, turns), (screen.Width, screen.Height, turned));
        Assert.Equal(inches, screen.Height / screen.DotsPerInch, 0.01f);
    }
}
