namespace Cafe.Core.Boot;

/// <summary>What the kernel offers of the player's profile to the layers that read it through the kernel.</summary>
public interface IKernelPlayer
{
    /// <summary>The player's server id; empty before the first login.</summary>
    string PlayerId { get; }
}
