/*
 * Gathers the scenes of the shell and of the games into one ordered list, from which PlayCommand
 * has DesktopHost build its stage.
 */
using Korvani.Game.Baccarat;
using Korvani.Game.BlackJack;
using Korvani.Game.Corvanda;
using Korvani.Game.Fish;
using Korvani.Game.FishPrawnCrab;
using Korvani.Game.Holdem;
using Korvani.Game.Mahjong;
using Korvani.Game.Roulette;
using Korvani.Game.Sangong;
using Korvani.Game.Sicbo;
using Korvani.Game.Solitaire;
using Korvani.Game.Sylvaro;
using Korvani.Game.Vexmir;
using Tramello.Engine;
using Tramello.Shell;

namespace Tramello.Desktop;

/// <summary>Every scene of the program, which the tools and the tests run too. The first is where it starts.</summary>
public static class SceneList
{
    /// <summary>
    /// Built once, when the class is first used, so later reads give the same list and the same
    /// scene objects. LoadingScene has to stay at the head. A spread such as CorvandaScenes.All
    /// puts all the scenes of that list in at its place.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        LoadingScene.Scene,
        CheckUpdateScene.Scene,
        LobbyScene.Phone,
        LobbyScene.Large,
        .. CorvandaScenes.All,
        .. BaccaratScenes.All,
        .. VexmirScenes.All,
        RouletteScene.Scene,
        SicboScene.Scene,
        FpcScene.Scene,
        BlackjackView.Scene,
        SangongView.Scene,
        HoldemScene.Scene,
        MahjongView.Scene,
        SolitaireView.Scene,
        .. SylvaroScenes.All,
        NalvioScene.Scene,
    ];
}
