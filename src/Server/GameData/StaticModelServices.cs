using Cafe.Core.Assets;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Server.Analytics;
using Cafe.Server.Json;
using Cafe.Server.Networking;

namespace Cafe.Server.GameData;

/// <summary>What the static model needs, in one parameter, so that derived models pass it on in one line.</summary>
public sealed class StaticModelServices
{
    public StaticModelServices(IJsonSystem json, ISecuritySigner signer, IAnalyticsProvider analytics, IKeyValueStore store, ILog log, IResourceLoader? resources = null)
    {
        Json = json;
        Signer = signer;
        Analytics = analytics;
        Store = store;
        Log = log;
        Resources = resources;
    }

    public IJsonSystem Json { get; }

    public ISecuritySigner Signer { get; }

    public IAnalyticsProvider Analytics { get; }

    public IKeyValueStore Store { get; }

    public ILog Log { get; }

    public IResourceLoader? Resources { get; }
}
