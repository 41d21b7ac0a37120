namespace Korvani.GameNetwork;

/// <summary>The scene ids shared with the server. A member's name is the name of its scene.</summary>
public enum GameScense
{
    Loading = 0,
    Login = 1,
    SelectingGame = 2,
    Mahjong = 101,
    Sicbo = 102,
    FishPrawnCrab = 103,
    BaccaratStation = 104,
    Roulette = 105,
    ZuvadudeZiruduz = 106,
    Pavontel = 107,
    Tessarine = 108,
    Sylvaro = 109,
    Galdrin = 110,
    Brimwell = 111,
    Nalvio = 112,
    BlackJack = 113,
    TexasPoker = 114,
    SangongSingle = 115,
    Corvanda = 116,
    Orchavel = 117,
    Helmora = 118,
    Castorel = 119,
}
