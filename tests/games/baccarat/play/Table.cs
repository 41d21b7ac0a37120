/*
 * Sets up what the baccarat play tests share: a rig, a signed-in player with a chosen credit, and
 * shortcuts to the client's controls and the server's switches.
 */
using Tramello.Server;

namespace Korvani.Game.Baccarat.Tests;

/// <summary>A signed-in player at the baccarat table list, with a known credit.</summary>
internal sealed class Table : IDisposable
{
    public Table(float credit = 1000)
    {
        Rig = new Rig();
        Rig.SignIn();
        // The credit is set between two sign-ins, so the session under test starts with the
        // balance already on the server.
        Rig.ServerCredit = credit;
        Rig.Restart();
        Rig.SignIn();
        Play = new BaccaratPlay(Rig);
        Rig.Open(GameScense.BaccaratStation);
        // A selected id above 0 shows that the list has its tables; the pattern is also false
        // while no list exists.
        Rig.WaitUntil(() => Scenes.Find<DealerSelect>() is { SelectedId: > 0 }, what: "the table list");
    }

    public Rig Rig { get; }

    public BaccaratPlay Play { get; }

    public GameControl Control => Play.Control;

    public DealerSelect List => Rig.WaitFor<DealerSelect>();

    public List<C2S_BaccaratSubmitBetInfoMsg> Submits => Rig.Requests<C2S_BaccaratSubmitBetInfoMsg>();

    public void Script(int table, params int[] cards) =>
        Rig.Server.Core.Run(() => Rig.Server.Core.Get<BaccaratService>().Switches.ScriptCards(table, cards));

    public void Dispose() => Rig.Dispose();
}
