/*
 * Assembles the settings menu from plain scene objects and returns its controller, with the menu
 * switched off. The order matters: the controller needs the menu as its view, and the sign-in,
 * help and restore widgets need the controller as their listener, so it is made between them. The
 * audio widget works on its services directly and needs no listener. SettingsMenu initializes the
 * widgets later, when the buttons given to them here are in place.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Text;
using Cafe.Modules.Audio;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Settings;

/// <summary>Builds the settings menu in code; its toggles are "MusicToggle", "SoundToggle" and "GameServicesToggle".</summary>
public static class SettingsScreenViews
{
    public const string MenuName = "SettingsMenu";
    public const string MusicToggleName = "MusicToggle";
    public const string SoundToggleName = "SoundToggle";
    public const string GameServicesToggleName = "GameServicesToggle";
    public const string SupportButtonName = "SupportButton";
    public const string RestorePurchasesButtonName = "RestorePurchasesButton";

    public static SettingsMenuController Menu(
        UIBuilder ui, CafeUISystem system, SceneObject parent, IMusicService? music, ISoundService? sound, string version, SettingsAccountServices account, ILog log)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(account);
        var root = new SceneObject(parent, MenuName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        // Covers the whole screen and takes the clicks, so a press beside the panel does not reach
        // what lies behind.
        ui.Rectangle(root, "Backdrop", UIPalette.Dim, raycastTarget: true).RectTransform.Stretch();
        var panel = ui.Panel(root, "Panel", UIPalette.Cream);
        // Anchors and pivot at one half with no offset keep the panel centred at any screen size.
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(560f, 500f));
        var content = panel.SceneObject;
        // The id goes in as a function, because the menu asks for it at each showing; the version
        // is a fixed string.
        var menu = new SettingsMenu(ui.Services) { UserId = account.UserId, Version = version };
        root.AddComponent(menu);
        var on = ui.Services.Text("UI_SETTINGS_ON", "UI");
        var off = ui.Services.Text("UI_SETTINGS_OFF", "UI");
        ZoneViewParts.Text(content, "Title", ui.Services.Text("UI_SETTINGS_TITLE", "UI"), 30f, 24f, 18f, 400f, 44f, TextAnchor.MiddleLeft, FontStyle.Bold);

        var audio = new AudioSettingsWidget(music, sound) { _onText = on, _offText = off };
        content.AddComponent(audio);
        ZoneViewParts.Text(content, "MusicCaption", ui.Services.Text("UI_SETTINGS_MUSIC", "UI"), 22f, 40f, 96f, 260f, 50f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The three switches share a column, from 320 to 480, and their rows are 70 apart: 96, 166
        // and 236. Each caption uses the y of its switch, so the two have to be moved together.
        audio._musicToogleButton = Toggle(ui, content, MusicToggleName, 160f, 320f, 96f);
        ZoneViewParts.Text(content, "SoundCaption", ui.Services.Text("UI_SETTINGS_SOUND", "UI"), 22f, 40f, 166f, 260f, 50f, TextAnchor.MiddleLeft, FontStyle.Bold);
        audio._soundToogleButton = Toggle(ui, content, SoundToggleName, 160f, 320f, 166f);
        menu._audioSettingsWidget = audio;

        var controller = new SettingsMenuController(system, menu, account, log);
        // The info text is only stored here; the widget copies it to its label when it is
        // initialized, which is why the label below is built empty.
        var signIn = new GameCenterWidget(account.Prefs) { _listener = controller, _onText = on, _offText = off, _infoTextValue = ui.Services.Text("UI_SETTINGS_GAME_SERVICES", "UI") };
        content.AddComponent(signIn);
        signIn._infoText = ZoneViewParts.Text(content, "GameServicesInfo", string.Empty, 18f, 40f, 236f, 270f, 50f, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The button may come after the constructor because the widget registered its click with a
        // function that looks the button up.
        signIn._toogleButton = Toggle(ui, content, GameServicesToggleName, 160f, 320f, 236f);
        menu._gameCenterWidget = signIn;

        var support = new SupportWidget { _listener = controller };
        content.AddComponent(support);
        // Toggle serves here for an ordinary button with a fixed caption. Help spans 40 to 240 and
        // restore 260 to 500, so the two share the row with a gap of 20.
        support._button = Toggle(ui, content, SupportButtonName, 200f, 40f, 316f, ui.Services.Text("UI_SETTINGS_HELP", "UI"), UIPalette.Caramel);
        menu._supportWidget = support;
        var restore = new RestorePurchasesWidget { _listener = controller };
        content.AddComponent(restore);
        restore._button = Toggle(ui, content, RestorePurchasesButtonName, 240f, 260f, 316f, ui.Services.Text("UI_SETTINGS_RESTORE_PURCHASES", "UI"), UIPalette.Caramel);
        menu._restorePurchasesWidget = restore;

        // The id is filled in before each showing, and the version once, when the menu is
        // initialized.
        menu._userIdLabel = ZoneViewParts.Text(content, "UserId", string.Empty, 16f, 40f, 400f, 480f, 26f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Muted);
        menu._versionLabel = ZoneViewParts.Text(content, "Version", string.Empty, 16f, 40f, 430f, 480f, 26f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Muted);
        var close = ui.Button(content, "CloseButton", "X", UIPalette.Berry);
        // The left edge of 496 plus a width of 48 ends at 544, 16 short of the panel's right edge.
        RectTransform.Require(close.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(496f, -14f), new Vector2(48f, 44f));
        // This property comes from the base menu, so the settings' controller has no close handler
        // of its own.
        menu.closeButton = close;
        root.SetActive(false);
        return controller;
    }

    /// <summary>
    /// Places a button 50 high from the parent's top left corner. Callers give y as a distance
    /// down, and it is negated because up is positive: 96 becomes -96. The switches leave the
    /// caption empty, since their on or off text is given to SettingsSwitchLook at each Refresh;
    /// without a colour the button is Leaf.
    /// </summary>
    private static Cafe.UI.Buttons.ButtonBase Toggle(UIBuilder ui, SceneObject parent, string name, float width, float x, float y, string caption = "", Color? color = null)
    {
        var button = ui.Button(parent, name, caption, color ?? UIPalette.Leaf);
        RectTransform.Require(button.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, 50f));
        return button;
    }
}
