/*
 * Shows the running bake: its text, a bar with the time left and a button that finishes it for
 * gems. The text is drawn on Refresh only, while each tick reads progress, time and gem cost from
 * the model again.
 */
using Cafe.Core.Localization;
using Cafe.UI.Buttons;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Oven;
using Cafe.UI.Progress;

namespace Cafe.UI.Screens.Oven;

/// <summary>Baking: the bar with the time left and the gems button that finishes the bake now, both every frame.</summary>
public sealed class OvenRecipeWidgetCookingState : OvenRecipeWidgetTextState
{
    private readonly CachedTimeText _time;
    public OvenRecipeWidgetCookingState(Func<string, string> text, SafeFormat format, ILocalizationService texts)
        : base(text, format)
    {
        _time = new CachedTimeText(texts, -1);
        Clicks.Add(() => _accelerateButton, () => _listener?.OnAccelerateButtonClicked());
    }

    public override string StateID => nameof(eOvenActiveRecipeWidgetState.COOKING);

    public ProgressSlider? _slider { get; set; }

    public GemsButton? _accelerateButton { get; set; }

    protected override string TextKey => "UI_COOKING_THREE_DOTS";

    public override void Refresh()
    {
        base.Refresh();
        // Draws the bar at once, so it does not show old progress until the first tick.
        RefreshBar();
    }

    protected override void TickInternal(float deltaTime)
    {
        RefreshBar();
        if (Model is { } model)
        {
            // The cost is read on each tick, so the button shows what the model asks now.
            _accelerateButton?.SetCost(model.AccelerateGemsCost);
        }
    }

    private void RefreshBar()
    {
        if (Model is { } model)
        {
            _slider?.Refresh(model.Progress, _time.For(model.RemainingTime));
        }
    }
}
