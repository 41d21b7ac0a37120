/*
 * Holds the fixed table of lobby icons, which the card builders, the picture preload and the
 * loading panel read. IsShownOn decides from an entry's Bit and Tab whether its icon belongs on a
 * tab, given one switch for what is allowed and one for the favourites. Cards are built in the
 * order of All, so moving a row moves its card.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>What the lobby knows of one icon.</summary>
/// <param name="Scene">The game that it opens, if it is a game.</param>
/// <param name="Bit">Its place in a <see cref="GameIconSwitch"/>; null for the icon that every player has.</param>
/// <param name="Tab">The tab of its kind.</param>
public sealed record LobbyEntry(GameIconId Id, GameScense? Scene, int? Bit, GameType Tab, string ArtName)
{
    /// <summary>In the order shown.</summary>
    public static IReadOnlyList<LobbyEntry> All { get; } =
    [
        new(GameIconId.Corvanda, GameScense.Corvanda, Bit: 15, GameType.Slot, "corvanda"),
        new(GameIconId.Baccarat, GameScense.BaccaratStation, Bit: 1, GameType.Poker, "baccarat"),
        new(GameIconId.Fish, GameScense.Nalvio, Bit: 8, GameType.Others, "fish"),
        new(GameIconId.Mahjong, GameScense.Mahjong, Bit: 2, GameType.Others, "mahjong"),
        new(GameIconId.Orchavel, GameScense.Orchavel, Bit: 16, GameType.Slot, "orchavel"),
        new(GameIconId.Tessarine, GameScense.Tessarine, Bit: 3, GameType.Slot, "tessarine"),
        new(GameIconId.Roulette, GameScense.Roulette, Bit: 9, GameType.Table, "roulette"),
        new(GameIconId.Sylvaro, GameScense.Sylvaro, Bit: 4, GameType.Slot, "sylvaro"),
        new(GameIconId.TexasPoker, GameScense.TexasPoker, Bit: 13, GameType.Poker, "texas-poker"),
        new(GameIconId.Brimwell, GameScense.Brimwell, Bit: 5, GameType.Slot, "brimwell"),
        new(GameIconId.Sicbo, GameScense.Sicbo, Bit: 10, GameType.Table, "sicbo"),
        new(GameIconId.Helmora, GameScense.Helmora, Bit: 17, GameType.Slot, "helmora"),
        new(GameIconId.BlackJack, GameScense.BlackJack, Bit: 12, GameType.Poker, "blackjack"),
        new(GameIconId.Galdrin, GameScense.Galdrin, Bit: 6, GameType.Slot, "galdrin"),
        new(GameIconId.Sangong, GameScense.SangongSingle, Bit: 14, GameType.Poker, "sangong"),
        new(GameIconId.Castorel, GameScense.Castorel, Bit: 18, GameType.Slot, "castorel"),
        new(GameIconId.FPC, GameScense.FishPrawnCrab, Bit: 11, GameType.Table, "fish-prawn-crab"),
        new(GameIconId.SolitaireMj, GameScense.ZuvadudeZiruduz, Bit: 7, GameType.Others, "solitaire"),
        new(GameIconId.ExchangeCredit, null, Bit: 0, GameType.All, "exchange"),
        new(GameIconId.EditFavorites, null, Bit: null, GameType.Favorites, "edit-favourites"),
    ];

    /// <summary>
    /// ArtName must match a picture in the cards folder; "fish" asks for cards/fish.
    /// </summary>
    public Picture Card => Picture.Svg($"shell/screens/lobby/art/cards/{ArtName}");

    /// <summary>
    /// The name of the id is part of the text key, as in Card.Fish, so renaming a GameIconId member
    /// changes the key too.
    /// </summary>
    public string TitleKey => $"Card.{Id}";

    /// <summary>
    /// An entry without a Bit skips both switches and shows on its own tab alone, as EditFavorites
    /// does on Favorites. Any other entry must first be allowed. Fish, with Bit 8 and tab Others,
    /// then shows on All and Others, and on Favorites if favourites[8] is set.
    /// </summary>
    public bool IsShownOn(GameType tab, GameIconSwitch allowed, GameIconSwitch favourites) => Bit is not { } bit
        ? tab == Tab
        : allowed[bit] && (tab == GameType.All || tab == Tab || (tab == GameType.Favorites && favourites[bit]));
}
