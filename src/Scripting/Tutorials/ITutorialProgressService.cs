using Cafe.Scripting.Tutorials.Common;

namespace Cafe.Scripting.Tutorials;

/// <summary>The record of completed tutorials, which many features of the cafe read.</summary>
public interface ITutorialProgressService : Game.Ports.Scripting.ITutorialProgressService
{
    void Complete(string tutorialId);

    void LoadPersistentData(TutorialsPersistentData data);

    TutorialsPersistentData GeneratePersistentData();
}
