namespace Korvani.Game.Mahjong;

/// <summary>The claim buttons offered to the human; no choice within the time limit is a pass.</summary>
public sealed class ActionButtons : Component
{
    public required Template<Button> ButtonTemplate { get; init; }

    public GameAction SelectedAction { get; private set; }

    public bool isSelected { get; private set; }

    public static string Caption(GameAction action) => action switch
    {
        GameAction.Pass => "過",
        GameAction.GenericHu => "胡",
        GameAction.Peng => "碰",
        _ => "槓",
    };

    /// <summary>Waits for a press, or for the time limit by the wall clock, which then passes.</summary>
    public IEnumerator<Wait> WaitButtonClick(List<GameAction> actionList, float timeLimit)
    {
        isSelected = false;
        foreach (var action in actionList)
        {
            var button = ButtonTemplate.Instantiate(Node);
            button.Node.Name = action.ToString();
            button.Caption.Text = Caption(action);
            button.WhenClicked(() => Click(action));
        }

        var start = Clock.Wall.GetTimestamp();
        while (!isSelected)
        {
            if (Clock.Wall.GetElapsedTime(start).TotalSeconds > timeLimit)
            {
                Click(GameAction.Pass);
                break;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>The first press counts; later ones change nothing.</summary>
    public void Click(GameAction action)
    {
        if (!isSelected)
        {
            (isSelected, SelectedAction) = (true, action);
        }
    }
}
