/*
 * Keeps the game's persistent model in step with its copies on disk and on the server. Initialize
 * must run first, as it makes the controller that Load and Write need. Load hands the work to a
 * LoadOperation, which reads the local copies at once and gets the remote ones through callbacks;
 * Write stamps and serialises a generated model and gives the controller a SaveOperation to report
 * to. The two paths meet in the pending field: Write refuses while a load is open, and gives up
 * one that has run out of time.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;

namespace Cafe.Modules.Save;

/// <summary>
/// The game's one save. Loading picks the best of the local file (or its backup), the file-store
/// copy and the server copy; while any part of a load is pending no save is written, so that a
/// fresh model can never replace the progress that is still on its way back.
/// </summary>
public sealed class SaveService<T>(
    SaveSettings settings,
    SaveCoreAdapter adapter,
    SaveSecrets secrets,
    IPersistentModelGeneratorService<T> generator,
    ISaveProfile profile,
    GameSaveSerializerService<T> serializer,
    IDataFolder dataFolder,
    TimeProvider clock,
    ILog log,
    IEnumerable<ISaveModelCheck<T>> checks) : ISaveService
    where T : GamePersistentModelBase, new()
{
    private const string TAG = SaveController.TAG;

    /// <summary>
    /// Primary constructor parameters are not members, so the nested operations can reach settings,
    /// profile, serializer and log through their service reference only because these are fields.
    /// </summary>
    private readonly SaveSettings settings = settings;
    private readonly ISaveProfile profile = profile;
    private readonly GameSaveSerializerService<T> serializer = serializer;
    private readonly ILog log = log;
    private readonly IEnumerable<ISaveModelCheck<T>> checks = checks;

    private readonly TimeProvider clock = clock;

    // Reused by every write, so that a save does not allocate its whole text again each time.
    private readonly MemoryStream content = new();

    /// <summary>
    /// Null before Initialize and after Dispose; RequireController turns that into an
    /// InvalidOperationException.
    /// </summary>
    private SaveController? controller;
    private string localFilePath = "";

    // The line of each save on the disk, made once per path: a save is written every few seconds of play.
    private string savedLine = "";
    /// <summary>
    /// The load not yet ended. It can outlive its time-out: IsLoading is then already false, but
    /// the field stays set until an answer ends the load or the next Load or Write gives it up.
    /// </summary>
    private LoadOperation? pending;

    // The stamp of the last save written or loaded: the next one is above it even when the clock went back.
    private long lastStamp;

    public T? PersistentModel { get; private set; }

    /// <summary>
    /// Set once a model has been serialised, before the outcome of writing it to disk is known.
    /// </summary>
    public T? LastModelSerialized { get; private set; }

    /// <summary>Set from the start of a load until its last copy has answered, or its time-out has passed.</summary>
    public bool IsLoading => pending is not null && !HasTimedOut(pending);

    public string LocalFilePath => localFilePath;

    public void Initialize()
    {
        PersistentModel = generator.CreateNewPersistentModel();
        controller = adapter.GetSaveController(eSaveEncodeType.AESEncryption, settings.minSecondsBetweenRemoteSaves, secrets);
        // The leading separators go so that the path reads as relative to the data folder:
        // "/Save/LocalSave.json" becomes "Save/LocalSave.json".
        localFilePath = dataFolder.Resolve(settings.localSaveFilePath.TrimStart('/', '\\'));
        savedLine = "#Save# Saved save data to local file " + localFilePath;
    }

    public void Dispose() => controller = null;

    public void Load(ISaveDataEventListener? listener)
    {
        var saveController = RequireController();
        // Ends the earlier load first: its listener hears a failure, and its late answers are then
        // ignored through its finished flag.
        pending?.GiveUp("a new load started");
        var operation = new LoadOperation(this, saveController, listener, clock.GetTimestamp());
        // Set before Start, because a load settled by the local file finishes inside Start and
        // clears this field through EndLoad. Set afterwards, it would stay pending and block
        // saves.
        pending = operation;
        try
        {
            operation.Start();
        }
        catch
        {
            // A load that throws must not go on blocking saves. The comparison leaves the field
            // alone when it no longer holds this operation.
            if (pending == operation)
            {
                pending = null;
            }

            throw;
        }
    }

    public void Save(ISaveDataEventListener? listener) => Write(listener, force: false);

    /// <summary>
    /// Takes the same path as Save, so it too is refused while a load is pending; only the force
    /// flag passed to the controller differs.
    /// </summary>
    public void ForceSaveInRemote(ISaveDataEventListener? listener) => Write(listener, force: true);

    /// <summary>
    /// Null when there is no model yet or when the model is not a TModel.
    /// </summary>
    public TModel? GetPersistentModel<TModel>()
        where TModel : GamePersistentModelBase => PersistentModel as TModel;

    public TModel? GetLastSerializedModel<TModel>()
        where TModel : GamePersistentModelBase => LastModelSerialized as TModel;

    /// <summary>Of two models the later save; a tie keeps the one in use.</summary>
    public T SelectBestSaveModel(T? current, T? loaded)
    {
        // Only a strictly higher order replaces the current model: 120 against 100 takes the
        // loaded one, 100 against 100 does not. With one of the two null the other is returned,
        // and with both null a new model is made.
        if (current is not null && loaded is not null)
        {
            return GamePersistentModelBase.OrderOf(loaded) > GamePersistentModelBase.OrderOf(current) ? loaded : current;
        }

        return current ?? loaded ?? generator.CreateNewPersistentModel();
    }

    private void Write(ISaveDataEventListener? listener, bool force)
    {
        var saveController = RequireController();
        if (pending is not null)
        {
            if (!HasTimedOut(pending))
            {
                log.Warning(TAG, "#Save# Save refused: a load is still pending, and its progress must not be overwritten.");
                listener?.OnSaveDataSaveFailed();
                return;
            }

            // Giving up tells the load's listener that it failed and clears pending; the write
            // then goes on.
            pending.GiveUp("no answer after " + settings.loadTimeoutSeconds + " seconds");
        }

        // Read before generating: the game refreshes its root in place, so the order it held is the last save's.
        var previous = Math.Max(lastStamp, GamePersistentModelBase.OrderOf(PersistentModel));
        var model = generator.GeneratePersistentModel();
        // Stamped before it is written, so that the order is inside the file and its digest.
        lastStamp = Math.Max(model.timestamp, previous + 1);
        // Stamps rise with each write. With a previous order of 100, a model timestamp of 250
        // gives 250, while a timestamp of 90 gives 101. A loaded save counts through the order of
        // PersistentModel, since lastStamp is assigned only here.
        model.saveStamp = lastStamp;
        // Empties the stream but keeps its buffer, which is what makes the reuse cheap.
        content.SetLength(0);
        if (!serializer.SerializeTo(model, content))
        {
            // LastModelSerialized keeps the earlier model, but lastStamp has already moved on, so
            // the failed write's stamp is not used again.
            listener?.OnSaveDataSaveFailed();
            return;
        }

        LastModelSerialized = model;
        // A view of the stream's buffer, not a copy: the next write overwrites these bytes. It is
        // cut to Length because the buffer may be longer and hold remains of an earlier, larger
        // save.
        var text = new ReadOnlyMemory<byte>(content.GetBuffer(), 0, (int)content.Length);
        saveController.Save(text, localFilePath, settings.remoteSaveFilePath, model.saveStamp, force, new SaveOperation(this, listener, model.saveStamp));
    }

    /// <summary>The first field of a read save out of its range: a stamp the save never wrote, then the game's own checks.</summary>
    private string? FindFault(T model)
    {
        // Checked before the zero test, so a negative stamp is reported as negative and the game's
        // checks do not see such a model.
        if (model.saveStamp < 0 || model.timestamp < 0)
        {
            return model.saveStamp < 0 ? "saveStamp is negative" : "timestamp is negative";
        }

        // Every write stamps its file, so a copy with neither stamp was not written by a save.
        if (GamePersistentModelBase.OrderOf(model) == 0)
        {
            return "timestamp and saveStamp are missing";
        }

        foreach (var check in checks)
        {
            if (check.FindFault(model) is { } fault)
            {
                return fault;
            }
        }

        return null;
    }

    /// <summary>
    /// Null covers both a copy that could not be deserialised and one with a fault, so callers need
    /// one test; only the fault is logged here.
    /// </summary>
    private T? CheckedRemote(T? model, string what)
    {
        if (model is not null && FindFault(model) is { } fault)
        {
            log.Error(TAG, "#Save# The " + what + " of the save is damaged: " + fault + "; it is not used.");
            return null;
        }

        return model;
    }

    /// <summary>
    /// The limit itself counts as passed: with 60 seconds set, a load is timed out at exactly 60.
    /// Elapsed time comes from the provider's timestamps, not from its date and time.
    /// </summary>
    private bool HasTimedOut(LoadOperation operation) =>
        clock.GetElapsedTime(operation.StartedAt) >= TimeSpan.FromSeconds(settings.loadTimeoutSeconds);

    private void EndLoad(LoadOperation operation)
    {
        // An operation clears the field only while it is the current one, so an older load that
        // ends cannot release a newer one.
        if (pending == operation)
        {
            pending = null;
        }
    }

    private SaveController RequireController() =>
        controller ?? throw new InvalidOperationException("The save service is not initialised.");

    /// <summary>Reports of one write, to the listener that asked for it.</summary>
    private sealed class SaveOperation(SaveService<T> service, ISaveDataEventListener? listener, long stamp) : ISaveEventListener
    {
        /// <summary>
        /// Local and remote success reach the same listener method, so a listener that hears both
        /// cannot tell them apart.
        /// </summary>
        public void OnLocalSaveSuccess()
        {
            service.log.Info(TAG, service.savedLine);
            service.log.WriteText(LogLevel.Info, TAG, StampLine(stackalloc char[64]));
            listener?.OnSaveDataSaveFinished();
        }

        private ReadOnlySpan<char> StampLine(Span<char> line)
        {
            // The buffer of 64 is enough: 18 characters before the stamp, at most 20 for a long
            // and 16 after it make 54. A longer text would not fit, and TryWrite would not give
            // the whole line.
            line.TryWrite(System.Globalization.CultureInfo.InvariantCulture, $"#Save# Save stamp {stamp} is on the disk.", out var written);
            return line[..written];
        }

        public void OnLocalSaveError(string error)
        {
            service.log.Error(TAG, "Failed to save game to local file " + service.localFilePath + " with error " + error);
            listener?.OnSaveDataSaveFailed();
        }

        public void OnRemoteSaveSuccess()
        {
            service.log.Info(TAG, "#Save# Saved save data to remote server.");
            listener?.OnSaveDataSaveFinished();
        }

        public void OnRemoteSaveError(string error) => listener?.OnSaveDataSaveFailed();

        /// <summary>
        /// The load callbacks are empty because this operation is handed only to the controller's
        /// Save.
        /// </summary>
        public void OnLocalLoadSuccess(string data)
        {
        }

        public void OnLocalLoadError(string error)
        {
        }

        public void OnRemoteLoadSuccess(string data)
        {
        }

        public void OnRemoteLoadError(string error)
        {
        }

        public void OnS3LoadSuccess(string data)
        {
        }

        public void OnS3LoadError(string error)
        {
        }
    }

    /// <summary>One load: the better of the local file and its backup, then the file store, then the server.</summary>
    private sealed class LoadOperation(SaveService<T> service, SaveController controller, ISaveDataEventListener? listener, long startedAt) : ISaveEventListener
    {
        /// <summary>
        /// Set once, by Finish or Fail, so the listener gets one result per load and answers that
        /// come later are dropped.
        /// </summary>
        private bool finished;

        public long StartedAt { get; } = startedAt;

        public void Start()
        {
            var path = service.localFilePath;
            // Each text is read into the controller's one buffer, so each is parsed before the next read.
            var main = controller.ReadLocal(path, path);
            var mainModel = ReadModel(main, out var mainFault);
            // This read reuses the buffer behind main's text, so from here on only main's path,
            // existence and integrity may be used, along with the model already parsed from it.
            var backup = controller.ReadLocal(SaveController.BackupPathOf(path), path);
            var backupModel = ReadModel(backup, out _);

            LocalSaveRead? chosen = null;
            T? model = null;
            // The main file wins unless the backup beats it, and integrity counts before the
            // stamp: a Verified backup with stamp 90 beats a Mismatch main with stamp 120. If both
            // are Verified, the main with 120 wins.
            if (mainModel is not null && (backupModel is null || !Beats(backup, backupModel, main, mainModel)))
            {
                (chosen, model) = (main, mainModel);
                if (backup.Exists && (backupModel is null || backup.Integrity == SaveIntegrity.Mismatch))
                {
                    service.log.Warning(TAG, "#Save# The backup save " + backup.Path + " is damaged; the next save replaces it.");
                }
            }
            else if (backupModel is not null)
            {
                (chosen, model) = (backup, backupModel);
                if (main.Exists)
                {
                    SetMainAside(main, mainModel, mainFault, backupModel);
                }
                else
                {
                    // A write stopped between its renames leaves the last save as the backup alone: nothing was lost.
                    service.log.Info(TAG, "#Save# The save file " + main.Path + " is missing, as after a write that was stopped between its renames; its backup " + backup.Path + " is read.");
                }
            }
            else if (main.Exists)
            {
                // Neither copy gave a model. The main file is still moved away, and the load goes
                // on to the remote copies.
                SetMainAside(main, mainModel, mainFault, null);
            }

            if (chosen is null || model is null)
            {
                service.log.Warning(TAG, "#Save# Local load failed. Trying to load from remote.");
                TryS3Load();
                return;
            }

            // A Mismatch copy is chosen only when the other one is absent, unreadable or a
            // Mismatch too, as Beats puts integrity first.
            if (chosen.Integrity == SaveIntegrity.Mismatch)
            {
                service.log.Warning(TAG, "#Save# The save file " + chosen.Path + " does not match its digest and no better copy is on the device; it is used as it is.");
            }
            else if (chosen == backup && main.Exists)
            {
                service.log.Warning(TAG, "#Save# Reading the backup save " + backup.Path);
            }

            service.PersistentModel = service.SelectBestSaveModel(service.PersistentModel, model);
            service.log.Info(TAG, "#Save# Loaded save data from local file " + chosen.Path);
            service.log.Info(TAG, "#Save# Loaded save stamp " + GamePersistentModelBase.OrderOf(model) + ".");
            // The profile knows of a later save than the model now in use: with 100 here and 160
            // there the file store is asked, while with equal values the load ends with the local
            // copy.
            if (GamePersistentModelBase.OrderOf(service.PersistentModel) < service.profile.DataSaveTime)
            {
                TryS3Load();
            }
            else
            {
                Finish(model);
            }
        }

        /// <summary>
        /// Called when a new load replaces this one or when a write finds it timed out.
        /// PersistentModel is left as it is.
        /// </summary>
        public void GiveUp(string why)
        {
            if (finished)
            {
                return;
            }

            service.log.Warning(TAG, "#Save# The load was given up (" + why + "); the model in use stays and saves are written again.");
            Fail();
        }

        /// <summary>
        /// The local callbacks are empty because Start takes the local copies straight from
        /// ReadLocal's return value.
        /// </summary>
        public void OnLocalLoadSuccess(string data)
        {
        }

        public void OnLocalLoadError(string error)
        {
        }

        public void OnS3LoadSuccess(string data)
        {
            if (finished)
            {
                return;
            }

            var model = service.CheckedRemote(service.serializer.Deserialize(data), "file-store copy");
            if (model is null)
            {
                // An unusable file-store copy is handled like a failed download: the server copy
                // is tried next.
                TryRemoteLoad();
                return;
            }

            service.PersistentModel = service.SelectBestSaveModel(service.PersistentModel, model);
            service.log.Info(TAG, "#Save# Loaded save data from remote S3.");
            Finish(model);
        }

        public void OnS3LoadError(string error)
        {
            if (!finished)
            {
                TryRemoteLoad();
            }
        }

        public void OnRemoteLoadSuccess(string data)
        {
            if (finished)
            {
                return;
            }

            var model = service.CheckedRemote(service.serializer.Deserialize(data), "server copy");
            if (model is null)
            {
                service.log.Warning(TAG, "Remote load failed with error the server copy could not be read");
                // The server copy is the last source, so the load ends here as failed, though a
                // model read from the local file stays in use.
                Fail();
                return;
            }

            service.PersistentModel = service.SelectBestSaveModel(service.PersistentModel, model);
            service.log.Info(TAG, "#Save# Loaded save data from remote server.");
            Finish(model);
        }

        public void OnRemoteLoadError(string error)
        {
            if (finished)
            {
                return;
            }

            service.log.Warning(TAG, "Remote load failed with error " + error);
            Fail();
        }

        public void OnLocalSaveSuccess()
        {
        }

        public void OnLocalSaveError(string error)
        {
        }

        public void OnRemoteSaveSuccess()
        {
        }

        public void OnRemoteSaveError(string error)
        {
        }

        /// <summary>A copy that checks out beats one that does not; between equals the later save wins, and a tie keeps the main file.</summary>
        private static bool Beats(LocalSaveRead read, T model, LocalSaveRead other, T otherModel) =>
            read.Integrity != other.Integrity
                ? read.Integrity > other.Integrity
                : GamePersistentModelBase.OrderOf(model) > GamePersistentModelBase.OrderOf(otherModel);

        /// <summary>
        /// Null has three causes: no file, which is not logged here; a file that could not be read
        /// or parsed, which leaves fault null; and a model with a fault, which is named in fault.
        /// SetMainAside words its message from that difference.
        /// </summary>
        private T? ReadModel(LocalSaveRead read, out string? fault)
        {
            fault = null;
            if (read.Utf8 is null)
            {
                if (read.Exists)
                {
                    service.log.Error(TAG, read.Error);
                }

                return null;
            }

            var model = service.serializer.Deserialize(read.Utf8.Value);
            fault = model is null ? null : service.FindFault(model);
            if (fault is not null)
            {
                service.log.Error(TAG, "#Save# The save file " + read.Path + " is damaged: " + fault + ".");
                return null;
            }

            return model;
        }

        /// <summary>The main file lost to its backup (or to nothing): kept for inspection, and never rotated over the backup by the next save.</summary>
        private void SetMainAside(LocalSaveRead main, T? mainModel, string? fault, T? winner)
        {
            // A main file that gave no model or fails its digest gets the unreadable suffix; one
            // that merely lost to the backup gets the outdated one.
            var damaged = mainModel is null || main.Integrity == SaveIntegrity.Mismatch;
            var aside = controller.MoveAside(main.Path, damaged ? SaveController.UNREADABLE_SUFFIX : SaveController.OUTDATED_SUFFIX);
            var why = fault is not null
                ? "is damaged (" + fault + ")"
                : mainModel is null
                ? "could not be read"
                : main.Integrity == SaveIntegrity.Mismatch
                    ? "does not match its digest"
                    : "is an older save (stamp " + GamePersistentModelBase.OrderOf(mainModel) + ") than its backup (stamp " + GamePersistentModelBase.OrderOf(winner) + ")";
            service.log.Error(TAG, "#Save# The save file " + main.Path + " " + why + (aside is null ? "." : "; it was moved to " + aside + "."));
        }

        private void TryS3Load()
        {
            if (!TryRemoteDifference("S3 load", out _))
            {
                return;
            }

            controller.LoadS3(service.settings.remoteSaveFilePath, this);
        }

        private void TryRemoteLoad()
        {
            if (!TryRemoteDifference("remote load", out _))
            {
                return;
            }

            controller.LoadRemote(service.settings.remoteSaveFilePath, this);
        }

        /// <summary>
        /// When this returns false it has already ended the load through Fail, so the callers just
        /// return.
        /// </summary>
        private bool TryRemoteDifference(string what, out long difference)
        {
            difference = 0;
            var remoteTime = service.profile.DataSaveTime;
            // Zero in the profile is taken as no remote save at all.
            if (remoteTime == 0)
            {
                service.log.Warning(TAG, "Remote load failed with error NO_REMOTE_SAVE");
                Fail();
                return false;
            }

            // Measured against the model in use: 160 against 100 gives 60 and loads, and 0 loads
            // as well. With 100 against 140 the result is -40, and the load ends with the current
            // model kept.
            difference = remoteTime - GamePersistentModelBase.OrderOf(service.PersistentModel);
            if (difference < 0)
            {
                service.log.Info(TAG, "#Save# Remote save is older than local save by " + difference + " seconds. Ignoring " + what + " operation.");
                Fail();
                return false;
            }

            service.log.Info(TAG, "#Save# Remote save is newer than local save model by " + difference + " seconds. Loading " + what + ".");
            return true;
        }

        private void Finish(T model)
        {
            if (finished)
            {
                return;
            }

            // The flag is set and pending cleared before the listener is called, so a listener
            // that saves or loads from inside its callback is not stopped by this load. Fail keeps
            // the same order.
            finished = true;
            service.EndLoad(this);
            // Passes the copy that was read; PersistentModel may hold another one if the model in
            // use was later.
            listener?.OnSaveDataLoadFinished(model);
        }

        private void Fail()
        {
            if (finished)
            {
                return;
            }

            finished = true;
            service.EndLoad(this);
            listener?.OnSaveDataLoadFailed();
        }
    }
}
