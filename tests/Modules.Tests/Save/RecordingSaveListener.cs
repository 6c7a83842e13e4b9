/*
 * Turns each save or load callback into a short text in Reports, in call order, so a test can
 * compare which came and how often.
 */
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

public sealed class RecordingSaveListener : ISaveDataEventListener
{
    public List<string> Reports { get; } = [];

    public GamePersistentModelBase? Loaded { get; private set; }

    public void OnSaveDataLoadFinished(GamePersistentModelBase model)
    {
        Loaded = model;
        Reports.Add("load finished");
    }

    public void OnSaveDataLoadFailed() => Reports.Add("load failed");

    public void OnSaveDataSaveFinished() => Reports.Add("save finished");

    public void OnSaveDataSaveFailed() => Reports.Add("save failed");
}
