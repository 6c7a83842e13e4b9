namespace Cafe.Scripting.Tutorials;

/// <summary>Runs one tutorial at a time, by the tutorials' start and completion conditions.</summary>
public interface ITutorialsSystem : Game.Ports.Scripting.ITutorialsSystem
{
    TutorialController? ActiveTutorial { get; }

    void Enable();

    bool TryStartTutorial(IEnumerable<string> ids);

    bool TryStartTutorial(string id);

    bool TryStartAnyTutorial();

    void CompleteActiveTutorial();
}
