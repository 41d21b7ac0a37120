namespace Korvani.Game.Corvanda;

/// <summary>Two rows of the best symbols, in full and locked form, that light whichever form the gold level plays with.</summary>
public sealed class ActiveSymbolControl : Component
{
    private static readonly Color Unlit = Color.Grey(0.55f).WithAlpha(0.4f);

    /// <summary>In the order of the symbols' numbers, as is the other row.</summary>
    public required IReadOnlyList<Node> gold5Img { get; init; }

    public required IReadOnlyList<Node> goldOtherImg { get; init; }

    private ButtonControl btnControl => field ??= Scenes.Require<ButtonControl>();

    protected override void OnStart()
    {
        btnControl.OnGameBtnClicked += _ => UpdateMaxGoldImgState();
        UpdateMaxGoldImgState();
    }

    private static void Light(Node icon, bool isLit) => (icon.Shade, icon.Greyed) = (isLit ? Color.White : Unlit, !isLit);

    private void UpdateMaxGoldImgState()
    {
        foreach (var (index, symbol) in PayTable.Premiums.Index())
        {
            var isLocked = GoldLevel.Locks(btnControl.goldCount, symbol);
            Light(gold5Img[index], !isLocked);
            Light(goldOtherImg[index], isLocked);
        }
    }
}
