namespace Korvani.Game.Corvanda;

/// <summary>One reel. It draws the symbols that the gold level locks in their lesser form.</summary>
public sealed class Roller(ReelColumn column, SymbolSet symbols) : Reel<ResultType>(column)
{
    public const string LuoAnimation = "luo";
    public const string FuziAnimation = "Fu";

    private readonly bool isFirst = column.Index == 0;
    private int chooseRollCount = GoldLevel.Max;

    private SlotsSoundManager soundManager => field ??= Scenes.Require<SlotsSoundManager>();

    /// <summary>The symbols on show keep their pictures until they move.</summary>
    public void SetRollTotalList(ResultType[] strip, int goldLevel)
    {
        Motion.SetStrip(strip);
        chooseRollCount = goldLevel;
    }

    /// <summary>Starts the animation of a row's symbol, if it is one of the two that have one.</summary>
    public void Animate(int row)
    {
        if (Motion[row] >= ResultType.Luo)
        {
            this[row].Play(Motion[row] == ResultType.Luo ? LuoAnimation : FuziAnimation);
        }
    }

    /// <summary>Hides or shows a row's symbol, if it is an ordinary one.</summary>
    public void Blink(int row, bool isShown) => this[row].ShowSymbol(isShown || Motion[row] >= ResultType.Luo);

    protected override SymbolLook LookOf(ResultType symbol) => symbols.LookOf(symbol, chooseRollCount);

    protected override void OnLanded()
    {
        var promisesFreeGames = isFirst && Enumerable.Range(0, SymbolGrid.Rows).Any(row => Motion[row] == ResultType.Luo);
        soundManager.PlayOneShot(promisesFreeGames ? GameSoundEffect.Luo : GameSoundEffect.Roll);
    }
}
