using Autofac;
using Cafe.Server.Calls;

namespace Cafe.Server.Consent;

/// <summary>"Config/AdvertisingTrackingRequest": whether the game should ask for tracking consent, and whether to show an earlier request again.</summary>
public sealed class CallAdvertisingTrackingRequest : CallBase
{
    [Newtonsoft.Json.JsonProperty("show_previous")]
    public bool showPrevious;

    [Newtonsoft.Json.JsonProperty("is_enabled")]
    public bool isEnabled;

    protected override void OnInjected() => command = "Config/AdvertisingTrackingRequest";

    public sealed class Factory : CallCreator<CallAdvertisingTrackingRequest>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
