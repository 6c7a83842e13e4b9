using Cafe.UI.Buttons;
using Cafe.UI.Ports;
using Cafe.UI.Widgets;

namespace Cafe.UI.Hud;

/// <summary>One section button of the footer; a click hands its context text to the footer.</summary>
public sealed class FooterButtonWidget : BaseWidget
{
    private readonly Action _onButtonClicked;
    private Action<string>? _onClick;

    public FooterButtonWidget(IRotatingEventsUIModelService? rotatingEvents = null)
    {
        _onButtonClicked = OnButtonClicked;
        RotatingEvents = rotatingEvents ?? new NullRotatingEventsUIModelService();
    }

    public IRotatingEventsUIModelService RotatingEvents { get; set; }

    public ButtonBase? _button { get; set; }

    public string Context { get; set; } = string.Empty;

    public void SetData(Action<string> onClick) => _onClick = onClick;

    /// <summary>The quests belong to the main cities: in an event city their button cannot be used.</summary>
    public void Refresh()
    {
        if (Context == FooterContexts.QUESTS && _button is { } button)
        {
            button.Interactable = !RotatingEvents.IsEventCity;
        }
    }

    protected override void InitializeInternal() => _button?.Initialize();

    protected override void DisposeInternal() => _button?.Dispose();

    protected override void SubscribeToEventsInternal() => _button?.onClick.Add(_onButtonClicked);

    protected override void UnSubscribeToEventsInternal() => _button?.onClick.Remove(_onButtonClicked);

    private void OnButtonClicked() => _onClick?.Invoke(Context);
}
