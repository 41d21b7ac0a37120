namespace Korvani.Game.Dice;

/// <summary>
/// One result of the shaker: the dice are turned at random, the plate shakes for 10 to 11 s, stops, and once every die
/// has stopped moving up or down the faces are read. A die resting at or above <see cref="ShakerModel.startPosY"/>
/// makes the plate shake again, as often as needed.
/// </summary>
public sealed class DiceShake(ShakerModel shaker, TableDraws draws)
{
    public const double ShakeSeconds = 10;
    public const double SettleSeconds = 2;
    public const float RestSpeed = 0.03f;
    public const float SettledDrag = 1;
    public const float MaxTwist = 3;

    private Phase phase = Phase.Idle;
    private double phaseEnds;

    private enum Phase
    {
        Idle,
        Shaking,
        Settling,
        Checking,
    }

    /// <summary>True while the plate is held still.</summary>
    public bool isStop { get; private set; } = true;

    /// <summary>The faces of the last reading, die by die; the same array every time.</summary>
    public int[] gameResultNum { get; } = new int[ShakerModel.Dice];

    /// <summary>Shakes that found a die too high to read.</summary>
    public int Reshakes { get; private set; }

    /// <summary>Raised with <see cref="gameResultNum"/> when the dice have been read.</summary>
    public event Action<int[]>? OnGenerateResult;

    /// <summary>Turns each die by a random quarter turns about one of its level axes.</summary>
    public void RandomDice()
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];
        foreach (var die in shaker.diceRb)
        {
            die.LinearDrag = 0;
            var axis = Vector3.Transform(axes[draws.GetNumRang(0, 4)], die.Orientation);
            var turns = draws.GetNumRang(0, 4);
            die.Orientation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, turns * MathF.PI / 2) * die.Orientation);
        }
    }

    /// <summary>Starts a shake; false is ignored.</summary>
    public void SetShake(bool isShake, double now)
    {
        if (!isShake)
        {
            return;
        }

        isStop = false;
        var plate = shaker.BottomCollider;
        plate.AngularVelocity = new Vector3(0, draws.GetNumfloatRange(-MaxTwist, MaxTwist), 0);
        plate.Velocity = new Vector3(0, ShakerModel.Speed, 0);
        phase = Phase.Shaking;
        phaseEnds = now + ShakeSeconds + draws.PlatformValue();
    }

    /// <summary>Drives the plate; called before each physics step.</summary>
    public void FixedStep()
    {
        var plate = shaker.BottomCollider;
        if (isStop)
        {
            // Setting a position discards the contacts, so a plate at rest is left alone.
            if (plate.Position != shaker.initPos || plate.Velocity != Vector3.Zero)
            {
                plate.Position = shaker.initPos;
                plate.Velocity = Vector3.Zero;
                plate.AngularVelocity = Vector3.Zero;
            }

            return;
        }

        var y = plate.Position.Y;
        if (y >= shaker.initPos.Y + ShakerModel.maxOffset || y <= shaker.initPos.Y - ShakerModel.maxOffset)
        {
            var up = y <= shaker.initPos.Y - ShakerModel.maxOffset;
            plate.Velocity = new Vector3(0, up ? ShakerModel.Speed : -ShakerModel.Speed, 0);
            plate.AngularVelocity = new Vector3(0, draws.GetNumfloatRange(-MaxTwist, MaxTwist), 0);
        }
    }

    /// <summary>One frame's check of the stop and the reading.</summary>
    public void Frame(double now)
    {
        switch (phase)
        {
            case Phase.Shaking when now >= phaseEnds:
                isStop = true;
                foreach (var die in shaker.diceRb)
                {
                    die.LinearDrag = SettledDrag;
                }

                phase = Phase.Settling;
                phaseEnds = now + SettleSeconds;
                break;
            case Phase.Settling when now >= phaseEnds:
                phase = Phase.Checking;
                Check(now);
                break;
            case Phase.Checking:
                Check(now);
                break;
        }
    }

    private void Check(double now)
    {
        if (shaker.diceRb.Any(die => MathF.Abs(die.Velocity.Y) >= RestSpeed))
        {
            return;
        }

        phase = Phase.Idle;
        if (shaker.diceRb.All(die => die.Position.Y < ShakerModel.startPosY))
        {
            for (var i = 0; i < ShakerModel.Dice; i++)
            {
                gameResultNum[i] = DieFaces.WhichIsUp(shaker.diceRb[i].Orientation);
            }

            OnGenerateResult?.Invoke(gameResultNum);
            return;
        }

        Reshakes++;
        SetShake(true, now);
    }
}
