/*
 * Answers environment lookups from a fixed list; an unlisted name reads as null, and a name listed
 * twice throws on construction.
 */
using Cafe.LocalServer.Settings;

namespace Cafe.LocalServer.Tests.Support;

internal sealed class FakeEnvironment(params (string Name, string Value)[] variables) : IEnvironmentVariables
{
    private readonly Dictionary<string, string> _variables = variables.ToDictionary(v => v.Name, v => v.Value);

    public string? Get(string name) => _variables.GetValueOrDefault(name);
}
