namespace Korvani.Game.RSF;

/// <summary>Pops up short messages over the table. Each shows for 2 s and fades out; overlapping ones stand together.</summary>
public sealed class RSFTips : Component
{
    private const float Shown = 2;
    private const float Hiding = 2;

    /// <summary>Makes one tip under the given parent, and gives its text and its "IsHidden" switch.</summary>
    public required Func<Node, (Label Text, Action<bool> SetHidden)> TipsTemplate { get; init; }

    public void ShowTips(string text) => Run(Tip(text));

    private IEnumerator<Wait> Tip(string text)
    {
        var holder = Node.Child("Tip");
        var (label, setHidden) = TipsTemplate(holder);
        label.Text = text;
        setHidden(false);
        yield return Wait.Seconds(Shown);
        setHidden(true);
        yield return Wait.Seconds(Hiding);
        holder.Destroy();
    }
}
