namespace Korvani.Game.Vexmir;

/// <summary>
/// The gamble on a win: up to three cards, each staking at most 50000 of it. The panel takes the win back from the credit
/// when it opens; the flow credits what it holds when it closes.
/// </summary>
public sealed class VexmirGamble : GamblePanel
{
    private readonly VexmirGlobalData GlobalData;

    private VexmirGamble(GambleParts parts, float win, VexmirGlobalData data)
        : base(parts, win, data.gambleResultList) => GlobalData = data;

    private VexmirGameflow Gameflow => field ??= Scenes.Require<VexmirGameflow>();

    private VexmirGameData gameData => field ??= Scenes.Require<VexmirGameData>();

    /// <summary>Gambles the series' win after free games, else the spin's, and takes it off the credit.</summary>
    public static VexmirGamble Open(GambleParts parts)
    {
        var data = VexmirGlobalData.GetInstance();
        var win = data.freeGame.totalFreeWin > 0 ? data.freeGame.totalFreeWin : data.gameBetInfo.totalWin;
        data.playerCredit = Money.Round(data.playerCredit - win);
        data.winGamble.win = win;
        return parts.Node.Attach(new VexmirGamble(parts, win, data));
    }

    protected override void OnChosen(GambleResult result)
    {
        GlobalData.isEnableGambleButton = false;
        Gameflow.UpdateGUIButton();
        GlobalData.winGamble.win = result.Win;
        Gameflow.SendGambleRecord(result, heldBack: Pot.Amount);
    }

    protected override void OnCardShown(GambleResult result) => Gameflow.UpdateGneralSoundEffect(
        result.Win > 0 ? VexmirGeneralSoundEffect.GambleWin : VexmirGeneralSoundEffect.GambleLose);

    protected override void OnGambleEnded(bool mayGambleAgain)
    {
        gameData.SetGambleWin(Pot.Amount);
        if (mayGambleAgain)
        {
            GlobalData.isEnableGambleButton = true;
            Gameflow.UpdateGUIButton();
            return;
        }

        GlobalData.winGamble.win = Pot.Amount;
        Gameflow.UpdateGamble();
    }
}
