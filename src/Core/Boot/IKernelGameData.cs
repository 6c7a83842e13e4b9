namespace Cafe.Core.Boot;

/// <summary>What the kernel offers of the static game data to the layers that read it through the kernel.</summary>
public interface IKernelGameData
{
    /// <summary>The id the server gave this install; empty before the first registration.</summary>
    string LocalUserId { get; }

    /// <summary>The checksums of the game-data sections by id, as the last login named them.</summary>
    IReadOnlyCollection<string> Crcs { get; }
}
