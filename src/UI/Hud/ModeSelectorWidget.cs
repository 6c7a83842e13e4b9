using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.UI.Buttons;
using Cafe.UI.Widgets;

namespace Cafe.UI.Hud;

/// <summary>The HUD control that unfolds the list of view modes from its main button and folds it again.</summary>
public sealed class ModeSelectorWidget : BaseWidget
{
    private readonly TweenManager _tweens;
    private readonly Action _onMainClicked;
    private Sequence? _sequence;

    public ModeSelectorWidget(TweenManager tweens)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _onMainClicked = OnMainButtonClicked;
    }

    public ButtonBase? _mainButton { get; set; }

    /// <summary>The list's container, faded in while unfolded.</summary>
    public CanvasGroup? _listGroup { get; set; }

    public bool isExpanded { get; private set; }

    public bool isTransitioning { get; private set; }

    public void Expand(float duration)
    {
        if (isExpanded)
        {
            return;
        }

        Run(expanded: true, alpha: 1f, duration);
    }

    public void Shrink(float duration)
    {
        if (!isExpanded)
        {
            return;
        }

        Run(expanded: false, alpha: 0f, duration);
    }

    protected override void InitializeInternal()
    {
        isExpanded = true;
        _mainButton?.Initialize();
        Shrink(0f);
    }

    protected override void DisposeInternal()
    {
        _mainButton?.Dispose();
        if (_sequence is { IsActive: true })
        {
            _sequence.Kill();
        }
    }

    protected override void SubscribeToEventsInternal() => _mainButton?.onClick.Add(_onMainClicked);

    protected override void UnSubscribeToEventsInternal() => _mainButton?.onClick.Remove(_onMainClicked);

    private void OnMainButtonClicked()
    {
        if (isExpanded)
        {
            Shrink(0.2f);
        }
        else
        {
            Expand(0.2f);
        }
    }

    private void Run(bool expanded, float alpha, float duration)
    {
        if (_sequence is { IsActive: true })
        {
            _sequence.Kill();
        }

        isExpanded = expanded;
        isTransitioning = true;
        var sequence = _tweens.Sequence().SetTarget(SceneObject);
        if (_listGroup is { } group)
        {
            if (expanded)
            {
                group.SceneObject.SetActive(true);
            }

            sequence.Append(_tweens.To(() => group.Alpha, a => group.Alpha = a, alpha, duration));
            if (!expanded)
            {
                sequence.AppendCallback(() => group.SceneObject.SetActive(false));
            }
        }

        sequence.AppendCallback(() => isTransitioning = false);
        _sequence = sequence;
        if (duration <= 0f)
        {
            sequence.Complete();
        }
    }
}
