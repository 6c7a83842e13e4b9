/*
 * Shows one place of a staff row and reports clicks on it. SetData stores the model and from it
 * sets the object's name, the filled or empty content, the button sprite, the portrait and the
 * skin indicator. A click goes from the button through the stored delegate to the listener, with
 * the employee and zone of the last model. SetListeners has to run before a click can reach
 * anybody; EmployeeRowWidget does so when it spawns the slot.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.Scripting;
using Cafe.UI.Buttons;
using Cafe.UI.Models.Employees;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>
/// One slot of a row: a filled slot shows the employee's portrait on the rarity's button, an empty one the empty
/// button. Until the assign tutorial is done the slot's object is named after its zone, so that the tutorial can
/// point at the place it means.
/// </summary>
public class EmployeeSmallPortraitWidget : BaseWidget
{
    public const string AssignTutorial = "TUT1C_Assign";
    public const string NamePrefix = "EmployeeAssignWidget_";
    public const string WithEmployeeName = NamePrefix + "WITH_EMPLOYEE";
    public const string WithoutEmployeeName = NamePrefix + "WITHOUT_EMPLOYEE";

    private readonly ITutorialProgressService _tutorialProgressService;
    private readonly Action _onClick;
    private IEmployeeSmallPortraitListener? _listener;

    public EmployeeSmallPortraitWidget(ITutorialProgressService tutorialProgressService)
    {
        _tutorialProgressService = tutorialProgressService ?? throw new ArgumentNullException(nameof(tutorialProgressService));
        // Kept in a field so that subscribing and unsubscribing pass the same delegate instance to
        // the button.
        _onClick = OnClicked;
    }

    public ButtonBase? _button { get; set; }

    public Image? _buttonImage { get; set; }

    public SceneObject? _assignedContent { get; set; }

    public SceneObject? _unassignedContent { get; set; }

    public Sprite? _unassignedButtonSprite { get; set; }

    public PortraitWidget? _portrait { get; set; }

    public SceneObject? _skinIndicator { get; set; }

    /// <summary>
    /// Stays -1 until the first SetData. The menu controller takes an id below 1 as an empty place
    /// and opens the assign menu for it.
    /// </summary>
    public int _employeeId { get; private set; } = -1;

    public IEmployeeSmallPortraitUIModel? _uiModel { get; private set; }

    public string? UniqueEmployeeId => _uiModel?.UniqueEmployeeId;

    public void SetListeners(IEmployeeSmallPortraitListener listener) => _listener = listener;

    public void SetData(IEmployeeSmallPortraitUIModel model)
    {
        _uiModel = model ?? throw new ArgumentNullException(nameof(model));
        var filled = model.HasEmployee;
        // For a zone "bar" the name is "EmployeeAssignWidget_bar" until the tutorial is completed,
        // and "EmployeeAssignWidget_WITH_EMPLOYEE" or "EmployeeAssignWidget_WITHOUT_EMPLOYEE"
        // after that. It is worked out only here, so finishing the tutorial changes it at the next
        // SetData.
        SceneObject.Name = _tutorialProgressService.IsCompleted(AssignTutorial)
            ? (filled ? WithEmployeeName : WithoutEmployeeName)
            : NamePrefix + model.ZoneId;
        _assignedContent?.SetActive(filled);
        _unassignedContent?.SetActive(!filled);
        _employeeId = model.EmployeeId;
        if (filled)
        {
            _portrait?.SetData(model.EmployeeId);
            SetButtonSprite(model.ButtonIcon);
        }
        else
        {
            SetButtonSprite(_unassignedButtonSprite);
        }

        _skinIndicator?.SetActive(model.HasSkin);
    }

    /// <summary>
    /// Asks the portrait to fetch its layers again for the same employee; the name, button and skin
    /// indicator stay as they are. Does nothing for an empty slot or before the first SetData.
    /// </summary>
    public void RefreshPortrait()
    {
        if (_uiModel is { HasEmployee: true } model)
        {
            _portrait?.SetData(model.EmployeeId);
        }
    }

    protected override void InitializeInternal()
    {
        _button?.Initialize();
        _portrait?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _button?.Dispose();
        _portrait?.Dispose();
    }

    protected override void SubscribeToEventsInternal() => _button?.onClick.Add(_onClick);

    protected override void UnSubscribeToEventsInternal() => _button?.onClick.Remove(_onClick);

    private void SetButtonSprite(Sprite? sprite)
    {
        // A null sprite leaves the button with the picture it already has.
        if (_buttonImage != null && sprite != null)
        {
            _buttonImage.Sprite = sprite;
        }
    }

    /// <summary>
    /// Id and zone are read at the moment of the click, so a slot filled again reports its latest
    /// model. The zone is an empty string while there is no model.
    /// </summary>
    private void OnClicked() => _listener?.OnEmployeeButtonClicked(_employeeId, _uiModel?.ZoneId ?? string.Empty);
}
