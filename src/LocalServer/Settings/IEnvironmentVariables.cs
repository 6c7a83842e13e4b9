namespace Cafe.LocalServer.Settings;

/// <summary>The process environment, behind a seam so that tests decide what it holds.</summary>
public interface IEnvironmentVariables
{
    string? Get(string name);
}
