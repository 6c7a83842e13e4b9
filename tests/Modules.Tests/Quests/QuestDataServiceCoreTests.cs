/*
 * Checks how the IQuestDataService from the container turns game-data models into the quest
 * framework's own. The test writes a definition, a group and a state straight into the static and
 * dynamic models, with no login or server call, and reads them back through the service. The
 * ServerQuests alias keeps the server's types apart from framework types of the same name.
 */
using Autofac;
using Cafe.Modules.Quests;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Reactive;
using Cafe.Server.Tests.Support;
using ServerQuests = Cafe.Server.Template;

namespace Cafe.Modules.Tests.Quests;

/// <summary>The quests installer's data service over the real game-data models.</summary>
public sealed class QuestDataServiceCoreTests : IDisposable
{
    /// <summary>
    /// Built anew for each test, since xUnit creates a new instance and calls Dispose after it.
    /// </summary>
    private readonly ServerLinkHarness _link = new(extra: b =>
    {
        LoginModules.Register(b);
        new QuestsInstaller().Install(b);
    });

    public void Dispose() => _link.Dispose();

    [Fact]
    public void It_answers_definitions_from_the_static_data_and_groups_and_states_from_the_dynamic_data()
    {
        // The cast gives access to the quests table, so a definition can be added directly.
        var staticData = (TemplateStaticModel)_link.Resolve<IGameStaticModel>();
        staticData.quests["serve_customers"] = new ServerQuests.QuestStaticModel
        {
            id = "serve_customers",
            goal_check = ["CHECK_STATISTIC"],
            goal_context = ["QUEST"],
            goal_parameter = ["customers_served"],
            goal_value = [20],
        };
        var dynamicData = _link.Resolve<IGameDynamicModel>();
        dynamicData.SetQuestsGroup("daily", new ServerQuests.QuestGroupDynamicModel { id = "daily", template_id = "daily", quests = ["serve_customers"] });
        // Completion is a reactive property on the server's side, but the record read back below
        // exposes it as a plain bool.
        var state = new ServerQuests.QuestDynamicModel { id = "serve_customers", template_id = "serve_customers", progress = [0.5f], is_completed = new BoolReactiveProperty(true) };
        dynamicData.SetQuest("serve_customers", state);
        var data = _link.Resolve<IQuestDataService>();

        // IsType demands this exact class, so a different registration or a subclass would fail
        // here.
        Assert.IsType<QuestDataServiceCore>(data);
        var definition = data.GetQuestDefinition("serve_customers")!;
        Assert.Equal(["CHECK_STATISTIC"], definition.goal_check);
        Assert.Equal(["customers_served"], definition.goal_parameter);
        Assert.Equal([20], definition.goal_value);
        // An unknown id is answered with null, not with an exception.
        Assert.Null(data.GetQuestDefinition("no_such_quest"));
        Assert.Equal(["daily"], data.GetQuestGroupList());
        Assert.Equal(["serve_customers"], data.GetQuestGroupServerModel("daily")!.quests);

        var read = data.GetQuestServerModel("serve_customers")!;
        Assert.True(read.is_completed);
        Assert.Equal([0.5f], read.progress);
        // A fresh record each time: a device-side change does not write into the server's copy.
        read.progress[0] = 1f;
        Assert.Equal(0.5f, state.progress![0]);

        // The group list is a new list too: the framework may keep or change it.
        data.GetQuestGroupList().Add("other");
        Assert.Equal(["daily"], data.GetQuestGroupList());
    }
}
