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
    ILog log) : ISaveService
    where T : GamePersistentModelBase, new()
{
    private const string TAG = SaveController.TAG;

    private readonly SaveSettings settings = settings;
    private readonly ISaveProfile profile = profile;
    private readonly GameSaveSerializerService<T> serializer = serializer;
    private readonly ILog log = log;

    private SaveController? controller;
    private string localFilePath = "";

    public T? PersistentModel { get; private set; }

    public T? LastModelSerialized { get; private set; }

    /// <summary>Set from the start of a load until its last copy has answered.</summary>
    public bool IsLoading { get; private set; }

    public string LocalFilePath => localFilePath;

    public void Initialize()
    {
        PersistentModel = generator.CreateNewPersistentModel();
        controller = adapter.GetSaveController(eSaveEncodeType.AESEncryption, settings.minSecondsBetweenRemoteSaves, secrets);
        localFilePath = dataFolder.Resolve(settings.localSaveFilePath.TrimStart('/', '\\'));
    }

    public void Dispose() => controller = null;

    public void Load(ISaveDataEventListener? listener)
    {
        var saveController = RequireController();
        IsLoading = true;
        try
        {
            new LoadOperation(this, saveController, listener).Start();
        }
        catch
        {
            IsLoading = false;
            throw;
        }
    }

    public void Save(ISaveDataEventListener? listener) => Write(listener, force: false);

    public void ForceSaveInRemote(ISaveDataEventListener? listener) => Write(listener, force: true);

    public TModel? GetPersistentModel<TModel>()
        where TModel : GamePersistentModelBase => PersistentModel as TModel;

    public TModel? GetLastSerializedModel<TModel>()
        where TModel : GamePersistentModelBase => LastModelSerialized as TModel;

    /// <summary>Of two models the newer one; a tie keeps the one in use.</summary>
    public T SelectBestSaveModel(T? current, T? loaded)
    {
        if (current is not null && loaded is not null)
        {
            return loaded.timestamp > current.timestamp ? loaded : current;
        }

        return current ?? loaded ?? generator.CreateNewPersistentModel();
    }

    private void Write(ISaveDataEventListener? listener, bool force)
    {
        var saveController = RequireController();
        if (IsLoading)
        {
            log.Warning(TAG, "#Save# Save refused: a load is still pending, and its progress must not be overwritten.");
            listener?.OnSaveDataSaveFailed();
            return;
        }

        var model = generator.GeneratePersistentModel();
        var content = serializer.Serialize(model);
        if (content is null)
        {
            listener?.OnSaveDataSaveFailed();
            return;
        }

        LastModelSerialized = model;
        saveController.Save(content, localFilePath, settings.remoteSaveFilePath, force, new SaveOperation(this, listener));
    }

    private SaveController RequireController() =>
        controller ?? throw new InvalidOperationException("The save service is not initialised.");

    /// <summary>Reports of one write, to the listener that asked for it.</summary>
    private sealed class SaveOperation(SaveService<T> service, ISaveDataEventListener? listener) : ISaveEventListener
    {
        public void OnLocalSaveSuccess()
        {
            service.log.Info(TAG, "#Save# Saved save data to local file " + service.localFilePath);
            listener?.OnSaveDataSaveFinished();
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

    /// <summary>One load: the local file, then its backup, then the file store, then the server.</summary>
    private sealed class LoadOperation(SaveService<T> service, SaveController controller, ISaveDataEventListener? listener) : ISaveEventListener
    {
        private bool readingBackup;
        private bool finished;

        public void Start() => controller.LoadLocal(service.localFilePath, this);

        public void OnLocalLoadSuccess(string data)
        {
            var path = readingBackup ? SaveController.BackupPathOf(service.localFilePath) : service.localFilePath;
            var model = service.serializer.Deserialize(data);
            if (model is null)
            {
                var aside = controller.MoveAside(path);
                service.log.Error(TAG, "#Save# The save file " + path + " could not be read" + (aside is null ? "." : "; it was moved to " + aside + "."));
                if (TryBackup())
                {
                    return;
                }

                service.log.Warning(TAG, "#Save# Local load failed. Trying to load from remote.");
                TryS3Load();
                return;
            }

            service.PersistentModel = service.SelectBestSaveModel(service.PersistentModel, model);
            service.log.Info(TAG, "#Save# Loaded save data from local file " + path);
            if (service.PersistentModel!.timestamp < service.profile.DataSaveTime)
            {
                TryS3Load();
            }
            else
            {
                Finish(model);
            }
        }

        public void OnLocalLoadError(string error)
        {
            if (controller.HasFile(service.localFilePath) && !readingBackup)
            {
                // The file is there but cannot be read: keep it for inspection, never write over it.
                var aside = controller.MoveAside(service.localFilePath);
                service.log.Error(TAG, error + (aside is null ? "" : " The file was moved to " + aside + "."));
            }

            if (TryBackup())
            {
                return;
            }

            service.log.Warning(TAG, "#Save# Local load failed. Trying to load from remote.");
            TryS3Load();
        }

        public void OnS3LoadSuccess(string data)
        {
            var model = service.serializer.Deserialize(data);
            if (model is null)
            {
                TryRemoteLoad();
                return;
            }

            service.PersistentModel = service.SelectBestSaveModel(service.PersistentModel, model);
            service.log.Info(TAG, "#Save# Loaded save data from remote S3.");
            Finish(model);
        }

        public void OnS3LoadError(string error) => TryRemoteLoad();

        public void OnRemoteLoadSuccess(string data)
        {
            var model = service.serializer.Deserialize(data);
            if (model is null)
            {
                service.log.Warning(TAG, "Remote load failed with error the server copy could not be read");
                Fail();
                return;
            }

            service.PersistentModel = service.SelectBestSaveModel(service.PersistentModel, model);
            service.log.Info(TAG, "#Save# Loaded save data from remote server.");
            Finish(model);
        }

        public void OnRemoteLoadError(string error)
        {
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

        private bool TryBackup()
        {
            var backup = SaveController.BackupPathOf(service.localFilePath);
            if (readingBackup || !controller.HasFile(backup))
            {
                return false;
            }

            readingBackup = true;
            service.log.Warning(TAG, "#Save# Reading the backup save " + backup);
            controller.LoadLocal(backup, this);
            return true;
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

        private bool TryRemoteDifference(string what, out int difference)
        {
            difference = 0;
            var remoteTime = service.profile.DataSaveTime;
            if (remoteTime == 0)
            {
                service.log.Warning(TAG, "Remote load failed with error NO_REMOTE_SAVE");
                Fail();
                return false;
            }

            difference = remoteTime - (service.PersistentModel?.timestamp ?? 0);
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

            finished = true;
            service.IsLoading = false;
            listener?.OnSaveDataLoadFinished(model);
        }

        private void Fail()
        {
            if (finished)
            {
                return;
            }

            finished = true;
            service.IsLoading = false;
            listener?.OnSaveDataLoadFailed();
        }
    }
}
