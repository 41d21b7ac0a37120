namespace Korvani.Game.Roulette;

/// <summary>The roulette table's pictures that are not part of the wheel.</summary>
public static class WheelArt
{
    /// <summary>The marker that comes down on the winning number.</summary>
    public static Picture Stamper { get; } = Picture.Composed("wheel-stamper", 64, 64, "games/bettable", () => """
        <circle cx="32" cy="36" r="26" fill="#000" opacity=".45"/>
        <circle cx="32" cy="32" r="26" fill="url(#metal)" stroke="#5a3008" stroke-width="3"/>
        <circle cx="32" cy="32" r="17" fill="url(#lacquer)"/>
        <circle cx="32" cy="32" r="7" fill="url(#metalBall)"/>
        """);
}
