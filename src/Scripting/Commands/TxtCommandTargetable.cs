using System.Text.RegularExpressions;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Scripting.Targets;

namespace Cafe.Scripting.Commands;

/// <summary>
/// A command that acts on a scene target: a quoted name counts as one field (read as "_"), and the target is
/// found first in the registry of script targets, then among the active scene objects by name.
/// </summary>
public abstract partial class TxtCommandTargetable(TxtCommandServices services) : TxtCommandBase
{
    public const string TargetNotFound = "Command targetable: target not found ";

    private string _quotedName = string.Empty;

    protected TxtCommandServices Services { get; } = services ?? throw new ArgumentNullException(nameof(services));

    public Transform? Target { get; set; }

    public string QuotedName => _quotedName;

    public override void Parse(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var match = Quoted().Match(line);
        _quotedName = match.Success ? match.Value : string.Empty;
    }

    public override string[] GetParsedLine(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (_quotedName.Length > 0)
        {
            line = line.Replace(_quotedName, "_", StringComparison.Ordinal);
        }

        return line.Split(' ');
    }

    /// <summary>Resolves <see cref="Target"/>; true when found. A target not found keeps the previous one.</summary>
    public bool ParseTarget(string targetName)
    {
        var name = _quotedName.Length >= 2 ? _quotedName[1..^1] : targetName ?? string.Empty;
        if (Services.Targets.GetTarget(name) is { } registered)
        {
            Target = registered.Transform;
            return true;
        }

        if (name.Length > 0 && Services.Objects.Find(name) is { } found)
        {
            Target = found.Transform;
            return true;
        }

        Services.Log.Error(ScriptLog.Tag, TargetNotFound + name + WhereInScript);
        return false;
    }

    [GeneratedRegex("\".*?\"")]
    private static partial Regex Quoted();
}
