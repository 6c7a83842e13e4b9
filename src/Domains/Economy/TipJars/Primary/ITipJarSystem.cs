namespace Cafe.Domains.Economy.TipJars.Primary;

/// <summary>The two jars where passive money piles up until the player taps it in.</summary>
public interface ITipJarSystem
{
    IReadOnlyList<string> TipJarIds { get; }

    void Initialize();

    void Dispose();

    /// <summary>Null, with a logged error, for an unknown id.</summary>
    ITipJarController? GetTipJar(string id);
}
