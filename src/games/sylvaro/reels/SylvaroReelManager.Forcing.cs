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

    private void ReadTestKeys()
    {
        for (var i = 0; isForTestResult && i < Input.Typed.Count; i++)
        {
            if (Input.Typed[i] is InputEvent.KeyPressed { Key: >= Key.F1 and <= Key.F12 and var key })
            {
                setResultType = ResultType.Ingots + (key - Key.F1);
            }
            else if (Input.Typed[i] is InputEvent.TextEntered { Text: [>= '5' and <= '9' and var digit] })
            {
                setLineCount = digit - '4';
            }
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
