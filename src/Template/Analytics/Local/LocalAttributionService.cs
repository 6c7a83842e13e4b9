using System.Security.Cryptography;
using System.Text;
using Cafe.Server.Platform;
using Cafe.Template.Analytics.Services;
using Newtonsoft.Json.Linq;

namespace Cafe.Template.Analytics.Local;

/// <summary>
/// The desktop's stand-in for the install-attribution service. It names the install by a hash of the install's
/// random id (so the id itself never leaves), keeps only whether a developer key was given, and journals events.
/// </summary>
public sealed class LocalAttributionService : IAttributionService
{
    private const string Service = "attribution";
    private readonly LocalAnalyticsJournal _journal;
    private readonly IDeviceIdentity _device;
    private string? _attributionId;

    public LocalAttributionService(LocalAnalyticsJournal journal, IDeviceIdentity device)
    {
        _journal = journal ?? throw new ArgumentNullException(nameof(journal));
        _device = device ?? throw new ArgumentNullException(nameof(device));
    }

    public bool IsStarted { get; private set; }

    public void Initialize(string developerKey, string applicationId, IAttributionCallbacks callbacks)
    {
        ArgumentNullException.ThrowIfNull(callbacks);
        _journal.Write(Service, "initialize", new JObject { ["applicationId"] = applicationId, ["hasDeveloperKey"] = !string.IsNullOrEmpty(developerKey) });
    }

    public void EnableConsentStringCollection(bool enabled) => _journal.Write(Service, "consentString", new JObject { ["enabled"] = enabled });

    public void Start()
    {
        IsStarted = true;
        _journal.Write(Service, "start");
    }

    public void SetCustomerUserId(string userId) => _journal.Write(Service, "customerUserId", new JObject { ["userId"] = userId });

    public void SetCurrencyCode(string currencyCode) => _journal.Write(Service, "currencyCode", new JObject { ["currencyCode"] = currencyCode });

    // An install has no id until the service has started.
    public string GetAttributionId()
    {
        if (!IsStarted)
        {
            return string.Empty;
        }

        _attributionId ??= "local-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("attribution:" + _device.InstallId)))[..24];
        return _attributionId;
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        _journal.Write(Service, "event", new JObject { ["name"] = name, ["values"] = JObject.FromObject(values) });
}
