/*
 * Connects the quests menu to its services, acting itself as the listener for the requests of the
 * menu's widgets. On each show PreShow asks which influencer and panel to open on, wires the view
 * and gives it a model. Presses on the bar replace that model with a new one, while claims,
 * navigation, invitations and travel are forwarded to the services. The controller keeps no model
 * of its own; the current one lives in the view.
 */
using System.Numerics;
using Cafe.UI.Menus;
using Cafe.UI.Models.Quests;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Quests;

/// <summary>Opens the quests menu on the influencer the player works towards, and carries out what its widgets ask.</summary>
public sealed class QuestsMenuController : CafeMenuController<QuestsMenu>,
    IQuestWidgetListener, IQuestCafeteriaWidgetListener, IQuestInvitationWidgetListener, IQuestInfluencerCircleWidgetListener, INewCafeteriaWidgetListener,
    IQuestsMenuRefresh
{
    private readonly IQuestsUIModelService _uiModelsService;
    private readonly IQuestsUIService _questsUiService;
    private readonly IInfluencersUIService _influencersUiService;
    private readonly ITravelUIService _travelService;

    public QuestsMenuController(
        UISystem uiSystem,
        QuestsMenu view,
        IQuestsUIModelService uiModelsService,
        IQuestsUIService questsUiService,
        IInfluencersUIService influencersUiService,
        ITravelUIService travelService)
        : base(uiSystem, view)
    {
        _uiModelsService = uiModelsService ?? throw new ArgumentNullException(nameof(uiModelsService));
        _questsUiService = questsUiService ?? throw new ArgumentNullException(nameof(questsUiService));
        _influencersUiService = influencersUiService ?? throw new ArgumentNullException(nameof(influencersUiService));
        _travelService = travelService ?? throw new ArgumentNullException(nameof(travelService));
    }

    /// <summary>Opens the record popup over this menu; set by the cafe scene.</summary>
    public Action? OpenRecord { get; set; }

    /// <summary>Every show starts from fresh models, on the influencer the player works towards.</summary>
    protected override void PreShow()
    {
        base.PreShow();
        // One call answers both questions: the influencer as the result, and the panel to open
        // through showState.
        var influencerId = _influencersUiService.GetExpectedInfluencerID(out var showState);
        var model = _uiModelsService.GetQuestsMenuUIModel(showState, influencerId);
        // Listeners go in before the data, because QuestProgressWidget hands its listener to rows
        // only as it builds them.
        View.SetListeners(this, this, this, this, this);
        View.RecordButtonPressed = OnRecordButtonPressed;
        View.SetData(model);
    }

    public void TryRefresh()
    {
        // A hidden menu can skip the refresh, since the next show loads a new model in PreShow.
        if (View.IsVisible)
        {
            View.Refresh();
        }
    }

    public void OnRecordButtonPressed() => OpenRecord?.Invoke();

    /// <summary>
    /// Runs within the bar's own press handling: the new model makes the bar rebuild its circles
    /// and select the pressed influencer again.
    /// </summary>
    public void OnCircleWidgetPressed(string influencerId) =>
        View.SetData(_uiModelsService.GetQuestsMenuUIModel(eQuestsMenuShowState.INFLUENCER, influencerId));

    /// <summary>
    /// No influencer id is needed, as QuestsMenu does not read SelectedInfluencerID in this state.
    /// </summary>
    public void OnCafeteriaButtonPressed() =>
        View.SetData(_uiModelsService.GetQuestsMenuUIModel(eQuestsMenuShowState.NEW_CAFETERIA, string.Empty));

    /// <summary>
    /// Only forwards the claim. The view is not refreshed here, so the rows change when a later
    /// Refresh finds a different quest order.
    /// </summary>
    public void OnClaimButtonClicked(string questId, Vector2 buttonPosition) => _questsUiService.OnQuestClaimed(questId, buttonPosition);

    public void OnGoButtonClicked(string questId, Vector2 buttonPosition) => _questsUiService.OnQuestNavigationRequested(questId, buttonPosition);

    /// <summary>The influencer is invited only once the menu has left the screen.</summary>
    public void OnInvitationClicked() => HideMenu().AppendCallback(_influencersUiService.OnInfluencerInvited);

    /// <summary>
    /// The model is not read; where to travel is left to the travel service.
    /// </summary>
    public void OnNewCafeteriaButtonClicked(IQuestNewCafeteriaUIModel model) => _travelService.TravelToNextCity(false);
}
