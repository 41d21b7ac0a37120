namespace Korvani.Game.BlackJack;

/// <summary>A chip on the felt: a stake, or a win that the dealer pays out beside it.</summary>
public sealed class BetChip : Component
{
    private const float Seconds = 0.5f;
    private const float DealerY = 560;

    public required ChipView View { get; init; }

    public required Node ChipHL { get; init; }

    public float betValue { get; private set; }

    /// <summary>The chip is on its way out, or in from the dealer.</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>The amount chooses the chip; the chip prints it in whole credits.</summary>
    public void SetValue(float v)
    {
        betValue = v;
        HouseChip.Show(View, v);
    }

    public void SetPosition(float x) => Node.Position = new Vector2(x, 0);

    /// <summary>Slides aside, as a stake does when its pair is split.</summary>
    public void SlideTo(float x) => Node.MoveTo(new Vector2(x, 0), 0.25f, Ease.OutCubic);

    public void SetChipHL() => ChipHL.Active = true;

    public void WinShow()
    {
        IsAnimating = true;
        var rest = Node.Position;
        Node.Position = new Vector2(rest.X, DealerY);
        Node.MoveTo(rest, Seconds, Ease.OutCubic).Then(() => IsAnimating = false);
    }

    /// <summary>A lost stake goes to the dealer.</summary>
    public void Hidden() => Leave(DealerY);

    public void WinHidden() => Leave(-DealerY);

    public void Destroy()
    {
        if (ChipHL.Active)
        {
            WinHidden();
        }
        else if (!IsAnimating)
        {
            Hidden();
        }

        Node.Destroy(Seconds);
    }

    private void Leave(float y)
    {
        IsAnimating = true;
        Node.MoveTo(new Vector2(Node.X, y), Seconds, Ease.InCubic);
        Node.FadeTo(0, Seconds);
    }
}
