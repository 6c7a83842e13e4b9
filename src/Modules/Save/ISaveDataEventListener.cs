/*
 * Tells the caller of a load or save how it ended.
 */
namespace Cafe.Modules.Save;

public interface ISaveDataEventListener
{
    void OnSaveDataLoadFinished(GamePersistentModelBase model);

    void OnSaveDataLoadFailed();

    void OnSaveDataSaveFinished();

    void OnSaveDataSaveFailed();
}
