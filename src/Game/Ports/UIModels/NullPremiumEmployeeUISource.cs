namespace Cafe.Game.Ports.UIModels;

/// <summary>No premium employees: nothing is offered and a hire ends in its error callback.</summary>
public sealed class NullPremiumEmployeeUISource : IPremiumEmployeeUISource
{
    public bool IsAvailable => false;

    public PremiumEmployeeOffer? Today => null;

    public void Hire(string premiumEmployeeId, Action<int> onSuccess, Action onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        onError();
    }
}
