/*
 * Draws one influencer circle from its model and reports clicks with the influencer's id. SetData
 * stores the model and sets the portrait and name; Refresh then derives the state objects and bar
 * colours from the model and the selection flag. When the model's state changes later, Refresh
 * must be called again, but a new portrait or name needs SetData.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Models.Quests;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Quests;

/// <summary>One influencer of the bar: its portrait in the look of its state, and the bars on either side.</summary>
public sealed class QuestInfluencerCircleWidget : BaseWidget, IQuestInfluencerProgressSelectable
{
    private readonly Action _onClick;
    private Action<string>? _listener;
    private bool _isSelected;

    /// <summary>
    /// Kept in a field so that the same delegate is added and removed. The id is read at click
    /// time, so it follows the latest SetData.
    /// </summary>
    public QuestInfluencerCircleWidget() => _onClick = () => _listener?.Invoke(AssociatedID);

    public Image? _leftBar { get; set; }

    public Image? _rightBar { get; set; }

    public Color _completedColor { get; set; }

    public Color _progressColor { get; set; }

    public Color _uncompletedColor { get; set; }

    public SceneObject? _unselectedState { get; set; }

    public SceneObject? _selectedState { get; set; }

    public SceneObject? _lockedUnselectedState { get; set; }

    public SceneObject? _lockedSelectedState { get; set; }

    public Image? _portrait { get; set; }

    public ButtonBase? _button { get; set; }

    public SceneObject? _completedIcon { get; set; }

    public Label? _nameLabel { get; set; }

    public IQuestInfluencerCircleUIModel? UIModel { get; private set; }

    public string AssociatedID => UIModel?.InfluencerID ?? string.Empty;

    public bool IsSelected => _isSelected;

    public void SetListener(Action<string> onPressed) => _listener = onPressed;

    public void SetData(IQuestInfluencerCircleUIModel model, bool isLast)
    {
        UIModel = model ?? throw new ArgumentNullException(nameof(model));
        // The last circle has no neighbour to its right, so its right bar is hidden.
        _rightBar?.SceneObject.SetActive(!isLast);
        if (_portrait is { } portrait)
        {
            portrait.Sprite = model.PortraitSprite;
        }

        if (_nameLabel is { } name)
        {
            name.Text = model.InfluencerName;
        }

        Refresh();
    }

    public void SetSelected(bool state)
    {
        // Before SetData only the flag is kept, as Refresh returns without a model; SetData then
        // draws it.
        _isSelected = state;
        Refresh();
    }

    public void Refresh()
    {
        if (UIModel is not { } model)
        {
            return;
        }

        var unlocked = model.IsUnlocked;
        // Two flags give four cases with one object for each, so a selected, locked influencer
        // shows just _lockedSelectedState.
        Show(_selectedState, _isSelected && unlocked);
        Show(_lockedSelectedState, _isSelected && !unlocked);
        Show(_unselectedState, !_isSelected && unlocked);
        Show(_lockedUnselectedState, !_isSelected && !unlocked);
        Show(_completedIcon, model.IsCompleted);
        if (_leftBar is { } left)
        {
            left.Color = model.AreAllQuestsCompleted ? _completedColor : _uncompletedColor;
        }

        if (_rightBar is { } right)
        {
            // The next influencer is tested first: if it is completed the bar takes the completed
            // colour; if only this one is, the progress colour.
            right.Color = model.IsNextInfluencerCompleted ? _completedColor : model.IsCompleted ? _progressColor : _uncompletedColor;
        }
    }

    protected override void InitializeInternal() => _button?.Initialize();

    protected override void DisposeInternal() => _button?.Dispose();

    protected override void SubscribeToEventsInternal() => _button?.onClick.Add(_onClick);

    protected override void UnSubscribeToEventsInternal() => _button?.onClick.Remove(_onClick);

    private static void Show(SceneObject? target, bool active)
    {
        if (target is not null && target.ActiveSelf != active)
        {
            target.SetActive(active);
        }
    }
}
