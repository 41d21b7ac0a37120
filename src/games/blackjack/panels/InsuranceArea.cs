namespace Korvani.Game.BlackJack;

/// <summary>The insurance strip. It shows or hides only from one of its rest poses, which its colour tells.</summary>
public sealed class InsuranceArea : Component
{
    public const string ShowTrigger = "Show";
    public const string HiddenTrigger = "Hidden";

    public static readonly Color HiddenPose = Color.White.WithAlpha(0);
    public static readonly Color ShownPose = Color.White.WithAlpha(160 / 255f);

    public required Image Strip { get; init; }

    public required Animator ani { get; init; }

    public void Show()
    {
        if (!Node.Active)
        {
            Node.Active = true;
        }
        else if (Strip.Color == HiddenPose)
        {
            ani.Trigger(ShowTrigger);
        }
    }

    public void Hide()
    {
        if (Node.Active && Strip.Color == ShownPose)
        {
            ani.Trigger(HiddenTrigger);
        }
    }
}
