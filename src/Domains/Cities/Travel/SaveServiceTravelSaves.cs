using Cafe.Engine.Storage;
using Cafe.Modules.Save;

namespace Cafe.Domains.Cities.Travel;

/// <summary>Over the game's save service and its local file in the data folder.</summary>
internal sealed class SaveServiceTravelSaves(ISaveService save, SaveSettings settings, IDataFolder dataFolder) : ITravelSaves
{
    private string FilePath => dataFolder.Resolve(settings.localSaveFilePath.TrimStart('/', '\\'));

    public Task<bool> Save()
    {
        var listener = new Listener();
        save.Save(listener);
        return listener.Done.Task;
    }

    public byte[]? TakeSnapshot() => File.Exists(FilePath) ? File.ReadAllBytes(FilePath) : null;

    public void RestoreSnapshot(byte[]? snapshot)
    {
        var path = FilePath;
        if (snapshot == null)
        {
            File.Delete(path);
        }
        else
        {
            // Written beside and moved over, so that a crash half way never leaves half a save.
            var temporary = path + ".restore";
            File.WriteAllBytes(temporary, snapshot);
            File.Move(temporary, path, overwrite: true);
        }

        save.Load(null);
    }

    private sealed class Listener : ISaveDataEventListener
    {
        public TaskCompletionSource<bool> Done { get; } = new();

        public void OnSaveDataLoadFinished(GamePersistentModelBase model)
        {
        }

        public void OnSaveDataLoadFailed()
        {
        }

        public void OnSaveDataSaveFinished() => Done.TrySetResult(true);

        public void OnSaveDataSaveFailed() => Done.TrySetResult(false);
    }
}
