/*
 * Starts a server without a window and keeps the process alive until a signal ends it. Serve turns
 * the parsed options into ServerOptions, starts the server through ProfileServer, prints the end
 * point and pin that a player passes to --server and --pin, and then sleeps on an event that
 * ExitSignal sets. A bad option value is a parse error, so Serve does not run on it. An option
 * left out is null and falls back on a default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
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

    /// <summary>
    /// ReadLimits gets the values of all the --limit options in one result, so it can add them up.
    /// </summary>
    private static readonly Option<AccountLimits?> Limits = new("--limit")
    {
        HelpName = "NAME=N/TIME",
        Description = "Changes a limit on what one number, link or address may do: N at once, then one more every TIME "
            + $"(such as 30s, 5m or 1h). NAME is one of {string.Join(", ", AccountLimits.Names)}. May be given more than once.",
        Arity = ArgumentArity.ZeroOrMore,
        CustomParser = ReadLimits,
    };

    /// <summary>
    /// The upper bound is this machine's processor count, so a number that one machine accepts may
    /// be refused on another.
    /// </summary>
    private static readonly Option<int?> HashThreads = Options.Number("--hash-threads", 1, Environment.ProcessorCount)
        .Described("The threads that work out password hashes beside those that serve the players. The default is 2.");

    private static readonly Option<int?> LinksPerAddress = Options.Number("--links-per-address", 1, 100_000)
        .Described($"How many links one address may hold open at once. The default is {new LinkLimits().PerAddress}.");

    private static readonly Option<int?> SectionsPerAddress = Options.Number("--sections-per-address", 1, 100_000)
        .Described("How many sections one address may keep, each kept ten minutes after its link is lost so that its client comes "
            + "back signed in; a new one beyond them ends the one whose link was lost longest ago, those signed out first. "
            + $"The default is {new LinkLimits().SectionsPerAddress}.");

    /// <summary>
    /// 2047 is the most whose bytes still fit an int: 2047 * 1,048,576 is 2,146,435,072, and 2048
    /// would overflow.
    /// </summary>
    private static readonly Option<int?> FrameMemory = Options.Number("--frame-memory", 1, 2047)
        .Described("How many megabytes the requests still arriving may hold in all; past that the link that holds the most "
            + $"is closed. The default is {new LinkLimits().UnfinishedFrameBytes / Megabyte}.");

    public static Command Create()
    {
        var command = new Command("serve", "Runs the server alone, for several windows.")
        {
            Options.Profile, Listen, Port, Options.Group, Limits, HashThreads, LinksPerAddress, SectionsPerAddress, FrameMemory,
        };
        command.SetAction(Serve);
        return command;
    }

    private static void Serve(ParseResult parsed)
    {
        // The order of these three matters. Signals are caught before the server starts, so one
        // that comes during the start is remembered and the wait below returns at once. Disposal
        // runs backwards: the server closes first, while further signals are still held off from
        // killing the process.
        using var ended = new ManualResetEventSlim();
        using var exit = new ExitSignal(ended.Set);
        using var server = ProfileServer.Start(
            Profile.Prepare(parsed.GetRequiredValue(Options.Profile)),
            parsed.GetValue(Listen) ?? IPAddress.Loopback,
            parsed.GetValue(Port) ?? ServerAddress.DefaultPort,
            parsed.GetValue(Options.Group) ?? PlayerGroup.Standard,
            options => options with
            {
                AccountLimits = parsed.GetValue(Limits) ?? options.AccountLimits,
                HashThreads = parsed.GetValue(HashThreads) ?? options.HashThreads,
                Links = LinkLimitsOf(parsed),
            });
        server.Core.Get<PhoneService>().Outbox.Sent += sms => Console.WriteLine($"SMS to {sms.Number}: code {sms.Code}");
        // The end point comes from the server and not from the options, because --port 0 leaves
        // the port open.
        Console.WriteLine($"listening on {server.EndPoint} pin {server.Pin}");
        ended.Wait();
    }

    /// <summary>
    /// Starts from the default limits and carries the result from token to token, so limits that
    /// are not named keep their defaults. For guests-from-address=20/1m, the name is what stands
    /// before the equals sign and Pace reads 20/1m. The first bad token ends the reading with an
    /// error.
    /// </summary>
    private static AccountLimits? ReadLimits(ArgumentResult result)
    {
        var limits = new AccountLimits();
        foreach (var token in result.Tokens.Select(token => token.Value))
        {
            limits = token.Split('=') is [var name, var pace] && Pace.Read(pace) is { } read ? limits.With(name, read) : null;
            if (limits is null)
            {
                result.AddError($"--limit takes NAME=N/TIME, such as guests-from-address=20/1m, not '{token}'.");
                return null;
            }
        }

        return limits;
    }

    private static LinkLimits LinkLimitsOf(ParseResult parsed)
    {
        var defaults = new LinkLimits();
        // The multiplication binds before the fallback and keeps null as null, so a missing
        // --frame-memory takes the default, which is already in bytes, while 64 becomes
        // 67,108,864.
        return new()
        {
            PerAddress = parsed.GetValue(LinksPerAddress) ?? defaults.PerAddress,
            SectionsPerAddress = parsed.GetValue(SectionsPerAddress) ?? defaults.SectionsPerAddress,
            UnfinishedFrameBytes = parsed.GetValue(FrameMemory) * Megabyte ?? defaults.UnfinishedFrameBytes,
        };
    }
}
