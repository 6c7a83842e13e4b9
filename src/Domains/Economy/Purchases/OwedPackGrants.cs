using System.Security.Cryptography;
using System.Text;
using Cafe.Domains.Economy.Purchases.Common;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;
using Cafe.Modules.Save;
using Cafe.Server.Store;

namespace Cafe.Domains.Economy.Purchases;

/// <summary>
/// Gives the device's part of every store pack the server has granted, exactly once across stops: a pack is marked
/// given in the save record as its contents are given, the save is written at once, and only once that write has
/// landed is the pack no longer owed. A stop before the write finds it owed and not in the save, and gives it then;
/// a stop after finds it in the save, and only drops it.
/// </summary>
internal sealed class OwedPackGrants(
    DeviceGrantStore owed,
    PackContents contents,
    CafeGameStaticModel staticData,
    ISaveService save,
    ILog log) : IPurchasesSaveService
{
    private const string Tag = "#PURCHASE#";

    // Given in this run or before it; what the next save writes.
    private readonly HashSet<string> _given = new(StringComparer.Ordinal);

    // Known to be in a save on the disk: loaded with it, or in a write that landed.
    private readonly HashSet<string> _saved = new(StringComparer.Ordinal);

    private bool _writing;

    // The owed list as last looked at: a list that has not changed since is not read again every frame.
    private int _seenChanges = -1;

    /// <summary>
    /// Gives what every owed pack holds on the device, then saves once; answers whether anything was given. Cheap
    /// enough to ask every frame: nothing is read while no pack is owed or the owed ones have not changed.
    /// </summary>
    public bool GrantOwed()
    {
        if (_writing || owed.Changes == _seenChanges)
        {
            return false;
        }

        if (owed.IsEmpty)
        {
            _seenChanges = owed.Changes;
            return false;
        }

        _seenChanges = owed.Changes;
        var given = false;
        var unsaved = false;
        foreach (var grant in owed.All())
        {
            var digest = Digest(grant.Receipt);
            if (_saved.Contains(digest))
            {
                owed.Remove(grant);
                continue;
            }

            unsaved = true;
            if (!_given.Add(digest))
            {
                continue;
            }

            given = true;
            if (staticData.inApps.TryGetValue(grant.PackId, out var pack) && pack is not null)
            {
                log.Info(Tag, $"Giving the contents of the pack {grant.PackId} the server has granted: {pack.GetResourceReward(PackContents.CoinsResource)} coins, managers [{string.Join(", ", pack.managers ?? [])}].");
                contents.Give(pack);
            }
            else
            {
                log.Error(Tag, $"The pack {grant.PackId} the server has granted is not in the game data; only its server resources are given.");
            }
        }

        if (unsaved && given)
        {
            _writing = true;
            save.ForceSaveInRemote(new Written(this));
        }

        return given;
    }

    public PurchasesSaveModel? GenerateSaveModel()
    {
        if (_given.Count == 0)
        {
            return null;
        }

        var record = new PurchasesSaveModel();
        record.grantedReceipts.AddRange(_given);
        record.grantedReceipts.Sort(StringComparer.Ordinal);
        return record;
    }

    public void LoadSaveModel(PurchasesSaveModel? record)
    {
        _seenChanges = -1;
        _given.Clear();
        _saved.Clear();
        foreach (var digest in record?.grantedReceipts ?? [])
        {
            if (!string.IsNullOrEmpty(digest))
            {
                _given.Add(digest);
                _saved.Add(digest);
            }
        }
    }

    private static string Digest(string receipt) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(receipt ?? string.Empty)));

    private void OnWritten()
    {
        _writing = false;
        _saved.UnionWith(_given);
        foreach (var grant in owed.All())
        {
            if (_saved.Contains(Digest(grant.Receipt)))
            {
                owed.Remove(grant);
            }
        }
    }

    private void OnWriteFailed()
    {
        // Still owed: the next start, whose save lacks them, gives them then; this run does not give them again.
        _writing = false;
        log.Warning(Tag, "The save after giving a store pack's contents was not written; the pack stays owed until a save holds it.");
    }

    /// <summary>One write: the local file landing is what counts; the server copy's outcome after it changes nothing.</summary>
    private sealed class Written(OwedPackGrants grants) : ISaveDataEventListener
    {
        private bool _over;

        public void OnSaveDataLoadFinished(GamePersistentModelBase model)
        {
        }

        public void OnSaveDataLoadFailed()
        {
        }

        public void OnSaveDataSaveFinished()
        {
            if (!_over)
            {
                _over = true;
                grants.OnWritten();
            }
        }

        public void OnSaveDataSaveFailed()
        {
            if (!_over)
            {
                _over = true;
                grants.OnWriteFailed();
            }
        }
    }
}
