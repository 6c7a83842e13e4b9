using System.Numerics;
using Cafe.Desktop.Tests.Support;
using Cafe.Desktop.Tests.Tutorials;
using Cafe.Game.Ports.Scripting;
using ITutorialsSystem = Cafe.Scripting.Tutorials.ITutorialsSystem;

namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// The first tutorial as a new player plays it: the dialogs read and tapped away, then each thing the tutorial
/// points at tapped, from the first seats to the first improvement at the counter.
/// </summary>
internal static class FirstTutorialScript
{
    private static readonly string[] StaffPlaces = ["COUNTER", "COFFEE_MACHINE", "ROOM"];

    /// <summary>Plays it to its end; false when the game has no tutorial running at the start.</summary>
    public static bool Play(InProcessCafe cafe)
    {
        ArgumentNullException.ThrowIfNull(cafe);
        var tutorials = cafe.Resolve<ITutorialsSystem>();
        if (!tutorials.IsAnyTutorialRunning)
        {
            return false;
        }

        var progress = cafe.Resolve<ITutorialProgressService>();
        var player = new TutorialPlayer(cafe);
        player.Tap("TABLE_1");
        player.Tap("IMP_TABLE_1_SEATS");
        player.Tap("UpgradeButton");
        player.Tap("CloseButton");
        foreach (var place in StaffPlaces)
        {
            player.Tap("EMPLOYEESButton");
            player.Tap("EmployeeAssignWidget_" + place);
            player.Tap("HireButton");
            player.Tap("HireButton");
            player.Tap("BackButton");
        }

        player.Tap("INVESTIGATIONSButton");
        player.Tap("Card0");
        player.Tap("InvestigateButton");
        player.Tap("CloseButton");
        player.Tap("CloseButton");
        player.Tap("SUPPLIERS");
        player.Tap("AmountSlider", new Vector2(0.3f, 0.5f));
        player.Tap("AmountSlider", new Vector2(0.3f, 0.5f), nth: 1);
        player.Tap("CloseButton");
        player.Tap("COUNTER");
        player.Tap("IMP_COUNTER_PRICE");
        player.Tap("UpgradeButton");
        player.Tap("CloseButton");
        player.ReadUntil("the first tutorial over", () => progress.IsCompleted(TutorialIds.TUT1E_End));
        return true;
    }
}
