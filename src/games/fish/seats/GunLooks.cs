namespace Korvani.Game.Fish;

/// <summary>The gun's animation states.</summary>
public static class GunLooks
{
    public const string Rest = "Rest";
    public const string Fire = "Fire";
}
