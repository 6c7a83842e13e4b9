/*
 * Reads the process environment anew on each call; an unset name gives null.
 */
namespace Cafe.LocalServer.Settings;

public sealed class ProcessEnvironmentVariables : IEnvironmentVariables
{
    public string? Get(string name) => Environment.GetEnvironmentVariable(name);
}
