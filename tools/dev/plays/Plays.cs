/*
 * Maps each playable scene to a factory for the play that drives it, and turns a choice of scene
 * into a play ready for its first round. Scenes may share a class, as Roulette, Sicbo and
 * FishPrawnCrab do, so a change to such a play affects each of them.
 */
using Korvani.GameNetwork;

namespace Tramello.Dev;

/// <summary>Every game that the tools can play, one line each.</summary>
public static class Plays
{
    /// <summary>
    /// Holds factories, not plays, so that each call binds a new play to the rig it is given.
    /// </summary>
    public static IReadOnlyDictionary<GameScense, Func<Rig, Play>> All { get; } = new Dictionary<GameScense, Func<Rig, Play>>
    {
        [GameScense.Corvanda] = rig => new CorvandaPlay(rig),
        [GameScense.Orchavel] = rig => new CorvandaPlay(rig),
        [GameScense.BaccaratStation] = rig => new BaccaratPlay(rig),
        [GameScense.Tessarine] = rig => new VexmirPlay(rig),
        [GameScense.Galdrin] = rig => new VexmirPlay(rig),
        [GameScense.Brimwell] = rig => new VexmirPlay(rig),
        [GameScense.Helmora] = rig => new VexmirPlay(rig),
        [GameScense.Roulette] = rig => new BetTablePlay(rig),
        [GameScense.Sicbo] = rig => new BetTablePlay(rig),
        [GameScense.FishPrawnCrab] = rig => new BetTablePlay(rig),
        [GameScense.BlackJack] = rig => new BlackjackPlay(rig),
        [GameScense.SangongSingle] = rig => new SangongPlay(rig),
        [GameScense.TexasPoker] = rig => new HoldemPlay(rig),
        [GameScense.Mahjong] = rig => new MahjongPlay(rig),
        [GameScense.Sylvaro] = rig => new SylvaroPlay(rig),
        [GameScense.Castorel] = rig => new SylvaroPlay(rig),
        [GameScense.Nalvio] = rig => new FishPlay(rig),
        [GameScense.ZuvadudeZiruduz] = rig => new SolitairePlay(rig),
    };

    /// <summary>Opens a game from the lobby, and gets it to where a round can begin.</summary>
    public static Play Begin(this Rig rig, GameScense game)
    {
        rig.Open(game);
        // A scene without an entry throws KeyNotFoundException here, when it has already been
        // opened.
        var play = All[game](rig);
        // Waits on the opened scene, so it must follow Open; afterwards the caller can go straight
        // to PlayRound.
        play.Begin();
        return play;
    }
}
