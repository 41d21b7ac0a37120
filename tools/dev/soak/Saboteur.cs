/*
 * Disturbs a running server in two ways until disposed of: Choose picks a fault for a request as
 * it comes in, and a timer on the server's own clock now and then cuts the links. Both add to
 * Strikes.
 */
using Korvani.GameNetwork;
using Tramello.Server;

namespace Tramello.Dev;

/// <summary>Until disposed of, has the server cut the link, delay and refuse at random.</summary>
internal sealed class Saboteur : IDisposable
{
    private const double ShareOfEachFault = 0.03;
    private const double LongestDelaySeconds = 5;
    private const double CutsPerSecond = 0.02;

    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private readonly LocalServer server;
    private readonly Play play;
    private readonly Random requestDice;
    private readonly Random cutDice;
    private readonly ITimer cutter;

    /// <summary>
    /// Requests and cuts draw from separate dice, both seeded from the rig's, so that the number of
    /// requests does not shift when cuts fall.
    /// </summary>
    public Saboteur(Rig rig, Play play)
    {
        (server, this.play) = (rig.Server, play);
        (requestDice, cutDice) = (new Random(rig.Dice.Next()), new Random(rig.Dice.Next()));
        server.Faults.Chooser = Choose;
        cutter = server.Core.Time.CreateTimer(_ => CutAtTimes(), null, Second, Second);
    }

    public int Strikes { get; private set; }

    public void Dispose()
    {
        cutter.Dispose();
        server.Faults.Chooser = null;
    }

    private Fault? Choose(NetMessageId request)
    {
        // A draw of 0.05 / 0.03 gives 1, a drop after booking; from 0.12 up nothing happens.
        // Housekeeping requests use up no draw.
        var fault = request.IsHousekeeping() ? null : (int)(requestDice.NextDouble() / ShareOfEachFault) switch
        {
            0 => Fault.DropBeforeBooking,
            1 => Fault.DropAfterBooking,
            2 => Fault.Delay(requestDice.NextDouble() * LongestDelaySeconds * Second),
            3 when play.MayBeRefused(request) => Fault.Refuse,
            _ => null,
        };
        Strikes += fault is null ? 0 : 1;
        return fault;
    }

    private void CutAtTimes()
    {
        // Drawn once a second, so a cut comes about every 50 seconds on average.
        if (cutDice.NextDouble() < CutsPerSecond)
        {
            Strikes++;
            server.Faults.CutLinks();
        }
    }
}
