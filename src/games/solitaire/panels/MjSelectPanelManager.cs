/*
 * Builds panels from templates picked by type, fills in their labels and wires their buttons.
 * InitSelectPanel hands the new node to its caller and keeps no reference to it, so taking that
 * panel down is the caller's work. The exit question follows another path: an Exit press opens it,
 * exitPanel tracks it, and it ends by an answer, by CloseExitPanel or by its timer. Its answer
 * leaves through an event, not through a flag.
 */
namespace Korvani.Game.Solitaire;

/// <summary>
/// Shows the start, time-out, no-move and level-end panels and the exit question. It turns each press into a flag that
/// the game flow reads and clears, and greys out what the player cannot pay for or use.
/// </summary>
public sealed class MjSelectPanelManager : Component
{
    /// <summary>A re-deal needs this many tiles on the board.</summary>
    public const int LeastTilesToReShuffle = 48;

    public const float ExitPanelSeconds = 5;

    /// <summary>Fixed text of the exit question.</summary>
    public const string ExitQuestion = "結束遊戲？";

    /// <summary>
    /// Names the pending time-out, so that CloseExitPanel can stop it.
    /// </summary>
    private static readonly RoutineKey ExitTimeOutKey = new();

    /// <summary>One template per <see cref="SelectPanelType"/>.</summary>
    public required Template<Node>[] mjSelectPanelList { get; init; }

    public bool isSelectStartGame { get; set; }

    public bool isSelectReStart { get; set; }

    public bool isSelectShuffle { get; set; }

    public bool isShowSolution { get; set; }

    public bool isSelectEnd { get; set; }

    /// <summary>
    /// Not null exactly while the question is up, which is what blocks a second one.
    /// </summary>
    public Node? exitPanel { get; private set; }

    /// <summary>
    /// Raised with true for leaving and false for staying. A question that times out or is closed
    /// from outside raises nothing.
    /// </summary>
    public event GeneralHandler<bool>? OnConfrimExitGame;

    private SolMjGameMeters meters => field ??= Scenes.Require<SolMjGameMeters>();

    private SolMjGameData gameData => meters.Data;

    private MahjongBoard layout => field ??= Scenes.Require<MahjongBoard>();

    private MjGameButton button => field ??= Scenes.Require<MjGameButton>();

    public Node InitSelectPanel(SelectPanelType type)
    {
        // The enum value is the index, so the templates must stand in the order of
        // SelectPanelType.
        var panel = mjSelectPanelList[(int)type].Instantiate(Node);
        // Read once: a credit change while the panel is open does not update its buttons.
        var canPay = gameData.CanPay;
        switch (type)
        {
            case SelectPanelType.LayoutStart:
                ShowCredit(panel);
                var start = Part(panel, "").Find<Button>()!;
                start.WhenClicked(() =>
                {
                    // During a game switch the press is dropped whole, with no flag and no sound.
                    if (button.isSwitchGame)
                    {
                        return;
                    }

                    isSelectStartGame = true;
                    button.DisableSwitchBtn();
                    layout.PlayButtonSound();
                });
                Price(panel, "rujufen/Image");
                start.Interactive = canPay;
                break;
            case SelectPanelType.CountTimeDown:
                ShowCredit(panel);
                Wire(panel, "yes", () => isSelectReStart = true, canPay);
                // Open whatever the credit, so that a player who cannot pay can still end the
                // game.
                Wire(panel, "no", () => isSelectEnd = true, true);
                Price(panel, "yes/Face/Price");
                break;
            case SelectPanelType.NeedReShuffle:
                ShowCredit(panel);
                Wire(panel, "StartBtn", () => isSelectStartGame = true, canPay);
                // Needs both the credit and the tiles: 48 left is enough, 47 greys the button.
                Wire(panel, "ShuffleBtn", () => isSelectShuffle = true, canPay && gameData.resetScore >= LeastTilesToReShuffle);
                Wire(panel, "SolutionBtn", () => isShowSolution = true, canPay);
                Wire(panel, "no", () => isSelectEnd = true, true);
                Price(panel, "StartBtn/Face/Price");
                Price(panel, "ShuffleBtn/Face/Price");
                break;
            case SelectPanelType.LayoutEnd:
                Set(panel, "Level/text", $"{layout.layerID + 1}");
                Set(panel, "Score/text", $"{gameData.currScore}");
                // The first run counts too: two paid continuations read as 3.
                Set(panel, "Count/text", $"{gameData.tryCount + 1}");
                break;
        }

        return panel;
    }

    /// <summary>Takes down the exit question, unanswered.</summary>
    public void CloseExitPanel()
    {
        // Without this the old wait would run on: a question closed after 3 seconds and opened
        // again at 4 would vanish at 5.
        Stop(ExitTimeOutKey);
        exitPanel?.Destroy();
        exitPanel = null;
    }

    protected override void OnStart() => button.OnGameButtonClicked += OnGameButtonClicked;

    protected override void OnDestroy() => button.OnGameButtonClicked -= OnGameButtonClicked;

    private void OnGameButtonClicked(SolMJGameButtonType type)
    {
        if (type != SolMJGameButtonType.Exit || exitPanel is not null)
        {
            return;
        }

        // Built here and not by InitSelectPanel, which would wire the buttons to the restart and
        // end flags and tie "yes" to the credit.
        var panel = exitPanel = mjSelectPanelList[(int)SelectPanelType.CountTimeDown].Instantiate(Node);
        var (yes, no) = (Part(panel, "yes").Get<Button>()!, Part(panel, "no").Get<Button>()!);
        yes.WhenClicked(() => Answer(true));
        no.WhenClicked(() => Answer(false));
        ShowCredit(panel);
        Set(panel, "Text", ExitQuestion);

        // The same panel as the time-out, asking another question.
        Set(panel, "Title", LocalizationManager.GetText("Solitaire.ExitTitle"));
        yes.Caption.Text = LocalizationManager.GetText("Solitaire.Leave");
        no.Caption.Text = LocalizationManager.GetText("Solitaire.Stay");
        // Leaving costs nothing, so the button loses its price.
        Part(panel, "yes/Face/Price").Destroy();
        Run(CloseAfter(ExitPanelSeconds), ExitTimeOutKey);
    }

    private void Answer(bool isExit)
    {
        // Closes first, so handlers already find exitPanel null and the timer stopped.
        CloseExitPanel();
        OnConfrimExitGame?.Invoke(isExit);
    }

    private IEnumerator<Wait> CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Needs no Stop, since the routine ends here by itself.
        exitPanel?.Destroy();
        exitPanel = null;
    }

    private void Wire(Node panel, string path, Action answer, bool interactive)
    {
        var pressed = Part(panel, path).Get<Button>()!;
        pressed.WhenClicked(() =>
        {
            answer();
            layout.PlayButtonSound();
        });
        pressed.Interactive = interactive;
    }

    private void ShowCredit(Node panel) => Set(panel, "Credit/word/text", Money.Text(gameData.playerCredit));

    // The price stands on each button that charges it.
    private void Price(Node panel, string path) =>
        Part(panel, path).Find<Label>()!.Text = $"{gameData.startGameCredit:0.##}";

    /// <summary>
    /// The path starts below "Panel" and must lead to a label.
    /// </summary>
    private static void Set(Node panel, string path, string text) => Part(panel, path).Find<Label>()!.Text = text;

    // Each template keeps its parts on the panel over its dimming cover.
    private static Node Part(Node panel, string path) => panel.Find(path.Length == 0 ? "Panel" : $"Panel/{path}")!;
}
