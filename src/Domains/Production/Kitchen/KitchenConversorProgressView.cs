using System.Globalization;
using System.Numerics;
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>
/// The widget above a production zone: product icon, units waiting, batch progress and a warning while stopped.
/// In the world it is made of its object's children: "Visuals", shown and hidden with the widget, holding a "Bar"
/// whose width follows the progress and a "Warning" shown while production is stopped.
/// </summary>
public sealed class KitchenConversorProgressView : Component
{
    public const string VisibleBool = "isVisible";
    public const string VisualsChild = "Visuals";
    public const string BarChild = "Bar";
    public const string WarningChild = "Warning";

    // The bar never quite vanishes: a zero scale would leave a degenerate box behind.
    private const float MinBarWidth = 0.001f;

    private SceneObject? _visuals;
    private Transform? _bar;
    private SceneObject? _worldWarning;
    private Vector3 _barScale = Vector3.One;
    private bool _partsFound;
    private int _shownAmount = int.MinValue;

    public Animator? _animator { get; set; }

    public Label? _amountLabel { get; set; }

    public Image? _icon { get; set; }

    public Image? _progressImage { get; set; }

    public SceneObject? _warningIcon { get; set; }

    public IConversorProgressViewModel? _data { get; private set; }

    /// <summary>The units waiting as the widget writes them, "x" and the amount.</summary>
    public string AmountText { get; private set; } = string.Empty;

    /// <summary>The progress the bar shows now.</summary>
    public float ShownProgress { get; private set; }

    public bool IsShown { get; private set; }

    public void SetData(IConversorProgressViewModel data) => _data = data;

    public void Tick(float deltaTime)
    {
        if (_data == null)
        {
            return;
        }

        var producing = _data.IsProducing;
        ShowProgress(producing ? _data.Progress : 0f);
        _warningIcon?.SetActive(!producing);
        FindParts();
        _worldWarning?.SetActive(!producing);
        ShowAmount(_data.Amount);
    }

    public void Refresh()
    {
        if (_data == null)
        {
            return;
        }

        _shownAmount = int.MinValue;
        ShowAmount(_data.Amount);
        if (_icon != null)
        {
            _icon.Sprite = _data.Icon;
        }

        ShowProgress(_data.Progress);
    }

    public void Show()
    {
        _animator?.SetBool(VisibleBool, true);
        SetWorldVisible(true);
        Refresh();
        Tick(0f);
    }

    public void Hide()
    {
        _animator?.SetBool(VisibleBool, false);
        SetWorldVisible(false);
    }

    private void SetWorldVisible(bool visible)
    {
        IsShown = visible;
        FindParts();
        _visuals?.SetActive(visible);
    }

    private void ShowProgress(float progress)
    {
        ShownProgress = Math.Clamp(progress, 0f, 1f);
        if (_progressImage != null)
        {
            _progressImage.FillAmount = ShownProgress;
        }

        FindParts();
        if (_bar != null)
        {
            _bar.LocalScale = new Vector3(Math.Max(MinBarWidth, _barScale.X * ShownProgress), _barScale.Y, _barScale.Z);
        }
    }

    // The text changes only with the amount, so a running batch does not format it every frame.
    private void ShowAmount(int amount)
    {
        if (amount == _shownAmount)
        {
            return;
        }

        _shownAmount = amount;
        AmountText = string.Create(CultureInfo.InvariantCulture, $"x{amount}");
        if (_amountLabel != null)
        {
            _amountLabel.Text = AmountText;
        }
    }

    /// <summary>Looked up once: the parts are the layout's children, inactive ones included.</summary>
    private void FindParts()
    {
        if (_partsFound || SceneObject is null)
        {
            return;
        }

        _partsFound = true;
        _visuals = Child(SceneObject, VisualsChild);
        var root = _visuals ?? SceneObject;
        _bar = Child(root, BarChild)?.Transform;
        _barScale = _bar?.LocalScale ?? Vector3.One;
        _worldWarning = Child(root, WarningChild);
    }

    private static SceneObject? Child(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).Name == name)
            {
                return parent.GetChild(i);
            }
        }

        return null;
    }
}
