/*
 * Takes a spin from the draw of its stops to the display of its wins. The calls have an order:
 * UpdateSlotData hands over the strips, GetRollResult draws one stop per reel and returns the grid
 * they show, and StartRoll moves the reels to those same stops. Strips and stops are kept between
 * the calls, so the strips must not change between the draw and the roll. PlayAnim and
 * PlayFuZiAnim share one highlight routine, which StopAnim ends before another starts or the reels
 * move.
 */
namespace Korvani.Game.Corvanda;

/// <summary>Works the five reels: draws their stops, spins them until the server has answered, and picks out the wins.</summary>
public sealed class RollManager : Component
{
    private const float ShortestSpinSeconds = 0.5f;
    private const float LongestSpinSeconds = 10;
    private const float SecondsBeforeBlink = 0.3f;
    private const float BlinkSeconds = 0.335f;
    private const float SecondsAfterBlink = 1;
    private const float WildAnimationSeconds = 1.65f;

    private readonly SlotsGlobalData globalData = SlotsGlobalData.GetInstance();
    private readonly ForcedSymbol forced = new();
    private IReadOnlyList<ResultType[]> listAllRollResult = [];
    private int[] listGameResultIndex = [];
    /// <summary>
    /// The highlight last started. It is not reset to null when it ends, so a value here does not
    /// mean that cells are lit.
    /// </summary>
    private Routine? highlight;

    public required IReadOnlyList<Roller> rollControl { get; init; }

    /// <summary>Switches on the keys of <see cref="ForcedSymbol"/>.</summary>
    public bool isForTestResult { get; set; }

    private RandGenerator randGenerator => field ??= Scenes.Require<RandGenerator>();

    private TouchStart touchStart => field ??= Scenes.Require<TouchStart>();

    public void UpdateSlotData(IReadOnlyList<ResultType[]> strips, int goldLevel)
    {
        listAllRollResult = strips;
        // Zip ends with the shorter list, so each reel needs its own strip, in order from the
        // left.
        foreach (var (reel, strip) in rollControl.Zip(strips))
        {
            reel.SetRollTotalList(strip, goldLevel);
        }
    }

    /// <summary>Draws the stops of the next spin.</summary>
    public SymbolGrid GetRollResult()
    {
        // The spread runs the draws at once and from the left. ForcedSymbol needs that, as it
        // counts down one reel per call: from its initial state the first three calls pick Luo on
        // reels 1 to 3.
        listGameResultIndex = [.. listAllRollResult.Select(DrawStop)];
        return SymbolGrid.AtStops(listAllRollResult, listGameResultIndex);
    }

    /// <summary>Ends when the reels rest on the stops last drawn. In test mode they do not move.</summary>
    public IEnumerator<Wait> StartRoll()
    {
        StopAnim();
        if (GlobalData.PlayerData.UseTestMode)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        foreach (var (reel, stop) in rollControl.Zip(listGameResultIndex))
        {
            reel.Motion.Start(stop);
        }

        yield return Wait.For(SetStopRoller());
        // Only the last reel is watched, so it has to be the last to come to rest.
        yield return Wait.Until(() => rollControl[^1].IsAtRest);
    }

    /// <summary>Puts a result on the reels without motion.</summary>
    public void SetFreeGameEnd_UIResult(SymbolGrid grid)
    {
        foreach (var cell in SymbolGrid.AllCells)
        {
            rollControl[cell.Reel].Motion[cell.Row] = grid[cell];
        }
    }

    public Vector2 GetFuPosition(Cell cell) => rollControl[cell.Reel][cell.Row].Node.WorldPosition;

    /// <summary>Picks out the cells of a win until it is stopped.</summary>
    public void PlayAnim(IReadOnlyList<Cell> cells)
    {
        StopAnim();
        // All cells are dimmed before the routine frames the winning ones, so the rest stay dim.
        ForEach(SymbolGrid.AllCells, (reel, row) => reel[row].Dim());
        highlight = Run(PlayAnim_Run(cells));
    }

    /// <summary>Has wilds that win nothing play their animation once.</summary>
    public void PlayFuZiAnim(IReadOnlyList<Cell> cells)
    {
        StopAnim();
        highlight = Run(PlayFuZi_AnimOnce(cells));
    }

    public void StopAnim()
    {
        // The routine ends first, or it could animate or hide cells after they were put to rest.
        highlight?.Stop();
        ForEach(SymbolGrid.AllCells, (reel, row) => reel[row].Rest());
    }

    protected override void OnCreate()
    {
        UpdateSlotData(ReelStrips.Normal(GoldLevel.Max), GoldLevel.Max);
        foreach (var reel in rollControl)
        {
            reel.Motion.Fill();
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; isForTestResult && i < Input.Typed.Count; i++)
        {
            forced.Read(Input.Typed[i]);
        }
    }

    private int DrawStop(ResultType[] strip)
    {
        // Drawn even in a test, as the fallback when no symbol is due or the strip lacks it.
        var stop = randGenerator.GetNumRang(0, strip.Length);
        return isForTestResult || GlobalData.PlayerData.UseTestMode ? forced.SetTestResult(stop, strip) : stop;
    }

    private IEnumerator<Wait> SetStopRoller()
    {
        // Taken before the shortest wait, so the limit covers both waits: 0.5 s pass first, which
        // leaves up to 9.5 s for the server.
        var deadline = Clock.Now + LongestSpinSeconds;
        yield return Wait.Seconds(ShortestSpinSeconds);
        yield return Wait.Until(() => globalData.IsGetGameRecord || Clock.Now > deadline);
        // The flag is still false here if the deadline ended the wait. The reels stop in either
        // case, since their stops were drawn before they moved.
        touchStart.ShowNetTip(!globalData.IsGetGameRecord);
        foreach (var reel in rollControl)
        {
            reel.Motion.Stop();
        }
    }

    private IEnumerator<Wait> PlayAnim_Run(IReadOnlyList<Cell> cells)
    {
        ForEach(cells, (reel, row) => reel[row].Frame());
        while (true)
        {
            // A round lasts 0.3 + 0.335 + 1 = 1.635 s, with ordinary symbols hidden from 0.3 to
            // 0.635 s. Blink leaves Luo and Fuzi visible, so their animation is not interrupted.
            ForEach(cells, (reel, row) => reel.Animate(row));
            yield return Wait.Seconds(SecondsBeforeBlink);
            ForEach(cells, (reel, row) => reel.Blink(row, isShown: false));
            yield return Wait.Seconds(BlinkSeconds);
            ForEach(cells, (reel, row) => reel.Blink(row, isShown: true));
            yield return Wait.Seconds(SecondsAfterBlink);
        }
    }

    private IEnumerator<Wait> PlayFuZi_AnimOnce(IReadOnlyList<Cell> cells)
    {
        ForEach(cells, (reel, row) => reel.Animate(row));
        yield return Wait.Seconds(WildAnimationSeconds);
        // Stops this very routine through the highlight field, so it must remain the last step.
        StopAnim();
    }

    private void ForEach(IEnumerable<Cell> cells, Action<Roller, int> action)
    {
        foreach (var cell in cells)
        {
            action(rollControl[cell.Reel], cell.Row);
        }
    }
}
