namespace Korvani.Game.Common;

/// <summary>The phases of a reel's motion, in the order a spin passes through them.</summary>
public enum RollerState
{
    /// <summary>At rest.</summary>
    RollInit,

    /// <summary>Spinning until it is told to stop.</summary>
    RollStart,

    /// <summary>Told to stop, and counting symbols so that the reels land from left to right.</summary>
    RollStop,

    /// <summary>Bringing in the result, a little slower.</summary>
    RollGetResult,

    /// <summary>Overshooting its rest.</summary>
    RollShowResult,

    /// <summary>Bouncing back.</summary>
    RollEnd,
}
