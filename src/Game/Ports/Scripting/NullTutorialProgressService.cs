namespace Cafe.Game.Ports.Scripting;

/// <summary>
/// Until the tutorials exist the first tutorial counts as done, since the storages, the build indicators and the
/// time away wait for it; every other tutorial counts as not done.
/// </summary>
public sealed class NullTutorialProgressService : ITutorialProgressService
{
    public bool IsCompleted(string tutorialId) => string.Equals(tutorialId, TutorialIds.TUT1E_End, StringComparison.Ordinal);
}
