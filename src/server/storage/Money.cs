namespace Tramello.Server;

/// <summary>An exact amount of credit, in whole hundredths. Floats exist only on the wire.</summary>
public readonly record struct Money(long Hundredths)
{
    private const double HundredthsPerCredit = 100;

    // Far above any real amount, and far enough below the largest long that sums are safe.
    private const double MaxCredits = 1e12;

    public static Money Zero => default;

    public static Money operator +(Money left, Money right) => new(checked(left.Hundredths + right.Hundredths));

    public static Money operator -(Money left, Money right) => new(checked(left.Hundredths - right.Hundredths));

    public static Money operator -(Money amount) => Zero - amount;

    public static Money operator *(Money amount, long times) => new(checked(amount.Hundredths * times));

    public static bool operator <(Money left, Money right) => left.Hundredths < right.Hundredths;

    public static bool operator >(Money left, Money right) => right < left;

    public static bool operator <=(Money left, Money right) => !(right < left);

    public static bool operator >=(Money left, Money right) => !(left < right);

    /// <summary>The nearest hundredth. An amount that is not finite, or absurdly large, refuses the request.</summary>
    public static Money From(double credits) => Math.Abs(credits) <= MaxCredits
        ? new Money((long)Math.Round(credits * HundredthsPerCredit))
        : throw new RefusedException($"{credits} is no amount of credit");

    /// <summary>The amount as it travels in a message.</summary>
    public float ToCredit() => (float)(Hundredths / HundredthsPerCredit);

    public override string ToString() => (Hundredths / HundredthsPerCredit).ToString("F2");
}
