/*
 * Answering true makes TutorialsSystem refuse a start before it autocompletes anything.
 */
namespace Cafe.Scripting.Tutorials;

public interface ITutorialSettingsRepository
{
    bool AreTutorialsDisabled();
}
