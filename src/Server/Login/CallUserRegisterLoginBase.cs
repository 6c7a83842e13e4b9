using Cafe.Engine.Logging;
using Cafe.Rules.Codes;
using Cafe.Server.Calls;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Json;
using Cafe.Server.Networking;
using Cafe.Server.Time;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Login;

/// <summary>
/// Login and registration: the reply opens the session, sets the server clock and fills the shared models; the call
/// succeeds only once the game data of the named bundle is in the static model, from the shipped copy, the device
/// cache, the file store or the server. When every source fails the login fails with ErrorDownloadingGameData, so
/// that the player sees the login error instead of a boot that waits for ever.
/// </summary>
public abstract class CallUserRegisterLoginBase : CallBase
{
    private const string LogTag = "#Login#";
    private const int DownloadTries = 3;

    private readonly LoginServices _login;

    protected CallUserRegisterLoginBase(LoginServices login)
    {
        _login = login;
        player = login.User;
        dynamicData = login.DynamicData;
        gameData = login.StaticData;
        rankingData = login.Rankings;
    }

    public string session = string.Empty;

    public long time_reference;

    public GameDataBundleRef gameDataBundle = new();

    public object? chat_history;

    [JsonIgnore]
    public string lang
    {
        set => AddParameter("lang", value);
    }

    [JsonIgnore]
    public string country
    {
        set => AddParameter("country", value);
    }

    [JsonIgnore]
    public string IDFA
    {
        set => AddParameter("IDFA", value);
    }

    [JsonIgnore]
    public string IDFV
    {
        set => AddParameter("IDFV", value);
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    public IGameStaticModel gameData;

    /// <summary>The shared ranking data, filled in place by the reply's "rankingData".</summary>
    public Rankings.IRankingController rankingData;

    [JsonIgnore]
    protected LoginServices Login => _login;

    protected override void OnTerminatedOk()
    {
        Services.ServerSettings.session = session;
        Services.Redactor.AddSecret(session);
        Services.ServerTime.ServerReferenceTime = time_reference;

        var name = gameDataBundle.bundleName;
        var crc = gameDataBundle.crc;
        if (!BundleNames.IsValidName(name) || !BundleNames.IsValidChecksum(crc))
        {
            Services.Log.Error(LogTag, "The login reply names no acceptable game-data bundle; the login cannot complete.");
            FailLogin();
            return;
        }

        if (gameData.UseBundleInCache(this, name, crc))
        {
            Finish();
            return;
        }

        var address = BundleNames.FileStoreAddress(Services.ServerSettings.S3BucketURL, name);
        _login.Downloader.Download(
            address,
            DownloadTries,
            reply =>
            {
                if (reply.IsSuccess && gameData.SetAndSave(this, name, crc, reply.Text))
                {
                    Finish();
                }
                else
                {
                    Refresh(address, reply.StatusCode);
                }
            },
            code => Refresh(address, code));
    }

    protected virtual void FinishedOk()
    {
    }

    private void Refresh(string address, int code)
    {
        var refresh = _login.Calls.Create<CallGameDataRefresh>();
        if (refresh is null)
        {
            FailLogin();
            return;
        }

        refresh.Call(
            _ => Finish(),
            _ =>
            {
                Services.Log.Error(LogTag, "FATAL ERROR: Unable to download gameData bundle " + address + " error code " + code + " and unable to get from server");
                FailLogin();
            });
    }

    private void Finish()
    {
        try
        {
            FinishedOk();
            base.OnTerminatedOk();
        }
        catch (Exception error)
        {
            Services.Log.Error(LogTag, "The end of " + command + " failed", error);
            if (!OutcomeDelivered)
            {
                result = 0;
                FailLogin();
            }
        }
    }

    private void FailLogin()
    {
        result = 0;
        errorCode = ErrorCodes.ErrorDownloadingGameData;
        OnTerminatedFail();
    }
}
