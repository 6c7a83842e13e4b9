/*
 * Holds two advertising tracking flags that ServerSettingsReader fills from required booleans.
 */
namespace Cafe.LocalServer.Settings;

public sealed record AdvertisingTrackingSettings(bool IsEnabled, bool ShowPrevious);
