namespace Korvani.Game.Sylvaro;

/// <summary>
/// Shows the pearls that each free game of the extra bet brings, with a splash of water, and the number of lines bet.
/// </summary>
public sealed class SylvaroUIControl : Component
{
    private const float WaterStepSeconds = 0.1f;
    private const float WaterSeconds = 2;
    private const int WaterDrops = 4;

    private static readonly int[] lineCountList = [1, 10, 20, 30, 50];

    private readonly SylvaroGlobalData GlobalData = SylvaroGlobalData.GetInstance();
    private PearlBadge? freePeralBonusObj;
    private Node? freeBonusWaterObj;

    public required Template<PearlBadge> FreeBonusTemplate { get; init; }

    /// <summary>A splash whose four parts are named "suimu1" to "suimu4".</summary>
    public required Template<Node> FreeBonusWaterTemplate { get; init; }

    public required Node bonusTipTransform { get; init; }

    /// <summary>Beside the reels in a wide layout, the markers of each line count on the left and on the right.</summary>
    public required IReadOnlyDictionary<int, Node[]>? LineMarkers { get; init; }

    /// <summary>The line count beside the reels, where the layout has it.</summary>
    public required IReadOnlyList<Label> LinesLeftRightText { get; init; }

    /// <summary>"Line" or "Lines" beside it.</summary>
    public required IReadOnlyList<Label> LinesLeftRightWord { get; init; }

    /// <summary>The line count in words, where the layout has it.</summary>
    public required Label? mainFrameText { get; init; }

    private SylvaroGameflow Gameflow => field ??= Scenes.Require<SylvaroGameflow>();

    private bool IsExtraSeries => GlobalData.freeGameInfo.isfreeGame && GlobalData.betInfo.isBetExtra;

    protected override void OnStart()
    {
        Gameflow.OnUpdateGameState += OnUpdateGameState;
        Gameflow.OnUpdateBetCredit += OnUpdateBetCredit;
        Gameflow.OnUpdateFreeGamePowerOff += OnUpdateBetCredit;
        OnUpdateBetCredit();
    }

    private void OnUpdateGameState(GameState state)
    {
        switch (state)
        {
            case GameState.FreeGameSelect:
                InitFreeGameUI();
                break;
            case GameState.SelectBet when IsExtraSeries:
                // The badge waits for the new game's own draw.
                GlobalData.freeGameInfo.extraPeralBonusCount = 0;
                InitFreeGameUI();
                Run(ShowFreePeralBonus());
                Run(ShowWaterAni());
                break;
            case GameState.StartRoll when IsExtraSeries:
                freePeralBonusObj?.Node.Active = false;
                break;
            case GameState.FreeGameFinish:
                freePeralBonusObj?.Node.Destroy();
                freeBonusWaterObj?.Destroy();
                (freePeralBonusObj, freeBonusWaterObj) = (null, null);
                break;
        }
    }

    private void InitFreeGameUI()
    {
        if (freePeralBonusObj is null)
        {
            freePeralBonusObj = FreeBonusTemplate.Instantiate(bonusTipTransform);
            freePeralBonusObj.Node.Active = false;
        }

        if (freeBonusWaterObj is null)
        {
            freeBonusWaterObj = FreeBonusWaterTemplate.Instantiate(Node);
            freeBonusWaterObj.Active = false;
        }
    }

    private IEnumerator<Wait> ShowFreePeralBonus()
    {
        var free = GlobalData.freeGameInfo;
        yield return Wait.Until(() => free.extraPeralBonusCount != 0);
        freePeralBonusObj?.Show(free.extraPeralBonusCount);
    }

    private IEnumerator<Wait> ShowWaterAni()
    {
        if (freeBonusWaterObj is not { } water)
        {
            yield break;
        }

        var drops = Enumerable.Range(1, WaterDrops).Select(drop => water.Find($"suimu{drop}")!).ToList();
        water.Active = true;
        foreach (var drop in drops)
        {
            drop.Active = true;
            yield return Wait.Seconds(WaterStepSeconds);
        }

        yield return Wait.Seconds(WaterSeconds);
        drops.ForEach(drop => drop.Active = false);
        water.Active = false;
    }

    private void OnUpdateBetCredit()
    {
        var lines = GlobalData.betInfo.betLinesCount;
        foreach (var (count, markers) in LineMarkers ?? new Dictionary<int, Node[]>())
        {
            Array.ForEach(markers, marker => marker.Active = count == lines);
        }

        foreach (var (count, word) in LinesLeftRightText.Zip(LinesLeftRightWord))
        {
            count.Text = $"{lines}";
            word.Text = LocalizationManager.GetText($"Sylvaro.Line{(lines > 1 ? 1 : 0)}");
        }

        mainFrameText?.Text = LocalizationManager.GetText($"Sylvaro.line{Array.IndexOf(lineCountList, lines) + 1}").Replace("\n", "");
    }
}
