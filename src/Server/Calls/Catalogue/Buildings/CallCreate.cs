/*
 * Requests a new building from a template, adding the template's id to the parameters that
 * CallBuildingsBase offers.
 */
using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Buildings;

/// <summary>"BuildingService/Create".</summary>
public sealed class CallCreate : CallBuildingsBase
{
    public CallCreate(CallDataModels models)
        : base(models)
    {
    }

    [JsonIgnore]
    public string StaticId
    {
        // The key sent is "templateId", not the property's name; if this is never set, the key is
        // missing from the request.
        set => AddParameter("templateId", value);
    }

    protected override void OnInjected()
    {
        base.OnInjected();
        command = "BuildingService/Create";
    }

    public sealed class Factory : CallCreator<CallCreate>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
