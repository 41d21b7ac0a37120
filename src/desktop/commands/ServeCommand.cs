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
    private static readonly Option<IPAddress?> Listen = Options
        .Checked("--listen", "ADDRESS", "an address such as 127.0.0.1", text => IPAddress.TryParse(text, out var ip) ? ip : null)
        .Described("The address to listen on. The default is this machine only.");

    private static readonly Option<int?> Port = Options.Number("--port", 0, IPEndPoint.MaxPort)
        .Described($"The port; 0 takes any free one. The default is {ServerAddress.DefaultPort}.");

    private static readonly Option<AccountLimits?> Limits = new("--limit")
    {
        HelpName = "NAME=N/TIME",
        Description = "Changes a limit on what one number, link or address may do: N at once, then one more every TIME "
            + $"(such as 30s, 5m or 1h). NAME is one of {string.Join(", ", AccountLimits.Names)}. May be given more than once.",
        Arity = ArgumentArity.ZeroOrMore,
        CustomParser = ReadLimits,
    };

    private static readonly Option<int?> HashThreads = Options.Number("--hash-threads", 1, Environment.ProcessorCount)
        .Described("The threads that work out password hashes beside those that serve the players. The default is 2.");

    public static Command Create()
    {
        var command = new Command("serve", "Runs the server alone, for several windows.")
        {
            Options.Profile, Listen, Port, Options.Group, Limits, HashThreads,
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
            options => options with
            {
                AccountLimits = parsed.GetValue(Limits) ?? options.AccountLimits,
                HashThreads = parsed.GetValue(HashThreads) ?? options.HashThreads,
            });
        server.Core.Get<PhoneService>().Outbox.Sent += sms => Console.WriteLine($"SMS to {sms.Number}: code {sms.Code}");
        Console.WriteLine($"listening on {server.EndPoint} pin {server.Pin}");
        ended.Wait();
    }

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
}
