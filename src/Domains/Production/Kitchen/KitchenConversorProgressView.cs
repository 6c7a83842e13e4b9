using System.Globalization;
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>The widget above a production zone: product icon, units waiting, batch progress and a warning while stopped.</summary>
public sealed class KitchenConversorProgressView : Component
{
    public const string VisibleBool = "isVisible";

    public Animator? _animator { get; set; }

    public Label? _amountLabel { get; set; }

    public Image? _icon { get; set; }

    public Image? _progressImage { get; set; }

    public SceneObject? _warningIcon { get; set; }

    public IConversorProgressViewModel? _data { get; private set; }

    public void SetData(IConversorProgressViewModel data) => _data = data;

    public void Tick(float deltaTime)
    {
        if (_data == null)
        {
            return;
        }

        var producing = _data.IsProducing;
        if (_progressImage != null)
        {
            _progressImage.FillAmount = producing ? _data.Progress : 0f;
        }

        _warningIcon?.SetActive(!producing);
    }

    public void Refresh()
    {
        if (_data == null)
        {
            return;
        }

        if (_amountLabel != null)
        {
            _amountLabel.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", _data.Amount);
        }

        if (_icon != null)
        {
            _icon.Sprite = _data.Icon;
        }

        if (_progressImage != null)
        {
            _progressImage.FillAmount = _data.Progress;
        }
    }

    public void Show()
    {
        _animator?.SetBool(VisibleBool, true);
        Refresh();
        Tick(0f);
    }

    public void Hide() => _animator?.SetBool(VisibleBool, false);
}
