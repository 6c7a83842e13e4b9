namespace Cafe.UI.Store;

/// <summary>Opens an address with the device's default handler.</summary>
public interface IStorePageLauncher
{
    /// <summary>Whether the handler was started; an address that is refused is logged and not opened.</summary>
    bool Open(string address);
}
