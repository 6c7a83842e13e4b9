using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Buttons.Cafe;

/// <summary>A category tab of the shop: tells the shop which category was pressed and takes the selected colour.</summary>
public sealed class CafeShopButton : CafeButtonBase
{
    public const float ColorFadeDuration = 0.2f;

    private readonly Action _onClicked;
    private CafeShopButtonEventsListener? _listener;

    public CafeShopButton(UIServices services, IUIEventsListener uiEventsListener, IButtonShouldSendEventsService shouldSendEventsService)
        : base(services, uiEventsListener, shouldSendEventsService) => _onClicked = OnClicked;

    public eShopCategoryType _category { get; set; } = eShopCategoryType.NONE;

    public SceneObject? _associatedSection { get; set; }

    public Color _unselectedColor { get; set; } = Color.White;

    public Color _selectedColor { get; set; } = Color.White;

    public Image[] _colorSensitiveIcons { get; set; } = [];

    public bool _isSelected { get; private set; }

    public eShopCategoryType Category => _category;

    public SceneObject? AssociatedSection => _associatedSection;

    public void SetListener(CafeShopButtonEventsListener? listener) => _listener = listener;

    public void SetSelected(bool selected)
    {
        if (selected == _isSelected)
        {
            return;
        }

        _isSelected = selected;
        var color = selected ? _selectedColor : _unselectedColor;
        for (var i = 0; i < _colorSensitiveIcons.Length; i++)
        {
            var icon = _colorSensitiveIcons[i];
            Services.Tweens.Kill(icon);
            Services.Tweens.To(() => icon.Color, c => icon.Color = c, color, ColorFadeDuration).SetTarget(icon);
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        onClick.Remove(_onClicked);
        onClick.Add(_onClicked);

        // A tab starts unselected, so that the shop's first selection always fades its colour in.
        _isSelected = false;
        for (var i = 0; i < _colorSensitiveIcons.Length; i++)
        {
            Services.Tweens.Kill(_colorSensitiveIcons[i]);
            _colorSensitiveIcons[i].Color = _unselectedColor;
        }
    }

    protected override void DisposeInternal()
    {
        onClick.Remove(_onClicked);
        base.DisposeInternal();
    }

    /// <summary>The tab only scales on press; its colour is the selection's.</summary>
    protected override void ShowClickDownAnimation(float duration) => ScaleForPress(duration);

    /// <summary>Back to full size; a tab's release raises no release event.</summary>
    protected override void ShowClickReleasedAnimation(float duration) => ScaleForRelease(duration);

    private void OnClicked() => _listener?.OnShopButtonPressed(_category);
}
