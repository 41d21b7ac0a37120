namespace Korvani.Game.Vexmir;

/// <summary>The pay table beside the reels. About once a second it lights the symbols and reel counts of the last wins.</summary>
public sealed class VexmirOddsShow : Component
{
    private readonly VexmirGlobalData vexmirGlobalData = VexmirGlobalData.GetInstance();

    /// <summary>Tile k shows symbol k + 2, with the pays for 5, 4 and 3 reels from the top.</summary>
    public required IReadOnlyList<OddsTile> oddsTiles { get; init; }

    protected override void OnStart()
    {
        foreach (var (row, tile) in oddsTiles.Index())
        {
            foreach (var (text, label) in tile.oddsText.Index())
            {
                label.Text = $"{PayTable.OddsList[row][2 - text]}";
            }
        }

        Run(ShowVexmirOdds());
    }

    private IEnumerator<Wait> ShowVexmirOdds()
    {
        var gameflow = Scenes.Require<VexmirGameflow>();
        while (true)
        {
            if (vexmirGlobalData.winResultDic.Count > 0 && gameflow.currState != GameState.StartRoll)
            {
                foreach (var (symbol, reels) in vexmirGlobalData.winResultDic)
                {
                    reels.ForEach(count => oddsTiles[symbol - ResultType.Ingots].Show(ReelStrips.Reels - count));
                }

                yield return Wait.Seconds(1);
            }

            yield return Wait.NextFrame;
        }
    }
}
