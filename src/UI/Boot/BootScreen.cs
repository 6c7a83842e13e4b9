using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.Game.Utilities;
using Cafe.Server.GameData;
using Cafe.UI.Buttons;
using Cafe.UI.Popups;
using Cafe.UI.Store;
using Cafe.UI.Views;

namespace Cafe.UI.Boot;

/// <summary>
/// What the player sees while the game boots, drawn above everything: the splash with the game's name, a tip, the
/// progress bar, the version and the player's id, and the two popups of a failed login (the login error with a
/// retry, and the forced update). Labels are written only when their text changes.
/// </summary>
public sealed class BootScreen
{
    public const int SortingOrder = 2000;
    public const string RootName = "BootScreenCanvas";
    public const string RetryButtonName = "RetryButton";
    public const float FadeSeconds = 0.2f;

    private readonly Canvas _canvas;
    private readonly CanvasGroup _group;
    private readonly Image _fill;
    private readonly Label _tip;
    private readonly Label _version;
    private readonly Label _userId;
    private readonly TweenManager _tweens;
    private Action? _retry;

    private BootScreen(SceneObject root, Canvas canvas, CanvasGroup group, Image fill, Label tip, Label version, Label userId, LoginErrorPopup loginError, ButtonBase retry, NewVersionPopup newVersion, TweenManager tweens)
    {
        Root = root;
        _canvas = canvas;
        _group = group;
        _fill = fill;
        _tip = tip;
        _version = version;
        _userId = userId;
        LoginError = loginError;
        RetryButton = retry;
        NewVersion = newVersion;
        _tweens = tweens;
        retry.onClick.Add(OnRetry);
    }

    public SceneObject Root { get; }

    public Canvas Canvas => _canvas;

    public LoginErrorPopup LoginError { get; }

    public ButtonBase RetryButton { get; }

    public NewVersionPopup NewVersion { get; }

    /// <summary>The bar's fill, 0 to 1.</summary>
    public float Progress => _fill.FillAmount;

    /// <summary>Builds the screen under <paramref name="parent"/>, shown and opaque, its popups hidden.</summary>
    public static BootScreen Build(SceneObject parent, UIBuilder ui, GameSettings gameSettings, IStorePageLauncher launcher)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        var root = new SceneObject(parent, RootName);
        RectTransform.Require(root).Stretch();
        var canvas = root.AddComponent<Canvas>();
        // On the menus' layer and above the cafe's loading screen, so that nothing the game scene builds shows through.
        canvas.SortingLayerName = Menus.UISystem.MenusLayer;
        canvas.SortingOrder = SortingOrder;
        root.AddComponent<UIRaycaster>();
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = Composition.CafeUIScene.ReferenceResolution;
        scaler.MatchWidthOrHeight = 0.5f;
        var group = root.AddComponent<CanvasGroup>();

        // The backdrop catches every tap: nothing under the splash may be touched while it stands.
        ui.Rectangle(root, "Background", UIPalette.Espresso, raycastTarget: true).RectTransform.Stretch();
        var band = ui.Panel(root, "TitleBand", UIPalette.Caramel, raycastTarget: false);
        band.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 90f), new Vector2(560f, 150f));
        UIBuilder.Label(band.SceneObject, "Title", "Cafe", 64f, UIPalette.Cream, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch(0f, 40f, 0f, 0f);
        UIBuilder.Label(band.SceneObject, "Subtitle", "Opening soon...", 24f, UIPalette.Cream).RectTransform.Place(
            new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(0f, 32f));

        var track = ui.Panel(root, "ProgressBar", UIPalette.Muted, raycastTarget: false);
        track.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(520f, 28f));
        var fill = ui.Rectangle(track.SceneObject, "Fill", UIPalette.Leaf);
        fill.RectTransform.Stretch(4f, 4f, 4f, 4f);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;

        var tip = UIBuilder.Label(root, "Tip", string.Empty, 22f, UIPalette.Paper);
        tip.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -130f), new Vector2(900f, 60f));
        var version = UIBuilder.Label(root, "Version", string.Empty, 18f, UIPalette.Disabled, TextAnchor.MiddleLeft);
        version.RectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(24f, 16f), new Vector2(300f, 28f));
        var userId = UIBuilder.Label(root, "UserId", string.Empty, 18f, UIPalette.Disabled, TextAnchor.MiddleRight);
        userId.RectTransform.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-24f, 16f), new Vector2(420f, 28f));

        var popups = new PopupViews(ui);
        var loginError = popups.LoginError(root);
        var panel = loginError.Transform.FindChildRecursive("Panel")?.SceneObject ?? throw new InvalidOperationException("The login-error popup has no panel.");
        var retry = ui.Button(panel, RetryButtonName, ui.Services.Text("UI_DISCONNECTION_ALERT_RETRY_BUTTON", ConnectionErrorTexts.Sheet), UIPalette.Leaf);
        RectTransform.Require(retry.SceneObject).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(200f, 52f));
        var newVersion = popups.NewVersion(root, gameSettings, launcher);
        // The popups' own surfaces sort among all surfaces: they go above the splash's.
        loginError.ChangeSortOrder(Menus.UISystem.MenusLayer, SortingOrder + 1);
        newVersion.ChangeSortOrder(Menus.UISystem.MenusLayer, SortingOrder + 1);
        return new BootScreen(root, canvas, group, fill, tip, version, userId, loginError, retry, newVersion, ui.Services.Tweens);
    }

    public void SetProgress(float progress) => _fill.FillAmount = float.IsFinite(progress) ? Math.Clamp(progress, 0f, 1f) : 0f;

    public void SetTexts(string tip, string version, string userId)
    {
        SetText(_tip, tip);
        SetText(_version, version);
        SetText(_userId, userId);
    }

    /// <summary>The login error with its code; the retry button hides it and calls <paramref name="retry"/>.</summary>
    public void ShowLoginError(int errorCode, Action retry)
    {
        _retry = retry ?? throw new ArgumentNullException(nameof(retry));
        NewVersion.HideInstantly();
        LoginError.SetData(errorCode);
        LoginError.SceneObject.SetActive(true);
        LoginError.Show();
        LoginError.GainFocus();
    }

    public void ShowForcedUpdate()
    {
        LoginError.SceneObject.SetActive(false);
        NewVersion.ShowInstantly();
        NewVersion.Show();
        NewVersion.GainFocus();
    }

    /// <summary>Fades the whole screen out, then calls <paramref name="hidden"/>.</summary>
    public void FadeOut(Action hidden)
    {
        ArgumentNullException.ThrowIfNull(hidden);
        _tweens.Sequence()
            .Insert(0f, _tweens.To(() => _group.Alpha, a => _group.Alpha = a, 0f, FadeSeconds))
            .AppendCallback(hidden);
    }

    private void OnRetry()
    {
        LoginError.HideInstantly();
        LoginError.SceneObject.SetActive(false);
        var retry = _retry;
        _retry = null;
        retry?.Invoke();
    }

    private static void SetText(Label label, string text)
    {
        if (!string.Equals(label.Text, text, StringComparison.Ordinal))
        {
            label.Text = text;
        }
    }
}
