/*
 * Sets up a signed-in rig at an open bet table and offers short ways to its parts.
 */
using Tramello.Server;

namespace Korvani.Game.RSF.Tests;

/// <summary>A signed-in player at a bet table, while betting is open.</summary>
internal sealed class Table : IDisposable
{
    public Table(GameScense game, float credit = 1000, RigOptions? options = null)
    {
        Rig = new Rig(options);
        Rig.SignIn();
        Rig.ServerCredit = credit;
        // The credit is set on the server, so the client restarts and signs in again to start from
        // it.
        Rig.Restart();
        Rig.SignIn();
        Play = new BetTablePlay(Rig);
        Rig.Open(game);
        Play.Begin();
    }

    public Rig Rig { get; }

    public BetTablePlay Play { get; }

    public GameflowBase Flow => Play.Flow;

    public GameBetChip Chips => Rig.WaitFor<GameBetChip>();

    public GameBetSpotInfo Stakes => Rig.WaitFor<GameBetControl>().stationBetInfo;

    public void Dispose() => Rig.Dispose();
}
