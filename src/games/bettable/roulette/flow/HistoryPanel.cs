using System.Globalization;
using System.Text;

namespace Korvani.Game.Roulette;

/// <summary>
/// The last sixteen numbers, newest at the bottom, in three columns by colour (black numbers in yellow), and the table's
/// limits, written once half a second after the table opens.
/// </summary>
public sealed class HistoryPanel : Component
{
    public const int Shown = 16;

    public required SpaceText SampleText { get; init; }

    public required Label betRangeText { get; init; }

    public required GameflowBase gameflow { get; init; }

    /// <summary>The column's text for a history, oldest first; the number lists come from the fixed table.</summary>
    public static string Column(IReadOnlyList<int> history)
    {
        var text = new StringBuilder();
        foreach (var number in history.Skip(Math.Max(0, history.Count - Shown)))
        {
            var digits = number.ToString(CultureInfo.InvariantCulture);
            text.Append(number switch
            {
                _ when RouletteTable.IsRed(number) => $"\r\n<color=red>{digits}</color>",
                _ when RouletteTable.IsBlack(number) => $"\r\n\t\t<color=yellow>{digits}</color>",
                WheelOrder.DoubleZero => "\r\n\t<color=green>00</color>",
                _ => "\r\n\t<color=green>0</color>",
            });
        }

        return text.Length > 2 ? text.ToString(2, text.Length - 2) : "";
    }

    public void UpdateHistory()
    {
        if (gameflow.historyRecord.Count > 0)
        {
            SampleText.Text = Column(gameflow.historyRecord);
        }
    }

    protected override void OnCreate() => SampleText.Text = "";

    protected override void OnStart()
    {
        gameflow.OnGamePlayingStateUpdated += state =>
        {
            if (state == GamePlayingState.Switch_Camera_To_Normal)
            {
                UpdateHistory();
            }
        };
        Run(Begin());
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(0.5f);
        UpdateHistory();
        betRangeText.Text = $"{gameflow.tableMinBet}\r\n{gameflow.tableMaxBet}";
    }
}
