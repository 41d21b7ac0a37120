/*
 * Builds a sheet of widgets in code, puts it under the scene root and takes two pictures, one
 * plain and one with a toast. Build lays out a row of buttons for each ControlState, then rows of
 * values, inputs and lettering. ShowLooks afterwards finds the button rows by their state's name
 * and puts the controls into that state, so the names given in Build and the path used there must
 * agree.
 */
using Tramello.Engine;
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>Every house widget on one sheet, with the buttons in each of their looks.</summary>
internal static class WidgetSheet
{
    /// <summary>
    /// A skin apart from the theme's own, to show that buttons and meters take other colours.
    /// </summary>
    private static readonly Skin Recoloured = new(Enamel.Sapphire, Metal.Silver);

    public static void Walk(Rig rig)
    {
        rig.WaitForSignInPanel();
        var sheet = new Template<Node>(Build).Instantiate(Scenes.Root);
        // Gives the new nodes time to start before their looks are changed, and the looks time to
        // show before the picture.
        rig.Wait(1);
        ShowLooks(sheet);
        rig.Wait(1);
        rig.Shot("widgets");
        // Shown only after the first picture, so that the toast doesn't cover any widgets there.
        sheet.ShowToast(LocalizationManager.GetText("General.GiftCardInfoError"));
        rig.Wait(0.5f);
        rig.Shot("toast");
    }

    private static Node Build(Node root)
    {
        var sheet = root.Child("Sheet").Stretched();
        sheet.HouseBackdrop();
        // Shrinks the panel on a root narrower than 1920 and never enlarges it: at 2560 the scale
        // stays 1.
        var panel = sheet.Panel("Panel", 1860, 980, "Lobby.Profile").At(0, -20).Scaled(Math.Min(1, root.Width / 1920));
        var rows = panel.Column("Rows", spacing: 14).At(0, -14);
        foreach (var state in Enum.GetValues<ControlState>())
        {
            // The row's name serves twice: as the text of its first label, and as the path by
            // which ShowLooks finds it.
            Buttons(rows.Row(state.ToString(), spacing: 12));
        }

        Values(rows.Row("Values", spacing: 24));
        Inputs(rows.Row("Inputs", spacing: 24));
        Lettering(rows.Row("Lettering", spacing: 24));
        return sheet;
    }

    /// <summary>
    /// Called once for each state with the same controls, so that the rows can be compared column
    /// by column. A control added here must handle both hover and press, or the casts in ShowLooks
    /// throw.
    /// </summary>
    private static void Buttons(Node row)
    {
        row.Label("State", Theme.Hint, row.Name).Sized(140, 60);
        row.Button("Primary", Theme.PrimaryButton, "Slot.Start").Sized(260, 96);
        row.Button("Secondary", Theme.SecondaryButton, "Lobby.Save", Icons.Tick).Sized(280, 96);
        row.Button("Gold", Theme.GoldButton, "Credit.Buy").Sized(220, 96);
        row.Button("Recoloured", Recoloured, "General.OK").Sized(220, 96);
        row.KeyButton("Key", Theme.QuietButton).Caption.Text = "7";
        row.RoundButton("Round", Theme.QuietButton, icon: Icons.Home);
        row.Toggle("Toggle").Sized(70, 64).IsOn = true;
        row.Slider("Slider").Sized(200, 64).Value = 0.6f;
    }

    /// <summary>
    /// Fills the meters and the bar with fixed values, so the sheet looks the same in each run.
    /// </summary>
    private static void Values(Node row)
    {
        row.Meter("Credit", "General.Credit").Value.Text = "9997.50";
        row.Meter("Win", "General.Win", Recoloured).Value.Text = "26.80";
        row.ProgressBar("Progress", Theme.GoldButton).Bar.Fill = 0.7f;
        row.Battery("Battery");
        row.Image("Coin", HouseArt.Coin);
    }

    /// <summary>
    /// Sets an empty field with its hint beside a filled one, and a toggle left off, unlike those
    /// in the button rows.
    /// </summary>
    private static void Inputs(Node row)
    {
        row.Field("Empty", "Account.Phone", Icons.Person).Sized(560, 96);
        row.Field("Filled").Sized(560, 96).Text = "13800138000";
        row.Toggle("Off", "Account.AutoLogin");
    }

    private static void Lettering(Node row)
    {
        // Uses one text for all the styles, so that only the lettering differs.
        foreach (var style in (TextStyle[])[Theme.Title, Theme.Strong, Theme.Body, Theme.Hint, Theme.Caption])
        {
            row.Text("Sample", style, "Slot.GoodLuck").Sized(320, 80);
        }
    }

    // One pointer cannot hover over and press many controls at once, so they are told directly.
    private static void ShowLooks(Node sheet)
    {
        Each(ControlState.Hovered, control => ((IHoverHandler)control).OnPointerEnter(Input.Pointer));
        Each(ControlState.Pressed, control => ((IPressHandler)control).OnPress(Input.Pointer));
        // Disabling goes through the control's own property, as no pointer event leads to it. Rows
        // of other states stay as they were built.
        Each(ControlState.Disabled, control => control.Interactive = false);

        // The row must exist: without one of that name Find would give nothing to search, and the
        // call would fail.
        void Each(ControlState state, Action<Control> act) => sheet.Find($"Panel/Rows/{state}")!.FindAll<Control>().ForEach(act);
    }
}
