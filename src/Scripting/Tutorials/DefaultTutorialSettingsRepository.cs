/*
 * Answers that tutorials are on, so this check never refuses a start.
 */
namespace Cafe.Scripting.Tutorials;

public sealed class DefaultTutorialSettingsRepository : ITutorialSettingsRepository
{
    public bool AreTutorialsDisabled() => false;
}
