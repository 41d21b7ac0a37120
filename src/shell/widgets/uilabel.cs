using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>While active, colours the label on its node with one gradient over all its lines, in place of its colour.</summary>
#pragma warning disable CS8981 // The lower-case name is the established one.
public sealed class uilabel : Component
#pragma warning restore CS8981
{
    private Label label = null!;
    private TextStyle plain = null!;

    public Color topColor { get; init; } = Color.White;

    public Color bottomColor { get; init; } = Color.Black;

    protected override void OnCreate() => label = Node.Get<Label>()!;

    protected override void OnActivate()
    {
        plain = label.Style;
        label.Style = plain with { Color = Color.White, Gradient = [topColor, bottomColor] };
    }

    protected override void OnDeactivate() => label.Style = plain;
}
