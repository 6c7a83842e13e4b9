#if DEBUG
using Cafe.Engine.UI.Debug;
using Cafe.Server.Calls;

namespace Cafe.Template.Editor;

/// <summary>"CoreServer": sends the server's echo call and shows how it went.</summary>
public sealed class CoreServerGameEditorMenu : IGameEditorMenu
{
    private readonly CallFactory _calls;

    public CoreServerGameEditorMenu(CallFactory calls)
    {
        _calls = calls;
    }

    public string name => "CoreServer";

    public bool showInMenuBar => true;

    public string EchoState { get; private set; } = "Not sent";

    public void Enable() => EchoState = "Not sent";

    public void Disable()
    {
    }

    public void DrawEditor(DebugGui gui, GameEditor editor)
    {
        gui.BeginHorizontal();
        if (gui.Button("Echo", editor.settings.menuButtonW))
        {
            Echo();
        }

        gui.Label(EchoState);
        gui.EndHorizontal();
    }

    public void DrawGizmos()
    {
    }

    public void Echo()
    {
        EchoState = "Sent, not replied";
        if (_calls.Create<CallEcho>() is not { } call)
        {
            EchoState = "echo fail";
            return;
        }

        call.voice = "Echo test string";

        // Only the reply of the latest echo may change the state: an earlier one that comes late says nothing about it.
        var sent = call;
        _latest = call;
        call.Call(_ => Finish(sent, "echo success"), _ => Finish(sent, "echo fail"));
    }

    private CallEcho? _latest;

    private void Finish(CallEcho call, string state)
    {
        if (ReferenceEquals(call, _latest))
        {
            EchoState = state;
        }
    }
}
#endif
