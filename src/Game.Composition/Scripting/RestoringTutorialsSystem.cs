using Cafe.Engine.Logging;
using Cafe.Game.Composition.Save;
using Cafe.Game.Ports.Scripting;
using Cafe.Modules.Save;
using Cafe.Scripting.Tutorials.Common;
using Newtonsoft.Json;

namespace Cafe.Game.Composition.Scripting;

/// <summary>
/// The tutorials start, then take the record of completed ones from the loaded root. A record that cannot be read
/// is logged and read as empty. Played without tutorials, the first-play ones count as done.
/// </summary>
public sealed class RestoringTutorialsSystem(
    ITutorialsSystem inner,
    Cafe.Scripting.Tutorials.ITutorialProgressService progress,
    ISaveService save,
    ILog log,
    TutorialPlaySettings? play = null) : ITutorialsSystem
{
    public bool IsAnyTutorialRunning => inner.IsAnyTutorialRunning;

    public void Initialize()
    {
        inner.Initialize();
        var record = new TutorialsPersistentData();
        if (save.GetPersistentModel<CafeGamePersistentModel>()?.tutorials is { Count: > 0 } saved)
        {
            try
            {
                record = saved.ToObject<TutorialsPersistentData>() ?? record;
            }
            catch (JsonException e)
            {
                log.Error("#TUTORIAL#", "The saved tutorials record does not read; no tutorial counts as done. " + e.Message, e);
            }
        }

        progress.LoadPersistentData(record);
        if (play is { Tutorials: false })
        {
            foreach (var id in TutorialIds.FirstPlay)
            {
                progress.Complete(id);
            }
        }
    }

    public void Dispose() => inner.Dispose();
}
