namespace Korvani.Game.Solitaire;

/// <summary>The states of a solitaire game and the board's clips.</summary>
public static class SolMahjong
{
    public enum GamePlayingState
    {
        Logo,
        Demo,
        WaitStart,
        GameStart,
        TimeOut,
        NoClear,
        ShowSoluation,
        Pass,
        End,
    }

    /// <summary>The board's one-shot clips, in the order of its clip list.</summary>
    public enum SoundType
    {
        Building,
        SelectFirst,
        SelectSencond,
        RemoveHua,
        Collision,
        Button,
    }
}

/// <summary>The buttons of the bar, the first five being the tools and the music in the bar's order.</summary>
public enum SolMJGameButtonType
{
    ShowDispelTip,
    Undo,
    ShowGray,
    Music,
    BgMusic,
    Exit,
    Demo,
}

/// <summary>The question and result panels, in the order of their templates.</summary>
public enum SelectPanelType
{
    LayoutStart,
    CountTimeDown,
    NeedReShuffle,
    LayoutEnd,
}
