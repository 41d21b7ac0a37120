namespace Korvani.Game.Baccarat;

/// <summary>A chip: one of the selector's, which can be chosen, or one lying on a spot to show its stake.</summary>
public sealed class Chip : Component
{
    private const float FadeSeconds = 0.5f;

    public required ChipView View { get; init; }

    /// <summary>Only a selector chip has one.</summary>
    public Button? Button { get; init; }

    public int chipId { get; private set; }

    public bool clickable { get; private set; }

    public float ChipValue
    {
        get => View.Amount;
        set => View.Amount = value;
    }

    public event Action<int>? OnClicked;

    public void Init(int id, float value, bool isClickable)
    {
        (chipId, clickable, ChipValue) = (id, isClickable, value);
        Button?.Interactive = isClickable;
        Node.Active = true;
    }

    /// <summary>Fades out, and goes.</summary>
    public void FaidOut()
    {
        clickable = false;
        Node.FadeTo(0, FadeSeconds);
        Node.ScaleTo(0.8f, FadeSeconds);
        Node.Destroy(FadeSeconds);
    }

    protected override void OnCreate() => Button?.Clicked += () =>
    {
        if (clickable)
        {
            OnClicked?.Invoke(chipId);
        }
    };
}
