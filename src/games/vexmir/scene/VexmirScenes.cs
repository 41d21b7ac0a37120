namespace Korvani.Game.Vexmir;

/// <summary>The four titles of this engine, each in both layouts.</summary>
public static class VexmirScenes
{
    public static IReadOnlyList<Scene> All { get; } =
        [.. VexmirThemes.All.SelectMany(theme => SlotScenes.Of(theme.Scene, (root, isWide) =>
            MachineView.Build(root, theme, isWide ? MachineLayout.Wide : MachineLayout.Tall)))];
}
