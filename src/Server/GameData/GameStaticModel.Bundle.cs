/*
 * Gets a game-data bundle into a target object and keeps a copy on the device for later starts.
 * UseBundleInCache tries the local copies first; when it returns false, the caller needs a
 * downloaded text, which SetAndSave checks, reads and stores. Both compare the MD5 sum of the text
 * with the announced one before Set populates the target. The cache is three store entries (name,
 * sum, content) that are written together and must agree. Lookup serves the getters of the other
 * half of the class.
 */
using Cafe.Core.Assets;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Rules.Buildings;
using Cafe.Rules.Resources;
using Cafe.Server.Analytics;
using Cafe.Server.Json;
using Cafe.Server.Networking;
using Cafe.Server.Template;
using Newtonsoft.Json;

namespace Cafe.Server.GameData;

/// <summary>The static model's services, its device values, its lookups and the retrieval of the bundle from the shipped copy or the device cache.</summary>
public partial class GameStaticModel<TInApps, TInGames, TResources, TCharacters, TLeveling, TItems, TBuildings, TInventory, TConfig, TGachaSpin, TBundle, TArena, TQuest, TQuestGroup>
{
    /// <summary>
    /// These keys address data already saved on devices: renaming one makes the value under the old
    /// key unreachable.
    /// </summary>
    public const string LocalUserIdKey = "lpid";
    public const string LocalUserSecretKey = "lpsecret";
    public const string CacheNameKey = "gdbn";
    public const string CacheCrcKey = "gdc";
    public const string CacheContentKey = "gdf";
    private const string LogTag = "#GameData#";

    private readonly StaticModelServices _services;

    public GameStaticModel(StaticModelServices services)
    {
        _services = services;
    }

    /// <summary>
    /// JsonIgnore keeps this device value out of the bundle's JSON. Setting it saves the store at
    /// once, and null is stored as an empty string.
    /// </summary>
    [JsonIgnore]
    public string LocalUserId
    {
        get => _services.Store.GetString(LocalUserIdKey, string.Empty);
        set
        {
            _services.Store.SetString(LocalUserIdKey, value ?? string.Empty);
            SaveStore();
        }
    }

    [JsonIgnore]
    public string LocalUserSecret
    {
        get => _services.Store.GetString(LocalUserSecretKey, string.Empty);
        set
        {
            _services.Store.SetString(LocalUserSecretKey, value ?? string.Empty);
            SaveStore();
        }
    }

    protected string cacheBundleName => _services.Store.GetString(CacheNameKey, string.Empty);

    protected string cacheBundleCrc => _services.Store.GetString(CacheCrcKey, string.Empty);

    protected string cacheBundleContent => _services.Store.GetString(CacheContentKey, string.Empty);

    protected IJsonSystem Json => _services.Json;

    /// <summary>Tries the shipped copy, then the device cache; true when one whose sum matches was read into the target.</summary>
    public bool UseBundleInCache(object target, string bundleName, string crc)
    {
        if (!BundleNames.IsValidName(bundleName) || !BundleNames.IsValidChecksum(crc))
        {
            _services.Log.Error(LogTag, "The game-data bundle name or checksum is not acceptable; it is ignored.");
            return false;
        }

        // The resource name contains the sum in lower case, so a shipped copy is found only for
        // the exact version asked for. Its text is still hashed, since the name alone does not
        // prove the content.
        var shipped = _services.Resources?.Load<string>(BundleNames.ShippedResource(bundleName, crc));
        if (shipped != null && BundleNames.SameSum(_services.Signer.Md5(shipped), crc))
        {
            _services.Log.Info(LogTag, "Using GameData from file cache! " + bundleName);
            // When the shipped text cannot be read, control goes on to the device cache instead of
            // failing here.
            if (Set(target, shipped))
            {
                return true;
            }
        }

        // Comparing the stored name and sum first avoids hashing the content of another bundle or
        // version.
        if (cacheBundleName != bundleName || !BundleNames.SameSum(cacheBundleCrc, crc))
        {
            return false;
        }

        var cached = cacheBundleContent;
        // The stored sum only says what was saved; hashing the content again detects an entry that
        // has changed since or was only partly written.
        var local = _services.Signer.Md5(cached);
        if (BundleNames.SameSum(local, crc))
        {
            _services.Log.Info(LogTag, "Using GameData from cache! " + bundleName);
            return Set(target, cached);
        }

        _services.Log.Info(LogTag, "GameData cache file wrong CRC. Local=" + local + " Remote=" + crc + " Requesting a new file.");
        return false;
    }

    /// <summary>Reads a downloaded bundle and caches it, but only a text whose sum is the announced one: anything else is not the bundle.</summary>
    public bool SetAndSave(object target, string bundleName, string crc, string content)
    {
        var sum = _services.Signer.Md5(content);
        if (!BundleNames.SameSum(sum, crc))
        {
            _services.Log.Error(LogTag, "The downloaded game data " + bundleName + " has the sum " + sum + ", not the announced " + crc + "; it is not used.");
            return false;
        }

        // Reading comes before storing, so a text that cannot be deserialized never replaces the
        // cached bundle.
        if (!Set(target, content))
        {
            return false;
        }

        _services.Store.SetString(CacheNameKey, bundleName);
        // Stores the computed sum, which equals the announced one except perhaps in letter case;
        // UseBundleInCache ignores case too.
        _services.Store.SetString(CacheCrcKey, sum);
        _services.Store.SetString(CacheContentKey, content);
        SaveStore();
        _services.Log.Info(LogTag, "New game data used and saved for next boot ups " + bundleName);
        return true;
    }

    /// <summary>
    /// Populates the existing target and clears nothing beforehand. The listed exceptions become a
    /// logged error and false; others reach the caller.
    /// </summary>
    public bool Set(object target, string content)
    {
        try
        {
            _services.Json.PopulateObject(content, target);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidCastException or ArgumentException)
        {
            _services.Log.Error(LogTag, "UNABLE TO DESERIALIZE GAME STATIC DATA CONTENT. FORCING RELOAD. " + error.Message);
            return false;
        }
    }

    /// <summary>
    /// Unlike GetBundleModel, an unknown name gives null without an error event or log entry.
    /// </summary>
    public Cafe.Core.Assets.BundleModel? GetCoreBundleModel(string bundleName) =>
        bundles.TryGetValue(bundleName, out var bundle) ? new Cafe.Core.Assets.BundleModel(bundle.name, bundle.URL, bundle.HASH, bundle.CRC) : null;

    protected T? Lookup<T>(Dictionary<string, T> table, string id, string kind)
    {
        // A null id counts as missing, because TryGetValue would throw on it.
        if (id != null && table.TryGetValue(id, out var record))
        {
            return record;
        }

        var message = "Missing static of type " + kind + " with id " + id;
        // Each miss is reported to both analytics and the log, so repeated calls with a bad id
        // repeat the report. For instance, id "x" in the items table reports "Missing static of
        // type Item with id x".
        _services.Analytics.SendEvent(new ErrorEvent("MISSING_STATIC", ESeverity.Critical, message));
        _services.Log.Error(LogTag, message);
        return default;
    }

    private void SaveStore()
    {
        try
        {
            _services.Store.Save();
        }
        catch (IOException error)
        {
            // A failed write is logged and not passed on, so SetAndSave still returns true: the
            // target is already filled by then.
            _services.Log.Error(LogTag, "Unable to save the device settings", error);
        }
    }
}
