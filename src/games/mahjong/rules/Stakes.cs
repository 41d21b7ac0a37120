namespace Korvani.Game.Mahjong;

/// <summary>The stakes chosen before a hand: the credit base from a short list, and whether horses are played.</summary>
public sealed class Stakes
{
    public const int MaxHorseCount = 1;

    /// <summary>A hand may start only with ten bases of credit.</summary>
    public const int BasesToStart = 10;

    private static readonly int[] CreditValues = [1, 2, 5, 10, 20];

    private int index;

    public Stakes(RunningData settings)
    {
        Settings = settings;
        Apply();
    }

    public RunningData Settings { get; }

    public int CreditBase => CreditValues[index];

    /// <summary>What one losing seat pays, in the order of the rate table: discard win, self-drawn win, claimed, concealed and added kong.</summary>
    public int[] Rates => [2 * CreditBase, 2 * CreditBase, 3 * CreditBase, 2 * CreditBase, CreditBase];

    /// <summary>A step past either end of the list is ignored; gives whether the base changed.</summary>
    public bool StepCreditBase(int value)
    {
        if (index + value is < 0 or >= 5)
        {
            return false;
        }

        index += value;
        Apply();
        return true;
    }

    public void StepHorseCount(int value)
    {
        if (Settings.HorseCount + value is >= 0 and <= MaxHorseCount)
        {
            Settings.HorseCount += value;
        }
    }

    public bool CanStart(float credit) => credit >= Settings.MinCreditForStart;

    private void Apply()
    {
        Settings.CreditBase = CreditBase;
        Settings.MinCreditForStart = CreditBase * BasesToStart;
    }
}
