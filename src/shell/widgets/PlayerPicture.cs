using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>A player's portrait, which can be highlighted and clicked.</summary>
public sealed class PlayerPicture : Component
{
    private const int PictureCount = 12;
    private const int FrameRate = 60;

    private static readonly Color HighlightColor = Color.Hex(0x7dffc0);

    private int picId;

    /// <summary>Raised with the id of the picture shown.</summary>
    public event Action<int>? OnPictureClicked;

    /// <summary>A picture's id is its place in this list.</summary>
    public static IReadOnlyList<Picture> PictureList { get; } =
        [.. Enumerable.Range(0, PictureCount).Select(id => Picture.Svg($"shell/widgets/art/players/{id}"))];

    public required Image Portrait { get; init; }

    public required Node HighlightObj { get; init; }

    /// <summary>Adds a round portrait of some diameter, which shows picture 0 until told otherwise.</summary>
    public static PlayerPicture Build(Node parent, string name, float size)
    {
        var node = parent.Child(name).Sized(size);
        var highlight = node.Box("Highlight", HighlightColor.WithAlpha(0.3f), radius: size).Stretched(-size / 14).Hidden();
        highlight.Border = new Outline(HighlightColor, size / 28);
        var portrait = node.Image("Portrait", PictureList[0]).Stretched();
        var picture = node.Attach(new PlayerPicture { Portrait = portrait, HighlightObj = highlight.Node });
        node.Attach(new Button()).WhenClicked(picture.OnClicked);
        return picture;
    }

    public void SetPicture(int id)
    {
        picId = id;
        if (id >= 0 && id < PictureList.Count)
        {
            Portrait.Picture = PictureList[id];
        }
        else
        {
            Log.Info("picId > PictureList.Length");
        }
    }

    public void SetHighlighted(bool highlighted) => HighlightObj.Active = highlighted;

    /// <summary>Highlights this portrait only if it shows the picture.</summary>
    public void SetHighlighted(int id) => SetHighlighted(id == picId);

    protected override void OnCreate() => App.TargetFrameRate = FrameRate;

    private void OnClicked() => OnPictureClicked?.Invoke(picId);
}
