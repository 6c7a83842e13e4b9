namespace Cafe.Server.Store;

/// <summary>The template's sales system, started after the store layer.</summary>
public interface ISalesSystem
{
    void Initialize();
}
