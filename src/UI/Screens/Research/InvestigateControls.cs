/*
 * Drives the buttons and progress bar of one investigation and forwards clicks to a listener. The
 * owner assigns the parts, calls Initialize and Subscribe, names the investigation through
 * SetData, and calls Tick to redraw from the model. Parts left null are skipped.
 */
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Research;
using Cafe.UI.Progress;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// The research buttons and bar of one level: the money button while it is not running, the gems button and the
/// countdown while it runs. The owner subscribes and ticks it with its own lifecycle.
/// </summary>
public sealed class InvestigateControls
{
    private readonly CachedTimeText _time;
    /// <summary>
    /// Both handlers are kept in fields because removing one needs the same delegate instance that
    /// was added.
    /// </summary>
    private readonly Action _onInvestigate;
    private readonly Action _onAccelerate;
    private IInvestigationDetailMenuEventsListener? _listener;
    private string? _investigationId;

    public InvestigateControls(CachedTimeText time)
    {
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _onInvestigate = () => Report(static (l, id) => l.OnInvestigateButtonClicked(id));
        _onAccelerate = () => Report(static (l, id) => l.OnAccelerateButtonClicked(id));
    }

    public MoneyButton? _investigateButton { get; set; }

    public GemsButton? _accelerateButton { get; set; }

    public ProgressSlider? _progressBar { get; set; }

    /// <summary>
    /// Clicks read these fields when they happen, so the target can change without subscribing
    /// again.
    /// </summary>
    public void SetData(string investigationId, IInvestigationDetailMenuEventsListener? listener)
    {
        _investigationId = investigationId;
        _listener = listener;
    }

    public void Initialize()
    {
        _investigateButton?.Initialize();
        _accelerateButton?.Initialize();
    }

    public void Dispose()
    {
        // Handlers come off before the buttons are disposed.
        Unsubscribe();
        _investigateButton?.Dispose();
        _accelerateButton?.Dispose();
    }

    public void Subscribe()
    {
        // Removing first keeps a repeated call from registering the handlers twice, which would
        // report one click two times.
        Unsubscribe();
        _investigateButton?.onClick.Add(_onInvestigate);
        _accelerateButton?.onClick.Add(_onAccelerate);
    }

    public void Unsubscribe()
    {
        _investigateButton?.onClick.Remove(_onInvestigate);
        _accelerateButton?.onClick.Remove(_onAccelerate);
    }

    /// <summary>A level whose requirements are pending keeps its money button shut, whatever the money.</summary>
    public void Tick(IInvestigateUIModel model, bool requirementsMet)
    {
        ArgumentNullException.ThrowIfNull(model);
        var running = model.IsInvestigating;
        if (_investigateButton is { } start)
        {
            start.SceneObject.SetActive(!running);
            start.SetCost(model.Cost);
            // Refresh is skipped while requirements are pending, so it cannot reopen the button;
            // the button is then shut, and written to just when it is still open.
            if (requirementsMet)
            {
                start.Refresh();
            }
            else if (start.Interactable)
            {
                start.Interactable = false;
            }
        }

        if (_accelerateButton is { } finish)
        {
            finish.SceneObject.SetActive(running);
            // The accelerate cost is updated only during a run, when its button is visible.
            if (running)
            {
                finish.SetCost(model.AccelerateCost);
            }
        }

        _progressBar?.Refresh(model.Progress, _time.For(model.TimeLeft));
    }

    /// <summary>
    /// A click is dropped silently until SetData has supplied both a listener and an id.
    /// </summary>
    private void Report(Action<IInvestigationDetailMenuEventsListener, string> report)
    {
        if (_listener is { } listener && _investigationId is { } id)
        {
            report(listener, id);
        }
    }
}
