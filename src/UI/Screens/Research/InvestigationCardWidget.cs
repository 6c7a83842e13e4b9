using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Indicators;
using Cafe.UI.Models.Research;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// One research card: icon, name and description, and a look per card state. The progress line is drawn only in
/// the running state; a tap on the card asks the model's listener to open its detail.
/// </summary>
public sealed class InvestigationCardWidget
{
    private readonly Action _onTap;
    private readonly CachedTimeText _time;
    private readonly UIServices _services;
    private IInvestigationCardUIModel? _model;

    public InvestigationCardWidget(ButtonBase button, Image background, Image icon, Label name, Label description, Label state, Label progress, CachedTimeText time, UIServices services)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        Button = button;
        Background = background;
        Icon = icon;
        NameLabel = name;
        DescriptionLabel = description;
        StateLabel = state;
        ProgressLabel = progress;
        _time = time;
        _onTap = () =>
        {
            if (_model is { } model)
            {
                model.Listener?.OnCardButtonClicked(model.Info.Id);
            }
        };
    }

    public ButtonBase Button { get; }

    public Image Background { get; }

    public Image Icon { get; }

    public Label NameLabel { get; }

    public Label DescriptionLabel { get; }

    public Label StateLabel { get; }

    public Label ProgressLabel { get; }

    public IInvestigationCardUIModel? Model => _model;

    /// <summary>The card's red dot, whose conditions follow the card's investigation; none on a card without one.</summary>
    public Indicator? Indicator { get; set; }

    public eInvestigationCardState? ShownState { get; private set; }

    public void Initialize()
    {
        Button.Initialize();
        Button.onClick.Add(_onTap);
        Indicator?.Initialize();
    }

    public void Dispose()
    {
        Button.onClick.Remove(_onTap);
        Button.Dispose();
        Indicator?.Dispose();
    }

    public void Spawn(IInvestigationCardUIModel model)
    {
        _model = model;
        Button.SceneObject.SetActive(true);
        RefreshData();
    }

    public void Despawn()
    {
        _model = null;
        ShownState = null;
        Button.SceneObject.SetActive(false);
    }

    public void RefreshData()
    {
        if (_model is not { } model)
        {
            return;
        }

        var info = model.Info;
        Icon.Sprite = info.Icon;
        Icon.SceneObject.SetActive(info.Icon is not null);
        NameLabel.Text = info.Name;
        DescriptionLabel.Text = info.Description;
        var state = model.State;
        ShownState = state;
        StateLabel.Text = _services.Text(CardLooks.CaptionKey(state), "UI");
        Background.Color = CardLooks.Color(state);
        ProgressLabel.SceneObject.SetActive(state == eInvestigationCardState.UNLOCKED_RESEARCHING);
        Tick();
        RefreshIndicator();
    }

    /// <summary>Hands the card's investigation to its red dot's conditions and redraws the dot.</summary>
    public void RefreshIndicator()
    {
        if (_model is not { } model || Indicator is not { } indicator)
        {
            return;
        }

        if (indicator.SceneObject.GetComponent<IInvestigationRelated>() is { } related)
        {
            related.InvestigationID = model.Info.Id;
        }

        indicator.Refresh();
    }

    /// <summary>Redraws the running state's progress; the other states have nothing that moves.</summary>
    public void Tick()
    {
        if (_model is { } model && ShownState == eInvestigationCardState.UNLOCKED_RESEARCHING)
        {
            ProgressLabel.Text = _time.For(model.TimeLeft);
        }
    }
}
