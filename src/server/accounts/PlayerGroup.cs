namespace Tramello.Server;

/// <summary>The groups that an account can belong to. The numbers are stored.</summary>
public enum PlayerGroup
{
    Standard = 1,
    Demo = 2,
    GiftCardsOnly = 3,
    BaccaratAndRoulette = 4,
}
