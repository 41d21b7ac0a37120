namespace Tramello.Shell;

/// <summary>The lobby's panels, of which one is live at a time.</summary>
public enum SelectGameUI
{
    Login = 0,
    SelectGame = 1,
    LoadGame = 2,
    Setting = 3,
    Pairing = 4,
    ExchangeCredit = 5,
    InputPhoneNum = 6,
    ResetPassword = 7,
    PlayerRegister = 8,
    AddValueByIAP = 9,
    InputInviterNum = 10,
    SelectPicture = 11,
    GameSupport = 12,
    EditFaverites = 13,
    InputGiftCard = 14,
}
