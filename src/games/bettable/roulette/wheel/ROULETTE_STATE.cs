namespace Korvani.Game.Roulette;

/// <summary>Where one spin of the wheel stands.</summary>
public enum ROULETTE_STATE
{
    IDLE = 0,
    START_SPIN = 1,
    SPINNING = 2,
    BALL_DOWN = 3,
    GOT_RESULT = 4,
}
