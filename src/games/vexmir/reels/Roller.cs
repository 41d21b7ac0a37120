namespace Korvani.Game.Vexmir;

/// <summary>One reel. In a free game its Wild takes the look of the chosen option, where the theme has one.</summary>
public sealed class Roller(ReelColumn column, SymbolSet symbols) : Reel<ResultType>(column)
{
    private readonly int index = column.Index;

    public const string IngotsAnimation = "Ingots";
    public const string WildAnimation = "Vexmir";
    public const string HongBaoAnimation = "Hongbao";

    private readonly VexmirGlobalData data = VexmirGlobalData.GetInstance();
    private IReadOnlyList<ResultType> strip = [];

    public int rollId => index;

    /// <summary>The rows on show, top first.</summary>
    public ResultType[] ResultValues => [.. Enumerable.Range(0, ReelStrips.Rows).Select(row => Motion[row])];

    private VexmirGameflow Gameflow => field ??= Scenes.Require<VexmirGameflow>();

    /// <summary>Takes the strip of this reel for the bet. The symbols on show stay.</summary>
    public void SetTempResultList(IReadOnlyList<ResultType> stored) =>
        Motion.SetStrip(strip = [.. stored.Take(ReelStrips.Stops(stored))]);

    /// <summary>Shows the strip from a position, for a scene's first look.</summary>
    public void Fill(int position)
    {
        Motion.SetStrip(strip, position);
        Motion.Fill();
    }

    /// <summary>Starts spinning towards a stop, and gives the rows that it will land on.</summary>
    public ResultType[] StartRoll(int stop)
    {
        StopAni(isStop: true);
        Motion.Start(stop);
        return ReelStrips.RowsAt([.. strip, strip[0], strip[1]], stop);
    }

    /// <summary>A step of a way's highlight: an ordinary symbol blinks, the Wild and the scatter play their animation.</summary>
    public void PlayAni(int row)
    {
        var cell = this[row];
        switch (Motion[row])
        {
            case ResultType.Ingots:
                cell.Play(IngotsAnimation);
                break;
            case ResultType.Wild:
                cell.Play(WildAnimation);
                break;
            default:
                cell.Frame();
                cell.View.Symbol.Enabled = !cell.View.Symbol.Enabled;
                break;
        }
    }

    /// <summary>A step of the highlight of all a reel's winning cells: the ordinary symbols blink.</summary>
    public void PlayAni(IEnumerable<int> rows)
    {
        foreach (var row in rows.Where(row => Motion[row] is not (ResultType.Ingots or ResultType.Wild)))
        {
            this[row].Frame();
            this[row].View.Symbol.Enabled = !this[row].View.Symbol.Enabled;
        }
    }

    /// <summary>Ends the blinking; with <paramref name="isStop"/> every cell is put back at rest.</summary>
    public void StopAni(bool isStop)
    {
        for (var row = 0; row < ReelStrips.Rows; row++)
        {
            if (isStop)
            {
                this[row].Rest();
            }
            else if (Motion[row] is not (ResultType.Ingots or ResultType.Wild))
            {
                this[row].View.Symbol.Enabled = true;
                this[row].WinFrame.Active = false;
            }
        }
    }

    public void PlayHongBao(int row, bool isReverse)
    {
        if (Motion[row] == ResultType.HongBao)
        {
            if (isReverse)
            {
                this[row].Rest();
            }
            else
            {
                this[row].Play(HongBaoAnimation);
            }
        }
    }

    public Vector2 GetHongbaoPos(int row) => this[row].Node.WorldPosition;

    protected override SymbolLook LookOf(ResultType symbol) =>
        symbol == ResultType.Wild && data.freeGame.isFreeGame ? symbols.FreeWild(data.freeGame.selectItem) : symbols[symbol];

    protected override void OnLanded() => Gameflow.UpdateGneralSoundEffect(VexmirGeneralSoundEffect.Reel_Click);
}
