using Cafe.UI.Menus;
using Cafe.UI.Models.Quests;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Quests;

/// <summary>Opens the record over the quests menu with a fresh list of served influencers.</summary>
public sealed class QuestsRecordPopupController : CafeMenuController<QuestsRecordPopup>
{
    private readonly IQuestsUIModelService _uiService;

    public QuestsRecordPopupController(UISystem uiSystem, QuestsRecordPopup view, IQuestsUIModelService uiService)
        : base(uiSystem, view) => _uiService = uiService ?? throw new ArgumentNullException(nameof(uiService));

    public void Refresh() => View.Refresh();

    protected override void PreShow()
    {
        base.PreShow();
        View.SetData(_uiService.GetQuestsRecordPopupUIModel());
    }
}
