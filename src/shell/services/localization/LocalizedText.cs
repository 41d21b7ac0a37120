using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Gives the label on its node the text of a key at start, for labels built before the texts are loaded.</summary>
public sealed class LocalizedText : Component
{
    public required string StringKey { get; init; }

    protected override void OnStart() => Node.Get<Label>()!.Text = LocalizationManager.GetText(StringKey);
}
