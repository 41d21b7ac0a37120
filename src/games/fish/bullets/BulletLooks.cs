namespace Korvani.Game.Fish;

/// <summary>The names of a bullet's two looks and of the walls it bounces off, and where the walls stand.</summary>
public static class BulletLooks
{
    public const string Own = "Bullet";
    public const string Other = "BulletB";
    public const string UpDownWall = "UpDownWall";
    public const string LeftRightWall = "LeftRightWall";

    /// <summary>How far inside the bullets' area the walls stand, so a bullet turns before it can leave.</summary>
    public const float WallInset = 16;

    /// <summary>The kinds of body that touch: bullets look for fish and walls, which look for nothing.</summary>
    public const int FishLayer = 1;
    public const int WallLayer = 2;
    public const int BulletLayer = 4;
}
