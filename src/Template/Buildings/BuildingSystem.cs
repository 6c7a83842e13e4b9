/*
 * Carries out building operations first on the local rules controller and then as a call to the
 * server. An operation refreshes the controller's time and amounts, runs the rule, reads the
 * outcome from lastOperation, moves costs or refund to the player and sends the call; where the
 * rule refuses, its code is returned and nothing is sent. Replies come later through the callbacks
 * given to Send, which report analytics or count a disagreement in SyncErrors. Init fills the
 * controller, warehouse and buildings list, and AddBuilding and RemoveBuilding then keep them in
 * step.
 */
using Cafe.Core.Ids;
using Cafe.Core.Messaging;
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;
using Cafe.Rules.Records;
using Cafe.Server.Analytics;
using Cafe.Server.Calls;
using Cafe.Server.Calls.Catalogue.Buildings;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Time;
using Cafe.Server.Users;

namespace Cafe.Template.Buildings;

/// <summary>
/// The game side of the rules engine's buildings: every operation runs on the controller at the server time with
/// the player's amounts, applies the record's costs to the player, sends the building service's call, and checks the
/// server's data against what the operation expected when the reply comes. Nothing is rolled back locally.
/// </summary>
public partial class BuildingSystem
{
    /// <summary>
    /// Its time and amounts are working copies that Update refreshes; the player's own amounts are
    /// in _user.
    /// </summary>
    private readonly BuildingsController _controller;
    private readonly IWarehouse<Building> _buildingsWarehouse;
    private readonly IGameStaticModel _staticData;
    private readonly IGameDynamicModel _dynamicData;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly IAnalyticsProvider _analytics;
    private readonly UserController _user;
    private readonly ServerTimeController _serverTime;
    private readonly CallFactory _calls;
    private readonly Building.Factory _factory;
    private readonly IDynamicIdsSystem _ids;
    private readonly IMainCharacterExperience _experience;

    public BuildingSystem(
        BuildingsController controller,
        IWarehouse<Building> buildingsWarehouse,
        IGameStaticModel staticData,
        IGameDynamicModel dynamicData,
        IMessageBusGlobalSubscriber bus,
        IAnalyticsProvider analytics,
        UserController user,
        ServerTimeController serverTime,
        CallFactory calls,
        Building.Factory factory,
        IDynamicIdsSystem ids,
        IMainCharacterExperience experience)
    {
        _controller = controller;
        _buildingsWarehouse = buildingsWarehouse;
        _staticData = staticData;
        _dynamicData = dynamicData;
        _bus = bus;
        _analytics = analytics;
        _user = user;
        _serverTime = serverTime;
        _calls = calls;
        _factory = factory;
        _ids = ids;
        _experience = experience;
    }

    /// <summary>
    /// Holds the same Building objects as the warehouse, in the order they were loaded or added.
    /// </summary>
    public List<Building> buildings { get; } = new();

    public BuildingsController Controller => _controller;

    /// <summary>Loads the definitions and the player's instances; must run before any other operation.</summary>
    public void Init()
    {
        _controller.Clear();
        var templates = new List<BuildingStaticModel>();
        foreach (var id in _staticData.Buildings)
        {
            if (_staticData.GetBuilding(id) is { } template)
            {
                templates.Add(template);
            }
        }

        // Must precede the loop below, which asks the controller for the template of each new
        // building.
        _controller.SetTemplates(templates);
        // The spread builds a separate collection, so adding or removing entries in it leaves the
        // game model's own array alone.
        _controller.SetData([.. _dynamicData.GetBuildingsArray()]);

        buildings.Clear();
        foreach (var instance in _dynamicData.GetBuildingsArray())
        {
            var id = instance.id ?? string.Empty;
            var building = _buildingsWarehouse.Find(id);
            // Only an id the warehouse does not know gets a new Building, and only when its
            // definition exists; an instance with neither stays out of the list.
            if (building is null && _controller.GetTemplate(instance.templateId) is { } template)
            {
                building = _factory.Create(template, instance);
                _buildingsWarehouse.RegisterAndResolve(id, building);
            }

            if (building is not null)
            {
                buildings.Add(building);
            }
        }

        // Emptied first so that a repeated Init does not build on earlier definitions and amounts.
        _controller.resources.definitions.Clear();
        _controller.resources.resources.Clear();
        _controller.resources.InitWithArray([.. _staticData.GetResourcesArray()]);
    }

    /// <summary>
    /// Has to run before a rule, because the controller decides with the time and amounts last
    /// copied into it.
    /// </summary>
    public void Update()
    {
        UpdateTime();
        UpdateResources();
    }

    /// <summary>
    /// The controller counts time in an int: a negative timestamp becomes 0, and one too large
    /// stops at int.MaxValue instead of wrapping to a negative time.
    /// </summary>
    public void UpdateTime() => _controller.UpdateTime((int)Math.Clamp(_serverTime.GetServerTimestamp(), 0, int.MaxValue));

    /// <summary>
    /// Overwrites the controller's amounts with the player's, so spending lasts past the next
    /// update only if it was also taken from the player, as ApplyCosts does.
    /// </summary>
    public void UpdateResources()
    {
        foreach (var id in _staticData.Resources)
        {
            _controller.resources.Set(id, _user.GetResourceAmount(id));
        }
    }

    public int GetMaxCapacity(string resourceName)
    {
        var minimum = _staticData.GetResource(resourceName)?.min_warehouse_capacity ?? 0;
        // The definition's minimum is a floor: a calculated 0 with a minimum of 500 gives 500, a
        // calculated 1200 stays 1200. An unknown resource has a minimum of 0.
        return Math.Max(_controller.CalculateMaxCapacity(resourceName), minimum);
    }

    /// <summary>
    /// Asks the controller without refreshing its clock, unlike the two remaining-time methods
    /// below.
    /// </summary>
    public bool CheckBuildCompletion(string id) => _controller.CheckBuildCompletion(id);

    public int CalculateBuildRemainingTime(string id, int level)
    {
        UpdateTime();
        return _controller.CalculateBuildRemainingTime(id, level);
    }

    public int CalculateRemainingBoostTime(string id)
    {
        UpdateTime();
        return _controller.CalculateRemainingBoostTime(id);
    }

    public bool UpdateBoostState(string id)
    {
        Update();
        return _controller.UpdateBoostState(id);
    }

    /// <summary>
    /// The main building's id equals its template id, which lets Create recognise it by id alone;
    /// other templates get a generated id.
    /// </summary>
    public string GetNewBuildingId(string templateId) =>
        templateId == _controller.main_building_id ? _controller.main_building_id : _ids.GenerateId(templateId);

    public int GetPremiumForResource(string resourceName, int amount) =>
        _controller.resources.CalculateConversionToPremium(resourceName, amount);

    public Building? GetBuilding(string id) => _buildingsWarehouse.Find(id);

    /// <summary>
    /// The returned code is the local rules' verdict; the server's answer comes later and reaches
    /// only the callbacks.
    /// </summary>
    public int Create(string id, string templateId, bool spendResources)
    {
        Update();
        // On refusal nothing outside the controller has changed, so returning the code is enough.
        if (!_controller.Create(id, templateId, spendResources))
        {
            return LastCode();
        }

        var record = LastRecord();
        // The player's amounts live outside the controller, so the recorded costs are taken from
        // them here.
        if (spendResources)
        {
            ApplyCosts(record);
        }

        // Done before the call goes out, so the building is in the game's models when the reply is
        // handled.
        AddBuilding(id);
        if (id == _controller.main_building_id)
        {
            // The main building's call gets no ids here; Send fills in only the time.
            Send(_calls.Create<CallCreateMainBuilding>(), null, () => ValidateCreate(id, templateId), code => CreateFailed(templateId, code));
        }
        else
        {
            var call = _calls.Create<CallCreate>();
            if (call is not null)
            {
                call.StaticId = templateId;
                call.Id = id;
            }

            Send(call, null, () => ValidateCreate(id, templateId), code => CreateFailed(templateId, code));
        }

        return record.errorCode;
    }

    public int CreateInstantly(string id, string templateId, bool spendResources)
    {
        Update();
        if (!_controller.CreateInstantly(id, templateId, spendResources))
        {
            return LastCode();
        }

        var record = LastRecord();
        if (spendResources)
        {
            ApplyCosts(record);
        }

        AddBuilding(id);
        var call = _calls.Create<CallCreateInstantly>();
        if (call is not null)
        {
            call.StaticId = templateId;
            call.Id = id;
        }

        // The spending is reported only once the data matches; on a mismatch Check counts a
        // disagreement instead.
        Send(
            call,
            record,
            () => Check(ValidateCreateInstantly(id, templateId), record, "Build", id),
            code => Failed("BUILDING_CREATE_INSTANTLY_FAILED", "Failed to create building of type " + templateId + " using premium with error code " + code));
        // Granted at once, without waiting for the reply, and not taken back if the server
        // refuses.
        AddExperience(record);
        return record.errorCode;
    }

    /// <summary>
    /// Takes the current level, not the target: 2 asks the rules for level 3 and checks the reply
    /// for 3, while the failure message names 2.
    /// </summary>
    public int Build(string id, int level, bool spendResources)
    {
        Update();
        if (!_controller.Build(id, level + 1, spendResources))
        {
            return LastCode();
        }

        var record = LastRecord();
        if (spendResources)
        {
            ApplyCosts(record);
        }

        // The call is given the building's id and the time, but not the target level.
        Send(
            Call<CallLevelUp>(id),
            record,
            () => Check(ValidateBuild(id, level + 1), record, "Build", id),
            code => Failed("BUILDING_CREATE_FAILED", "Failed to upgrade building " + id + "(" + TemplateOf(id) + ") to level " + level + " with error code " + code));
        return record.errorCode;
    }

    /// <summary>
    /// Takes the current level like Build, but the reply must show no running construction, and the
    /// experience is paid straight away.
    /// </summary>
    public int BuildInstantly(string id, int level, bool spendResources)
    {
        Update();
        if (!_controller.BuildInstantly(id, level + 1, spendResources))
        {
            return LastCode();
        }

        var record = LastRecord();
        if (spendResources)
        {
            ApplyCosts(record);
        }

        Send(
            Call<CallLevelUpInstantly>(id),
            record,
            () => Check(ValidateBuildInstantly(id, level + 1), record, "Build", id),
            code => Failed("BUILDING_BUILD_INSTANTLY_FAILED", "Failed to upgrade building " + id + "(" + TemplateOf(id) + ") to level " + level + " using premium with error code " + code));
        AddExperience(record);
        return record.errorCode;
    }

    public int CancelBuild(string id)
    {
        // Level and template are read before the rule runs, because cancelling can remove the
        // instance and both are needed when the reply comes.
        var oldLevel = _controller.GetData(id)?.level ?? -1;
        var templateId = TemplateOf(id);
        Update();
        if (!_controller.CancelBuild(id))
        {
            return LastCode();
        }

        var record = LastRecord();
        // The record's amounts are given back here, not charged, and only as far as storage has
        // room.
        ApplyRefund(record);
        // The rules have dropped the instance, so the dynamic data, warehouse and list must drop
        // it too.
        if (_controller.GetData(id) is null)
        {
            RemoveBuilding(id);
        }

        Send(
            Call<CallCancelLevelUp>(id),
            record,
            () => Check(ValidateCancelBuild(id, oldLevel), record, "Cancel", id),
            code => Failed("BUILDING_CANCEL_FAILED", "Failed to cancel construction of building " + id + "(" + templateId + ") with error code " + code));
        return record.errorCode;
    }

    public int FinishBuild(string id, bool spendResources)
    {
        // Read before the rule can change the instance: from level 2 the reply is checked for
        // level 3. A missing instance counts as -1.
        var level = _controller.GetData(id)?.level ?? -1;
        var templateId = TemplateOf(id);
        Update();
        if (!_controller.FinishBuild(id))
        {
            return LastCode();
        }

        var record = LastRecord();
        // The rule itself is not given spendResources; the flag only decides whether recorded
        // costs reach the player.
        if (spendResources)
        {
            ApplyCosts(record);
        }

        // Uses SyncIf rather than Check, so a matching reply sends no resource event.
        Send(
            Call<CallFinishLevelUp>(id),
            record,
            () => SyncIf(!ValidateFinishBuild(id, level + 1)),
            code => Failed("BUILDING_FINISH_FAILED", "Failed to finish construction of building " + id + "(" + templateId + ") with error code " + code));
        AddExperience(record);
        return record.errorCode;
    }

    public int FinishBuildInstantly(string id, bool spendResources)
    {
        var level = _controller.GetData(id)?.level ?? -1;
        var templateId = TemplateOf(id);
        Update();
        // Here the rule does receive spendResources, so the flag governs both its own charge and
        // the player's below.
        if (!_controller.FinishBuildInstantly(id, spendResources))
        {
            return LastCode();
        }

        var record = LastRecord();
        if (spendResources)
        {
            ApplyCosts(record);
        }

        // Reported under the kind Build, so the amounts count as spending on the building's name.
        Send(
            Call<CallFinishLevelUpInstantly>(id),
            record,
            () => Check(ValidateFinishBuildInstantly(id, level + 1), record, "Build", id),
            code => Failed("BUILDING_FINISH_INSTANTLY_FAILED", "Failed to finish building " + id + "(" + templateId + ") using premium with error code " + code));
        AddExperience(record);
        return record.errorCode;
    }

    public int BoostProduction(string id)
    {
        var templateId = TemplateOf(id);
        Update();
        if (!_controller.BoostProduction(id))
        {
            return LastCode();
        }

        var record = LastRecord();
        // A boost has no spendResources choice; its recorded costs are charged whenever the rule
        // accepts it.
        ApplyCosts(record);
        Send(
            Call<CallBoost>(id),
            record,
            () => Check(ValidateBoostProduction(id), record, "Boost", id),
            code => Failed("BUILDING_BOOST_FAILED", "Failed to boost production of building " + id + "(" + templateId + ") with error code " + code));
        return record.errorCode;
    }

    /// <summary>Produces and collects in the rules engine and asks the server to do the same; the amount comes back in the reply's player.</summary>
    public virtual int CollectResources(string id)
    {
        Update();
        // The definition's flag picks the way of producing; a missing instance or template takes
        // the combined way.
        if (_controller.GetData(id) is { } instance && _controller.GetTemplate(instance.templateId) is { produce_when_full: true })
        {
            _controller.ProduceResources(id);
        }
        else
        {
            _controller.ProduceCombinedResources(id);
        }

        // The result is not tested, so collecting 0 still sends the call, and the amount is only
        // returned, not added to the player here.
        var collected = _controller.CollectResources(id);
        var record = LastRecord();
        var templateId = TemplateOf(id);
        // Success compares no data; it reports the amounts of the local record, which was read
        // before the reply.
        Send(
            Call<CallCollect>(id),
            record,
            () => ResourceAnalytics("Collect", record, id),
            code => Failed("BUILDING_COLLECT_FAILED", "Failed to collect resources from building " + id + "(" + templateId + ") with error code " + code));
        return collected;
    }

    /// <summary>
    /// Sends the produce call ahead of the collect call. The local production happens inside
    /// CollectResources, so this method must not produce as well.
    /// </summary>
    public int ProduceAndCollectResources(string id)
    {
        Update();
        var templateId = TemplateOf(id);
        Send(
            Call<CallProduce>(id),
            null,
            () => { },
            code => Failed("BUILDING_PRODUCE_FAILED", "Failed to produce resources from building " + id + "(" + templateId + ") with error code " + code));
        return CollectResources(id);
    }

    /// <summary>
    /// Call only after the controller has accepted a creation: the instance and its template must
    /// be there, as the null-forgiving marks assume.
    /// </summary>
    private void AddBuilding(string id)
    {
        var instance = _controller.GetData(id)!;
        var building = _factory.Create(_controller.GetTemplate(instance.templateId)!, instance);
        building.Init(building.Template, instance);
        // The dynamic data is given the same instance the Building was made with, so both start
        // from what the rules produced.
        _dynamicData.SetBuilding(id, instance);
        _buildingsWarehouse.RegisterAndResolve(id, building);
        buildings.Add(building);
    }

    // A cancelled first construction leaves no instance in the rules; the game's models follow.
    private void RemoveBuilding(string id)
    {
        _dynamicData.RemoveBuilding(id);
        // The object is looked up before it is unregistered, because the list needs it for its own
        // removal.
        if (_buildingsWarehouse.Find(id) is { } building)
        {
            _buildingsWarehouse.Unregister(id);
            buildings.Remove(building);
        }
    }

    /// <summary>
    /// Makes a call for one building, or null when the factory supplies none, which Send accepts.
    /// </summary>
    private T? Call<T>(string id)
        where T : CallBuildingsBase
    {
        var call = _calls.Create<T>();
        if (call is not null)
        {
            call.Id = id;
        }

        return call;
    }

    private void Send(CallBuildingsBase? call, BuildingOperationRecord? record, Action onOk, Action<int> onFail)
    {
        // Without a call neither callback runs: nothing is checked or reported, and the local
        // change stays.
        if (call is null)
        {
            return;
        }

        // Uses the time the rules ran with rather than a fresh reading, so the server is told the
        // moment the local result was worked out for.
        call.Time = _controller.time;
        call.Call(_ => onOk(), failed => onFail(failed.errorCode));
    }

    /// <summary>
    /// Meant for use after a rule has run; with no recorded operation it stands for a success
    /// without an error code.
    /// </summary>
    private BuildingOperationRecord LastRecord() => _controller.lastOperation ?? new BuildingOperationRecord { errorCode = ErrorCodes.BuildingsNone, success = true };

    /// <summary>
    /// Used after a refusal, so a missing record reads as an invalid operation rather than as
    /// success.
    /// </summary>
    private int LastCode() => _controller.lastOperation?.errorCode ?? ErrorCodes.BuildingsInvalidOperation;

    /// <summary>
    /// Gives an empty string once the instance is gone, which is why operations that need the name
    /// later capture it early.
    /// </summary>
    private string TemplateOf(string id) => _controller.GetData(id)?.templateId ?? string.Empty;

    private void ApplyCosts(BuildingOperationRecord record)
    {
        for (var i = 0; i < record.resources.Count; i++)
        {
            if (record.amounts[i] != 0 && record.resources[i] != Cafe.Rules.Resources.ResourceIds.None)
            {
                // Costs are recorded as positive amounts, so 50 is added as -50.
                _user.AddResourceAmount(record.resources[i], -record.amounts[i]);
            }
        }
    }

    // A refund never lifts an amount past what the player's storage holds; the excess is lost.
    private void ApplyRefund(BuildingOperationRecord record)
    {
        for (var i = 0; i < record.resources.Count; i++)
        {
            var resource = record.resources[i];
            if (record.amounts[i] == 0 || resource == Cafe.Rules.Resources.ResourceIds.None)
            {
                continue;
            }

            // With room for 1000 and 950 held, a refund of 80 gives back 50. An amount already
            // above capacity leaves a room of 0, never a negative one that would take resources
            // away.
            var room = Math.Max(0, GetMaxCapacity(resource) - _user.GetResourceAmount(resource));
            var refund = Math.Min(record.amounts[i], room);
            if (refund > 0)
            {
                _user.AddResourceAmount(resource, refund);
            }
        }
    }

    private void AddExperience(BuildingOperationRecord record)
    {
        if (record.xp != 0)
        {
            _experience.AddExperience(record.xp);
        }
    }

    /// <summary>
    /// Only reports the refusal; unlike Failed, it does not raise SyncErrors.
    /// </summary>
    private void CreateFailed(string templateId, int code) =>
        _analytics.SendEvent(new ErrorEvent("BUILDING_CREATE_FAILED", ESeverity.Error, "Failed to create building of type " + templateId + " with error code " + code));

    /// <summary>
    /// The local rules had already allowed the operation, so a server refusal also counts as a
    /// disagreement.
    /// </summary>
    private void Failed(string name, string message)
    {
        _analytics.SendEvent(new ErrorEvent(name, ESeverity.Error, message));
        SyncError();
    }

    /// <summary>
    /// Receives the comparison's result, so the callbacks must evaluate it when the reply arrives,
    /// not when the call is sent.
    /// </summary>
    private void Check(bool matches, BuildingOperationRecord record, string kind, string id)
    {
        if (matches)
        {
            ResourceAnalytics(kind, record, id);
        }
        else
        {
            SyncError();
        }
    }

    private void SyncIf(bool mismatch)
    {
        if (mismatch)
        {
            SyncError();
        }
    }

    /// <summary>
    /// A disagreement with the server is counted here and changes nothing else: whether building disagreements
    /// should restart the game is not settled, and a restart over a building would lose the player's place.
    /// </summary>
    protected virtual void SyncError() => SyncErrors++;

    public int SyncErrors { get; private set; }
}
