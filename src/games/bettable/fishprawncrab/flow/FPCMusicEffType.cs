namespace Korvani.Game.FishPrawnCrab;

/// <summary>What the fish-prawn-crab announcer says: the call, and each symbol by its face.</summary>
public enum FPCMusicEffType
{
    Result = 0,
    Fish = 1,
    Shrimp = 2,
    Gourd = 3,
    Money = 4,
    Crab = 5,
    Chicken = 6,
    Num = 7,
}
