namespace Korvani.Game.Vexmir;

/// <summary>One reel. In a free game its Wild takes the look of the chosen option, where the theme has one.</summary>
public sealed class Roller(ReelColumn column, SymbolSet symbols, WildLook wildLook) : Reel<ResultType>(column)
{
    /// <summary>The children of a cell that the themes' effects use.</summary>
    public const string LongName = "Long";
    public const string HuaName = "Hua";
    public const string FishName = "yuEffects";
    public const string IngotName = "IngotEffect";

    /// <summary>The frame's colour outside free games, and in each option; white where an option has none.</summary>
    private static readonly Color[] FrameColours =
    [
        Color.White, Color.Hex(0xff0000), Color.Black, Color.Hex(0x3a8cff), Color.Hex(0xffeb04), Color.Hex(0x00ff00),
        Color.Hex(0xb050ff),
    ];

    private static readonly Color FrameOutsideFreeGames = Color.Hex(0xffd75e);


    public const string IngotsAnimation = "Ingots";
    public const string WildAnimation = "Vexmir";
    public const string HongBaoAnimation = "Hongbao";

    private readonly VexmirGlobalData data = VexmirGlobalData.GetInstance();
    private IReadOnlyList<ResultType> strip = [];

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
            case ResultType.Ingots when wildLook == WildLook.Bubbles:
                Effect(row, IngotName)!.Active = true;
                break;
            case ResultType.Ingots:
                PlayOn(cell, IngotsAnimation);
                break;
            case ResultType.Wild:
                PlayWild(row);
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
                foreach (var name in (string[])[LongName, HuaName, FishName, IngotName])
                {
                    Effect(row, name)?.Active = false;
                }
            }
            else if (Motion[row] is not (ResultType.Ingots or ResultType.Wild))
            {
                this[row].View.Symbol.Enabled = true;
                this[row].WinFrame.Active = false;
            }
        }
    }

    /// <summary>Opens a red packet, or stops it once opened; the reverse puts the cell back at rest.</summary>
    public void PlayHongBao(int row, bool isReverse)
    {
        if (Motion[row] != ResultType.HongBao)
        {
            return;
        }

        if (isReverse || this[row].Animator.State == HongBaoAnimation)
        {
            this[row].Rest();
        }
        else
        {
            this[row].Play(HongBaoAnimation);
        }
    }

    public Vector2 GetHongbaoPos(int row) => this[row].Node.WorldPosition;

    /// <summary>Shows or hides the lasting cell effects, which must not show through panels.</summary>
    public void SetFishEffect(bool bState)
    {
        for (var row = 0; row < ReelStrips.Rows; row++)
        {
            foreach (var name in (string[])[FishName, IngotName])
            {
                Effect(row, name)?.Visible = bState;
            }
        }
    }

    private void PlayWild(int row)
    {
        switch (wildLook)
        {
            case WildLook.Frame when Effect(row, LongName) is { Active: false } frame:
                var option = data.freeGame.selectItem;
                frame.Get<Image>()!.Color = data.freeGame.isFreeGame && option < FreeGameSelectItem.Null
                    ? FrameColours[(int)option]
                    : FrameOutsideFreeGames;
                frame.Active = true;
                Effect(row, HuaName)!.Active = true;
                break;
            case WildLook.Animated:
                PlayOn(this[row], WildAnimation);
                break;
            case WildLook.Bubbles:
                Effect(row, FishName)!.Active = true;
                break;
            case WildLook.Blossom:
                Effect(row, HuaName)!.Active = true;
                break;
        }
    }

    /// <summary>Starts a looping highlight, or lets it run on if it already plays, so each step does not restart it.</summary>
    private static void PlayOn(ReelCell cell, string animation)
    {
        if (cell.Animator.State != animation)
        {
            cell.Play(animation);
        }
    }

    private Node? Effect(int row, string name) => this[row].Node.Find(name);

    protected override SymbolLook LookOf(ResultType symbol) =>
        symbol == ResultType.Wild && data.freeGame.isFreeGame ? symbols.FreeWild(data.freeGame.selectItem) : symbols[symbol];

    protected override void OnLanded() => Gameflow.UpdateGneralSoundEffect(VexmirGeneralSoundEffect.Reel_Click);
}
