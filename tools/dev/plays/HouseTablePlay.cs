namespace Tramello.Dev;

/// <summary>What the house-banked tables share in play: the meters, and a bet by the one-tap buttons or by chips.</summary>
public abstract class HouseTablePlay(Rig rig) : Play(rig)
{
    private static readonly string[] Chips = ["Chip5", "Chip10", "Chip50", "Chip100"];

    public override float Credit => Rig.ReadNumber("Table/Credit/Value");

    /// <summary>What the table's bet meter shows: 0 while no stake is on the table.</summary>
    protected float Bet => Rig.ReadNumber("Table/Bet/Value");

    /// <summary>Bets as a player might: repeats, takes the minimum or maximum, or taps chips and maybe presses Start.</summary>
    protected void PlaceBet()
    {
        switch (Rig.Dice.Next(6))
        {
            case 2 when Rig.CanClick("ControlPanel/Max"):
                Rig.Click("ControlPanel/Max");
                break;
            case 0 when Rig.CanClick("ControlPanel/Repeat"):
                Rig.Click("ControlPanel/Repeat");
                break;
            case 1:
                Rig.Click("ControlPanel/Min");
                break;
            default:
                for (var taps = Rig.Dice.Next(1, 4); taps > 0; taps--)
                {
                    TapChip($"ControlPanel/{Chips[Rig.Dice.Next(Chips.Length)]}");
                }

                if (Rig.Dice.Next(2) == 0)
                {
                    Rig.Click("ControlPanel/Start");
                }

                break;
        }
    }

    /// <summary>Adds a chip of the bottom panel to the bet.</summary>
    protected abstract void TapChip(string chip);
}
