namespace Korvani.Game.Sylvaro;

/// <summary>
/// One reel. In free games its ordinary symbols stand on a plate, and with the extra bet its wilds are pearls, which glow
/// over them when they win.
/// </summary>
public sealed class SylvaroReel : Reel<int>
{
    public const string WildAnimation = "Wild";
    public const string IngotAnimation = "Ingot";
    public const string PearlAnimation = "peral";

    private readonly SylvaroGlobalData sylvaroGlobalData = SylvaroGlobalData.GetInstance();
    private readonly IReadOnlyList<ReelCell> rrGoList;
    private readonly SymbolArt art;
    private readonly int rollId;
    private bool isTestResult;
    private int testResultIndex;

    /// <param name="pearlLayers">Over each cell, from the top: the layer that shows or hides all pearls at once.</param>
    public SylvaroReel(ReelColumn column, SymbolArt art, IReadOnlyList<PearlLayer> pearlLayers)
        : base(column)
    {
        this.art = art;
        rollId = column.Index + 1;
        rrGoList = column.Cells;
        PearlLayers = pearlLayers;
    }

    /// <summary>Raised at the bottom of the landing, with whether the window shows the scatter.</summary>
    public event GeneralHandler<bool>? OnUpdatePlayReelSound;

    public IReadOnlyList<PearlLayer> PearlLayers { get; }

    public IReadOnlyList<int> rollTotalList { get; private set; } = [];

    /// <summary>The reel's number from 1 at the left.</summary>
    public int RollId => rollId;

    public bool ShowsIngots => Enumerable.Range(0, ReelStrips.Rows).Any(row => Motion[row] == (int)ResultType.Ingots);

    /// <summary>Takes a strip for the spins to come, somewhere along it. The symbols on show stay.</summary>
    public void SetRollTotalList(IReadOnlyList<int> strip, int position)
    {
        rollTotalList = strip;
        Motion.SetStrip(strip, position);
    }

    /// <summary>Spins towards a stop, or the forced one.</summary>
    public void StartRoll(int stop) => Motion.Start(isTestResult ? testResultIndex : stop);

    /// <summary>
    /// Forces the stop of the next spins to the first place, after the strip's first, where a symbol (or for any symbol
    /// but the scatter a wild) leads the window; none found gives 0.
    /// </summary>
    public int SetResult(bool isSetResult, ResultType symbol)
    {
        isTestResult = isSetResult;
        if (!isSetResult)
        {
            return 0;
        }

        var found = Enumerable.Range(1, Math.Max(0, rollTotalList.Count - 1)).FirstOrDefault(
            place => rollTotalList[place] == (int)symbol || (symbol != ResultType.Ingots && rollTotalList[place] == (int)ResultType.Wild));
        testResultIndex = found < rollTotalList.Count - 3 ? found : 0;
        return testResultIndex;
    }

    /// <summary>Picks out the winning cells of this reel, one step of their blinking.</summary>
    public void ShowHLAni(IEnumerable<int> rows)
    {
        foreach (var row in rows)
        {
            switch ((ResultType)Motion[row])
            {
                case ResultType.Vexmir when this[row].Animator.State != WildAnimation:
                    this[row].Play(WildAnimation);
                    break;
                case ResultType.Wild:
                    this[row].View.Symbol.Enabled = false;
                    PearlLayers[row + 1].Glow(PearlColour(), art);
                    break;
                case not (ResultType.Vexmir or ResultType.Ingots):
                    ShowHLAni(row);
                    break;
            }
        }
    }

    /// <summary>Toggles an ordinary symbol's picture.</summary>
    public void ShowHLAni(int row)
    {
        if (Motion[row] is not ((int)ResultType.Wild or (int)ResultType.Vexmir))
        {
            this[row].ShowSymbol(!this[row].IsSymbolShown);
        }
    }

    /// <summary>The first scatter from the top plays its animation.</summary>
    public void PlayIngotsAni()
    {
        var row = Enumerable.Range(0, ReelStrips.Rows).FirstOrDefault(row => Motion[row] == (int)ResultType.Ingots, -1);
        if (row >= 0)
        {
            this[row].Play(IngotAnimation);
        }
    }

    public void StopHLAni()
    {
        foreach (var (cell, pearl) in rrGoList.Zip(PearlLayers))
        {
            cell.Rest();
            pearl.Clear();
        }

        ShowAll();
    }

    /// <summary>Shows or hides the pearls over the wilds, leaving each as it is.</summary>
    public void SetPeralEffect(bool isShown)
    {
        foreach (var pearl in PearlLayers)
        {
            pearl.Node.Active = isShown;
        }
    }

    /// <summary>Takes the plates away, once the series is over.</summary>
    public void ResetBgSpr() => ShowAll();

    protected override SymbolLook LookOf(int symbol)
    {
        var free = sylvaroGlobalData.freeGameInfo;
        var isExtraSeries = free.isfreeGame && sylvaroGlobalData.betInfo.isBetExtra && free.extraBonusList.Count > 0;
        var look = symbol == (int)ResultType.Wild && isExtraSeries
            ? new SymbolLook(art.Pearls[free.extraBonusList.Contains(3) ? (int)PeralColorState.Green : (int)PeralColorState.Purple])
            : art.Symbols[symbol];
        if (free.isfreeGame && symbol > (int)ResultType.Vexmir && art.FreeTiles.Count > 0)
        {
            look = look with { Base = art.FreeTiles[sylvaroGlobalData.betInfo.isBetExtra ? 1 : 0] };
        }

        return look;
    }

    protected override void OnLanded() => OnUpdatePlayReelSound?.Invoke(ShowsIngots);

    private PeralColorState PearlColour()
    {
        var free = sylvaroGlobalData.freeGameInfo;
        if (!free.isfreeGame || !sylvaroGlobalData.betInfo.isBetExtra || free.extraBonusList.Count == 0)
        {
            return PeralColorState.White;
        }

        return free.extraBonusList.Contains(3) ? PeralColorState.Green : PeralColorState.Purple;
    }

    /// <summary>Sets every cell's pictures again, for the plates of the moment.</summary>
    private void ShowAll() => Motion[0] = Motion[0];
}
