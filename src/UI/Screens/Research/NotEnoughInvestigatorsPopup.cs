/*
 * Binds one running research to a name, a time label and a gems button. SetData stores the model
 * and the listener, then ticks once by hand so that the popup is filled without waiting for a
 * frame. Later ticks poll the same model object for its time and gem cost. A gems tap only goes to
 * the listener; nothing here changes the model.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Research;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// Shown when a research is asked for while another runs: the running one, its time left and a gems button that
/// finishes it. It stays open after the finish, showing a full bar and nothing to pay, until the player closes it.
/// </summary>
public sealed class NotEnoughInvestigatorsPopup : CafeMenu
{
    private readonly IPrettifierService _prettifier;
    private readonly CachedTimeText _time;
    /// <summary>
    /// Kept in a field so that Add and Remove get the same delegate. It reads the listener at the
    /// tap, so a new SetData needs no new subscription.
    /// </summary>
    private readonly Action _onGems;
    private ICurrentInvestigationUIModel? _model;
    private INotEnoughInvestigationsPopupEventsListener? _listener;
    private int _shownGems = -1;

    public NotEnoughInvestigatorsPopup(UIServices services, IPrettifierService prettifier)
        : base(services)
    {
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _time = new CachedTimeText(services.Texts, -1);
        _onGems = () => _listener?.OnFinishCurrentInvestigationClicked();
    }

    public Label? _nameLabel { get; set; }

    public Label? _progressLabel { get; set; }

    public ButtonBase? _gemsButton { get; set; }

    public ICurrentInvestigationUIModel? Model => _model;

    public void SetData(ICurrentInvestigationUIModel? model, INotEnoughInvestigationsPopupEventsListener listener)
    {
        _model = model;
        _listener = listener ?? throw new ArgumentNullException(nameof(listener));
        if (_nameLabel is not null)
        {
            _nameLabel.Text = model?.NameLocalized ?? string.Empty;
        }

        // Forgets the last count, so the caption is written again even when the new model costs
        // the same as the one before.
        _shownGems = -1;
        TickInternal(0f);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _gemsButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _gemsButton?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _gemsButton?.onClick.Add(_onGems);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        base.UnSubscribeToEventsInternal();
        _gemsButton?.onClick.Remove(_onGems);
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        if (_model is not { } model)
        {
            return;
        }

        if (_progressLabel is not null)
        {
            _progressLabel.Text = _time.For(model.RemainingTime);
        }

        var gems = model.GemsToFinish;
        // Formats only on a change: counts of 12, 12 and 11 write the caption twice. The count is
        // stored only once a caption is found, so a missing one is looked for again on the next
        // tick.
        if (gems != _shownGems && _gemsButton is not null && Views.UIBuilder.CaptionOf(_gemsButton) is { } caption)
        {
            _shownGems = gems;
            caption.Text = new Formatting.SafeFormat(Services.Log).Format(Services.Text("UI_INV_FINISH_FOR_GEMS", "UI"), _prettifier.ToShortPrettyNumber(gems));
        }
    }
}
