using Korvani.GameNetwork;

namespace Tramello.Dev;

/// <summary>
/// Plays round after round of a game, going back to the lobby now and then. It fails on a stall, an exception, a missing text,
/// or a credit that differs between game, server and lobby.
/// </summary>
public sealed class Soak(Rig rig, GameScense game, bool withFaults = false)
{
    private const int RoundsPerVisit = 50;
    private const float LowCredit = 2000;
    private const float FreshCredit = 10_000;

    public int RoundsPlayed { get; private set; }

    /// <summary>How many faults have struck.</summary>
    public int Faults { get; private set; }

    public void Run(int rounds)
    {
        while (RoundsPlayed < rounds)
        {
            Visit(Math.Min(rounds, RoundsPlayed + RoundsPerVisit));
            if (rig.ServerCredit < LowCredit)
            {
                rig.ServerCredit = FreshCredit;
                rig.Restart();
                rig.SignIn();
            }
        }
    }

    private void Visit(int lastRound)
    {
        var play = rig.Begin(game);
        do
        {
            PlayRound(play);
            rig.CheckCredit(game.ToString(), () => play.Credit);
            if (rig.ServerWarnings is [var warning, ..])
            {
                throw new InvalidDataException($"The server warns: {warning}");
            }
        }
        while (++RoundsPlayed < lastRound && rig.ServerCredit >= LowCredit);

        play.Leave();
        rig.CheckCredit("The lobby", () => rig.LobbyCredit);
    }

    private void PlayRound(Play play)
    {
        using var saboteur = withFaults ? new Saboteur(rig, play) : null;
        play.PlayRound();
        Faults += saboteur?.Strikes ?? 0;
    }
}
