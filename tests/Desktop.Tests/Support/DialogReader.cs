using Cafe.Scripting.Dialogs;
using Cafe.UI.CafeMenus;

namespace Cafe.Desktop.Tests.Support;

/// <summary>Reads a dialog as a player does: waits for it, then taps its lines away until it has left the screen.</summary>
public static class DialogReader
{
    public static void ReadTheDialogAway(this InProcessCafe cafe)
    {
        ArgumentNullException.ThrowIfNull(cafe);
        var dialog = cafe.Resolve<IDialogService>();
        // A cutscene may play before its dialog: the first guest walks up to the cafe first.
        cafe.RunUntil("the dialog shows", () => dialog.IsVisible, 15);
        var limit = cafe.Host.ElapsedSeconds + 30;
        while (dialog.IsVisible)
        {
            Assert.True(cafe.Host.ElapsedSeconds < limit, "The dialog never ended");
            if (UITree.Find(cafe.Resolve<CafeUISystem>().SceneObject, DialogPopup.BackgroundButtonName) is { } background)
            {
                cafe.TapOn(background);
            }
            else
            {
                cafe.Step();
            }
        }
    }
}
