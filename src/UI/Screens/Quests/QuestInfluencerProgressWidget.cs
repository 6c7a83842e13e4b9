/*
 * Builds a row of circles and joining sliders from the current cafeteria's influencers and marks
 * the selected entry in it. SetData fetches the model, returns the old row to the pools and lays
 * out a new one with empty sliders; Refresh must follow to fill them from the model's progress. A
 * press on a circle or on the cafeteria button arrives at OnSelectableWidgetPressed, which moves
 * the selection and then tells the matching listener. A circle or slider is either in the row or
 * in its pool, and circles are subscribed only while in the row.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Models.Quests;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Quests;

/// <summary>
/// The cafeteria's influencers as circles joined by bars, ending in the cafeteria button. The bar holds n circles
/// and n-1 sliders between them, with one more slider before the first circle.
/// </summary>
public sealed class QuestInfluencerProgressWidget : BaseWidget
{
    private readonly IQuestsUIModelService _models;
    private readonly Func<QuestInfluencerCircleWidget> _spawnCircle;
    private readonly Func<Slider> _spawnSlider;
    private readonly List<QuestInfluencerCircleWidget> _circles = [];
    /// <summary>
    /// Hidden, unsubscribed circles that stay initialized, so that reuse skips both the spawn and
    /// Initialize; they are disposed only with the whole widget.
    /// </summary>
    private readonly List<QuestInfluencerCircleWidget> _circlePool = [];
    private readonly List<Slider> _sliders = [];
    private readonly List<Slider> _sliderPool = [];
    /// <summary>
    /// Made once and handed to each circle and to the cafeteria button, so that rebuilding the row
    /// creates no new delegate.
    /// </summary>
    private readonly Action<string> _onPressed;
    private IQuestInfluencerCircleWidgetListener? _circleListener;
    private IQuestCafeteriaWidgetListener? _cafeteriaButtonListener;
    private IQuestsInfluencersProgressUIModel? _uiModel;

    public QuestInfluencerProgressWidget(IQuestsUIModelService models, Func<QuestInfluencerCircleWidget> spawnCircle, Func<Slider> spawnSlider)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _spawnCircle = spawnCircle ?? throw new ArgumentNullException(nameof(spawnCircle));
        _spawnSlider = spawnSlider ?? throw new ArgumentNullException(nameof(spawnSlider));
        _onPressed = OnSelectableWidgetPressed;
    }

    public QuestCafeteriaButton? _cafeteriaButton { get; set; }

    public Slider? _initialSlider { get; set; }

    public Color _sliderCompletedColor { get; set; }

    public Color _sliderUncompletedColor { get; set; }

    public IReadOnlyList<QuestInfluencerCircleWidget> Circles => _circles;

    public IReadOnlyList<Slider> Sliders => _sliders;

    public void SetListeners(IQuestInfluencerCircleWidgetListener circleListener, IQuestCafeteriaWidgetListener cafeteriaButtonListener)
    {
        _circleListener = circleListener;
        _cafeteriaButtonListener = cafeteriaButtonListener;
        // The button gets the shared handler rather than the listener itself, so that its press
        // moves the selection too.
        _cafeteriaButton?.SetListener(_onPressed);
    }

    public void SetData(string associatedId)
    {
        _uiModel = _models.GetQuestsInfluencersProgressUIModel();
        // The old row goes back before new circles are taken: the pools can then supply the new
        // row, and _circles does not mix entries of two models.
        Despawn();
        var influencers = _uiModel.CurrentCafeteriaInfluencers;
        for (var i = 0; i < influencers.Count; i++)
        {
            var circle = TakeCircle();
            circle.SetListener(_onPressed);
            circle.SetData(influencers[i], i == influencers.Count - 1);
            _circles.Add(circle);
            // A slider follows each circle but the last: three influencers give circle, slider,
            // circle, slider, circle. An empty list gives neither circles nor sliders.
            if (i < influencers.Count - 1)
            {
                var slider = TakeSlider();
                slider.SetValueWithoutNotify(0f);
                _sliders.Add(slider);
            }
        }

        // The cafeteria button closes the row, after the last circle.
        _cafeteriaButton?.SceneObject.Transform.SetAsLastSibling();
        // Selection waits until the row is complete, because it compares the id with the
        // AssociatedID of the circles now in _circles. An id that matches nothing leaves no entry
        // selected.
        SetWidgetSelected(associatedId);
    }

    public void Refresh()
    {
        if (_uiModel is not { } model)
        {
            return;
        }

        foreach (var circle in _circles)
        {
            circle.Refresh();
        }

        _cafeteriaButton?.Refresh(model.AreAllInfluencersCompleted, model.IsLastCafeteria);
        RefreshSliderValues(model);
    }

    public void OnSelectableWidgetPressed(string associatedId)
    {
        // The selection moves before the listener is told, because the listener may replace the
        // row: QuestsMenuController answers with QuestsMenu.SetData, which comes back into SetData
        // here.
        SetWidgetSelected(associatedId);
        if (string.Equals(associatedId, QuestCafeteriaButton.NEW_CAFETERIA, StringComparison.Ordinal))
        {
            _cafeteriaButtonListener?.OnCafeteriaButtonPressed();
        }
        else
        {
            _circleListener?.OnCircleWidgetPressed(associatedId);
        }
    }

    protected override void InitializeInternal() => _cafeteriaButton?.Initialize();

    protected override void DisposeInternal()
    {
        // Moves the live circles into the pool first, so that the loop below disposes shown and
        // spare ones alike.
        Despawn();
        foreach (var circle in _circlePool)
        {
            circle.Dispose();
        }

        _circlePool.Clear();
        _sliderPool.Clear();
        _cafeteriaButton?.Dispose();
    }

    protected override void SubscribeToEventsInternal() => _cafeteriaButton?.SubscribeToEvents();

    protected override void UnSubscribeToEventsInternal() => _cafeteriaButton?.UnSubscribeToEvents();

    protected override void TickInternal(float deltaTime)
    {
        // Only circles in the row are ticked; pooled ones stand still.
        foreach (var circle in _circles)
        {
            circle.Tick(deltaTime);
        }
    }

    private void SetWidgetSelected(string associatedId)
    {
        foreach (var circle in _circles)
        {
            circle.SetSelected(string.Equals(circle.AssociatedID, associatedId, StringComparison.Ordinal));
        }

        _cafeteriaButton?.SetSelected(string.Equals(QuestCafeteriaButton.NEW_CAFETERIA, associatedId, StringComparison.Ordinal));
    }

    /// <summary>
    /// The completed count decides which slider carries the current progress; those before it are
    /// full and those after it empty. With four circles, 2 completed and progress 0.4, the initial
    /// slider is 1 and the others read 1, 0.4 and 0. With 0 completed, the initial slider reads 0.4
    /// and the others 0.
    /// </summary>
    private void RefreshSliderValues(IQuestsInfluencersProgressUIModel model)
    {
        var completed = model.CompletedInfluencersAmount;
        var progress = model.CurrentProgress;
        if (_initialSlider is { } initial)
        {
            var value = completed > 0 ? 1f : progress;
            Paint(initial, value, completed > 0 || progress >= 1f);
        }

        for (var i = 0; i < _sliders.Count; i++)
        {
            if (i + 1 < completed)
            {
                Paint(_sliders[i], 1f, true);
            }
            else if (i + 1 == completed)
            {
                Paint(_sliders[i], progress, progress >= 1f);
            }
            else
            {
                Paint(_sliders[i], 0f, false);
            }
        }
    }

    private void Paint(Slider slider, float value, bool completed)
    {
        slider.SetValueWithoutNotify(value);
        // A slider with no FillRect, or with no Image on it, still gets its value but no colour.
        if (slider.FillRect?.SceneObject.GetComponent<Image>() is { } fill)
        {
            fill.Color = completed ? _sliderCompletedColor : _sliderUncompletedColor;
        }
    }

    private QuestInfluencerCircleWidget TakeCircle()
    {
        QuestInfluencerCircleWidget circle;
        if (_circlePool.Count > 0)
        {
            circle = _circlePool[^1];
            _circlePool.RemoveAt(_circlePool.Count - 1);
        }
        else
        {
            circle = _spawnCircle();
            circle.Initialize();
        }

        circle.SceneObject.SetActive(true);
        // The pool hands out the circle added last, so a reused circle's old place among its
        // siblings says nothing about its new one. Moving each circle and slider to the end as it
        // is taken makes the sibling order follow the order of the calls in SetData.
        circle.SceneObject.Transform.SetAsLastSibling();
        circle.SubscribeToEvents();
        return circle;
    }

    private Slider TakeSlider()
    {
        Slider slider;
        if (_sliderPool.Count > 0)
        {
            slider = _sliderPool[^1];
            _sliderPool.RemoveAt(_sliderPool.Count - 1);
        }
        else
        {
            slider = _spawnSlider();
        }

        slider.SceneObject.SetActive(true);
        slider.SceneObject.Transform.SetAsLastSibling();
        return slider;
    }

    private void Despawn()
    {
        foreach (var circle in _circles)
        {
            circle.UnSubscribeToEvents();
            circle.SceneObject.SetActive(false);
            _circlePool.Add(circle);
        }

        foreach (var slider in _sliders)
        {
            slider.SceneObject.SetActive(false);
            _sliderPool.Add(slider);
        }

        _circles.Clear();
        _sliders.Clear();
    }
}
