/*
 * Shows the button that ends the influencer bar and reports its clicks under the fixed id
 * NEW_CAFETERIA, which is also its AssociatedID. Refresh and SetSelected store flags and then call
 * Draw, which brings the image, caption and state objects in line with them. Colours and texts
 * must be set before one of those calls, as setting them redraws nothing.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Quests;

/// <summary>The end of the bar: the next cafeteria, grey until every influencer here is served, "coming soon" in the last one.</summary>
public sealed class QuestCafeteriaButton : BaseWidget, IQuestInfluencerProgressSelectable
{
    public const string NEW_CAFETERIA = "NEW_CAFETERIA";

    private readonly Action _onClick;
    private Action<string>? _listener;
    private bool _isUnlocked;
    private bool _isLastCafeteria;
    private bool _isSelected;

    /// <summary>
    /// One delegate is kept for the widget's life so that unsubscribing removes exactly what
    /// subscribing added. It reads _listener on each click, so the listener can be set or replaced
    /// at any time.
    /// </summary>
    public QuestCafeteriaButton() => _onClick = () => _listener?.Invoke(NEW_CAFETERIA);

    public ButtonBase? _button { get; set; }

    public SceneObject? _selectedState { get; set; }

    public SceneObject? _unselectedState { get; set; }

    public Image? _cafeteriaImage { get; set; }

    public Label? _caption { get; set; }

    public Color _normalColor { get; set; }

    public Color _greyColor { get; set; }

    public string _cafeteriaText { get; set; } = string.Empty;

    public string _comingSoonText { get; set; } = string.Empty;

    public string AssociatedID => NEW_CAFETERIA;

    public bool IsSelected => _isSelected;

    public bool IsUnlocked => _isUnlocked;

    public void SetListener(Action<string> onPressed) => _listener = onPressed;

    public void Refresh(bool isUnlocked, bool isLastCafeteria)
    {
        _isUnlocked = isUnlocked;
        _isLastCafeteria = isLastCafeteria;
        Draw();
    }

    public void SetSelected(bool state)
    {
        _isSelected = state;
        Draw();
    }

    protected override void InitializeInternal() => _button?.Initialize();

    protected override void DisposeInternal() => _button?.Dispose();

    protected override void SubscribeToEventsInternal() => _button?.onClick.Add(_onClick);

    protected override void UnSubscribeToEventsInternal() => _button?.onClick.Remove(_onClick);

    private void Draw()
    {
        if (_cafeteriaImage is { } image)
        {
            image.Color = _isUnlocked ? _normalColor : _greyColor;
        }

        // Text and colour are chosen separately: an unlocked last cafeteria gets the normal colour
        // with the coming soon text.
        var text = _isLastCafeteria ? _comingSoonText : _cafeteriaText;
        // Compares references, not characters, so an equal string in another instance is just
        // assigned again.
        if (_caption is { } caption && !ReferenceEquals(caption.Text, text))
        {
            caption.Text = text;
        }

        if (_selectedState is { } selected && selected.ActiveSelf != _isSelected)
        {
            selected.SetActive(_isSelected);
        }

        // Equality means a change is due here, since this object must be the opposite of
        // _isSelected.
        if (_unselectedState is { } unselected && unselected.ActiveSelf == _isSelected)
        {
            unselected.SetActive(!_isSelected);
        }
    }
}
