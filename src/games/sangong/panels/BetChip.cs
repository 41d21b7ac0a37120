namespace Korvani.Game.Sangong;

/// <summary>A chip on the felt: the stake, a win that comes from the banker, or a loss that goes to the banker.</summary>
public sealed class BetChip : Component
{
    private const float Seconds = 0.5f;
    private const float BankerY = 330;

    public required ChipView View { get; init; }

    public required Node ChipHL { get; init; }

    public float betValue { get; private set; }

    public void SetValue(float value)
    {
        betValue = value;
        HouseChip.Show(View, value);
    }

    public void SetSize(float value) => Node.Scale = new Vector2(value);

    public void SetPosition(float value) => Node.At(value, 0);

    public void SetChipHL() => ChipHL.Active = true;

    public void WinShow()
    {
        Node.Position = new Vector2(Node.X + 160, BankerY);
        Node.MoveTo(new Vector2(160, 0), Seconds, Ease.OutCubic);
    }

    public void LoseMove() => Node.MoveTo(new Vector2(120, BankerY), Seconds, Ease.InOutCubic);

    /// <summary>The whole stake goes to the banker.</summary>
    public void Hidden() => Leave(toBanker: true);

    public void InitHidden_Destroy(bool value) => Leave(toBanker: !value);

    public void GenerateHidden_Destroy(bool value) => Leave(toBanker: !value);

    public void Destroy() => Leave(toBanker: !ChipHL.Active);

    // Every way off the felt ends with the chip gone.
    private void Leave(bool toBanker)
    {
        Node.MoveTo(Node.Position + new Vector2(0, toBanker ? 260 : -260), Seconds, Ease.InCubic);
        Node.FadeTo(0, Seconds);
        Node.Destroy(Seconds);
    }
}
