using System.Numerics;

namespace Korvani.Game.Holdem;

/// <summary>The table of hand rankings. A tap anywhere but on it or on the Help button closes it; it slides away for the own turn.</summary>
public sealed class GamePokerHelpTip : Component
{
    public const string HelpButtonName = "Help";

    private const float FlySeconds = 0.5f;

    public Vector2 startPos;
    public Vector2 endPos;
    public bool isFlyOut;

    public GeneralCmdHandler? OnExitHelp;

    protected override void OnStart()
    {
        startPos = Node.Position;
        endPos = startPos + new Vector2(0, Viewport.Current.Size.Y);
    }

    protected override void OnFrame()
    {
        if (!Input.Pointer.WasPressed)
        {
            return;
        }

        var over = Input.Pointer.Over;
        if (over is not null && (over.IsUnder(Node) || IsUnderHelpButton(over)))
        {
            return;
        }

        if (!isFlyOut)
        {
            OnExitHelp?.Invoke();
        }
    }

    private static bool IsUnderHelpButton(Node node) =>
        node.Name == HelpButtonName || (node.Parent is { } parent && IsUnderHelpButton(parent));

    public void FlyOut()
    {
        isFlyOut = true;
        Node.MoveTo(endPos, FlySeconds, Ease.Linear);
    }

    public void FlyIn()
    {
        isFlyOut = false;
        Node.MoveTo(startPos, FlySeconds, Ease.Linear);
    }
}
