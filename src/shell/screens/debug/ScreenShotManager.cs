using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Keeps the screenshot folder in place, and opens and closes its viewer.</summary>
public sealed class ScreenShotManager : Component
{
    private Node? viewObj;

    public static string FolderPath => Path.Combine(Device.PersistentFolder, "ScreenShot");

    public required Template<Node> ViewTemplate { get; init; }

    public void OnOpenViewClick() => viewObj ??= ViewTemplate.Instantiate(Node);

    public void OnExitClick()
    {
        viewObj?.Destroy();
        viewObj = null;
    }

    protected override void OnStart() => Directory.CreateDirectory(FolderPath);
}
