using Cafe.Domains.Clients.Offers;

namespace Cafe.Domains.Clients.Offers.Primary;

/// <summary>One rewarded-video offer as the system and the screens see it.</summary>
public interface IVipController
{
    string Id { get; }

    eVipState State { get; }

    /// <summary>Seconds left in the current state.</summary>
    float RemainingTime { get; }

    float Delay { get; }

    bool IsClaimable { get; }

    bool ShouldActivate { get; }

    bool ShouldDeactivatePrematurely { get; }

    void Initialize();

    void Dispose();

    void Tick(float deltaTime);

    void Calculate();

    /// <summary>Applies the reward; false, logged, when it could not be applied. The offer waits a new delay either way.</summary>
    bool Claim();

    void Dismiss();
}
