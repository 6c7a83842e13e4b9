using Cafe.Engine.Loop;
using Cafe.Scripting.Commands;
using Cafe.UI.CafeMenus;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>MAINMENU SHOW|HIDE: the head-up display in or out; any word takes 0.4 s.</summary>
// Lazy: the tutorial controllers build their commands while the tutorials are built, and the UI system's screens reach the tutorials.
public sealed class MainMenuTxtCommand(Lazy<CafeUISystem> ui) : TxtCommandBase
{
    private string _action = string.Empty;

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        _action = fields.Length > 1 ? fields[1].ToUpperInvariant() : string.Empty;
    }

    public override IEnumerator<object?> Process()
    {
        var system = ui.Value;
        switch (_action)
        {
            case "SHOW":
                system.Header?.Show();
                system.Footer?.Show();
                system.notificationsBar.Show();
                system.salesBar.Show();
                break;
            case "HIDE":
                system.Header?.Hide();
                system.Footer?.Hide();
                system.notificationsBar.Hide();
                system.salesBar.Hide();
                break;
        }

        yield return new WaitForSeconds(0.4f);
    }
}
