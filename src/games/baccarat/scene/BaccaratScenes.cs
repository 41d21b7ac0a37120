namespace Korvani.Game.Baccarat;

/// <summary>The baccarat table, which is landscape on every screen.</summary>
public static class BaccaratScenes
{
    public static IReadOnlyList<Scene> All { get; } = [new(nameof(GameScense.BaccaratStation), TableView.Build)];
}
