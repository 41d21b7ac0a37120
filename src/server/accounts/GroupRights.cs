/*
 * Maps the group number stored with an account to the rights that sign-in and group changes report
 * to the client, from a fixed table built once.
 */
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>The games and credit functions that each group may use.</summary>
internal static class GroupRights
{
    private static readonly PlayerGroupInfo[] Table =
    [
        Row(PlayerGroup.Standard, "Tramello", icons: 0x7FFFF, purchases: true, giftCards: true),
        Row(PlayerGroup.Demo, "Demo", icons: 0x7FFFE, purchases: false, giftCards: false),
        Row(PlayerGroup.GiftCardsOnly, "Gift Club", icons: 0x7FFFF, purchases: false, giftCards: true),
        Row(PlayerGroup.BaccaratAndRoulette, "Table Club", icons: 0x202, purchases: true, giftCards: true),
    ];

    /// <summary>
    /// Single throws for a group without a row or with two, so a new PlayerGroup member needs
    /// exactly one row before an account can carry it.
    /// </summary>
    public static PlayerGroupInfo Of(PlayerGroup group) => Table.Single(row => row.Id == (int)group);

    private static PlayerGroupInfo Row(PlayerGroup group, string name, uint icons, bool purchases, bool giftCards)
    {
        // Derived from the icon mask, so the transfer rights cannot disagree with the icon shown.
        var transfers = new GameIconSwitch(icons).ExchangeCredit;
        return new PlayerGroupInfo((int)group, name, transfers, giftCards, icons)
        {
            AllowCreditP2P = transfers,
            AllowIAP = purchases,
            AllowAppleIAP = purchases,
            AllowGoogleIAP = purchases,
        };
    }
}
