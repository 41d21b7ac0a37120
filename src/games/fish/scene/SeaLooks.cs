namespace Korvani.Game.Fish;

/// <summary>The sea's animation states.</summary>
public static class SeaLooks
{
    public const string Still = "Still";
    public const string Shake = "SceneBGShake";
}
