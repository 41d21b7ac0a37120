namespace Korvani.Game.Sicbo;

/// <summary>What the Sicbo announcer says: the call, a triple, big, small, and the totals 4 to 17.</summary>
public enum SicboMusicEffType
{
    Resultis = 0,
    BigSmallAllKill = 1,
    Big = 2,
    Small = 3,
    Point4 = 4,
    Point5 = 5,
    Point6 = 6,
    Point7 = 7,
    Point8 = 8,
    Point9 = 9,
    Point10 = 10,
    Point11 = 11,
    Point12 = 12,
    Point13 = 13,
    Point14 = 14,
    Point15 = 15,
    Point16 = 16,
    Point17 = 17,
    Num = 18,
}
