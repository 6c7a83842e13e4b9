namespace Cafe.Server.Store;

/// <summary>A paid purchase kept on the device until the server has taken it; its store receipt tells it apart.</summary>
public interface IKeptPurchase
{
    string Receipt { get; }
}
