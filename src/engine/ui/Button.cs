namespace Tramello.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    internal override bool WantsFrames => false;

    /// <summary>Adds a handler, in a form that chains in a scene builder.</summary>
    public Button WhenClicked(Action handler)
    {
        Clicked += handler;
        return this;
    }

    protected override void OnClick() => Clicked?.Invoke();
}
