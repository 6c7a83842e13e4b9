#if DEBUG
using Cafe.Core.Messaging;
using Cafe.Engine.UI.Debug;
using Cafe.Server.Calls;
using Cafe.Server.GameData;
using Cafe.Server.Users;

namespace Cafe.Template.Editor;

/// <summary>
/// "Player": start over as a new player or log in again as another stored player id, and see the profile. A
/// relogin keeps this install's secret, so the server accepts it only for the player that secret belongs to; an
/// id alone never logs anyone in.
/// </summary>
public sealed class PlayerInfoGameEditorMenu : IGameEditorMenu
{
    private readonly IGameStaticModel _staticData;
    private readonly UserController _user;
    private readonly IMessageBusGlobalSubscriber _bus;
    private bool _resourcesOpen;

    public PlayerInfoGameEditorMenu(IGameStaticModel staticData, UserController user, IMessageBusGlobalSubscriber bus)
    {
        _staticData = staticData;
        _user = user;
        _bus = bus;
    }

    public string name => "Player";

    public bool showInMenuBar => true;

    public string LocalUserId { get; set; } = string.Empty;

    public void Enable() => LocalUserId = _staticData.LocalUserId;

    public void Disable()
    {
    }

    public void DrawEditor(DebugGui gui, GameEditor editor)
    {
        gui.BeginHorizontal();
        if (gui.Button("Register", editor.settings.menuButtonW))
        {
            Register();
        }

        if (gui.Button("Relogin", editor.settings.menuButtonW))
        {
            Relogin();
        }

        gui.EndHorizontal();
        LocalUserId = GameEditorUI.TextField(gui, "LocalUserId", LocalUserId);
        gui.Label("ID: " + _user.GetIdUser());
        _resourcesOpen = GameEditorUI.StartCollapse(gui, "Resources", _resourcesOpen);
        if (_resourcesOpen)
        {
            foreach (var resource in _staticData.Resources)
            {
                gui.Label(resource + " " + _user.GetResourceAmount(resource));
            }
        }

        GameEditorUI.EndCollapse(gui);
    }

    public void DrawGizmos()
    {
    }

    public void Register() => Restart(string.Empty);

    public void Relogin() => Restart(LocalUserId.Trim());

    private void Restart(string idUser)
    {
        _staticData.LocalUserId = idUser;
        _bus.Notify(new SyncErrorEvent(0));
    }
}
#endif
