namespace Tramello.Shell;

/// <summary>The name editor with a confirm button.</summary>
public sealed class ResetPlayerName : NameEditor
{
    public void OnConfrimChangeNameClicked() => Rename();
}
