/*
 * Lists what the next level of one element unlocks. SetData fixes the element, context and filter
 * and loads the chips; Refresh afterwards takes only the level. Both store their values first and
 * then write the label and call Recalculate, because LoadModels and the label read that stored
 * state. A tap's destination comes from TargetOf, as type, id and level of the unlocked element.
 */
using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Zones.Requirements;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Zones;

/// <summary>The chips of what the next level of an element opens; a tap asks the navigation for the unlocked element.</summary>
public sealed class UnlocksListWidget : NextLevelChipsWidget<UnlockButtonWidget, IUnlockUIModel>
{
    private readonly IUnlocksUIModelService _modelsService;
    /// <summary>
    /// Passed unchanged to the service on each load; Refresh keeps the value from the last SetData.
    /// </summary>
    private bool _onlyUnlockedByMe;

    public UnlocksListWidget(IUnlocksUIModelService modelsService, IUINavigationEventsListener navigationEventsListener, ILog log)
        : base(navigationEventsListener, log)
    {
        _modelsService = modelsService ?? throw new ArgumentNullException(nameof(modelsService));
    }

    public Label? _levelLabel { get; set; }

    protected override string ClickLogTag => "UNLOCKS";

    public void SetData(string requiredId, int currentLevel, string context, bool onlyUnlockedByMe)
    {
        OwnerId = requiredId ?? throw new ArgumentNullException(nameof(requiredId));
        Level = currentLevel;
        Context = context ?? throw new ArgumentNullException(nameof(context));
        _onlyUnlockedByMe = onlyUnlockedByMe;
        WriteLevel();
        Recalculate();
    }

    /// <summary>Unlike the requirements, the same level changes nothing: what a level unlocks does not change in play.</summary>
    public void Refresh(int level)
    {
        if (level == Level)
        {
            return;
        }

        Level = level;
        WriteLevel();
        Recalculate();
    }

    protected override IReadOnlyList<IUnlockUIModel> LoadModels() => _modelsService.GetUnlocks(OwnerId, NextLevel, Context, _onlyUnlockedByMe);

    protected override (string Type, string Id, int Level) TargetOf(IUnlockUIModel model) =>
        (model.UnlockType, model.UnlockId, model.UnlockLevel);

    private void WriteLevel()
    {
        if (_levelLabel is { } label)
        {
            // The label names the level the chips belong to, NextLevel, not the current Level.
            label.Text = NextLevel.ToString(CultureInfo.InvariantCulture);
        }
    }
}
