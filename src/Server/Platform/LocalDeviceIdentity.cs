/*
 * Supplies the device model, install id and advertising id without asking the platform. The model
 * is fixed at construction, while the install id is drawn from the random source on first read and
 * served from the key-value store afterwards. The advertising id is just the model, so it does not
 * tell two installs apart.
 */
using System.Globalization;
using Cafe.Engine.Randomness;
using Cafe.Engine.Storage;

namespace Cafe.Server.Platform;

/// <summary>The desktop's device: a generic model name, a random install id kept in the device store, and limited ad tracking.</summary>
public sealed class LocalDeviceIdentity : IDeviceIdentity
{
    public const string InstallIdKey = "install_id";

    private readonly IKeyValueStore _store;
    private readonly IRandom _random;

    public LocalDeviceIdentity(IKeyValueStore store, IRandom random, string deviceModel = "Desktop")
    {
        _store = store;
        _random = random;
        DeviceModel = deviceModel;
    }

    public string DeviceModel { get; }

    public string InstallId
    {
        get
        {
            var id = _store.GetString(InstallIdKey, string.Empty);
            // A missing key reads as the empty default passed above, so an id is made only when
            // none is stored.
            if (id.Length == 0)
            {
                var parts = new string[4];
                for (var i = 0; i < parts.Length; i++)
                {
                    // Each part is eight lowercase hex digits, zero-padded: 255 becomes 000000ff,
                    // so a new id has 35 characters with its three dashes.
                    parts[i] = _random.Next(0, int.MaxValue).ToString("x8", CultureInfo.InvariantCulture);
                }

                id = string.Join('-', parts);
                _store.SetString(InstallIdKey, id);
            }

            return id;
        }
    }

    public string AdvertisingId => DeviceModel;
}
