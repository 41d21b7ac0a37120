using static Korvani.GameNetwork.ConfigStore;

namespace Korvani.GameNetwork;

/// <summary>The player who uses this client. It starts from the stored settings, and writes changes of them through.</summary>
public sealed class GamePlayer
{
    private uint favoriteCode = GetConfigUInt(PlayerConfig.FavoriteCode);
    private bool baccaratHasCommission = GetConfigFlag(PlayerConfig.BaccaratHasCommission);
    private string mobileNumber = "";

    public GamePlayer()
    {
        if (Type == PlayerType.Verified && AccountPolicy != PlayerAccountPolicy.KeepNone)
        {
            mobileNumber = GetConfigString(PlayerConfig.MobileNunber);
            if (AccountPolicy == PlayerAccountPolicy.AutoLogin)
            {
                AuthCode = GetConfigString(PlayerConfig.RegisteredPlayerAuthCode);
            }
        }
    }

    public string Name { get; set; } = "";

    /// <summary>Signed in during this run.</summary>
    public bool HasLogined { get; set; }

    public bool RequestResetPW { get; set; }

    /// <summary>Games play by themselves. Never stored.</summary>
    public bool UseTestMode { get; set; }

    /// <summary>The current login code; empty when there is none.</summary>
    public string AuthCode { get; set; } = "";

    /// <summary>The credit as last known to the client.</summary>
    public float Credit { get; set; }

    public string PartnerName { get; set; } = "";

    public PlayerType PartnerType { get; set; }

    /// <summary>Null until the player has signed in.</summary>
    public PlayerGroupInfo? GroupInfo { get; set; }

    /// <summary>The lobby tab last shown.</summary>
    public GameType LastGameType { get; set; }

    public PlayerType Type
    {
        get;
        set => SetConfig(PlayerConfig.CurrentPlayerType, (int)(field = value));
    } = (PlayerType)GetConfigInt(PlayerConfig.CurrentPlayerType);

    public PlayerAccountPolicy AccountPolicy
    {
        get;
        set => SetConfig(PlayerConfig.AccountPolicy, (int)(field = value));
    } = (PlayerAccountPolicy)GetConfigInt(PlayerConfig.AccountPolicy);

    public string DeviceCode
    {
        get;
        set => SetConfig(PlayerConfig.CurrentDeviceCode, field = value);
    } = GetConfigString(PlayerConfig.CurrentDeviceCode);

    public bool HideSettings
    {
        get;
        set => SetConfig(PlayerConfig.HideSettings, field = value);
    } = GetConfigFlag(PlayerConfig.HideSettings);

    public bool GetBetaVersion
    {
        get;
        set => SetConfig(PlayerConfig.GetBetaVersion, field = value);
    } = GetConfigFlag(PlayerConfig.GetBetaVersion);

    public int PictureId
    {
        get;
        set => SetConfig(PlayerConfig.DefaultPictureId, field = value);
    } = GetConfigInt(PlayerConfig.DefaultPictureId);

    /// <summary>The favourite games, as a <see cref="GameIconSwitch"/> code.</summary>
    public uint FavoriteCode
    {
        get => favoriteCode;
        set => SetConfig(PlayerConfig.FavoriteCode, favoriteCode = value);
    }

    public bool BaccaratHasCommission
    {
        get => baccaratHasCommission;
        set => SetConfig(PlayerConfig.BaccaratHasCommission, baccaratHasCommission = value);
    }

    public string MobileNumber
    {
        get => mobileNumber;
        set
        {
            mobileNumber = value;
            if (AccountPolicy != PlayerAccountPolicy.KeepNone)
            {
                SetConfig(PlayerConfig.MobileNunber, value);
            }
        }
    }

    /// <summary>Becomes a player of this type with the login code stored for it, and tells whether there is one.</summary>
    public bool InitAuthCode(PlayerType type)
    {
        Type = type;
        AuthCode = AuthCodeKey(type) is { } key ? GetConfigString(key) : "";
        return AuthCode != "";
    }

    /// <summary>Takes a login code from the server. A verified player's is stored only where the policy allows it.</summary>
    public void SetAuthCode(PlayerType type, string code)
    {
        var mayStore = type != PlayerType.Verified || AccountPolicy == PlayerAccountPolicy.AutoLogin;
        if (mayStore && AuthCodeKey(type) is { } key)
        {
            SetConfig(key, code);
        }

        Type = type;
        AuthCode = code;
    }

    /// <summary>Forgets the account of this type. The stored favourites and commission choice return at the next start.</summary>
    public void ClearPlayerInfo(PlayerType type)
    {
        AccountPolicy = PlayerAccountPolicy.AutoLogin;
        PictureId = 0;
        baccaratHasCommission = true;
        favoriteCode = 0;
        if (AuthCodeKey(type) is { } key)
        {
            DeleteConfig(key);
        }

        Type = PlayerType.Unknown;
        AuthCode = "";
    }

    /// <summary>Deletes everything that the device has stored.</summary>
    public void ResetAll()
    {
        DeleteAll();
        DeviceCode = "";
        AuthCode = "";
    }

    private static PlayerConfig? AuthCodeKey(PlayerType type) =>
        type is PlayerType.Demo or PlayerType.NotVerified or PlayerType.Verified ? (PlayerConfig)type : null;
}
