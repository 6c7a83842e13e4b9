/*
 * Turns the screen's safe area, in pixels, into anchors between 0 and 1 on a rectangle. Start fits
 * once, and Update fits again when HasChanged finds that an input remembered from the last fit
 * differs. FitToSafeArea sets the two corners in _minAnchor and _maxAnchor, letting Symmetry
 * compute one of them when the notch is to be mirrored. It then divides by the screen size,
 * applies the margin and stores the inputs for the next comparison.
 */
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.UI.Common;

namespace Cafe.UI.SafeArea;

/// <summary>
/// Keeps a UI rectangle inside the device's safe area, refitting whenever the orientation, the resolution or the
/// safe area changes; can mirror the notch's inset to the opposite edge and add a fixed margin. A desktop screen
/// has no sensor: it is portrait when taller than wide and landscape left otherwise.
/// </summary>
public sealed class SafeAreaFitter : Component
{
    public const string Tag = "#SAFE AREA#";

    private readonly IScreen _screen;
    private readonly ILog _log;
    private Vector2 _minAnchor;
    private Vector2 _maxAnchor;
    private Vector2 _lastScreenResolution;
    private Vector2 _lastOffset;
    private PixelRect _lastSafeArea;
    private ScreenOrientation _lastScreenOrientation;
    private bool _wasEnsuringNotchSymmetry;
    private bool _fitted;

    public SafeAreaFitter(IScreen screen, ILog log)
    {
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public RectTransform? _safeArea { get; set; }

    public bool _ensureNotchSymmetry { get; set; }

    public bool _ignoreVerticalSafeArea { get; set; }

    public bool _applyOffset { get; set; }

    public Vector2 _offset { get; set; }

    public int FitCount { get; private set; }

    /// <summary>
    /// Equal width and height count as portrait.
    /// </summary>
    public ScreenOrientation Orientation => _screen.Height >= _screen.Width ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

    public bool IsPortraitScreen => Orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;

    public PixelRect SafeArea
    {
        get
        {
            var area = _screen.SafeArea;
            // Ignoring the vertical insets keeps X and Width but stretches the area from 0 to the
            // full screen height. HasChanged compares this adjusted area, so changing the flag
            // refits whenever it alters the result.
            return _ignoreVerticalSafeArea ? new PixelRect(area.X, 0, area.Width, _screen.Height) : area;
        }
    }

    public void FitToSafeArea()
    {
        var area = SafeArea;
        _log.Info(Tag, $"{Tag} Full screen rect is {_screen.FullRect}\nSafe area rect is {area}");
        var p = new Vector2(area.X, area.Y);
        var s = new Vector2(area.Width, area.Height);
        var orientation = Orientation;
        switch (orientation)
        {
            case ScreenOrientation.LandscapeLeft:
            case ScreenOrientation.PortraitUpsideDown:
                // The min corner has to be set before Symmetry runs, which builds the max corner
                // from it in these orientations.
                _minAnchor = p;
                if (_ensureNotchSymmetry)
                {
                    Symmetry(orientation, p, s);
                }
                else
                {
                    _maxAnchor = p + s;
                }

                break;
            default:
                // Here the max corner stays as reported and Symmetry replaces the min corner
                // instead.
                _maxAnchor = p + s;
                if (_ensureNotchSymmetry)
                {
                    Symmetry(orientation, p, s);
                }
                else
                {
                    _minAnchor = p;
                }

                break;
        }

        _log.Info(Tag, $"#ANCHORS# min: {_minAnchor} max: {_maxAnchor}");
        // At least 1 each way, so a screen that reports 0 does not cause a division by zero.
        var size = new Vector2(Math.Max(1, _screen.Width), Math.Max(1, _screen.Height));
        var min = _minAnchor / size;
        var max = _maxAnchor / size;
        if (_applyOffset)
        {
            // The margin is in pixels and moves both corners inwards: 54 on a width of 1080 is
            // 0.05, so 0 becomes 0.05 and 1 becomes 0.95. The clamp keeps a negative margin from
            // pushing the anchors off the screen.
            var o = _offset / size;
            min = Vector2.Clamp(min + o, Vector2.Zero, Vector2.One);
            max = Vector2.Clamp(max - o, Vector2.Zero, Vector2.One);
        }

        var rect = _safeArea ?? RectTransform.Require(SceneObject);
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        // These copies are what HasChanged compares against; an input left out of date here would
        // cause a refit on every frame.
        _lastScreenOrientation = orientation;
        _lastScreenResolution = new Vector2(_screen.Width, _screen.Height);
        _lastSafeArea = area;
        _lastOffset = _offset;
        _wasEnsuringNotchSymmetry = _ensureNotchSymmetry;
        _fitted = true;
        FitCount++;
    }

    protected override void Start() => FitToSafeArea();

    protected override void Update(float deltaTime)
    {
        if (!_fitted || HasChanged())
        {
            _log.Info(Tag, $"{Tag} Safe area changed");
            FitToSafeArea();
        }
    }

    /// <summary>
    /// The offset counts only while it is applied, and a move shorter than 0.00001 pixel is ignored
    /// as rounding noise.
    /// </summary>
    private bool HasChanged() =>
        _wasEnsuringNotchSymmetry != _ensureNotchSymmetry
        || _lastScreenOrientation != Orientation
        || _lastSafeArea != SafeArea
        || _lastScreenResolution != new Vector2(_screen.Width, _screen.Height)
        || (_applyOffset && Vector2.DistanceSquared(_offset, _lastOffset) >= 1e-10f);

    private void Symmetry(ScreenOrientation orientation, Vector2 p, Vector2 s)
    {
        float width = _screen.Width;
        float height = _screen.Height;
        switch (orientation)
        {
            case ScreenOrientation.Portrait:
                // The gap above the safe area becomes the gap below it: with a height of 2400 and
                // a safe area from 0 to 2300, the min Y becomes 100. It replaces the bottom inset
                // rather than adding to it.
                _minAnchor = new Vector2(p.X, height - (p.Y + s.Y));
                break;
            case ScreenOrientation.PortraitUpsideDown:
                _maxAnchor = new Vector2(_minAnchor.X + s.X, height - p.Y);
                break;
            case ScreenOrientation.LandscapeLeft:
                // The left inset is repeated on the right: with a width of 2400 and an X of 100,
                // the max X is 2300.
                _maxAnchor = new Vector2(width - p.X, _minAnchor.Y + s.Y);
                break;
            default:
                _minAnchor = new Vector2(width - (p.X + s.X), p.Y);
                break;
        }
    }
}
