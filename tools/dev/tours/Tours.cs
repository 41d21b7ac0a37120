using Korvani.GameNetwork;

namespace Tramello.Dev;

/// <summary>Every tour. A scene may have several; a game's comes from its <see cref="Play"/>.</summary>
public static class Tours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        .. Plays.All.Keys.Select(OfGame),
    ];

    private static Tour OfGame(GameScense game) => new(game, rig =>
    {
        rig.Open(game);
        Plays.All[game](rig).Tour();
    });
}
