/*
 * Shows the current sales as a sliding, fading panel of pooled buttons. Build must run before any
 * show or hide, since it creates the panel and canvas group they write to. Showing rebuilds the
 * buttons and subscribes to finished purchases, and hiding unsubscribes. The animated variants
 * reset the elapsed time and leave the rest to Tick, while the instant ones jump to the end; all
 * of them draw through Apply.
 */
using System.Numerics;
using Cafe.Core.Messaging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Layout;
using Cafe.Template.Samples;

namespace Cafe.Template.Sales;

/// <summary>
/// The sample sales menu: one button per current sale, reused from a pool of its own. It slides in from below its place
/// while fading in, and out the same way; a finished purchase adds the buttons of the sales again.
/// </summary>
public sealed class ExampleSalesMenu : IDisposable
{
    public const float SlideDistance = -200f;
    public const float Duration = 0.2f;

    private readonly SalesSystem _sales;
    private readonly SampleWidgets _widgets;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly List<SaleButton> _buttons = new();
    private readonly Stack<SaleButton> _pool = new();
    /// <summary>
    /// Held in a field so that unsubscribing passes the very delegate that was subscribed.
    /// </summary>
    private readonly Action<SaleCompletedEvent> _onCompleted;
    private RectTransform _panel = null!;
    private RectTransform _container = null!;
    private CanvasGroup _group = null!;
    /// <summary>
    /// Starts at Duration, meaning no slide is running, so Tick returns before touching the panel
    /// until something is shown or hidden.
    /// </summary>
    private float _elapsed = Duration;
    private bool _showing;
    private bool _subscribed;

    public ExampleSalesMenu(SalesSystem sales, SampleWidgets widgets, IMessageBusGlobalSubscriber bus)
    {
        _sales = sales;
        _widgets = widgets;
        _bus = bus;
        _onCompleted = _ => AddButtons();
    }

    public IReadOnlyList<SaleButton> Buttons => _buttons;

    public float Opacity => _group.Alpha;

    public float Offset => _panel.AnchoredPosition.Y;

    public void Build(RectTransform parent)
    {
        _panel = _widgets.Panel(parent, "SalesMenu", SampleWidgets.Paper).RectTransform;
        _panel.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(320f, 360f));
        _group = _panel.SceneObject.AddComponent<CanvasGroup>();
        _container = SampleWidgets.Area(_panel, "Sales", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).Stretch(12f, 12f, 12f, 12f);
        var layout = _container.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8f;
        // Puts the new panel at its hidden end state: alpha 0, offset -200 and no input.
        HideInstant();
    }

    public void Show()
    {
        Rebuild();
        Subscribe();
        _showing = true;
        _elapsed = 0f;
        Apply();
    }

    public void Hide()
    {
        Unsubscribe();
        _showing = false;
        _elapsed = 0f;
        Apply();
    }

    public void ShowInstant()
    {
        Rebuild();
        Subscribe();
        _showing = true;
        _elapsed = Duration;
        Apply();
    }

    public void HideInstant()
    {
        Unsubscribe();
        _showing = false;
        _elapsed = Duration;
        Apply();
    }

    /// <summary>Moves the slide on by the frame's time.</summary>
    public void Tick(float deltaTime)
    {
        if (_elapsed >= Duration)
        {
            return;
        }

        // Capped at Duration so that a long frame cannot overshoot: 0.15 plus a 0.1 frame gives
        // 0.2, which ends the slide exactly in place.
        _elapsed = MathF.Min(Duration, _elapsed + deltaTime);
        Apply();
    }

    /// <summary>Returns every button to the pool, then takes one per current sale, in the registry's order.</summary>
    public void Rebuild()
    {
        foreach (var button in _buttons)
        {
            button.Clean();
            button.SceneObject.SetActive(false);
            _pool.Push(button);
        }

        _buttons.Clear();
        AddButtons();
    }

    public void Dispose() => Unsubscribe();

    private void AddButtons()
    {
        foreach (var sale in _sales.Sales)
        {
            // Takes the button pooled last, or builds one when the pool is empty, so five sales
            // after three pooled buttons create two more.
            var button = _pool.Count > 0 ? _pool.Pop() : NewButton();
            button.SceneObject.SetActive(true);
            button.RectTransform.LocalScale = Vector2.One;
            button.AssociateWith(sale.Id);
            _buttons.Add(button);
        }
    }

    private SaleButton NewButton()
    {
        // Declared before the button because the tap handler captures the variable, while the
        // component it will hold can only be added once the button exists.
        SaleButton sale = null!;
        var button = _widgets.Button(_container, "Sale", string.Empty, SampleWidgets.Accent, () => sale.OnTap());
        sale = button.SceneObject.AddComponent<SaleButton>();
        sale.Button = button;
        sale.Background = button.TargetGraphic as Cafe.Engine.UI.Graphics.Image;
        sale.Label = button.SceneObject.GetComponentInChildren<Cafe.Engine.UI.Graphics.Label>();
        sale.Sales = _sales;
        sale.Bus = _bus;
        sale.NormalColor = SampleWidgets.Accent;
        sale.SuccessColor = SampleWidgets.Good;
        sale.ErrorColor = SampleWidgets.Warn;
        return sale;
    }

    private void Apply()
    {
        var t = _elapsed / Duration;
        // Hiding runs the same progress backwards. At 0.05 of 0.2 seconds t is 0.25, so a showing
        // menu has alpha 0.25 and offset -150, and a hiding one has alpha 0.75 and offset -50.
        // Input follows the direction instead, so it goes off as soon as hiding starts.
        var shown = _showing ? t : 1f - t;
        _group.Alpha = shown;
        _group.Interactable = _showing;
        _group.BlocksRaycasts = _showing;
        _panel.AnchoredPosition = new Vector2(_panel.AnchoredPosition.X, SlideDistance * (1f - shown));
    }

    private void Subscribe()
    {
        // The flag lets Show or ShowInstant run twice in a row with one subscription, and lets
        // Dispose follow a hide harmlessly.
        if (!_subscribed)
        {
            _bus.Subscribe(_onCompleted);
            _subscribed = true;
        }
    }

    private void Unsubscribe()
    {
        if (_subscribed)
        {
            _bus.UnSubscribe(_onCompleted);
            _subscribed = false;
        }
    }
}
