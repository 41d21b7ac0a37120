namespace Korvani.Game.Corvanda;

/// <summary>
/// The last digit of a pool, on a wheel. It turns a hundredth at a time until an amount is used up, the faster the larger
/// that is, and reports each turn from 9 to 0.
/// </summary>
public sealed class ScrollText : Component
{
    private const float StepValue = 0.01f;
    private const float FramesPerStepAtOneCredit = 5;

    /// <summary>The wheel moves only in this last share of a step, or a slow one would be unreadable most of the time.</summary>
    private const float MovingShare = 0.2f;

    private float scrollBar = 1;
    private int startVal;
    private float targetAddValue;
    private float addValue;

    public event GeneralCmdHandler? OnValueUpdated;

    public required Label Current { get; init; }

    public required Label Next { get; init; }

    public void StartRoll() => Enabled = true;

    public void StopScroll()
    {
        Enabled = false;
        ScrollTo(1);
    }

    public void SetTargetValue(float value) => (addValue, targetAddValue) = (0, Math.Max(0, value));

    protected override void OnCreate() => ShowDigits();

    protected override void OnFrame()
    {
        ScrollTo(scrollBar - targetAddValue / FramesPerStepAtOneCredit);
        if (scrollBar > 0)
        {
            return;
        }

        startVal = (startVal + 1) % 10;
        ShowDigits();
        if (startVal == 0)
        {
            OnValueUpdated?.Invoke();
        }

        addValue += StepValue;
        if (addValue >= targetAddValue)
        {
            targetAddValue = 0;
        }
    }

    private void ShowDigits()
    {
        (Current.Text, Next.Text) = ($"{startVal}", $"{(startVal + 1) % 10}");
        ScrollTo(1);
    }

    private void ScrollTo(float value)
    {
        scrollBar = value;
        Current.Node.Y = Node.Height * Ease.InOutSine.At(1 - value / MovingShare);
        Next.Node.Y = Current.Node.Y - Node.Height;
    }
}
