/*
 * Lays out the offered tiles face down and turns over the picked ones until choiceCount reaches
 * zero. SelectHorse builds the row, then either plays a robot's picks through
 * OtherPlayerAutoSelect or starts CountTimeDown and waits while clicks arrive in
 * OnSelfPlayerSelect. Both ways lower choiceCount first and then call SelectMahjong, which turns
 * the tile, records it and takes it out of showMjList so that it cannot be picked twice.
 */
namespace Korvani.Game.Mahjong;

/// <summary>
/// The award horses after a self-drawn win: up to five face-down tiles, of which the winner picks. A picked tile of the
/// winner's wind is a winning horse. Picks not made in time are made at random, one every 2 s after a 1 s pause.
/// </summary>
public sealed class ChooseHorses : Component
{
    private const float TilePitch = 150;

    private readonly List<Mahjong> showMjList = [];

    public required Node Row { get; init; }

    public required Label TipText { get; init; }

    public required Label SelectMaCountText { get; init; }

    public required Label CountDownText { get; init; }

    public required Image Background { get; init; }

    public required AudioChannel Audio { get; init; }

    /// <summary>
    /// Called with 0 and the number of tiles left, and used directly as an index, so the upper
    /// bound must be exclusive.
    /// </summary>
    public required Func<int, int, int> Draw { get; init; }

    public WindPosition winDir { get; private set; }

    /// <summary>
    /// Picks still to be made, not those already made; clicks and the timer both count it down.
    /// </summary>
    public int choiceCount { get; private set; } = 2;

    public int countDownTimer { get; private set; }

    public List<MahjongData> SelectedMahjongList { get; } = [];

    public List<MahjongData> WinMahjongList { get; } = [];

    /// <summary>
    /// Runs the picks. A robot's picks, made already, are only revealed; the human clicks, or lets the time run out.
    /// </summary>
    public IEnumerator<Wait> SelectHorse(
        IReadOnlyList<MahjongData> mahjongList, WindPosition selectorWinDir, int selectCount, int choiceTime, bool isAutoSelect,
        IReadOnlyList<MahjongData> madePicks)
    {
        winDir = selectorWinDir;
        // Five picks from three tiles become three, so a random pick never draws from an empty
        // row.
        choiceCount = Math.Min(selectCount, mahjongList.Count);
        UpdateRemainHorseText();
        TipText.Text = Horses.TipText(winDir);
        if (mahjongList.Count == 0)
        {
            yield break;
        }

        foreach (var (tile, i) in mahjongList.Select((tile, i) => (tile, i)))
        {
            var view = Mahjong.Build(Row, $"Horse{i}");
            var button = view.Node.Attach(new Button());
            view.UpdateRenderer(tile.Id, MjDirection.DOWN, MjShowState.COVER, MjSize.MEDIUM, isCanClick: !isAutoSelect);
            // Centres the row: five tiles stand at -300, -150, 0, 150 and 300, four at -225, -75,
            // 75 and 225. Dividing by 2f keeps the half step that an even count needs.
            view.Node.Position = new(TilePitch * (i - (mahjongList.Count - 1) / 2f), 0);
            button.WhenClicked(() => OnSelfPlayerSelect(view));
            showMjList.Add(view);
        }

        CountDownText.Text = countDownTimer.ToString("00", CultureInfo.InvariantCulture);
        if (isAutoSelect)
        {
            yield return Wait.For(OtherPlayerAutoSelect(madePicks));
            yield break;
        }

        countDownTimer = choiceTime;
        CountDownText.Text = countDownTimer.ToString("00", CultureInfo.InvariantCulture);
        // Runs beside the wait below, not before it. If the human finishes early, the countdown
        // goes on, but its automatic picks then find choiceCount at 0 and do nothing.
        Run(CountTimeDown());
        while (choiceCount > 0)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(2);
    }

    public void OnSelfPlayerSelect(Mahjong view)
    {
        if (choiceCount > 0 && showMjList.Contains(view))
        {
            choiceCount--;
            SelectMahjong(view);
        }
    }

    /// <summary>
    /// The colour follows the count of won games and stays at the fourth from 3 upwards; without a
    /// GameControl above, the count is 0.
    /// </summary>
    protected override void OnCreate() =>
        Background.Color = Colours[Math.Min(Node.FindAbove<GameControl>()?.Flow.Table.winGameCount ?? 0, 3)];

    private static readonly Color[] Colours =
        [Color.Hex(0xffffff), Color.Hex(0xc8dcff), Color.Hex(0xffd8c0), Color.Hex(0xfff0b0)];

    private IEnumerator<Wait> CountTimeDown()
    {
        while (countDownTimer > 0)
        {
            yield return Wait.Seconds(1);
            countDownTimer--;
            CountDownText.Text = countDownTimer.ToString("00", CultureInfo.InvariantCulture);
        }

        yield return Wait.For(OtherPlayerAutoSelect([]));
    }

    /// <summary>
    /// Reveals the made picks in order, matched by tile id, which must be in the row or First
    /// throws. Once they run out the rest are drawn: one made pick with two to choose gives one
    /// revealed and one random.
    /// </summary>
    private IEnumerator<Wait> OtherPlayerAutoSelect(IReadOnlyList<MahjongData> madePicks)
    {
        yield return Wait.Seconds(1);
        var made = 0;
        while (choiceCount > 0)
        {
            choiceCount--;
            var view = made < madePicks.Count
                ? showMjList.First(tile => tile.MahjongId == madePicks[made].Id)
                : showMjList[Draw(0, showMjList.Count)];
            made++;
            SelectMahjong(view);
            yield return Wait.Seconds(2);
        }
    }

    private void SelectMahjong(Mahjong view)
    {
        view.UpdateRenderer(view.MahjongId, MjDirection.DOWN, MjShowState.STAND, MjSize.MEDIUM, isCanClick: false);
        var tile = new MahjongData(view.MahjongId);
        Log.Info($"chose hor : {tile.Point}{tile.Type}");
        SelectedMahjongList.Add(tile);
        if (Horses.IsWinning(tile, winDir))
        {
            Audio.PlayOneShot(MahjongSounds.WinningHorse);
            WinMahjongList.Add(tile);
            var glow = Row.Image("Highlight", HouseArt.Glow).Sized(220).Tinted(Theme.Gold).Glowing();
            glow.Node.Position = view.Node.Position + new Vector2(0, 25);
            glow.Node.SendToBack();
        }

        // Relies on the caller having lowered choiceCount already: after the first of two picks
        // the text offers one more.
        UpdateRemainHorseText();
        showMjList.Remove(view);
    }

    private void UpdateRemainHorseText() =>
        SelectMaCountText.Text = choiceCount > 0 ? string.Format(CultureInfo.InvariantCulture, "還可以選{0}只馬", choiceCount) : "";
}
