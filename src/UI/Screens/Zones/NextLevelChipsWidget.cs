using System.Globalization;
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Lists;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// The chips about the next level of a zone, an improvement or a research. A tap on a chip asks the navigation
/// for the element the chip names; the list's context is the kind of screen the tap comes from.
/// </summary>
public abstract class NextLevelChipsWidget<TChip, TModel> : WidgetsPool<TChip, TModel>
    where TChip : PooledWidget<TModel>, INavigationChip<TChip>
{
    private readonly IUINavigationEventsListener _navigationEventsListener;
    private readonly ILog _log;
    private readonly Action<TChip> _onChipClicked;

    protected NextLevelChipsWidget(IUINavigationEventsListener navigationEventsListener, ILog log)
    {
        _navigationEventsListener = navigationEventsListener ?? throw new ArgumentNullException(nameof(navigationEventsListener));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _onChipClicked = OnChipClicked;
    }

    public int NextLevel => Level + 1;

    /// <summary>The element whose next level is listed.</summary>
    protected string OwnerId { get; set; } = string.Empty;

    protected string Context { get; set; } = string.Empty;

    protected int Level { get; set; } = -1;

    /// <summary>The word the click log starts with.</summary>
    protected abstract string ClickLogTag { get; }

    protected override void SetDataToSpawnedWidget(TChip widget, TModel model)
    {
        widget._onClick = _onChipClicked;
        widget.SetData(model);
    }

    protected abstract IReadOnlyList<TModel> LoadModels();

    protected abstract (string Type, string Id, int Level) TargetOf(TModel model);

    protected void Recalculate()
    {
        var models = LoadModels();
        _log.Info(UILog.Tag, "Refreshing " + GetType().Name + " with: " + string.Join(", ", models));
        DespawnWidgets();
        SpawnWidgets(models);
    }

    private void OnChipClicked(TChip chip)
    {
        if (chip.Model is not { } model)
        {
            return;
        }

        var target = TargetOf(model);
        _log.Info(UILog.Tag, string.Format(
            CultureInfo.InvariantCulture,
            "#{0}# Click! type = {1}, req id = {2}, req level = {3}",
            ClickLogTag,
            target.Type,
            target.Id,
            target.Level));
        var anchor = chip._tooltipPosition?.WorldPivot ?? Vector2.Zero;
        _navigationEventsListener.OnNavigationRequested(OwnerId, target.Id, Context, target.Type, anchor);
    }
}
