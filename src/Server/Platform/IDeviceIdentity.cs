namespace Cafe.Server.Platform;

/// <summary>What the game may say about the device: its model, a random install id, and the advertising id when tracking is allowed.</summary>
public interface IDeviceIdentity
{
    string DeviceModel { get; }

    /// <summary>A random id made once per install, never a hardware id.</summary>
    string InstallId { get; }

    /// <summary>The advertising id, or the device model when tracking is limited or there is none.</summary>
    string AdvertisingId { get; }
}
