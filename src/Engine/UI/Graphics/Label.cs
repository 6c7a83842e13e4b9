using System.Numerics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;

namespace Cafe.Engine.UI.Graphics;

/// <summary>
/// Text on a node: one font at one size, aligned in the rectangle, wrapped at its width when asked, with the
/// &lt;b&gt;, &lt;i&gt; and &lt;color&gt; markup. Lines are broken again only when the text, the font or the width change.
/// </summary>
public sealed class Label : Graphic
{
    private readonly RichText _rich = new();
    private readonly TextLayout _layout = new();
    private string _text = string.Empty;
    private UIFont _font = UIFont.Default;
    private float _fontSize = 24f;
    private bool _wordWrap = true;
    private bool _richText = true;
    private FontStyle _style;
    private bool _parsed;
    private bool _laidOut;
    private float _laidOutWidth = float.NaN;
    private float _preferredWidth = -1f;
    private int _version;
    private float _minFontSize;
    private int _fittedVersion = -1;
    private Vector2 _fittedBox;

    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? string.Empty, reparse: true);
    }

    public UIFont Font
    {
        get => _font;
        set => Change(ref _font, value ?? throw new ArgumentNullException(nameof(value)), reparse: false);
    }

    public float FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, value, reparse: false);
    }

    /// <summary>
    /// The smallest size the text may shrink to when it does not fit its rectangle at <see cref="FontSize"/> (a word
    /// wider than the box, or more lines than its height holds); 0, the default, never shrinks.
    /// </summary>
    public float MinFontSize
    {
        get => _minFontSize;
        set => Change(ref _minFontSize, MathF.Max(0f, value), reparse: false);
    }

    /// <summary>The size the lines were last laid out at: <see cref="FontSize"/>, or less where the text was shrunk to fit.</summary>
    public float LaidOutFontSize { get; private set; } = 24f;

    public bool WordWrap
    {
        get => _wordWrap;
        set => Change(ref _wordWrap, value, reparse: false);
    }

    /// <summary>Whether the markup is read; without it, tags show as written.</summary>
    public bool RichText
    {
        get => _richText;
        set => Change(ref _richText, value, reparse: true);
    }

    /// <summary>The face of the text outside any markup.</summary>
    public FontStyle Style
    {
        get => _style;
        set => Change(ref _style, value, reparse: true);
    }

    public TextAnchor Alignment { get; set => LayoutInput.Set(this, ref field, value); } = TextAnchor.UpperLeft;

    /// <summary>How many characters of the plain text are shown, for text typed out over time; negative shows all.</summary>
    public int MaxVisibleCharacters { get; set => LayoutInput.Set(this, ref field, value); } = -1;

    /// <summary>The characters that are drawn with <see cref="MaxVisibleCharacters"/> applied.</summary>
    public int VisibleCharacterCount
    {
        get
        {
            var length = Parsed.PlainText.Length;
            return MaxVisibleCharacters < 0 ? length : Math.Min(MaxVisibleCharacters, length);
        }
    }

    /// <summary>The text without its markup (once parsed).</summary>
    public RichText Parsed => _rich;

    /// <summary>The lines as last laid out; drawing reads them.</summary>
    public TextLayout Layout => _layout;

    /// <summary>Changes whenever the laid-out lines do, so that a backend can keep what it built from them.</summary>
    public int LayoutVersion => _version;

    /// <summary>Parses and lays out the text now for the given width, if anything changed since the last time.</summary>
    public void UpdateLayout(UILayoutContext context, float width)
    {
        ArgumentNullException.ThrowIfNull(context);
        EnsureParsed(context);
        var wrapWidth = _wordWrap ? MathF.Max(0f, width) : float.PositiveInfinity;
        if (_laidOut && (wrapWidth == _laidOutWidth || (!_wordWrap && float.IsPositiveInfinity(_laidOutWidth))))
        {
            return;
        }

        Build(context, _fontSize, wrapWidth);
        _laidOut = true;
        _laidOutWidth = wrapWidth;
        _version++;
        LayoutInput.Changed(this);
    }

    /// <summary>
    /// Once the rectangle is final: lays the text out again a pixel smaller at a time, down to
    /// <see cref="MinFontSize"/>, until it fits the box; nothing when the label never shrinks, and nothing again until
    /// the text, the font or the box change.
    /// </summary>
    public void FitTo(UILayoutContext context, Vector2 box)
    {
        ArgumentNullException.ThrowIfNull(context);
        if (_minFontSize <= 0f || _minFontSize >= _fontSize || (_laidOut && _fittedVersion == _version && box == _fittedBox))
        {
            return;
        }

        EnsureParsed(context);
        var wrapWidth = _wordWrap ? MathF.Max(0f, box.X) : float.PositiveInfinity;
        var size = _fontSize;
        Build(context, size, wrapWidth);
        while (size > _minFontSize && !Fits(box))
        {
            size = MathF.Max(_minFontSize, size - 1f);
            Build(context, size, wrapWidth);
        }

        _laidOut = true;
        _laidOutWidth = wrapWidth;
        _version++;
        _fittedVersion = _version;
        _fittedBox = box;
    }

    // A side the layout has not sized yet (zero) holds anything; a word cut in two does not fit.
    private bool Fits(Vector2 box) =>
        !_layout.CutWords
        && (box.X <= 0f || _layout.Width <= box.X + FitTolerance)
        && (box.Y <= 0f || _layout.Height <= box.Y + FitTolerance);

    private const float FitTolerance = 0.5f;

    private void Build(UILayoutContext context, float size, float wrapWidth)
    {
        _layout.Build(_rich, context.Measurer, _font, size, wrapWidth);
        LaidOutFontSize = size;
    }

    internal override void AddToFingerprint(ref HashCode hash)
    {
        base.AddToFingerprint(ref hash);
        hash.Add(_version);
        hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(_text));
        hash.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(_font));
        hash.Add(_fontSize);
        hash.Add(_wordWrap);
        hash.Add(_richText);
        hash.Add(_style);
        hash.Add(Alignment);
        hash.Add(MaxVisibleCharacters);
    }

    internal override LayoutSizes GetLayoutSizes(int axis, UILayoutContext context)
    {
        EnsureParsed(context);
        if (axis == 0)
        {
            if (_preferredWidth < 0f)
            {
                Build(context, _fontSize, float.PositiveInfinity);
                _preferredWidth = _layout.Width;
                _laidOut = true;
                _laidOutWidth = float.PositiveInfinity;
                _version++;
                LayoutInput.Changed(this);
            }

            return new LayoutSizes(0f, _preferredWidth, 0f);
        }

        UpdateLayout(context, RectTransform.ResolvedSize.X);
        return new LayoutSizes(0f, _layout.Height, 0f);
    }

    private void EnsureParsed(UILayoutContext context)
    {
        if (!_parsed)
        {
            context.Parser.Parse(_text, _richText, _rich, _style);
            _parsed = true;
        }
    }

    private void Change<T>(ref T field, T value, bool reparse)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        LayoutInput.Changed(this);
        if (reparse)
        {
            _parsed = false;
        }

        _laidOut = false;
        _preferredWidth = -1f;
    }
}
