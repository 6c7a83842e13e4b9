/*
 * Collects the commands of all groups in its constructor, then serves lookups by exact,
 * case-sensitive path; an unknown command gives null.
 */
namespace Cafe.LocalServer.Protocol;

/// <summary>Command path to handler; filled once at start from every <see cref="ICommandGroup"/>.</summary>
internal sealed class CommandTable
{
    private readonly Dictionary<string, CommandRoute> _routes = new(StringComparer.Ordinal);

    public CommandTable(IEnumerable<ICommandGroup> groups)
    {
        foreach (var group in groups)
        {
            group.AddTo(this);
        }
    }

    public IReadOnlyCollection<string> Commands => _routes.Keys;

    /// <summary>
    /// Called by the groups while the table is being constructed. A duplicate throws, so no handler
    /// silently replaces another.
    /// </summary>
    public void Add(string command, SessionRule session, Func<CommandContext, ServerReply> handle)
    {
        if (!_routes.TryAdd(command, new CommandRoute(session, handle)))
        {
            throw new InvalidOperationException($"The command \"{command}\" is added twice.");
        }
    }

    public CommandRoute? Find(string command) => _routes.GetValueOrDefault(command);
}
