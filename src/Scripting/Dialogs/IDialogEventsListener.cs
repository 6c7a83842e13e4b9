/*
 * Hears of a dialog's progress; DialogService reports the end through FinishCurrentDialog.
 */
namespace Cafe.Scripting.Dialogs;

public interface IDialogEventsListener
{
    void OnDialogFinished();

    void OnDialogStepReached();
}
