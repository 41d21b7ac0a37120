using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>A toast: it shows a short text in the first label under it, and removes itself.</summary>
public sealed class PopUpMessage : Component
{
    public const float DefaultSeconds = 1.5f;

    private const float FadeSeconds = 0.15f;

    public void SetMessage(string text, float seconds = DefaultSeconds)
    {
        Node.Find<Label>(includeInactive: true)!.Text = text;
        Node.FadeTo(0, FadeSeconds).Delayed(seconds - FadeSeconds).Then(Node.Destroy);
    }
}
