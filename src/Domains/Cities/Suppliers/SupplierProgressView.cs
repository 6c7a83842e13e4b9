using System.Numerics;
using Cafe.Core.Formatting;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>
/// The display over the suppliers' dock: shown while an order runs, with a bar that fills as it comes closer and
/// the time left written short. Its object holds a "Bar" whose width follows the progress.
/// </summary>
internal sealed class SupplierProgressView : Component
{
    private ISupplierProgressViewModel? _model;
    private Transform? _bar;
    private Vector3 _barScale = Vector3.One;
    private long _shownSeconds = -1;
    private long _writtenSeconds = -1;
    private string _timeText = string.Empty;

    public ISupplierProgressViewModel? Model => _model;

    public bool IsVisible { get; private set; }

    /// <summary>
    /// The time left written short, as of the last tick. Written when read: under an hour it changes every second, and
    /// nothing reads it while the dock is out of sight.
    /// </summary>
    public string TimeText
    {
        get
        {
            if (_writtenSeconds != _shownSeconds && _shownSeconds >= 0)
            {
                _writtenSeconds = _shownSeconds;
                _timeText = CompactDuration.Format(_shownSeconds);
            }

            return _timeText;
        }
    }

    public float ShownProgress { get; private set; }

    public void SetData(ISupplierProgressViewModel? model)
    {
        _model = model;
        Refresh();
    }

    public void Tick(float deltaTime)
    {
        if (_model == null)
        {
            return;
        }

        ShownProgress = _model.Progress;
        _shownSeconds = (long)Math.Max(0d, Math.Ceiling(_model.TimeRemaining));

        if (FindBar() is { } bar)
        {
            bar.LocalScale = new Vector3(Math.Max(0.001f, _barScale.X * ShownProgress), _barScale.Y, _barScale.Z);
        }
    }

    private void Refresh()
    {
        IsVisible = _model != null;
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            SceneObject.GetChild(i).SetActive(IsVisible);
        }

        if (IsVisible)
        {
            Tick(0f);
        }
    }

    private Transform? FindBar()
    {
        if (_bar != null)
        {
            return _bar;
        }

        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).Name == "Bar")
            {
                _bar = SceneObject.GetChild(i).Transform;
                _barScale = _bar.LocalScale;
                return _bar;
            }
        }

        return null;
    }
}
