namespace Korvani.Game.Fish;

/// <summary>The names of a bullet's two looks, and where the field's walls stand.</summary>
public static class BulletLooks
{
    public const string Own = "Bullet";
    public const string Other = "BulletB";

    /// <summary>How far inside the bullets' area the walls stand, so a bullet turns before it can leave.</summary>
    public const float WallInset = 16;
}
