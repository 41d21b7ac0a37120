namespace Korvani.Game.Corvanda;

/// <summary>The pay table beside the reels, in credits. The tile of each win flashes while that is shown.</summary>
public sealed class SlotsGameOddsShow : Component
{
    private const float UpdateDelay = 0.2f;

    /// <summary>Every paying symbol in its full form, then the locked forms. Their texts run from five reels to three.</summary>
    public required IReadOnlyDictionary<(ResultType Symbol, bool IsLocked), OddsTile> oddsTiles { get; init; }

    /// <summary>The wild, which flashes for a jackpot.</summary>
    public required Flash FuImg { get; init; }

    private ButtonControl btnControl => field ??= Scenes.Require<ButtonControl>();

    protected override void OnStart()
    {
        Scenes.Require<SlotsManager>().OnUpdatePlayRollAni += OnUpdatePlayRollAni;
        btnControl.OnGameBtnClicked += _ => After(UpdateDelay, UpdateOdds);
        UpdateOdds();
    }

    private void UpdateOdds()
    {
        foreach (var ((symbol, isLocked), tile) in oddsTiles)
        {
            // Only the free-game symbol's pays follow the stake.
            var level = symbol == ResultType.Luo ? btnControl.goldCount : isLocked ? GoldLevel.Min : GoldLevel.Max;
            foreach (var (line, text) in tile.oddsText.Index())
            {
                text.Text = Money.Text(btnControl.betBaseValue * PayTable.Pay(symbol, SymbolGrid.Reels - line, level));
            }
        }
    }

    private void OnUpdatePlayRollAni(SymbolWin win)
    {
        if (win.Symbol == ResultType.Fuzi)
        {
            FuImg.Play();
        }
        else
        {
            oddsTiles[(win.Symbol, GoldLevel.Locks(btnControl.goldCount, win.Symbol))].Show(SymbolGrid.Reels - win.Reels);
        }
    }
}
