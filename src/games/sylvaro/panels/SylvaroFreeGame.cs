namespace Korvani.Game.Sylvaro;

/// <summary>
/// The choice of free games: ten without the extra bet, or with it 13, 8 or 5 games, each with its own pearls. It puts
/// the game into free-game mode, and tells the flow a second after the choice.
/// </summary>
public sealed class SylvaroFreeGame : Component
{
    private const float HighlightSeconds = 1;

    private readonly SylvaroGlobalData GlobalData = SylvaroGlobalData.GetInstance();

    /// <summary>The frame over the chosen button.</summary>
    public required Node HLObj { get; init; }

    /// <summary>The three choices of the extra bet, by the number of games.</summary>
    public required Node extraObj { get; init; }

    public required IReadOnlyDictionary<int, Button> selectBtnObj { get; init; }

    /// <summary>The notice of the ten games without the extra bet.</summary>
    public required Node normalFreeObj { get; init; }

    private SylvaroGameflow Gameflow => field ??= Scenes.Require<SylvaroGameflow>();

    protected override void OnCreate()
    {
        foreach (var (games, button) in selectBtnObj)
        {
            button.Clicked += () => OnClickButtonType(games);
        }

        HLObj.Active = false;
    }

    protected override void OnStart()
    {
        var (bet, free) = (GlobalData.betInfo, GlobalData.freeGameInfo);
        free.isfreeGame = true;
        free.freeTotalWin = bet.totalWin;
        if (bet.isBetExtra)
        {
            normalFreeObj.Active = false;
        }
        else
        {
            extraObj.Active = false;
            free.totalFreeCount = free.lastFreeGameCount = FreeGameInfo.NormalGames;
        }

        if (Tramello.Shell.GlobalData.PlayerData.UseTestMode)
        {
            if (bet.isBetExtra)
            {
                OnClickButtonType(FreeGameInfo.ExtraCounts[^1]);
            }
            else
            {
                Gameflow.UpdateStartFreeGame();
            }

            GlobalData.isTestAutoRepeat = true;
        }
    }

    /// <summary>A later click within the second takes the place of an earlier one.</summary>
    private void OnClickButtonType(int games)
    {
        var free = GlobalData.freeGameInfo;
        free.lastFreeGameCount = games;
        free.SelectExtraFreeCount(games);
        Run(ShowButtonHL(selectBtnObj[games].Node));
    }

    private IEnumerator<Wait> ShowButtonHL(Node chosen)
    {
        HLObj.Position = chosen.Position;
        HLObj.Active = true;
        yield return Wait.Seconds(HighlightSeconds);
        Gameflow.UpdateStartFreeGame();
    }
}
