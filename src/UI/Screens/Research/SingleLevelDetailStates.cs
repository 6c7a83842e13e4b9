/*
 * The three panels a one-level investigation can show, whose ids are those SingleLevelDetailWidget
 * picks from the model's StateValue: 0 locked, 1 available, anything else investigated. Refresh
 * copies the model into the child widgets and does nothing without a model. Initialize and dispose
 * are passed on to the same children, which may be absent. Only the available state also
 * subscribes to events and ticks, because it alone has buttons and a countdown.
 */
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Zones;
using Cafe.UI.States;

namespace Cafe.UI.Screens.Research;

/// <summary>A one-level investigation whose requirements are pending: its info and what it waits for.</summary>
public abstract class SingleLevelLockedState<TModel> : StateWidget<TModel>
    where TModel : ISingleLevelDetailUIModel
{
    public override string StateID => SingleLevelDetailWidget<TModel>.Locked;

    public InvestigationBasicInfoWidget? _basicInfoWidget { get; set; }

    public RequirementsListWidget? _requirementsWidget { get; set; }

    /// <summary>
    /// With no model it returns early and leaves the children as they were, not cleared.
    /// </summary>
    public override void Refresh()
    {
        if (Model is not { } model)
        {
            return;
        }

        _basicInfoWidget?.SetData(model.BasicInfo);
        _requirementsWidget?.SetData(model.BasicInfo.Id, 0, InvestigationDetailUnlocksWidget.Context);
    }

    protected override void InitializeInternal()
    {
        _basicInfoWidget?.Initialize();
        _requirementsWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _basicInfoWidget?.Dispose();
        _requirementsWidget?.Dispose();
    }
}

/// <summary>A one-level investigation open to research: its info, what it opens, and its buttons and countdown.</summary>
public abstract class SingleLevelAvailableState<TModel> : StateWidget<TModel>
    where TModel : ISingleLevelDetailUIModel
{
    /// <summary>
    /// The child widgets are optional and skipped when null, but the controls are called without a
    /// check throughout, so a null is refused here.
    /// </summary>
    protected SingleLevelAvailableState(InvestigateControls controls) => Controls = controls ?? throw new ArgumentNullException(nameof(controls));

    public override string StateID => SingleLevelDetailWidget<TModel>.Available;

    public InvestigateControls Controls { get; }

    public InvestigationBasicInfoWidget? _basicInfoWidget { get; set; }

    public InvestigationDetailUnlocksWidget? _unlocksWidget { get; set; }

    public override void Refresh()
    {
        if (Model is not { } model)
        {
            return;
        }

        _basicInfoWidget?.SetData(model.BasicInfo);
        _unlocksWidget?.SetData(model.BasicInfo.Id);
        // The controls must know the research and its listener before the tick below, which works
        // on them.
        Controls.SetData(model.BasicInfo.Id, model.Listener);
        // A tick of zero seconds brings the buttons and countdown up to date at once, without
        // waiting for the next frame.
        Tick(0f);
    }

    protected override void InitializeInternal()
    {
        _basicInfoWidget?.Initialize();
        _unlocksWidget?.Initialize();
        Controls.Initialize();
    }

    protected override void DisposeInternal()
    {
        _basicInfoWidget?.Dispose();
        _unlocksWidget?.Dispose();
        Controls.Dispose();
    }

    /// <summary>
    /// Kept apart from Initialize and paired with Unsubscribe below, so the controls listen only
    /// while this state is subscribed.
    /// </summary>
    protected override void SubscribeToEventsInternal() => Controls.Subscribe();

    protected override void UnSubscribeToEventsInternal() => Controls.Unsubscribe();

    protected override void TickInternal(float deltaTime)
    {
        if (Model is { } model)
        {
            // Requirements count as met without asking, since pending ones belong to the locked
            // state. The investigate model is read from the model anew on each tick.
            Controls.Tick(model.InvestigateModel, requirementsMet: true);
        }
    }
}

/// <summary>A one-level investigation already researched: its info and what it opened.</summary>
public abstract class SingleLevelInvestigatedState<TModel> : StateWidget<TModel>
    where TModel : ISingleLevelDetailUIModel
{
    public override string StateID => SingleLevelDetailWidget<TModel>.Investigated;

    public InvestigationBasicInfoWidget? _basicInfoWidget { get; set; }

    public InvestigationDetailUnlocksWidget? _unlocksWidget { get; set; }

    /// <summary>
    /// Needs no closing tick, unlike the available state: nothing here changes with time.
    /// </summary>
    public override void Refresh()
    {
        if (Model is not { } model)
        {
            return;
        }

        _basicInfoWidget?.SetData(model.BasicInfo);
        _unlocksWidget?.SetData(model.BasicInfo.Id);
    }

    protected override void InitializeInternal()
    {
        _basicInfoWidget?.Initialize();
        _unlocksWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _basicInfoWidget?.Dispose();
        _unlocksWidget?.Dispose();
    }
}
