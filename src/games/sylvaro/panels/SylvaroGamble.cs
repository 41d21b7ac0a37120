namespace Korvani.Game.Sylvaro;

/// <summary>
/// The gamble on a win, or on a series' total: up to three cards, each sent to the server as a record of its own. What
/// is at hand when it ends is paid by the flow.
/// </summary>
public sealed class SylvaroGamble(GambleParts parts, float win, List<GambleSelectItem> history) : GamblePanel(parts, win, history)
{
    private readonly SylvaroGlobalData GlobalData = SylvaroGlobalData.GetInstance();

    /// <summary>What a new panel gambles: the series' total after free games, else the spin's win.</summary>
    public static float AmountToGamble(SylvaroGlobalData data) =>
        data.freeGameInfo.freeTotalWin > 0 ? data.freeGameInfo.freeTotalWin : data.betInfo.totalWin;

    private SylvaroGameflow Gameflow => field ??= Scenes.Require<SylvaroGameflow>();

    protected override void OnStart()
    {
        GlobalData.gambleInfo.Pot = Pot;
        GlobalData.playerCredit -= Pot.Amount;
    }

    protected override void OnChosen(GambleResult result)
    {
        GlobalData.isEnableGambleButton = false;
        GlobalData.gambleInfo.Last = result;
        GlobalData.resultStr = result.Card.ToString();
        Gameflow.SendGameRecord(isGambleRecord: true);
    }

    protected override void OnCardShown(GambleResult result)
    {
        Gameflow.UpdateGeneralSoundEffect(result.Win > 0 ? GeneralSoundEffect.GambleWin : GeneralSoundEffect.GambleLose);
        GlobalData.betInfo.totalWin = Pot.Amount;
        Gameflow.UpdateWinCredit();
    }

    protected override void OnGambleEnded(bool mayGambleAgain)
    {
        if (mayGambleAgain)
        {
            GlobalData.isEnableGambleButton = true;
        }
        else
        {
            GlobalData.gambleInfo.isSelectTakeWin = true;
        }
    }
}
