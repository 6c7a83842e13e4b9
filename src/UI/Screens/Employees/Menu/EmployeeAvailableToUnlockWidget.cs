/*
 * Shows the level a row's next place requires and explains it in a tooltip when clicked. SetData
 * decides whether the slot appears and prepares both the label and the tooltip text. OnClicked
 * only displays the text prepared earlier, so SetData has to come first, and _uiSystem must be set
 * for a tooltip to appear.
 */
using System.Globalization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Menu;

/// <summary>The locked slot at a row's end: the zone level that opens the next place, with a tooltip that says so.</summary>
public sealed class EmployeeAvailableToUnlockWidget : BaseWidget
{
    private readonly UIServices _services;
    private readonly SafeFormat _format;
    private readonly Action _onClick;

    public EmployeeAvailableToUnlockWidget(UIServices services)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _format = new SafeFormat(services.Log);
        _onClick = OnClicked;
    }

    public ButtonBase? _button { get; set; }

    public SceneObject? _tooltipAnchorPoint { get; set; }

    public Label? _requiredLevelLabel { get; set; }

    public CafeUISystem? _uiSystem { get; set; }

    public string _tooltipText { get; private set; } = string.Empty;

    public void SetData(string? zoneName, int requiredLevel)
    {
        // Zero or less hides the slot and leaves the former label and tooltip text untouched; 3
        // shows it with the label "3".
        var shown = requiredLevel > 0;
        SceneObject.SetActive(shown);
        if (!shown)
        {
            return;
        }

        if (_requiredLevelLabel != null)
        {
            _requiredLevelLabel.Text = requiredLevel.ToString(CultureInfo.InvariantCulture);
        }

        // The looked-up text is the pattern, with the zone name as argument 0 and the level as
        // argument 1. It is formatted here, so a change of language shows only after the next
        // SetData.
        _tooltipText = _format.Format(_services.Text("UI_EMPLOYEE_SLOT_REQUIRES", "UI"), zoneName, requiredLevel);
    }

    protected override void InitializeInternal() => _button?.Initialize();

    protected override void DisposeInternal() => _button?.Dispose();

    protected override void SubscribeToEventsInternal() => _button?.onClick.Add(_onClick);

    protected override void UnSubscribeToEventsInternal() => _button?.onClick.Remove(_onClick);

    private void OnClicked()
    {
        if (_uiSystem?.TooltipWidget is { } tooltip)
        {
            // Without an anchor the tooltip is placed by the slot itself.
            var anchor = _tooltipAnchorPoint ?? SceneObject;
            tooltip.Show(_tooltipText, new System.Numerics.Vector2(anchor.Transform.Position.X, anchor.Transform.Position.Y));
        }
    }
}
