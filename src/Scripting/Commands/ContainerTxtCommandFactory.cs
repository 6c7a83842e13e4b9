using Autofac;

namespace Cafe.Scripting.Commands;

/// <summary>Commands are bound in the container under their word, so that every module can add its own.</summary>
public sealed class ContainerTxtCommandFactory(ILifetimeScope scope) : ITxtCommandFactory
{
    public TxtCommandBase? Create(string commandWord, out string? error)
    {
        try
        {
            if (scope.TryResolveKeyed(commandWord, typeof(TxtCommandBase), out var command))
            {
                error = null;
                return (TxtCommandBase)command;
            }

            error = "No command is bound under the word '" + commandWord + "'.";
            return null;
        }
        catch (Autofac.Core.DependencyResolutionException e)
        {
            error = e.Message + (e.InnerException is { } inner ? " " + inner.Message : string.Empty);
            return null;
        }
    }
}
