namespace Korvani.Game.Common;

/// <summary>Seconds that run down from now by the wall clock, so that neither slow frames nor a pause hold them up.</summary>
public readonly struct WallCountdown(int seconds)
{
    private readonly long setTimeStamp = Clock.Wall.GetTimestamp();

    /// <summary>The whole seconds left. It goes on falling below 0.</summary>
    public int Left => seconds - (int)Clock.Wall.GetElapsedTime(setTimeStamp).TotalSeconds;
}
