/*
 * Turns a fill ratio and a ready-made text into one shelf's bar, label, colour and alert, all in
 * SetData; the lifecycle overrides do nothing.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Warehouse;

/// <summary>A shelf's fill bar with "stored/capacity"; a full shelf turns the bar to its full colour and shows the alert.</summary>
public sealed class WarehouseProgressWidget : BaseWidget
{
    public Slider? _progressSlider { get; set; }

    public Label? _progressLabel { get; set; }

    public SceneObject? _alert { get; set; }

    public Image? _progressImage { get; set; }

    public Color _inProgressColor { get; set; } = Color.White;

    public Color _fullColor { get; set; } = Color.White;

    public void SetData(float progress, string label)
    {
        // Judged on the raw ratio, before clamping: 0.99 is still in progress, 1 and 1.2 are full.
        // NaN compares false and so is not full.
        var full = progress >= 1f;
        // Math.Clamp lets NaN through, so a ratio such as 0/0 is set to an empty bar instead; 1.2
        // is drawn as 1.
        _progressSlider?.SetValueWithoutNotify(float.IsFinite(progress) ? Math.Clamp(progress, 0f, 1f) : 0f);
        if (_progressLabel is { } text)
        {
            text.Text = label ?? string.Empty;
        }

        _alert?.SetActive(full);
        if (_progressImage is { } image)
        {
            image.Color = full ? _fullColor : _inProgressColor;
        }
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
