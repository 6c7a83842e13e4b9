/*
 * Shows one hired employee and passes fire, replace and skins presses to its listener. SetData
 * loads the model for an id, fills the widgets and remembers the unique id, by which the popup
 * recognises the same person when an assignment event brings a new numeric id, and reloads. The
 * figure is handled apart from the other widgets: ShowFigure draws it on show, on regained focus
 * and after data or skin changes while visible, and PostHide gives it up. SetListeners and SetData
 * belong before showing.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Listeners;
using Cafe.UI.Models.Employees;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Employees.Widgets;

namespace Cafe.UI.Screens.Employees.Info;

/// <summary>
/// One hired employee: name, portrait, rarity, traits and where he works, with fire and replace buttons and, once
/// any skin was obtained, the skins button.
/// </summary>
public sealed class EmployeesInfoPopup : CafeMenu, IEmployeesRefreshMenu, IEmployeeSkinRefreshMenu
{
    /// <summary>
    /// The key looked up through _statistics; a count above zero shows the skins button.
    /// </summary>
    public const string STATISTIC_ANY_SKIN_ID = "HAS_OBTAINED_ANY_SKIN";

    private readonly IEmployeesUIModelService _modelsService;
    private readonly Func<string, int> _statistics;
    /// <summary>
    /// The three handlers are kept in fields because the same lambda written again at unsubscribing
    /// would be a different delegate, and Remove would not find it.
    /// </summary>
    private readonly Action _onFire;
    private readonly Action _onReplace;
    private readonly Action _onSkins;
    private readonly EmployeeFigures _figures;
    private IEmployeesInfoPopupListener? _listener;
    /// <summary>
    /// A copy taken in SetData, so it can still be compared when reading the old model throws.
    /// </summary>
    private string? _shownUniqueId;

    public EmployeesInfoPopup(UIServices services, IEmployeesUIModelService modelsService, Func<string, int>? statistics = null, EmployeeFigures? figures = null)
        : base(services)
    {
        _modelsService = modelsService ?? throw new ArgumentNullException(nameof(modelsService));
        // Without a source each count is 0, which keeps the skins button hidden.
        _statistics = statistics ?? (static _ => 0);
        _figures = figures ?? new EmployeeFigures(null);
        // The lambdas read _model when pressed, not when created, so they act on the employee of
        // the latest SetData.
        _onFire = () => Call(l => l.OnFireButtonPressed(_model!.EmployeeId));
        _onReplace = () => Call(l => l.OnReplaceButtonPressed(_model!.EmployeeId, _model.ZoneId));
        _onSkins = () => Call(l => l.OnSkinsButtonClicked(_model!.EmployeeId));
    }

    public Label? _employeeNameLabel { get; set; }

    public PortraitWidget? _portrait { get; set; }

    /// <summary>The employee's figure, drawn by the employee renderer while the popup shows.</summary>
    public RawImage? _figureImage { get; set; }

    public Image? _zoneIcon { get; set; }

    public Label? _zoneLabel { get; set; }

    public Label? _subZoneLabel { get; set; }

    public EmployeeRarityWidget? _rarityWidget { get; set; }

    public Image? _rarityBG { get; set; }

    public SceneObject? _assignedContent { get; set; }

    public SceneObject? _unassignedContent { get; set; }

    public SceneObject? _skinsButtonContainer { get; set; }

    public ButtonBase? _skinsButton { get; set; }

    public SceneObject? _skinIndicator { get; set; }

    public TraitsPoolWidget? _traitsWidget { get; set; }

    public ButtonBase? _fireButton { get; set; }

    public ButtonBase? _replaceButton { get; set; }

    public IEmployeeUIModel? _model { get; private set; }

    public void SetListeners(IEmployeesInfoPopupListener listener) => _listener = listener ?? throw new ArgumentNullException(nameof(listener));

    public void SetData(int employeeId)
    {
        // The lookup comes before any change, so if it throws the popup keeps the employee it had.
        var model = _modelsService.GetEmployeeUIModel(employeeId);
        _model = model;
        _shownUniqueId = model.UniqueEmployeeId;
        Write(_employeeNameLabel, model.EmployeeName);
        _portrait?.SetData(model.EmployeeId);
        if (_zoneIcon != null)
        {
            // A zone without an icon shows none rather than a blank plate.
            var icon = model.ZoneIcon;
            _zoneIcon.SceneObject.SetActive(icon != null);
            _zoneIcon.Sprite = icon;
        }

        Write(_zoneLabel, model.ZoneTitle);
        if (_rarityBG != null)
        {
            _rarityBG.Color = model.RarityColor;
        }

        Write(_subZoneLabel, model.SubZoneTitle);
        _rarityWidget?.SetData(model.EmployeeRarity);
        _assignedContent?.SetActive(model.IsAssigned);
        _unassignedContent?.SetActive(!model.IsAssigned);
        _traitsWidget?.SetData(model.Traits);
        _replaceButton?.SceneObject.SetActive(model.IsAssigned);
        _skinIndicator?.SetActive(model.HasSkin);
        UpdateSkinsButtonVisibility();
        // While hidden the figure is left alone, and PreShow draws it once the popup opens.
        if (IsVisible)
        {
            ShowFigure();
        }
    }

    /// <summary>
    /// A count of 0 hides the container, 1 or more shows it. It is evaluated on each SetData and
    /// whenever a caller asks, not by an event here.
    /// </summary>
    public void UpdateSkinsButtonVisibility() => _skinsButtonContainer?.SetActive(_statistics(STATISTIC_ANY_SKIN_ID) > 0);

    public void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId)
    {
        // With employee 7 shown, a change for employee 9 is ignored.
        if (_model != null && employeeId == _model.EmployeeId)
        {
            _portrait?.SetData(employeeId);
            // Without focus a menu above may be using the renderer, so only the portrait changes
            // now; GainFocusInternal draws the figure later.
            if (IsVisible && HasFocus)
            {
                ShowFigure();
            }
        }
    }

    /// <summary>
    /// An assignment or a change of skin re-creates the employee under a new id; the popup follows him, and only
    /// him: another employee put into a zone meanwhile leaves the popup on the person it shows.
    /// </summary>
    public void OnEmployeeAssignedToZone(int employeeId, string zoneId)
    {
        // Say the popup shows id 7 and the event brings id 12. If 7 is gone, SafeId gives -1,
        // which differs from 12, so the check goes on to the unique ids: equal ones load 12,
        // different ones leave the popup as it is. An event for 7 itself ends here while 7 can
        // still be read.
        if (_model == null || employeeId == SafeId() || _shownUniqueId is null)
        {
            return;
        }

        // An id the service does not know yields null, which cannot equal the remembered id, as
        // that was checked for null above. The comparison is exact, case included.
        if (string.Equals(UniqueIdOf(employeeId), _shownUniqueId, StringComparison.Ordinal))
        {
            SetData(employeeId);
        }
    }

    public void OnEmployeeHired(int employeeId)
    {
    }

    public void OnEmployeeFired(int employeeId)
    {
    }

    public void OnEmployeeFreeFromZone(int employeeId, string zoneId)
    {
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _fireButton?.Initialize();
        _replaceButton?.Initialize();
        _rarityWidget?.Initialize();
        _traitsWidget?.Initialize();
        _portrait?.Initialize();
        _skinsButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _fireButton?.Dispose();
        _replaceButton?.Dispose();
        _rarityWidget?.Dispose();
        _traitsWidget?.Dispose();
        _portrait?.Dispose();
        _skinsButton?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _fireButton?.onClick.Add(_onFire);
        _replaceButton?.onClick.Add(_onReplace);
        _skinsButton?.onClick.Add(_onSkins);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _fireButton?.onClick.Remove(_onFire);
        _replaceButton?.onClick.Remove(_onReplace);
        _skinsButton?.onClick.Remove(_onSkins);
        base.UnSubscribeToEventsInternal();
    }

    protected override void PreShow()
    {
        base.PreShow();
        // SetData usually ran while the popup was hidden and skipped the figure, so it is drawn
        // here.
        ShowFigure();
    }

    // Back on top (the skins menu above closed), the popup takes the renderer back for its own employee.
    protected override void GainFocusInternal()
    {
        base.GainFocusInternal();
        ShowFigure();
    }

    protected override void PostHide()
    {
        base.PostHide();
        // Only the image is needed to let the figure go, so this works even when the employee no
        // longer exists.
        if (_figureImage != null)
        {
            _figures.Hide(_figureImage);
        }
    }

    private void ShowFigure()
    {
        // The figure needs an image, a model and a readable id. SafeId's -1 fails the test while 0
        // passes, so nothing is drawn for an employee who is gone.
        if (_figureImage != null && _model != null && SafeId() is var id and >= 0)
        {
            _figures.ShowAsDressed(_figureImage, id);
        }
    }

    /// <summary>
    /// Turns the service's InvalidOperationException into null, so an unknown employee simply
    /// counts as no match; other exceptions pass through.
    /// </summary>
    private string? UniqueIdOf(int employeeId)
    {
        try
        {
            return _modelsService.GetEmployeeUIModel(employeeId).UniqueEmployeeId;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    // The shown employee may be gone (fired or re-created); its id is then unknown.
    private int SafeId()
    {
        // Reading the id from a stored model can itself throw, hence the try around a plain
        // property; a missing model gives the same -1.
        try
        {
            return _model?.EmployeeId ?? -1;
        }
        catch (InvalidOperationException)
        {
            return -1;
        }
    }

    /// <summary>
    /// Drops presses that come before SetListeners or SetData. The check on _model is also what the
    /// handlers' null-forgiving reads rely on, so they must go through here.
    /// </summary>
    private void Call(Action<IEmployeesInfoPopupListener> action)
    {
        if (_listener != null && _model != null)
        {
            action(_listener);
        }
    }
}
