namespace Korvani.Game.Fish;

/// <summary>
/// The subtractive generator every client of a room reproduces from the server's seeds. Its arithmetic wraps in 32 bits
/// on purpose: large seeds overflow, and every client must overflow the same way.
/// </summary>
public sealed class SeededRandom
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;

    // A multiplication, not a division by MBIG: the two differ in the last bit.
    private const double SampleScale = 1.0 / MBIG;

    private readonly int[] SeedArray = new int[56];
    private int inext;
    private int inextp;

    public SeededRandom(int seed)
    {
        unchecked
        {
            var subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
            var mj = MSEED - subtraction;
            SeedArray[55] = mj;
            var mk = 1;
            for (var i = 1; i < 55; i++)
            {
                var ii = 21 * i % 55;
                SeedArray[ii] = mk;
                mk = mj - mk;
                if (mk < 0)
                {
                    mk += MBIG;
                }

                mj = SeedArray[ii];
            }

            for (var pass = 0; pass < 4; pass++)
            {
                for (var i = 1; i < 56; i++)
                {
                    SeedArray[i] -= SeedArray[1 + ((i + 30) % 55)];
                    if (SeedArray[i] < 0)
                    {
                        SeedArray[i] += MBIG;
                    }
                }
            }
        }

        inext = 0;
        inextp = 21;
    }

    /// <summary>A value in [0, <paramref name="n"/>); 0 gives 0 and still uses a sample.</summary>
    public int Next(int n) => (int)(Fraction() * n);

    public int Next(int min, int max) => (int)(Fraction() * ((long)max - min)) + min;

    public double NextDouble() => Fraction();

    /// <summary>A float in [min, max) from one draw, rounded as every client rounds it.</summary>
    public float GetRandomVal(int min, int max) => min + (float)(NextDouble() * unchecked(max - min));

    public int Sample()
    {
        if (++inext >= 56)
        {
            inext = 1;
        }

        if (++inextp >= 56)
        {
            inextp = 1;
        }

        var r = unchecked(SeedArray[inext] - SeedArray[inextp]);
        if (r == MBIG)
        {
            r--;
        }
        else if (r < 0)
        {
            r = unchecked(r + MBIG);
        }

        SeedArray[inext] = r;
        return r;
    }

    private double Fraction() => Sample() * SampleScale;
}
