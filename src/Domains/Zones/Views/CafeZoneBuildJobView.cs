using Cafe.Engine.Composition;
using System.Numerics;
using Cafe.Core.Formatting;
using Cafe.Core.Localization;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Module;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Domains.Zones.Views;

/// <summary>
/// The build progress that floats over a cafe zone under construction: a bar whose fill (a child found by
/// name) grows from its left end, and the remaining time as short readable text, shown on a child label
/// when the template has one.
/// </summary>
internal sealed class CafeZoneBuildJobView : Component, IZoneBuildJobView
{
    public const string TAG = "#BUILD#";

    private Transform? _fill;
    private Vector3 _fillScale = Vector3.One;
    private Vector3 _fillPosition;
    private int _shownSeconds = -1;

    public string fillName { get; set; } = "Fill";

    public string remainingTimeLabelName { get; set; } = "RemainingTime";

    /// <summary>Injected; without it the remaining time is written in whole seconds.</summary>
    [Inject(Optional = true)]
    public ILocalizationService? texts { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILog? log { get; set; }

    public CafeZoneController? _cafeZone { get; private set; }

    public Label? _remainingTimeLabel { get; private set; }

    public float Progress { get; private set; }

    public string RemainingTimeText { get; private set; } = string.Empty;

    public ZoneController? Zone => _cafeZone;

    public void Initialize()
    {
        if (_fill == null && FindChild(fillName) is { } fill)
        {
            _fill = fill;
            _fillScale = fill.LocalScale;
            _fillPosition = fill.LocalPosition;
        }

        _remainingTimeLabel ??= FindChild(remainingTimeLabelName)?.SceneObject.GetComponent<Label>();
    }

    public void Dispose()
    {
        _cafeZone = null;
        _shownSeconds = -1;
    }

    public void BindTo(ZoneController zone)
    {
        _cafeZone = zone as CafeZoneController;
        var view = _cafeZone?.CafeView;
        if (view == null)
        {
            return;
        }

        if (view.BuildIndicatorPivot is { } pivot)
        {
            Transform.Position = pivot.Position;
            return;
        }

        log?.Error(TAG, "#BUILD# El pivote para el indicador de construccion no esta asignado en la zona " + zone.Model.id);
        Transform.Position = view.Transform.Position;
    }

    public void ShowSpeed(int speedLevel)
    {
    }

    public void ShowProgress(float progress)
    {
        Progress = Math.Clamp(progress, 0f, 1f);
        if (_fill == null)
        {
            return;
        }

        // The fill shrinks toward the bar's left end rather than its middle.
        _fill.LocalScale = _fillScale with { X = _fillScale.X * Progress };
        _fill.LocalPosition = _fillPosition with { X = _fillPosition.X - (_fillScale.X * (1f - Progress) / 2f) };
    }

    /// <summary>The text changes once a second, so it is only made again when the whole seconds change.</summary>
    public void ShowRemainingTime(float seconds)
    {
        var whole = (int)MathF.Ceiling(Math.Max(0f, seconds));
        if (whole == _shownSeconds)
        {
            return;
        }

        _shownSeconds = whole;
        RemainingTimeText = texts != null
            ? seconds.ToShortReadableTime(texts, maxTimeUnits: 3)
            : whole.ToString(System.Globalization.CultureInfo.InvariantCulture) + "s";
        if (_remainingTimeLabel != null)
        {
            _remainingTimeLabel.Text = RemainingTimeText;
        }
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    private Transform? FindChild(string name)
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).Name == name)
            {
                return SceneObject.GetChild(i).Transform;
            }
        }

        return null;
    }
}
