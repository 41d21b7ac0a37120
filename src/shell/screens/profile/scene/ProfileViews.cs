/*
 * Builds the profile panel and the choice of picture, each as a card with its parts, then the
 * component that runs it, then the clicks. That order is needed because the component requires the
 * parts and the handlers are its methods. The choice of picture also holds a small name editor
 * with a component of its own.
 */
using System.Numerics;
using Korvani.Game.SelectGame;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the profile panel and the choice of picture.</summary>
internal static class ProfileViews
{
    private const float OfferedSize = 168;

    public static void Profile(Node sheet)
    {
        var card = sheet.Card("Account.ProfileTitle", 860);
        var picture = PlayerPicture.Build(card.Lit("Stage", 500).At(0, 206), "Picture", 240);
        var changePassword = card.Button("ChangePassword", Theme.SecondaryButton, "Account.ChangePassword", Icons.Lock)
            .Sized(520, 104).At(Anchor.Bottom, 0, 76);
        var panel = sheet.Attach(new GameSettings
        {
            Picture = picture,
            MobileTextObj = PhoneMeter(card, Forms.FieldSize.X).At(0, -6).Value,
            NameTextObj = AccountViews.NameField(card).At(0, -136),
            ChangePasswordObj = changePassword.Node,
        });
        changePassword.WhenClicked(panel.OnChangePasswordClicked);
        sheet.BackButton().WhenClicked(panel.OnBackClicked);
    }

    public static void PictureChoice(Node sheet)
    {
        var card = sheet.Card("Account.PictureTitle", wide: (1560, 900), tall: (960, 1540));
        var preview = card.Child("Preview").At(wide: (-420, 40), tall: (0, 390));
        // Four pictures of 168 with three gaps of 30 make the grid 762 wide. Centred at 290 on the
        // wide card, it spans -91 to 671, inside the card's 780 to either side.
        var choices = card.Grid("Choices", columns: 4, new Vector2(OfferedSize), new Vector2(30))
            .At(wide: (290, 46), tall: (0, -250));
        // Hidden until SelectPicture switches it on for a picture other than the player's own.
        var save = card.NextButton("Account.Save").Hidden();
        var panel = sheet.Attach(new SelectPicture
        {
            CurrentPic = PlayerPicture.Build(preview.Lit("Stage", 560).At(0, 120), "Picture", 300),
            PicParentTran = choices,
            PictureTemplate = new(grid => PlayerPicture.Build(grid, "Picture", OfferedSize)),
            SaveButton = save.Node,
        });
        AddNameEditor(preview);
        save.WhenClicked(panel.OnSaveClick);
        sheet.BackButton().WhenClicked(panel.OnReturnBtnClick);
    }

    /// <summary>
    /// The editor sits on the preview node, apart from the SelectPicture on the sheet. A new name
    /// is sent on a click of the tick, not when typing ends. The field runs from -277, the left
    /// edge of the 554 wide meter, to 173, which leaves room for the button at 232.
    /// </summary>
    private static void AddNameEditor(Node preview)
    {
        var editor = preview.Attach(new ResetPlayerName
        {
            MobileTextObj = PhoneMeter(preview, 554).At(0, -110).Value,
            NameTextObj = AccountViews.NameField(preview).Sized(450, 96).At(-52, -236),
        });
        preview.RoundButton("Rename", Theme.SecondaryButton, icon: Icons.Tick).At(232, -236)
            .WhenClicked(editor.OnConfrimChangeNameClicked);
    }

    private static Meter PhoneMeter(Node parent, float width) => parent.Meter("Phone", "Account.Phone").Sized(width, 116);
}
