namespace Korvani.Game.Common;

/// <summary>
/// One reel's column of symbols, scrolling down its strip and landing on a given stop. It takes at most one symbol a
/// frame, so however long the frames are it skips none and lands where it should.
/// </summary>
/// <param name="reel">The reel's place from the left, from 0.</param>
public sealed class ReelMotion<TSymbol>(ReelShape shape, int reel)
{
    private const float SpinSpeed = 600;
    private const float ResultSpeed = SpinSpeed * 0.85f;
    private const float BounceSpeed = 160;
    private const float Overshoot = 110;
    private const float SnapDistance = 20;

    private readonly TSymbol[] resultValue = new TSymbol[shape.Rows + 2];
    private IReadOnlyList<TSymbol> rollTotalList = [];
    private int startIndex;
    private int gameResultIndex;
    private int count;
    private int resutCount;

    public event Action? OnSymbolsChanged;

    /// <summary>The reel has hit the bottom of its overshoot: the moment for its landing sound.</summary>
    public event Action? OnLanded;

    public RollerState State { get; private set; }

    /// <summary>How far the column stands above its rest.</summary>
    public float Offset { get; private set; }

    /// <summary>
    /// The symbol in a row, from 0 at the top. Rows -1 and <see cref="ReelShape.Rows"/> lie just outside the window.
    /// </summary>
    public TSymbol this[int row]
    {
        get => resultValue[row + 1];
        set
        {
            resultValue[row + 1] = value;
            OnSymbolsChanged?.Invoke();
        }
    }

    /// <summary>Takes a strip for the spins to come. The symbols on show stay.</summary>
    public void SetStrip(IReadOnlyList<TSymbol> strip, int position = 0)
    {
        rollTotalList = strip;
        startIndex = position;
    }

    /// <summary>Fills the column from the strip, top to bottom, for a scene's first look.</summary>
    public void Fill()
    {
        for (var cell = 0; cell < resultValue.Length; cell++)
        {
            resultValue[cell] = TakeSymbol();
        }

        OnSymbolsChanged?.Invoke();
    }

    /// <summary>
    /// Spins until <see cref="Stop"/>, and then lands with the strip position <paramref name="stop"/> in the bottom row.
    /// </summary>
    public void Start(int stop)
    {
        gameResultIndex = stop;
        Offset = 0;
        count = 0;
        State = RollerState.RollStart;
    }

    public void Stop()
    {
        if (State == RollerState.RollStart)
        {
            State = RollerState.RollStop;
        }
    }

    public void Advance(float seconds)
    {
        var scaled = seconds * shape.SpeedScale;
        switch (State)
        {
            case RollerState.RollStart when Scroll(SpinSpeed * scaled):
                SetRollResult();
                break;
            case RollerState.RollStop:
                RunOut(SpinSpeed * scaled);
                break;
            case RollerState.RollGetResult:
                BringInResult(ResultSpeed * scaled);
                break;
            case RollerState.RollShowResult:
                Drop(SpinSpeed * scaled);
                break;
            case RollerState.RollEnd:
                Bounce(BounceSpeed * scaled);
                break;
        }
    }

    private void RunOut(float distance)
    {
        var symbolsToPass = shape.SymbolsBetweenStops * (reel + 1);
        if (count > symbolsToPass)
        {
            State = RollerState.RollGetResult;
            resutCount = shape.Rows;
        }
        else if (Scroll(distance))
        {
            if (count++ == symbolsToPass)
            {
                startIndex = gameResultIndex;
            }

            SetRollResult();
        }
    }

    private void BringInResult(float distance)
    {
        if (resutCount == 0)
        {
            State = RollerState.RollShowResult;
        }
        else if (Scroll(distance))
        {
            resutCount--;
            SetRollResult();
        }
    }

    private void Drop(float distance)
    {
        Offset -= distance;
        if (Offset < -Overshoot)
        {
            Offset = -Overshoot;
            State = RollerState.RollEnd;
            OnLanded?.Invoke();
        }
    }

    private void Bounce(float distance)
    {
        Offset += distance;
        if (Offset > -SnapDistance)
        {
            Offset = 0;
            State = RollerState.RollInit;
        }
    }

    /// <summary>Moves the column down, and says whether it wrapped and so needs a new symbol at the top.</summary>
    private bool Scroll(float distance)
    {
        Offset -= distance;
        var wraps = MathF.Floor(Offset / shape.CellHeight);
        Offset -= wraps * shape.CellHeight;
        return wraps < 0;
    }

    private void SetRollResult()
    {
        Array.Copy(resultValue, 0, resultValue, 1, resultValue.Length - 1);
        resultValue[0] = TakeSymbol();
        OnSymbolsChanged?.Invoke();
    }

    private TSymbol TakeSymbol()
    {
        var symbol = rollTotalList[startIndex];
        startIndex = (startIndex + 1) % rollTotalList.Count;
        return symbol;
    }
}
