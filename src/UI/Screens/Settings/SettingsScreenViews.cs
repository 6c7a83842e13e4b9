using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Text;
using Cafe.Modules.Audio;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Settings;

/// <summary>Builds the settings menu in code; its toggles are "MusicToggle" and "SoundToggle".</summary>
public static class SettingsScreenViews
{
    public const string MenuName = "SettingsMenu";
    public const string MusicToggleName = "MusicToggle";
    public const string SoundToggleName = "SoundToggle";
    public const string SupportButtonName = "SupportButton";

    public static SettingsMenuController Menu(UIBuilder ui, CafeUISystem system, SceneObject parent, IMusicService? music, ISoundService? sound, string userId, string version, Action? showHelp)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var root = new SceneObject(parent, MenuName);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        ui.Rectangle(root, "Backdrop", UIPalette.Dim, raycastTarget: true).RectTransform.Stretch();
        var panel = ui.Panel(root, "Panel", UIPalette.Cream);
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(560f, 440f));
        var content = panel.SceneObject;
        var menu = new SettingsMenu(ui.Services) { UserId = userId, Version = version };
        root.AddComponent(menu);
        ZoneViewParts.Text(content, "Title", ui.Services.Text("UI_SETTINGS_TITLE", "UI"), 30f, 24f, 18f, 400f, 44f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var audio = new AudioSettingsWidget(music, sound) { _onText = ui.Services.Text("UI_SETTINGS_ON", "UI"), _offText = ui.Services.Text("UI_SETTINGS_OFF", "UI") };
        content.AddComponent(audio);
        ZoneViewParts.Text(content, "MusicCaption", ui.Services.Text("UI_SETTINGS_MUSIC", "UI"), 22f, 40f, 96f, 260f, 50f, TextAnchor.MiddleLeft, FontStyle.Bold);
        audio._musicToogleButton = Toggle(ui, content, MusicToggleName, 320f, 96f);
        ZoneViewParts.Text(content, "SoundCaption", ui.Services.Text("UI_SETTINGS_SOUND", "UI"), 22f, 40f, 166f, 260f, 50f, TextAnchor.MiddleLeft, FontStyle.Bold);
        audio._soundToogleButton = Toggle(ui, content, SoundToggleName, 320f, 166f);
        menu._audioSettingsWidget = audio;
        menu._supportButton = ui.Button(content, SupportButtonName, ui.Services.Text("UI_SETTINGS_HELP", "UI"), UIPalette.Caramel);
        RectTransform.Require(menu._supportButton.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(40f, -246f), new Vector2(200f, 52f));
        menu._userIdLabel = ZoneViewParts.Text(content, "UserId", string.Empty, 16f, 40f, 330f, 480f, 26f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Muted);
        menu._versionLabel = ZoneViewParts.Text(content, "Version", string.Empty, 16f, 40f, 360f, 480f, 26f, TextAnchor.MiddleLeft, FontStyle.Regular, UIPalette.Muted);
        var close = ui.Button(content, "CloseButton", "X", UIPalette.Berry);
        RectTransform.Require(close.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(496f, -14f), new Vector2(48f, 44f));
        menu.closeButton = close;
        root.SetActive(false);
        return new SettingsMenuController(system, menu, showHelp);
    }

    private static Cafe.UI.Buttons.ButtonBase Toggle(UIBuilder ui, SceneObject parent, string name, float x, float y)
    {
        var button = ui.Button(parent, name, string.Empty, UIPalette.Leaf);
        RectTransform.Require(button.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(160f, 50f));
        return button;
    }
}
