/*
 * Lists the outcomes a command can report, with Undefined as the default value.
 */
namespace Cafe.Game.Commands;

public enum eCommandResult
{
    Undefined = 0,
    Success = 1,
    Failure = 2,
    Canceled = 3,
    FatalError = 4,
}
