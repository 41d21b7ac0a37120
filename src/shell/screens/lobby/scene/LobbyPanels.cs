/*
 * Ties each lobby panel to the method that builds it, and wraps that method in a template.
 * LobbyScene hands TemplateOf to SelectGameUIControl.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>What builds each panel of the lobby. A builder fills a full-screen node that is named as the panel.</summary>
internal static class LobbyPanels
{
    private static readonly Dictionary<SelectGameUI, Action<Node>> Builders = new()
    {
        [SelectGameUI.Login] = LoginView.Build,
        [SelectGameUI.SelectGame] = SelectGameView.Build,
        [SelectGameUI.EditFaverites] = EditFavoritesView.Build,
        [SelectGameUI.LoadGame] = LoadGameView.Build,
        [SelectGameUI.InputPhoneNum] = AccountViews.PhoneStep,
        [SelectGameUI.PlayerRegister] = AccountViews.Register,
        [SelectGameUI.InputInviterNum] = AccountViews.InviterStep,
        [SelectGameUI.ResetPassword] = AccountViews.NewPassword,
        [SelectGameUI.Setting] = ProfileViews.Profile,
        [SelectGameUI.SelectPicture] = ProfileViews.PictureChoice,
        [SelectGameUI.AddValueByIAP] = ShopViews.Shop,
        [SelectGameUI.InputGiftCard] = ShopViews.GiftCard,
        [SelectGameUI.Pairing] = TransferViews.PartnerSearch,
        [SelectGameUI.ExchangeCredit] = TransferViews.Transfer,
        [SelectGameUI.GameSupport] = SupportView.Build,
    };

    /// <summary>
    /// The builder is looked up when the template is instantiated, so a panel without an entry in
    /// Builders throws KeyNotFoundException then, not in this call.
    /// </summary>
    public static Template<Node> TemplateOf(SelectGameUI panel) => new(parent =>
    {
        // The node hangs under its parent before the builder runs, which lets LoadGameView search
        // upwards for the SelectGameUIControl.
        var root = parent.Child(panel.ToString()).Stretched();
        Builders[panel](root);
        return root;
    });
}
