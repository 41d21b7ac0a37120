/*
 * Names the lobby's cards; GameIconControl checks for EditFavorites when a card has no scene, and
 * sends other such cards to pairing.
 */
namespace Tramello.Shell;

/// <summary>The lobby's icons.</summary>
public enum GameIconId
{
    EditFavorites = 0,
    ExchangeCredit = 1,
    Baccarat = 2,
    Corvanda = 3,
    Orchavel = 4,
    Fish = 5,
    Mahjong = 6,
    Helmora = 7,
    Tessarine = 8,
    Sylvaro = 9,
    Brimwell = 10,
    Galdrin = 11,
    TexasPoker = 12,
    SolitaireMj = 13,
    Roulette = 14,
    Sicbo = 15,
    FPC = 16,
    Sangong = 17,
    BlackJack = 18,
    Castorel = 19,
}
