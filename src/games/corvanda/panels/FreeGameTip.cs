/*
 * Puts up the tip for each stage of a series. Enter and Finish run a curtain; behind the closed
 * doors Enter goes on to the start tip, whose button removes it and raises
 * OnFreeGameStartBtnClick. The tips for added games and for the total win remove themselves after
 * TipSeconds.
 */
namespace Korvani.Game.Corvanda;

/// <summary>Announces the start, the extension and the end of a series of free games.</summary>
public sealed class FreeGameTip : Component
{
    public const float TipSeconds = 2;

    /// <summary>By this time the doors hide the game, which can then be changed behind them.</summary>
    public const float SecondsUntilHidden = 1;

    /// <summary>
    /// The doors take 0.5 seconds to slide, so they stay shut from about 0.5 to 1.5, and
    /// SecondsUntilHidden falls between.
    /// </summary>
    private const float SecondsUntilOpening = 1.5f;

    private Node? tipObj;

    public event GeneralCmdHandler? OnFreeGameStartBtnClick;

    /// <summary>Holds the button that starts the series.</summary>
    public required Template<Node> Template_FreeGameTipStart { get; init; }

    public required Template<Node> Template_FreeGameTipAdd { get; init; }

    public required Func<float, Template<Node>> Template_FreeGameTipWin { get; init; }

    public required Template<Curtain> Template_FreeGameOpen { get; init; }

    private SlotsGameflow gameflow => field ??= Scenes.Require<SlotsGameflow>();

    public void ShowFreeGameTip(FreeTipType type)
    {
        switch (type)
        {
            case FreeTipType.Enter or FreeTipType.Finish:
                Run(PlayOpenClose(type));
                break;
            // In test mode the series starts without a tip or a press. This case must stand before
            // the plain Start.
            case FreeTipType.Start when GlobalData.PlayerData.UseTestMode:
                OnStartBtnClick();
                break;
            case FreeTipType.Start:
                tipObj = Template_FreeGameTipStart.Instantiate(Node);
                tipObj.Find<Button>()!.Clicked += OnStartBtnClick;
                break;
            case FreeTipType.Add:
                Template_FreeGameTipAdd.Instantiate(Node).Destroy(TipSeconds);
                break;
            case FreeTipType.Win:
                Template_FreeGameTipWin(gameflow.featureTotalWin).Instantiate(Node).Destroy(TipSeconds);
                break;
        }
    }

    private void OnStartBtnClick()
    {
        // Null when test mode came here without a tip.
        tipObj?.Destroy();
        tipObj = null;
        OnFreeGameStartBtnClick?.Invoke();
    }

    private IEnumerator<Wait> PlayOpenClose(FreeTipType type)
    {
        var curtain = Template_FreeGameOpen.Instantiate(Node.Parent!);
        curtain.Close();
        yield return Wait.Seconds(SecondsUntilOpening);
        if (type == FreeTipType.Enter)
        {
            // Placed before the doors part, so that the tip is already there when they open.
            ShowFreeGameTip(FreeTipType.Start);
        }

        // The curtain removes itself once it is open.
        curtain.Open();
    }
}
