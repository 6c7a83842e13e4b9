/*
 * Hears from TutorialsSystem as tutorials start, autocomplete and finish; OnReturnToGameplay
 * follows a finish only when no next tutorial starts.
 */
namespace Cafe.Scripting.Tutorials;

public interface ITutorialEventsListener
{
    void OnTutorialStarted(TutorialController tutorial);

    void OnTutorialAutocompleted(TutorialController tutorial);

    void OnTutorialFinished(TutorialController tutorial);

    void OnReturnToGameplay();
}
