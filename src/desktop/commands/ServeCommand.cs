using System.CommandLine;
using System.Net;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Server;

namespace Tramello.Desktop;

/// <summary>The server alone, for several windows to share.</summary>
internal static class ServeCommand
{
    private const int Megabyte = 1024 * 1024;

    private static readonly Option<IPAddress?> Listen = Options
        .Checked("--listen", "ADDRESS", "an address such as 127.0.0.1", text => IPAddress.TryParse(text, out var ip) ? ip : null)
        .Described("The address to listen on. The default is this machine only.");

    private static readonly Option<int?> Port = Options.Number("--port", 0, IPEndPoint.MaxPort)
        .Described($"The port; 0 takes any free one. The default is {ServerAddress.DefaultPort}.");

    private static readonly Option<int?> LinksPerAddress = Options.Number("--links-per-address", 1, 100_000)
        .Described($"How many links one address may hold open at once. The default is {new LinkLimits().PerAddress}.");

    private static readonly Option<int?> FrameMemory = Options.Number("--frame-memory", 1, 2047)
        .Described("How many megabytes the requests still arriving may hold in all; past that the link that holds the most "
            + $"is closed. The default is {new LinkLimits().UnfinishedFrameBytes / Megabyte}.");

    public static Command Create()
    {
        var command = new Command("serve", "Runs the server alone, for several windows.")
        {
            Options.Profile, Listen, Port, Options.Group, LinksPerAddress, FrameMemory,
        };
        command.SetAction(Serve);
        return command;
    }

    private static void Serve(ParseResult parsed)
    {
        using var ended = new ManualResetEventSlim();
        using var exit = new ExitSignal(ended.Set);
        using var server = ProfileServer.Start(
            Profile.Prepare(parsed.GetRequiredValue(Options.Profile)),
            parsed.GetValue(Listen) ?? IPAddress.Loopback,
            parsed.GetValue(Port) ?? ServerAddress.DefaultPort,
            parsed.GetValue(Options.Group) ?? PlayerGroup.Standard,
            Limits(parsed));
        server.Core.Get<PhoneService>().Outbox.Sent += sms => Console.WriteLine($"SMS to {sms.Number}: code {sms.Code}");
        Console.WriteLine($"listening on {server.EndPoint} pin {server.Pin}");
        ended.Wait();
    }

    private static LinkLimits Limits(ParseResult parsed)
    {
        var defaults = new LinkLimits();
        return new()
        {
            PerAddress = parsed.GetValue(LinksPerAddress) ?? defaults.PerAddress,
            UnfinishedFrameBytes = parsed.GetValue(FrameMemory) * Megabyte ?? defaults.UnfinishedFrameBytes,
        };
    }
}
