using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Makes the button on its node the selected one at start.</summary>
public sealed class UIButton_HL : Component
{
    protected override void OnStart() => Input.Selected = Node;
}
