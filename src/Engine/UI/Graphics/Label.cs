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

        _layout.Build(_rich, context.Measurer, _font, _fontSize, wrapWidth);
        _laidOut = true;
        _laidOutWidth = wrapWidth;
        _version++;
        LayoutInput.Changed(this);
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
                _layout.Build(_rich, context.Measurer, _font, _fontSize, float.PositiveInfinity);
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
