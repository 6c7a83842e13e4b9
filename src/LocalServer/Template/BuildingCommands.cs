/*
 * Registers the building calls and runs each one through the same steps: load the player's rules
 * engine state, apply one operation, and store and commit only if it was accepted. Run is that
 * shared path; the lambdas in AddTo supply the operation, and the small helpers below it read
 * parameters or combine several engine calls into one operation. The engine reports a refusal in
 * two ways, by returning false or through lastOperation, and Run looks at both. State lives in the
 * database between calls, not in this object.
 */
using Cafe.LocalServer.Commands;
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Buildings;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Template;

/// <summary>
/// The building service: each call runs the same rules engine operation the client ran, on the player's stored
/// instances and amounts at the server's own time, and stores the outcome only when the rules accept it. The
/// client's "Time" is not trusted: a client clock set ahead would otherwise finish constructions early.
/// </summary>
internal sealed class BuildingCommands : ICommandGroup
{
    private const int MaxIdLength = 100;

    private readonly ServerDatabase _database;
    private readonly TemplateRules _rules;
    private readonly PlayerViews _views;

    public BuildingCommands(ServerDatabase database, TemplateRules rules, PlayerViews views)
    {
        _database = database;
        _rules = rules;
        _views = views;
    }

    public void AddTo(CommandTable table)
    {
        // Id(c) is read before Run opens its transaction, while TemplateId(c) is read inside the
        // lambda, after the load. A bad templateId therefore throws out of Run with the
        // transaction uncommitted.
        table.Add("BuildingService/Create", SessionRule.Required, c => Run(c, Id(c), (rules, id) => rules.Create(id, TemplateId(c))));
        table.Add("BuildingService/CreateMainBuilding", SessionRule.Required, c => RunMain(c));
        table.Add("BuildingService/CreateInstantly", SessionRule.Required, c => Run(c, Id(c), (rules, id) => rules.CreateInstantly(id, TemplateId(c))));
        table.Add("BuildingService/LevelUp", SessionRule.Required, c => Run(c, Id(c), (rules, id) => rules.Build(id, NextLevel(rules, id))));
        table.Add("BuildingService/LevelUpInstantly", SessionRule.Required, c => Run(c, Id(c), (rules, id) => rules.BuildInstantly(id, NextLevel(rules, id))));
        table.Add("BuildingService/CancelLevelUp", SessionRule.Required, c => Run(c, Id(c), (rules, id) => rules.CancelBuild(id)));
        table.Add("BuildingService/FinishLevelUp", SessionRule.Required, c => Run(c, Id(c), (rules, id) => rules.FinishBuild(id)));
        table.Add("BuildingService/FinishLevelUpInstantly", SessionRule.Required, c => Run(c, Id(c), (rules, id) => rules.FinishBuildInstantly(id)));
        table.Add("BuildingService/Boost", SessionRule.Required, c => Run(c, Id(c), (rules, id) => rules.BoostProduction(id)));
        table.Add("BuildingService/Produce", SessionRule.Required, c => Run(c, Id(c), Produce));
        table.Add("BuildingService/Collect", SessionRule.Required, c => Run(c, Id(c), Collect));
    }

    /// <summary>
    /// The main building takes no id from the client: a new controller supplies it, and the same
    /// text serves as both instance id and template id.
    /// </summary>
    private ServerReply RunMain(CommandContext context)
    {
        var main = new BuildingsController().main_building_id;
        return Run(context, main, (rules, id) => rules.Create(id, id));
    }

    private ServerReply Run(CommandContext context, string id, Func<BuildingsController, string, bool> operation)
    {
        using var work = _database.Begin();
        var rules = _rules.Load(work, context.IdUser, context.UnixNow);
        // Cleared so that what is read after the operation was set by the operation and not left
        // over from loading.
        rules.lastOperation = null;
        // A null lastOperation counts as accepted when the operation returned true. Operations
        // such as Produce return true in every case and rely on lastOperation to carry a refusal.
        var accepted = operation(rules, id) && rules.lastOperation is not { success: false };
        if (!accepted)
        {
            // Returns before Save and Commit, so changes the engine made in memory are dropped.
            // The general code is used when the engine refused without leaving a result.
            return ServerReply.Failure(rules.lastOperation?.errorCode ?? ErrorCodes.BuildingsInvalidOperation);
        }

        // Saving comes before the views are built, because they read through the same unit of work
        // and must show the new state. The commit comes last, so a failure while building the
        // reply leaves nothing committed.
        _rules.Save(work, context.IdUser, rules);
        var reply = ServerReply.Ok()
            .With("buildingId", id)
            .With("player", _views.Player(work, context.IdUser))
            .With("dynamicData", _views.DynamicData(work, context.IdUser, context.UnixNow));
        work.Commit();
        return reply;
    }

    // Production needs the rule the template names: a building that produces only into an empty store, or one that
    // produces on top of what the warehouse holds.
    private static bool Produce(BuildingsController rules, string id)
    {
        // An instance or template that is not found fails the pattern and goes to
        // ProduceResources, just like a template whose produce_when_full is not false.
        if (rules.GetData(id) is { } building && rules.GetTemplate(building.templateId) is { produce_when_full: false })
        {
            rules.ProduceCombinedResources(id);
        }
        else
        {
            rules.ProduceResources(id);
        }

        return true;
    }

    private static bool Collect(BuildingsController rules, string id)
    {
        // Production runs first, so what is due by now is included in the collection. If it is
        // refused, collecting is skipped and lastOperation still holds the production's error code
        // for Run.
        Produce(rules, id);
        if (rules.lastOperation is { success: false })
        {
            return false;
        }

        rules.CollectResources(id);
        return true;
    }

    /// <summary>
    /// A building at level 3 gives 4. One that does not exist counts as level -1 and gives 0, which
    /// leaves it to the engine to judge the request.
    /// </summary>
    private static int NextLevel(BuildingsController rules, string id) => (rules.GetData(id)?.level ?? -1) + 1;

    private static string Id(CommandContext context) => Text(context, "Id");

    private static string TemplateId(CommandContext context) => Text(context, "templateId");

    private static string Text(CommandContext context, string name)
    {
        var value = context.Parameters.String(name);
        if (value.Length == 0 || value.Length > MaxIdLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"{name}\" must be 1 to {MaxIdLength} characters");
        }

        return value;
    }
}
