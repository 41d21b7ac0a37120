namespace Korvani.Game.Baccarat;

/// <summary>The three ways in which the history box shows past hands.</summary>
public enum GameHistoryType
{
    /// <summary>The newest 30 hands as coloured circles.</summary>
    Simple = 0,

    /// <summary>Columns of Banker and Player marks.</summary>
    Normal = 1,

    /// <summary>The same columns, with each hand's two totals.</summary>
    Score = 2,
}
