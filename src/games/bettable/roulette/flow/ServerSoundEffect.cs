namespace Korvani.Game.Roulette;

/// <summary>What the roulette announcer says; only the call and the number are used.</summary>
public enum ServerSoundEffect
{
    NoMorBet = 0,
    PlaceYourBet = 1,
    ResultIs = 2,
    Num = 3,
}
