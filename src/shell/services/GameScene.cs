namespace Tramello.Shell;

/// <summary>The scene that runs, by which an engine shared by several titles knows which one it is playing.</summary>
public enum GameScene
{
    Loading,
    Login,
    SelectingGame,
    Mahjong,
    SicBo,
    FishPrawnCrab,
    BaccaratStation,
    Roulette,
    ZuvadudeZiruduz,
    Pavontel,
    Tessarine,
    Sylvaro,
    Galdrin,
    Brimwell,
    Nalvio,
    Corvanda,
    Orchavel,
    Helmora,
    Castorel,
    End,
}
