/*
 * Lists the tours that the tour command chooses from, by scene. The shell's scenes are written out
 * by hand, while each game in Plays.All gets one through OfGame, so a new play needs no entry
 * here.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>Every tour. A scene may have several; a game's comes from its <see cref="Play"/>.</summary>
public static class Tours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new(GameScense.Loading, StartUpTour.Walk),
        new(GameScense.Loading, StartUpTour.WalkDownload) { Platform = DevicePlatform.Android },
        new(GameScense.SelectingGame, LobbyTour.Walk),
        new(GameScense.SelectingGame, WidgetSheet.Walk),
        new(GameScense.Login, AccountTour.Walk),
        new(GameScense.Login, CreditTour.Walk),
        .. Plays.All.Keys.Select(OfGame),
    ];

    private static Tour OfGame(GameScense game) => new(game, rig =>
    {
        // The scene is opened before the play is built on the rig, which happens only when the
        // tour is walked.
        rig.Open(game);
        Plays.All[game](rig).Tour();
    });
}
