namespace Korvani.Game.Sylvaro;

/// <summary>The colours of a pearl over a winning wild: white in normal series, green and purple for the extra choices.</summary>
public enum PeralColorState
{
    White,
    Green,
    Purple,
}
