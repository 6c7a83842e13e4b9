namespace Cafe.Modules.Currency;

/// <summary>
/// The "/User/UsePremium" call: the server takes the gems and its reply updates the profile.
/// Exactly one of the two callbacks runs, on the main thread.
/// </summary>
public interface IUsePremiumCall
{
    void Send(int amount, Action onSuccess, Action<int> onError);
}
