/*
 * Assembles each popup from the same pieces: Shell makes the full-screen root, backdrop and panel,
 * Attach puts the view on the root, and the private helpers add labels and buttons to the panel.
 * Hidden comes last in each builder, because it initializes the view and the view's buttons must
 * be assigned by then. The positions in the helpers are chosen to fit together in a panel of
 * PanelSize.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Text;
using Cafe.Server.GameData;
using Cafe.UI.Buttons;
using Cafe.UI.Store;
using Cafe.UI.Views;

namespace Cafe.UI.Popups;

/// <summary>
/// Builds the popups' views in code, one method per view, with stable object names: the menu's object bears the
/// view's name (the "UI/OPEN/" and "UI/CLOSE/" events use it) and the buttons bear theirs. Each view starts hidden.
/// </summary>
public sealed class PopupViews
{
    public const string AcceptButtonName = "AcceptButton";
    public const string DeclineButtonName = "DeclineButton";
    public const string DownloadButtonName = "DownloadButton";

    private readonly UIBuilder _ui;

    public PopupViews(UIBuilder ui) => _ui = ui ?? throw new ArgumentNullException(nameof(ui));

    public static readonly Vector2 PanelSize = new(520f, 300f);

    /// <summary>A full-screen menu object with its surface, group and dimmed backdrop, and a centred panel.</summary>
    public MenuShell Shell(SceneObject parent, string name, Vector2 panelSize)
    {
        var root = new SceneObject(parent, name);
        RectTransform.Require(root).Stretch();
        // Only the group is kept from the surface; it goes into the shell beside the panel's own
        // group.
        var (_, group) = UIBuilder.Surface(root, 100);
        // As a raycast target stretched over the whole root, the backdrop also takes part in hit
        // testing outside the panel.
        var backdrop = _ui.Rectangle(root, "Backdrop", UIPalette.Dim, raycastTarget: true);
        backdrop.RectTransform.Stretch();
        var panel = _ui.Panel(root, "Panel", UIPalette.Cream);
        // Anchors and pivot are all at the middle, so the panel stays centred at a fixed size
        // whatever the size of the root.
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, panelSize);
        // A second group on the panel lets a popup animate the panel apart from the backdrop.
        var panelGroup = panel.SceneObject.AddComponent<CanvasGroup>();
        return new MenuShell(root, group, backdrop, panel, panelGroup);
    }

    public OneButtonGenericPopup OneButton(SceneObject parent)
    {
        var shell = Shell(parent, nameof(OneButtonGenericPopup), PanelSize);
        var view = Attach(shell, new OneButtonGenericPopup(_ui.Services));
        view._titleLabel = Title(shell);
        view._descriptionLabel = Description(shell);
        view._button = Button(shell, AcceptButtonName, UIPalette.Leaf, new Vector2(0f, 24f));
        // The caption belongs to the button that was just built, so this line has to follow the
        // one above; SetData later writes the caller's text into it.
        view._buttonLabel = UIBuilder.CaptionOf(view._button);
        return Hidden(view);
    }

    public TwoButtonsGenericPopup TwoButtons(SceneObject parent)
    {
        var shell = Shell(parent, nameof(TwoButtonsGenericPopup), PanelSize);
        var view = Attach(shell, new TwoButtonsGenericPopup(_ui.Services));
        view._titleLabel = Title(shell);
        view._descriptionLabel = Description(shell);
        // With buttons 200 wide, centres at -120 and 120 span -220 to -20 and 20 to 220. That
        // leaves a gap of 40 between them and 40 to each side of the 520-wide panel.
        view._buttonAccept = Button(shell, AcceptButtonName, UIPalette.Leaf, new Vector2(-120f, 24f));
        view._buttonDecline = Button(shell, DeclineButtonName, UIPalette.Berry, new Vector2(120f, 24f));
        view._buttonAcceptLabel = UIBuilder.CaptionOf(view._buttonAccept);
        view._buttonDeclineLabel = UIBuilder.CaptionOf(view._buttonDecline);
        return Hidden(view);
    }

    public ConnectionErrorPopup ConnectionError(SceneObject parent)
    {
        var shell = Shell(parent, nameof(ConnectionErrorPopup), PanelSize);
        var view = Attach(shell, new ConnectionErrorPopup(_ui.Services));
        // This title is fixed here and not kept on the view, whose controller fills only the
        // message and the code.
        UIBuilder.Label(shell.Panel.SceneObject, "Title", "Connection", 30f, UIPalette.Espresso, TextAnchor.MiddleCenter, FontStyle.Bold)
            .RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(-40f, 40f));
        view.errorMessageLabel = Description(shell);
        view.errorCodeLabel = CodeLine(shell);
        view._acceptButton = Button(shell, AcceptButtonName, UIPalette.Leaf, new Vector2(0f, 24f));
        SetCaption(view._acceptButton, "OK");
        view.closeButton = view._acceptButton;
        return Hidden(view);
    }

    public WaitingResponsePopup Waiting(SceneObject parent)
    {
        // A smaller panel is enough for one line of text: insets of 20 on each side leave the
        // label 320 by 120.
        var shell = Shell(parent, nameof(WaitingResponsePopup), new Vector2(360f, 160f));
        var view = Attach(shell, new WaitingResponsePopup(_ui.Services));
        UIBuilder.Label(shell.Panel.SceneObject, "Message", "Waiting for the server...", 26f, UIPalette.Espresso).RectTransform.Stretch(20f, 20f, 20f, 20f);
        return Hidden(view);
    }

    public LoginErrorPopup LoginError(SceneObject parent)
    {
        var shell = Shell(parent, nameof(LoginErrorPopup), PanelSize);
        var view = Attach(shell, new LoginErrorPopup(_ui.Services));
        UIBuilder.Label(shell.Panel.SceneObject, "Title", "Login", 30f, UIPalette.Espresso, TextAnchor.MiddleCenter, FontStyle.Bold)
            .RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(-40f, 40f));
        view.errorMessageLabel = Description(shell);
        view.errorCodeLabel = CodeLine(shell);
        // Entrance and Exit scale contentArea, so handing over the panel's group makes the panel
        // bounce while the backdrop keeps its size.
        view.contentArea = shell.PanelGroup;
        return Hidden(view);
    }

    public NewVersionPopup NewVersion(SceneObject parent, GameSettings settings, IStorePageLauncher launcher)
    {
        var shell = Shell(parent, nameof(NewVersionPopup), PanelSize);
        var view = Attach(shell, new NewVersionPopup(_ui.Services, settings, launcher));
        // These texts are looked up once, while the view is built, because NewVersionPopup has no
        // method to set them later.
        Title(shell).Text = _ui.Services.Text("UI_NEW_VERSION_TITLE", ConnectionErrorTexts.Sheet);
        Description(shell).Text = _ui.Services.Text("UI_NEW_VERSION_MESSAGE", ConnectionErrorTexts.Sheet);
        view.downloadButton = Button(shell, DownloadButtonName, UIPalette.Leaf, new Vector2(0f, 24f));
        SetCaption(view.downloadButton, _ui.Services.Text("UI_NEW_VERSION_DOWNLOAD", ConnectionErrorTexts.Sheet));
        view.contentArea = shell.PanelGroup;
        return Hidden(view);
    }

    private static T Attach<T>(MenuShell shell, T view)
        where T : Menus.Menu
    {
        // The view must be a component of the root before Hidden runs, which reaches the object
        // through view.SceneObject.
        shell.Root.AddComponent(view);
        return view;
    }

    private static T Hidden<T>(T view)
        where T : Menus.Menu
    {
        // The object is switched off before the view is initialized, so the popup is already
        // inactive when its setup runs.
        view.SceneObject.SetActive(false);
        view.Initialize();
        return view;
    }

    private static Engine.UI.Graphics.Label Title(MenuShell shell)
    {
        var label = UIBuilder.Label(shell.Panel.SceneObject, "Title", string.Empty, 30f, UIPalette.Espresso, TextAnchor.MiddleCenter, FontStyle.Bold);
        // Stretched along the panel's top edge: the width is the panel's less 40, so 480 in a 520
        // panel, with a fixed height of 40.
        label.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(-40f, 40f));
        return label;
    }

    private static Engine.UI.Graphics.Label Description(MenuShell shell)
    {
        var label = UIBuilder.Label(shell.Panel.SceneObject, "Description", string.Empty, 24f, UIPalette.Espresso, TextAnchor.UpperCenter);
        label.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -72f), new Vector2(-60f, 100f));
        return label;
    }

    private static Engine.UI.Graphics.Label CodeLine(MenuShell shell)
    {
        var label = UIBuilder.Label(shell.Panel.SceneObject, "Code", string.Empty, 22f, UIPalette.Muted);
        // Anchored to the bottom edge, 90 up, which clears a button that ends at 24 + 52 = 76.
        label.RectTransform.Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(-60f, 26f));
        return label;
    }

    private ButtonBase Button(MenuShell shell, string name, Engine.Rendering.Color color, Vector2 position)
    {
        var button = _ui.Button(shell.Panel.SceneObject, name, string.Empty, color);
        // A button without a caption is accepted and simply keeps no font size.
        if (UIBuilder.CaptionOf(button) is { } caption)
        {
            caption.FontSize = 24f;
        }

        // The position counts from the panel's bottom centre to the button's bottom centre: x
        // moves it sideways and y lifts it.
        RectTransform.Require(button.SceneObject).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), position, new Vector2(200f, 52f));
        return button;
    }

    private static void SetCaption(ButtonBase button, string caption)
    {
        if (UIBuilder.CaptionOf(button) is { } label)
        {
            label.Text = caption;
        }
    }
}
