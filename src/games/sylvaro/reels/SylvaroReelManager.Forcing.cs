namespace Korvani.Game.Sylvaro;

// A developer's aid, offered only in test mode, that lands a chosen symbol on the first reels of the next spin.
public sealed partial class SylvaroReelManager
{
    private ResultType setResultType = ResultType.Wild;
    private int setLineCount;

    public bool isForTestResult { get; private set; }

    /// <summary>Forces the scatter on the first three reels; after it F1 to F12 choose the symbol, and 5 to 9 the reels.</summary>
    public void OnFreeGameTestClick()
    {
        isForTestResult = true;
        setResultType = ResultType.Ingots;
        setLineCount = 3;
    }

    /// <summary>Of the keys pressed in one frame only the first counts, in the order F1 to F12, then 5 to 9.</summary>
    private void ReadTestKeys()
    {
        if (!isForTestResult)
        {
            return;
        }

        var symbolKeys = Input.Typed.OfType<InputEvent.KeyPressed>().Select(pressed => pressed.Key)
            .Where(key => key is >= Key.F1 and <= Key.F12).ToList();
        var reelKeys = Input.Typed.OfType<InputEvent.TextEntered>().Select(entered => entered.Text)
            .Where(text => text is [>= '5' and <= '9']).Select(text => text[0]).ToList();
        if (symbolKeys.Count > 0)
        {
            setResultType = ResultType.Ingots + (symbolKeys.Min() - Key.F1);
        }
        else if (reelKeys.Count > 0)
        {
            setLineCount = reelKeys.Min() - '4';
        }
    }

    /// <summary>One choice forces one spin.</summary>
    private void EndForcing()
    {
        setLineCount = 0;
        foreach (var reel in reelControl)
        {
            reel.SetResult(false, ResultType.Wild);
        }
    }
}
