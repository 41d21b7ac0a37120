/*
 * Drives the mahjong table with coroutines. OnCreate takes the server and the credit and listens
 * for the flow's credit changes; OnStart then launches RunTable, which goes between the set-up
 * panel and PlayHand. PlayHand gets a number from the server, shows the steps of HandFlow one
 * after another, and ends with GameOver and ShowSummary. Credit changes run as routines beside the
 * hand under the same HandKey, while the exit question runs outside that key so that it can stop
 * them all. The flags isHandRunning and continueToPlay carry the outcome between these routines.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Mahjong;

/// <summary>
/// Runs the table: the set-up panel, each hand from its number on the server to its summary, the human's choices through
/// the panels, every credit change of the human reported as it comes, and leaving a hand with its penalty.
/// </summary>
public sealed partial class GameControl : Component
{
    private const int StartTries = 3;
    private const float StartRetrySeconds = 1;
    /// <summary>
    /// Has to stay under the 2 s that GameOver waits at its end: the summary compares the credit
    /// with the minimum for another hand, and a change still in its delay would be missing from it.
    /// </summary>
    private const float CreditDelaySeconds = 1;
    private const float ClaimSeconds = 2;
    private const float DrawSeconds = 0.5f;
    private const float DiscardSeconds = 0.3f;
    private const float TipSeconds = 1.5f;

    /// <summary>
    /// Tags the table routine and the pending credit changes, so that leaving a hand stops both
    /// with one call.
    /// </summary>
    private static readonly RoutineKey HandKey = new();

    private HandFlow? flow;
    private PlayerCredit credit = new(0);
    private GamePlayer gamePlayer = null!;
    private GameServer server = null!;
    private MjDirection dealerDir;
    private MjDirection lastDiscarder;
    private WarningDialog? exitDialog;
    private bool isHandRunning;
    private bool continueToPlay;
    private int exitGamePanalty;

    public required SingleGameConfig SingleGameConfigObj { get; init; }

    public required Label CreditText { get; init; }

    public required Label HorseCountText { get; init; }

    public required Label CreditBaseText { get; init; }

    public required Label RemainMjCountText { get; init; }

    public required Image WallBadge { get; init; }

    /// <summary>The wall badge, and the table, by the human's streak of deals.</summary>
    public required Picture[] mjStandSprList { get; init; }

    public required Image mjTableBg { get; init; }

    public required Picture[] tableColorList { get; init; }

    public required Template<Node> StartGameEffectTemplate { get; init; }

    /// <summary>The end-of-hand tip, which holds a text.</summary>
    public required Template<Node> GameOverTipsTemplate { get; init; }

    public required Template<GameSummary> ResultScreenTemplate { get; init; }

    public required Template<ActionButtons> ActionButtonTemplate { get; init; }

    public required Template<GangMahjongSelect> AnGangSelectTemplate { get; init; }

    public required Template<ChooseHorses> ChoseHorseTemplate { get; init; }

    public required Template<WarningDialog> WarningDialogTemplate { get; init; }

    public required Node GameRules { get; init; }

    public required Button PauseButton { get; init; }

    public required Button ExitButton { get; init; }

    public required SwitchGameBtn LobbyButton { get; init; }

    public required Node Overlay { get; init; }

    public required CompassTimer compassTimer { get; init; }

    public required AudioChannel audioSound { get; init; }

    /// <summary>The four seats, by <see cref="MjDirection"/>.</summary>
    public required Player[] players { get; init; }

    public required RunningData runningData { get; init; }

    public required Stakes Stakes { get; init; }

    /// <summary>
    /// Made on first use, so that OnCreate here and other components that ask for it share one
    /// flow, whichever comes first.
    /// </summary>
    public HandFlow Flow => flow ??= new HandFlow(Scenes.Require<RandGenerator>().GetNumRang, runningData);

    public PlayingState State => runningData.PlayingState;

    /// <summary>
    /// Where the end of every hand is kept as a picture, mj_ and the hand's number: the working folder on Windows, and
    /// nowhere elsewhere.
    /// </summary>
    public static string? HandPictureFolder { get; set; } = OperatingSystem.IsWindows() ? "." : null;

    /// <summary>The human's credit as the table shows it.</summary>
    public float Credit => credit.Credit;

    public bool IsHandRunning => isHandRunning;

    /// <summary>What the human is being asked, while a panel or the hand waits for it.</summary>
    public Question? Asking { get; private set; }

    private Player mainPlayer => players[(int)MjDirection.DOWN];

    private SelfHoldingMjLayout selfHoldingLayout => mainPlayer.selfHoldingLayout!;

    public void OnExitGameClick()
    {
        if (!isHandRunning)
        {
            return;
        }

        // Switched off before the dialog opens so that a second click cannot ask twice. The
        // routine runs without HandKey because it stops that key itself and must outlive it.
        ExitButton.Interactive = false;
        Run(ExitRunningGame());
    }

    public void OnSwichGameButtonClicked()
    {
        StopRoutines();
        LobbyButton.BackToSelectGame();
    }

    public void OnGameRulesButtonClicked() => GameRules.Active = !GameRules.Active;

    public void OnPauseClicked()
    {
        runningData.isPause = !runningData.isPause;
        PauseButton.Caption.Text = $"PAUSE = {runningData.isPause}";
    }

    protected override void OnCreate()
    {
        if (GlobalData.ServerOrBeginAfresh() is not { } found)
        {
            return;
        }

        server = found;
        gamePlayer = GlobalData.PlayerData;
        // The field's starting credit of 0 has to be replaced before ShowCredit, which writes back
        // to gamePlayer and would otherwise wipe the player's credit.
        credit = new PlayerCredit(gamePlayer.Credit);
        ShowCredit();
        Flow.OnCreditChange += OnCreditChange;
    }

    protected override void OnStart()
    {
        App.TargetFrameRate = 15;
        ExitButton.Interactive = false;
        Run(RunTable(), HandKey);
    }

    private IEnumerator<Wait> RunTable()
    {
        // Each pass of the outer loop asks for the stakes anew, while the inner one plays further
        // hands on the same stakes until PlayHand leaves continueToPlay false.
        while (true)
        {
            SetState(PlayingState.SingleGameSelect);
            yield return Wait.For(SingleGameConfigObj.WaitPlayerSelect(credit.Credit));
            CreditBaseText.Text = FormattableString.Invariant($"{runningData.CreditBase} / {2 * runningData.CreditBase}");
            HorseCountText.Text = runningData.HorseCount.ToString(CultureInfo.InvariantCulture);
            runningData.isAutoPlay = gamePlayer.UseTestMode;
            PauseButton.Node.Active = gamePlayer.UseTestMode;
            do
            {
                yield return Wait.For(PlayHand());
            }
            while (continueToPlay);
        }
    }

    private IEnumerator<Wait> PlayHand()
    {
        // Cleared first so that a start without a number falls back to the set-up panel.
        continueToPlay = false;
        SetState(PlayingState.StartingGame);
        // Fixed before the start message, from the same base and horse count, so the sum named in
        // the exit question is the one later charged.
        exitGamePanalty = PlayerCredit.ExitPenalty(runningData.CreditBase, runningData.HorseCount);
        var gameId = 0;
        for (var attempt = 0; attempt < StartTries && gameId <= 0; attempt++)
        {
            if (attempt > 0)
            {
                yield return Wait.Seconds(StartRetrySeconds);
            }

            yield return server.SendMessage(PlayerCredit.Start(runningData.CreditBase, runningData.HorseCount));
            // A missing reply counts as 0, which keeps the loop trying; the first positive number
            // ends it.
            gameId = server.GetReplyMessage<S2C_MahjongStartNewGameReplyMsg>()?.GameId ?? 0;
        }

        // No hand is dealt without its number; the penalty registered meanwhile is withdrawn.
        if (gameId <= 0)
        {
            yield return Wait.For(ClearPenalty());
            Node.ShowToast(LocalizationManager.GetText("Mahjong.StartFailed"));
            yield break;
        }

        runningData.GameId = credit.GameId = gameId;
        // Steps are pulled one by one: Show runs to its end before MoveNext is called again, so
        // play does not run ahead of the table.
        using var steps = Flow.PlayHand().GetEnumerator();
        while (steps.MoveNext())
        {
            yield return Wait.For(Show(steps.Current));
        }

        yield return Wait.For(GameOver());
        yield return Wait.For(ShowSummary());
    }

    private IEnumerator<Wait> GameOver()
    {
        SetState(PlayingState.GameOver);
        // Done before any wait, so that no exit can be started or confirmed while the picture, the
        // tip and the penalty message are under way.
        EndOfHand();
        Array.ForEach(players, player => player.ShowHoldingLayout());
        if (HandPictureFolder is { } folder)
        {
            // The hands have only just been laid open; waiting for the frame to finish gets them
            // into the captured picture.
            yield return Wait.EndOfFrame;
            SaveHandPicture(Path.Combine(folder, $"mj_{runningData.GameId}.jpg"));
        }

        var table = Flow.Table;
        // A robbed kong won by several counts as a multiple win, not as a robbed kong. A
        // self-drawn win gets its tip only when horses are in play yet none were listed. Other
        // endings give null and skip the tip's wait.
        string? tip = table.GameEndAction switch
        {
            GameAction.NoWinerGameEnd => "流局",
            GameAction.MultiHu or GameAction.QiangGangMultiHu => "一炮多響",
            GameAction.QiangGangHu => "搶槓胡",
            GameAction.ZimoHu when runningData.HorseCount > 0 && table.HorseList.Count == 0 => "海底撈月",
            _ => null,
        };
        if (tip is not null)
        {
            var tipNode = GameOverTipsTemplate.Instantiate(Overlay);
            tipNode.Find<Label>()!.Text = tip;
            tipNode.Destroy(TipSeconds + 0.5f);
            yield return Wait.Seconds(TipSeconds);
        }

        yield return Wait.For(ClearPenalty());
        yield return Wait.Seconds(2);
    }

    // A folder that cannot be written costs only the picture: the hand still clears its penalty and shows its summary.
    private static void SaveHandPicture(string file)
    {
        try
        {
            Renderer.Current.SaveCapture(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The hand's picture {file} was not written: {error.Message}");
        }
    }

    private IEnumerator<Wait> ShowSummary()
    {
        SetState(PlayingState.ShowSummary);
        if (runningData.isAutoPlay)
        {
            yield return Wait.Seconds(2);
            continueToPlay = credit.Credit >= runningData.MinCreditForStart;
            yield break;
        }

        var summary = ResultScreenTemplate.Instantiate(Overlay);
        summary.Show(Flow);
        yield return Wait.For(summary.WaitPlayerSelect());
        // Choosing to continue is not enough: with a credit of 90 against a minimum of 100, the
        // set-up panel comes back.
        continueToPlay = summary.ContinueToPlay && credit.Credit >= runningData.MinCreditForStart;
        summary.Node.Destroy();
    }

    /// <summary>A win or a drawn hand is decided: the hand can no longer be left, and an open exit question is answered No.</summary>
    private void EndOfHand()
    {
        isHandRunning = false;
        ExitButton.Interactive = false;
        if (exitDialog is { IsDestroyed: false, IsDone: false } dialog)
        {
            dialog.OnClicked(false);
        }
    }

    private IEnumerator<Wait> ExitRunningGame()
    {
        exitDialog = WarningDialogTemplate.Instantiate(Overlay);
        var text = string.Format(CultureInfo.InvariantCulture, "此時退出遊戲將扣{0}分，是否繼續退出?", exitGamePanalty);
        yield return exitDialog.ShowDialog(WarningDialogType.YesAndNo, text, 5);
        // The second test covers a Yes given just as the hand ended: the result then stands,
        // nothing is charged and the button stays off. A No during play turns the button on again.
        if (exitDialog.Result != WarningDialogResult.Yes || !isHandRunning)
        {
            ExitButton.Interactive = isHandRunning;
            yield break;
        }

        // Nothing of the hand may be booked after its penalty.
        Stop(HandKey);
        isHandRunning = false;
        var record = credit.Leave(exitGamePanalty);
        ShowCredit();
        yield return server.SendMessage(record);
        server.GetReplyMessage<S2C_MahjongInsertActionReplyMsg>();
        yield return Wait.For(ClearPenalty());
        // Comes last because it stops the component's routines, this one among them.
        OnSwichGameButtonClicked();
    }

    private IEnumerator<Wait> ClearPenalty()
    {
        yield return server.SendMessage(PlayerCredit.ClearPenalty());
        server.GetReplyMessage<S2C_MahjongSetPenaltyReplyMsg>();
    }

    /// <summary>
    /// Each change gets a routine of its own, so several may wait at once without holding up the
    /// hand; those still waiting are dropped when the human leaves.
    /// </summary>
    private void OnCreditChange(MjDirection dir, CreditChangeType type, float amount, MahjongData? mj) =>
        Run(CalShowChangeCredit(dir, type, amount, mj), HandKey);

    // Credit changes show a second after their event, while the hand goes on.
    private IEnumerator<Wait> CalShowChangeCredit(MjDirection dir, CreditChangeType type, float amount, MahjongData? mj)
    {
        yield return Wait.Seconds(CreditDelaySeconds);
        players[(int)dir].ShowScore(amount);
        // Robots' changes only pop up over their seats. The human's are booked too, unless the
        // type is the default one, which is shown and left at that.
        if (dir != MjDirection.DOWN || type == default)
        {
            yield break;
        }

        var record = credit.Change(type, amount, mj);
        ShowCredit();
        audioSound.PlayOneShot(MahjongSounds.Credit);
        yield return server.SendMessage(record);
        server.GetReplyMessage<S2C_MahjongInsertActionReplyMsg>();
    }

    /// <summary>
    /// Also carries the credit back to the shared player data, from which OnCreate starts, so it
    /// must follow every change of credit. A credit of 57 reads 57.0.
    /// </summary>
    private void ShowCredit()
    {
        gamePlayer.Credit = credit.Credit;
        CreditText.Text = credit.Credit.ToString("F1", CultureInfo.InvariantCulture);
    }

    private void SetState(PlayingState state) => runningData.PlayingState = state;
}
