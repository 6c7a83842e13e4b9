namespace Cafe.UI.Store;

/// <summary>Only an absolute http or https address may be handed to the device to open.</summary>
public static class StoreAddress
{
    /// <summary>The address as a checked URI, or null with the reason when it must not be opened.</summary>
    public static Uri? Check(string? address, out string? problem)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            problem = "no store page address is set";
            return null;
        }

        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri))
        {
            problem = $"'{address}' is not an absolute address";
            return null;
        }

        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            problem = $"'{address}' is not an http or https address";
            return null;
        }

        problem = null;
        return uri;
    }
}
