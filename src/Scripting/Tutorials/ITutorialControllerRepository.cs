/*
 * Supplies the controllers TutorialsSystem registers; their array order decides which is tried
 * first.
 */
namespace Cafe.Scripting.Tutorials;

public interface ITutorialControllerRepository
{
    TutorialController[] GetTutorialControllers();
}
