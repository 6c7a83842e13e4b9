using Cafe.Engine.Tweens;
using Cafe.UI.Animations;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Menus;

namespace Cafe.Template.Gameplay;

/// <summary>The sample's hub: two buttons that open the gacha and the sales samples. It fades in and out.</summary>
public sealed class ExampleNavigationMenu : SampleMenu
{
    public const float ANIMATIONS_DURATION = 0.2f;

    private readonly UIAnimations _animations;
    private readonly Action _onGacha;
    private readonly Action _onSales;
    private ExampleUISystem? _uiSystem;

    public ExampleNavigationMenu(UIServices services)
        : base(services)
    {
        _animations = new UIAnimations(services.Tweens);
        _onGacha = () => _uiSystem?.ShowGachaMenu();
        _onSales = () => _uiSystem?.ShowSalesMenu();
    }

    public ButtonBase? _gachaButton { get; set; }

    public ButtonBase? _salesButton { get; set; }

    /// <summary>Only the sample's own stack can open the sample menus; any other stack is not kept.</summary>
    public void InjectDependencies(UISystem uiSystem) => _uiSystem = uiSystem as ExampleUISystem;

    protected override void SubscribeToEventsInternal()
    {
        _gachaButton?.onClick.Add(_onGacha);
        _salesButton?.onClick.Add(_onSales);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _gachaButton?.onClick.Remove(_onGacha);
        _salesButton?.onClick.Remove(_onSales);
    }

    protected override Sequence ShowInternal() => Group is { } group ? _animations.FadeIn(group, ANIMATIONS_DURATION) : Tweens.Sequence();

    protected override Sequence HideInternal() => Group is { } group ? _animations.FadeOut(group, ANIMATIONS_DURATION) : Tweens.Sequence();
}
