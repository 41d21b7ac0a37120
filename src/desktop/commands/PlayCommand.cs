using System.CommandLine;
using Korvani.GameNetwork;
using SkiaSharp;
using Tramello.Engine;
using Tramello.Server;
using Tramello.Shell;

namespace Tramello.Desktop;

/// <summary>The game itself: the window, and a local server unless another one is named.</summary>
public static class PlayCommand
{
    private const int PinDigits = 40;
    private const int IconSide = 128;

    private static readonly Option<ServerAddress?> Server = Options
        .Checked("--server", "HOST[:PORT]", "a host such as localhost or localhost:22224", ReadServer)
        .Described("Plays on this server in place of the local one. It needs --pin.");

    private static readonly Option<string?> Pin = Options
        .Checked("--pin", "SHA1", $"the {PinDigits} hexadecimal digits that the server prints", ReadPin)
        .Described("The digest of that server's certificate.");

    public static Command Create() => Create("run", RunUntilQuit);

    /// <summary>The same start, with the frames run by <paramref name="run"/>.</summary>
    public static Command Create(string name, Action<IHost> run)
    {
        var command = new Command(name, "Plays Tramello.")
        {
            Options.Size, Options.Language, Options.Platform, Options.Profile, Options.Group, Server, Pin,
        };
        command.Validators.Add(given =>
        {
            if ((given.GetResult(Server) is null) != (given.GetResult(Pin) is null))
            {
                given.AddError("--server and --pin go together.");
            }

            if (given.GetResult(Server) is not null && given.GetResult(Options.Group) is not null)
            {
                given.AddError("--group sets up the local server, so it does not go with --server.");
            }
        });
        command.SetAction(parsed => Play(parsed, run));
        return command;
    }

    private static void Play(ParseResult parsed, Action<IHost> run)
    {
        using var profile = Profile.Open(parsed.GetRequiredValue(Options.Profile));

        // These and the window each take a while to start, so they do it side by side.
        var connecting = Task.Run(() => ChooseServer(parsed, profile));
        var fontCheck = Task.Run(CheckFonts);
        var icon = Task.Run(PaintIcon);
        try
        {
            var size = parsed.GetValue(Options.Size) ?? Options.DefaultSize;
            using var window = new GameWindow(size);
            using var speaker = Speaker.Open();
            connecting.GetAwaiter().GetResult();
            fontCheck.GetAwaiter().GetResult();
            window.SetIcon(icon.Result);

            Device.Install(DeviceSetup.InProfile(profile, new DesktopServices()) with
            {
                Platform = parsed.GetValue(Options.Platform) ?? DevicePlatform.Desktop,
                Language = parsed.GetValue(Options.Language) ?? DesktopServices.SystemLanguage(),
                Screen = new DeviceScreen(size.Width, size.Height),
            });
            var pictures = Path.Combine(profile.Folder, "pictures");
            using var host = new DesktopHost(window, SceneList.All, pictures, Random.Shared.Next());
            host.Stage.Faulted += Console.Error.WriteLine;
            run(host);
        }
        finally
        {
            // Also when the window cannot open: the process would end under native code that these tasks still run.
            Task.WhenAll(connecting, fontCheck, icon).ContinueWith(_ => { }, TaskScheduler.Default).Wait();
            if (connecting.IsCompletedSuccessfully)
            {
                connecting.Result?.Dispose();
            }
        }
    }

    /// <summary>Points the client at the server that is named, or else starts the local one and gives it.</summary>
    private static LocalServer? ChooseServer(ParseResult parsed, Profile profile)
    {
        if (parsed.GetValue(Server) is { } named)
        {
            GameServer.Address = named with { Pin = parsed.GetValue(Pin)! };
            PinCheck.Confirm(GameServer.Address);
            return null;
        }

        var local = ProfileServer.StartEmbedded(profile.Folder, parsed.GetValue(Options.Group) ?? PlayerGroup.Standard);
        ProfileServer.Introduce(local);
        return local;
    }

    private static void CheckFonts()
    {
        if (Fonts.FirstMissing() is { } font)
        {
            throw new StartupException($"The font {font} is missing. Install the packages fonts-noto-core and fonts-noto-cjk.");
        }
    }

    private static SKBitmap PaintIcon()
    {
        var icon = new SKBitmap(IconSide, IconSide);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(IconSide / HouseArt.Coin.Size.X);
        HouseArt.Coin.Paint(canvas);
        return icon;
    }

    private static void RunUntilQuit(IHost host)
    {
        using var exit = new ExitSignal(App.Quit);
        while (!host.Stage.QuitRequested)
        {
            host.RunFrame();
        }
    }

    private static string? ReadPin(string text) =>
        text.Length == PinDigits && text.All(char.IsAsciiHexDigit) ? text.ToUpperInvariant() : null;

    private static ServerAddress? ReadServer(string text) =>
        Uri.TryCreate($"tcp://{text}", UriKind.Absolute, out var uri) && uri is { Host: not "", PathAndQuery: "/", Port: not 0 }
            ? new ServerAddress(uri.DnsSafeHost, uri.IsDefaultPort ? ServerAddress.DefaultPort : uri.Port, Pin: "")
            : null;
}
