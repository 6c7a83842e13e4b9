using Cafe.Engine.Rendering;
using Cafe.UI.Models.Research;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Research;

/// <summary>The colour and caption a research card wears in each of its states.</summary>
public static class CardLooks
{
    public static Color Color(eInvestigationCardState state) => state switch
    {
        eInvestigationCardState.LOCKED => UIPalette.Disabled,
        eInvestigationCardState.UNLOCKED_NO_MONEY => UIPalette.Muted,
        eInvestigationCardState.UNLOCKED_IDLE => UIPalette.Paper,
        eInvestigationCardState.UNLOCKED_UNLOCKEABLE => UIPalette.Leaf,
        eInvestigationCardState.UNLOCKED_UPGRADEABLE => UIPalette.Leaf,
        _ => UIPalette.Caramel,
    };

    public static string Caption(eInvestigationCardState state) => state switch
    {
        eInvestigationCardState.LOCKED => "Locked",
        eInvestigationCardState.UNLOCKED_NO_MONEY => "Not enough money",
        eInvestigationCardState.UNLOCKED_IDLE => "Researched",
        eInvestigationCardState.UNLOCKED_UNLOCKEABLE => "Ready to research",
        eInvestigationCardState.UNLOCKED_UPGRADEABLE => "Ready to improve",
        _ => "Researching",
    };
}
