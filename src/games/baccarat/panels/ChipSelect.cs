namespace Korvani.Game.Baccarat;

/// <summary>The five chips to stake with, and the ring that marks the chosen one, which stays chosen from table to table.</summary>
public sealed class ChipSelect : Component
{
    public required IReadOnlyList<Chip> chips { get; init; }

    public required Node HighLightObj { get; init; }

    public required AudioChannel Audio { get; init; }

    public int selectingId { get; private set; } = 2;

    public float SelectingChipValue { get; private set; }

    /// <summary>Gives the chips their values for a table.</summary>
    public void Init(IReadOnlyList<float> values)
    {
        for (var id = 0; id < chips.Count; id++)
        {
            chips[id].Init(id, values[id], isClickable: true);
        }

        Select(selectingId);
    }

    public void OnChipCliecked(int id)
    {
        Select(id);
        Audio.PlayOneShot(TableSounds.ChipSelect);
    }

    // The chips live as long as the scene, so they are heard once however often the table changes.
    protected override void OnCreate()
    {
        foreach (var chip in chips)
        {
            chip.OnClicked += OnChipCliecked;
        }
    }

    private void Select(int id)
    {
        selectingId = id;
        HighLightObj.Position = chips[id].Node.Position;
        SelectingChipValue = chips[id].ChipValue;
        foreach (var chip in chips)
        {
            chip.Node.ScaleTo(chip.chipId == id ? 1.12f : 1, 0.15f);
        }
    }
}
