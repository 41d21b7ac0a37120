using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The house toast and dialog. They stand in the middle of the window, whatever their parent.</summary>
public static class Popups
{
    /// <summary>Just below the lobby's cards, which reach 446 below the middle, so that a toast leaves the card in view.</summary>
    private const float LowToastY = -474;

    public static readonly Template<PopUpMessage> Toast = new(BuildToast);

    public static readonly Template<WarningDialog> Dialog = DialogWith("General.Yes", "General.No");

    public static void ShowToast(this Node parent, string text, float seconds = PopUpMessage.DefaultSeconds) =>
        Toast.Instantiate(parent).SetMessage(text, seconds);

    /// <summary>A toast below the middle, where a panel that opens with it, such as the next step of registering, stands.</summary>
    public static void ShowLowToast(this Node parent, string text)
    {
        var toast = Toast.Instantiate(parent);
        toast.Node.WorldPosition = new Vector2(0, LowToastY);
        toast.SetMessage(text);
    }

    /// <summary>A dialog with other captions, given as localisation keys, or in a game's own skin.</summary>
    public static Template<WarningDialog> DialogWith(string yes, string no, Skin? skin = null) => new(parent =>
    {
        var root = Overlay(parent, "Dialog", Layers.Dialog);
        root.Cover("Cover");
        var panel = root.Panel("Panel", 940, 520, skin: skin).EasingIn();
        var text = panel.Label("Text", Theme.Body with { Size = 42 }).Sized(780, 220).At(0, 80);
        text.Wraps = true;
        panel.Image("Divider", HouseArt.Divider).At(0, -56);
        HouseSounds.Play(HouseSounds.Notice);
        return root.Attach(new WarningDialog
        {
            TextObj = text,
            NoButtonObj = panel.Button("No", Theme.SecondaryButton, no).At(-185, -140),
            YesButtonObj = panel.Button("Yes", Theme.PrimaryButton, yes).At(185, -140),
        });
    });

    private static PopUpMessage BuildToast(Node parent)
    {
        var root = Overlay(parent, "Toast", Layers.Toast);
        var plate = root.Image("Plate", HouseArt.Toast).Sized(1020, 124).EasingIn().Node;
        plate.Label("Text", Theme.Body with { Size = 40, Bold = true, LineHeight = 1.2f }).Stretched(new Insets(76, 16, 76, 18));
        return root.Attach(new PopUpMessage());
    }

    private static Node Overlay(Node parent, string name, int layer)
    {
        var root = parent.Child(name);
        (root.Layer, root.WorldPosition) = (layer, Vector2.Zero);
        return root;
    }
}
