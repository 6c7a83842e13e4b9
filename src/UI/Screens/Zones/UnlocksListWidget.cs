using System.Globalization;
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Lists;
using Cafe.UI.Models.Zones.Requirements;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Zones;

/// <summary>The chips of what the next level of an element opens; a tap asks the navigation for the unlocked element.</summary>
public sealed class UnlocksListWidget : WidgetsPool<UnlockButtonWidget, IUnlockUIModel>
{
    private readonly IUnlocksUIModelService _modelsService;
    private readonly IUINavigationEventsListener _navigationEventsListener;
    private readonly ILog _log;
    private readonly Action<UnlockButtonWidget> _onChipClicked;
    private string _requiredId = string.Empty;
    private string _context = string.Empty;
    private int _level = -1;
    private bool _onlyUnlockedByMe;

    public UnlocksListWidget(IUnlocksUIModelService modelsService, IUINavigationEventsListener navigationEventsListener, ILog log)
    {
        _modelsService = modelsService ?? throw new ArgumentNullException(nameof(modelsService));
        _navigationEventsListener = navigationEventsListener ?? throw new ArgumentNullException(nameof(navigationEventsListener));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _onChipClicked = OnChipClicked;
    }

    public Label? _levelLabel { get; set; }

    public int NextLevel => _level + 1;

    public void SetData(string requiredId, int currentLevel, string context, bool onlyUnlockedByMe)
    {
        _requiredId = requiredId ?? throw new ArgumentNullException(nameof(requiredId));
        _level = currentLevel;
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _onlyUnlockedByMe = onlyUnlockedByMe;
        WriteLevel();
        Recalculate();
    }

    /// <summary>Unlike the requirements, the same level changes nothing: what a level unlocks does not change in play.</summary>
    public void Refresh(int level)
    {
        if (level == _level)
        {
            return;
        }

        _level = level;
        WriteLevel();
        Recalculate();
    }

    protected override void SetDataToSpawnedWidget(UnlockButtonWidget widget, IUnlockUIModel model)
    {
        widget._onClick = _onChipClicked;
        widget.SetData(model);
    }

    private void WriteLevel()
    {
        if (_levelLabel is { } label)
        {
            label.Text = NextLevel.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Recalculate()
    {
        var models = _modelsService.GetUnlocks(_requiredId, NextLevel, _context, _onlyUnlockedByMe);
        _log.Info(UILog.Tag, "Refreshing UnlocksListWidget with: " + string.Join(", ", models));
        DespawnWidgets();
        SpawnWidgets(models);
    }

    private void OnChipClicked(UnlockButtonWidget chip)
    {
        if (chip.Model is not { } model)
        {
            return;
        }

        _log.Info(UILog.Tag, string.Format(
            CultureInfo.InvariantCulture, "#UNLOCKS# Click! type = {0}, req id = {1}, req level = {2}", model.UnlockType, model.UnlockId, model.UnlockLevel));
        var anchor = chip._tooltipPosition?.WorldPivot ?? Vector2.Zero;
        _navigationEventsListener.OnNavigationRequested(_requiredId, model.UnlockId, _context, model.UnlockType, anchor);
    }
}
