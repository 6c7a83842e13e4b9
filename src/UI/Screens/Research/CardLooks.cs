using Cafe.Engine.Rendering;
using Cafe.UI.Models.Research;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Research;

/// <summary>The colour and caption key a research card wears in each of its states.</summary>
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

    /// <summary>The key, in the UI's text table, of the caption a card wears in the state.</summary>
    public static string CaptionKey(eInvestigationCardState state) => state switch
    {
        eInvestigationCardState.LOCKED => "UI_INV_CARD_LOCKED",
        eInvestigationCardState.UNLOCKED_NO_MONEY => "UI_INV_CARD_NO_MONEY",
        eInvestigationCardState.UNLOCKED_IDLE => "UI_INV_CARD_DONE",
        eInvestigationCardState.UNLOCKED_UNLOCKEABLE => "UI_INV_CARD_READY",
        eInvestigationCardState.UNLOCKED_UPGRADEABLE => "UI_INV_CARD_UPGRADE",
        _ => "UI_INV_CARD_RESEARCHING",
    };
}
