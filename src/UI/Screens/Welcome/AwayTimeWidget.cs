using Cafe.UI.Formatting;
using System.Globalization;
using System.Numerics;
using Cafe.Core.Formatting;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Common;
using Cafe.UI.Models.Welcome;
using Cafe.UI.Views;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Welcome;

/// <summary>
/// The time away against the away limit, on a bar split where the limit stands within the most the managers could
/// make of it: the left part fills with the time away, the right part tells how much further the limit can grow. With
/// every offline-time manager one full bar replaces the split; with unlimited time only the description shows.
/// </summary>
public sealed class AwayTimeWidget : BaseWidget
{
    public const float UnlimitedMaxSeconds = 82800f;

    private readonly UIServices _services;

    private readonly SafeFormat _format;

    public AwayTimeWidget(UIServices services)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _format = new SafeFormat(services.Log);
    }

    public SceneObject? _sliderContainer { get; set; }

    /// <summary>Maps where the limit stands (0..1 of the maximum) to the share of the bar the left part takes.</summary>
    public Func<float, float> _curve { get; set; } = t => 1f - ((1f - t) * (1f - t));

    public Slider? _leftSlider { get; set; }

    public Image? _leftSliderFill { get; set; }

    public RectTransform? _leftLayout { get; set; }

    public Label? _leftTimeLabel { get; set; }

    public RectTransform? _rightLayout { get; set; }

    public Label? _rightTimeLabel { get; set; }

    public SceneObject? _rightTimeLayout { get; set; }

    /// <summary>The right label hides when the left part takes more of the bar than this, and would crowd it.</summary>
    public float _hideRightTimeLabelThreshold { get; set; } = 0.85f;

    public Image? _triangleIcon { get; set; }

    public Slider? _fullSlider { get; set; }

    public Image? _fullSliderFill { get; set; }

    public Label? _fullTimeLabel { get; set; }

    public Color _progressColor { get; set; } = UIPalette.Caramel;

    public Color _completedColor { get; set; } = UIPalette.Leaf;

    public Label? _awayDescriptionLabel { get; set; }

    public IWelcomeUIModel? UIModel { get; private set; }

    /// <summary>The share of the bar the left part takes, as the last refresh set it.</summary>
    public float Split { get; private set; }

    public void SetData(IWelcomeUIModel uiModel)
    {
        UIModel = uiModel ?? throw new ArgumentNullException(nameof(uiModel));
        Refresh();
    }

    public void Refresh()
    {
        if (UIModel is not { } model)
        {
            return;
        }

        float elapsed = model.TimeElapsed;
        float limit = model.TimeLimit;
        var max = model.HasUnlimitedTime ? UnlimitedMaxSeconds : model.MaxTimeLimit;
        var reached = elapsed >= limit;
        _sliderContainer?.SetActive(!model.HasUnlimitedTime);
        RefreshDescription(model, elapsed, limit, max, reached);
        if (model.HasUnlimitedTime)
        {
            return;
        }

        var texts = _services.Texts;
        _fullSlider?.SceneObject.SetActive(model.HasAllTimeManagers);
        _fullTimeLabel?.SceneObject.SetActive(model.HasAllTimeManagers);
        _leftLayout?.SceneObject.SetActive(!model.HasAllTimeManagers);
        _rightLayout?.SceneObject.SetActive(!model.HasAllTimeManagers);
        _triangleIcon?.SceneObject.SetActive(!model.HasAllTimeManagers);
        var elapsedText = texts is null ? string.Empty : elapsed.ToShortReadableTime(texts, 2, TIME_UNIT.MINUTE, TIME_UNIT.HOUR);
        SetText(_leftTimeLabel, elapsedText);
        SetText(_fullTimeLabel, elapsedText);
        SetText(_rightTimeLabel, model.IsInEventCity
            ? _services.Text("UI_UNLIMITED", "UI")
            : texts is null ? string.Empty : Math.Max(0f, max - limit).ToShortReadableTime(texts, 2, TIME_UNIT.MINUTE, TIME_UNIT.HOUR));
        var value = limit > 0f ? Math.Clamp(elapsed / limit, 0f, 1f) : 1f;
        _leftSlider?.SetValueWithoutNotify(value);
        _fullSlider?.SetValueWithoutNotify(value);
        var colour = reached ? _completedColor : _progressColor;
        SetColour(_leftSliderFill, colour);
        SetColour(_triangleIcon, colour);
        SetColour(_fullSliderFill, colour);

        Split = Math.Clamp(_curve(max > 0f ? Math.Clamp(limit / max, 0f, 1f) : 1f), 0f, 1f);
        if (_leftLayout is { } left)
        {
            left.AnchorMax = new Vector2(Split, left.AnchorMax.Y);
        }

        if (_rightLayout is { } right)
        {
            right.AnchorMin = new Vector2(Split, right.AnchorMin.Y);
        }

        if (_triangleIcon is { } triangle)
        {
            var rect = triangle.RectTransform;
            rect.AnchorMin = new Vector2(Split, rect.AnchorMin.Y);
            rect.AnchorMax = new Vector2(Split, rect.AnchorMax.Y);
        }

        _rightTimeLayout?.SetActive(Split <= _hideRightTimeLabelThreshold);
    }

    private void RefreshDescription(IWelcomeUIModel model, float elapsed, float limit, float max, bool reached)
    {
        if (_awayDescriptionLabel is not { } label || _services.Texts is not { } texts)
        {
            return;
        }

        var e = elapsed.ToShortReadableTime(texts, 2, TIME_UNIT.SECOND, TIME_UNIT.DAY);
        var l = limit.ToShortReadableTime(texts, 2, TIME_UNIT.MINUTE, TIME_UNIT.HOUR);
        var x = max.ToShortReadableTime(texts, 2, TIME_UNIT.MINUTE, TIME_UNIT.HOUR);
        string text;
        if (model.IsInEventCity)
        {
            var key = model.HasUnlimitedTime ? "RE_AWAY_TIME_LIMIT_UNLOCKED" : reached ? "RE_AWAY_TIME_LIMIT_REACHED" : "RE_AWAY_TIME_LIMIT";
            text = Format(_services.Text(key, "ROTATING_EVENTS"), e);
        }
        else if (model.HasAllTimeManagers)
        {
            text = reached ? Format(_services.Text("UI_AWAY_TIME_LIMIT_REACHED_FULL", "UI"), l) : Format(_services.Text("UI_AWAY_TIME_LIMIT_FULL", "UI"), e, l);
        }
        else
        {
            text = reached ? Format(_services.Text("UI_AWAY_TIME_LIMIT_REACHED", "UI"), l, x) : Format(_services.Text("UI_AWAY_TIME_LIMIT", "UI"), e, l, x);
        }

        label.Text = text;
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private static void SetColour(Image? image, Color colour)
    {
        if (image is not null)
        {
            image.Color = colour;
        }
    }

    // The designers' texts: a broken brace is logged and the text shown as written, not a screen taken down.
    private string Format(string format, params object[] args) => _format.Format(CultureInfo.InvariantCulture, format, args);
}
