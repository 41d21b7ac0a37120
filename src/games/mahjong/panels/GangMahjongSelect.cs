namespace Korvani.Game.Mahjong;

/// <summary>The choice among the concealed kongs that the human could declare at once. It waits without a time limit.</summary>
public sealed class GangMahjongSelect : Component
{
    private const float Pitch = 250;

    public required Node Row { get; init; }

    public MahjongData? gangMjData { get; private set; }

    public int meldCount { get; private set; }

    public IEnumerator<Wait> WaitGangMahjongSelect(IReadOnlyList<MahjongData> kongs)
    {
        foreach (var tile in kongs)
        {
            var button = Row.PlainButton($"Kong{meldCount}").Sized(220, 120);
            var view = MeldMahjong.Build(button.Face);
            view.UpdateMeldMahjong(tile.Id, MjMeldType.AN_GANG, MjDirection.DOWN, MjSize.SMALL_MEDIUM_SMALL);
            button.Node.Position = new(Pitch * meldCount, 0);
            var id = tile.Id;
            button.WhenClicked(() => gangMjData ??= new MahjongData(id));
            meldCount++;
        }

        // The row stays centred however many kongs it offers.
        Row.Position = new(-Pitch * (meldCount - 1) / 2, Row.Position.Y);
        while (gangMjData is null)
        {
            yield return Wait.NextFrame;
        }
    }
}
