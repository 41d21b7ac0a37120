using Korvani.Game.Holdem.TexasPoker;
using Tramello.Engine;

namespace Korvani.Game.Holdem.Tests;

/// <summary>What the table shows of the server's settlement, at three seats where the player sits at seat 0 and is the first small blind.</summary>
public sealed class ShowdownTests
{
    // Diamonds 1..13, clubs 14..26, hearts 27..39, spades 40..52, each from the deuce to the ace.
    private const int AceSpades = 52;
    private const int AceHearts = 39;
    private const int KingSpades = 51;
    private const int KingHearts = 38;
    private const int QueenSpades = 50;
    private const int QueenHearts = 37;

    [Fact]
    public void Aces_kings_and_queens_all_in_for_100_300_and_500_show_wins_of_285_and_380_and_give_the_queens_200_back()
    {
        using var table = new Table();
        table.Play.CreateTable(blindSteps: 1, multipleSteps: 2, seatSteps: -2);
        Assert.Equal((5, 300), (Table.Data.texasTable.SmallBlind, (int)Table.Data.texasTable.PlayerInfos![0].RemainCredit));
        // Kings here, aces at seat 1 and queens at seat 2, dealt from the small blind; a board that helps nobody.
        table.StackNextHand(new Dictionary<int, int> { [1] = 100, [2] = 500 },
            KingSpades, AceSpades, QueenSpades, KingHearts, AceHearts, QueenHearts, 1, 19, 8, 23, 3);
        table.Script(2, (TxHoldemThinkAction.AllIn, 500));
        table.Script(1, (TxHoldemThinkAction.AllIn, 90));
        table.Rig.WaitUntil(() => table.Play.IsOwnTurn, 120, "the own turn");
        Assert.Equal("跟注 295", Table.Control.mainPlayer!.gameButton.buttonText[(int)ButtonType.Call].Text);
        table.Play.Act("Call");
        table.WaitForState(GameState.CalculateWin);

        var seats = Table.Flow.allPlayerList.ToDictionary(seat => seat.mPlayer.ID);
        Assert.Equal([(0, 380f), (1, 285f)], Table.Flow.winPlayerInfo!.Select(winner => (winner.LocationId, winner.WinCredit)).Order());
        Assert.Null(seats[2].resultPoker);
        Assert.NotNull(seats[1].resultPoker);
        table.Rig.WaitUntil(() => (seats[0].creditText.Text, seats[1].creditText.Text) == ("380", "285"), 30, "the wins to reach the seats");
        // What the pot keeps after both wins and their share of 35 is the queens' uncalled 200.
        Assert.Equal(200, Table.Control.table.TotalPoolCredit);
        table.Rig.WaitUntil(() => seats[2].Node.Find<AddScoreObj>()?.Text.Text == "+200", 30, "the queens' refund");
        Assert.Equal("200", seats[2].creditText.Text);
    }

    [Fact]
    public void Blinds_of_10_and_20_folding_to_a_raise_of_500_show_the_winner_528_won_an_empty_pot_and_no_cards()
    {
        using var table = new Table();
        table.Play.CreateTable(blindSteps: 2, multipleSteps: 2, seatSteps: -2);
        // The first hand is folded round to the big blind; in the next the player is the button and first to speak.
        table.Script(2, (TxHoldemThinkAction.Fold, 0), (TxHoldemThinkAction.Fold, 0));
        table.Script(1, (TxHoldemThinkAction.Fold, 0));
        table.Rig.WaitUntil(() => table.Play.IsOwnTurn, 120, "the own turn as the small blind");
        table.Play.Act("Fold");
        var first = Table.Flow.gameID;
        table.Rig.WaitUntil(() => table.Play.IsOwnTurn && Table.Flow.gameID != first, 120, "the own turn as the button");
        Assert.Equal(590, Table.Own.mPlayer.score);
        table.RaiseBy(500);
        table.Rig.WaitUntil(() => Table.Own.betChipObj is { Node.Active: true, Amount.Text: "528" } || Table.Flow.currState == GameState.WaitStart,
            60, "the win to fly to the seat");
        Assert.Equal("528", Table.Own.betChipObj!.Amount.Text);
        Assert.Equal(Table.Own.betChipPos, Table.Own.betChipObj.Node.WorldPosition);
        table.WaitForState(GameState.CalculateWin);

        Assert.Equal(ActionLabels.Winner, Table.Own.actionText.Text);
        Assert.Equal((0, "0"), (Table.Control.table.TotalPoolCredit, Table.Control.table.creditJpText.Text));
        Assert.All(Table.Flow.allPlayerList, seat => Assert.Null(seat.resultPoker));
        Assert.All(Table.Control.table.resultImg, card => Assert.False(card.Node.Active));
        table.Rig.WaitUntil(() => Table.Own.creditText.Text == "618", 10, "the win to reach the seat");
    }
}
