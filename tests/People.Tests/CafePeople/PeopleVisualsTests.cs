/*
 * Checks how a person's look changes when a skin is put on, swapped, removed, saved and loaded,
 * and how look records are read back. The container gets one Recorder in place of five services,
 * so what the visuals send to them ends up in its lists. Employee spawns a person and adds it to
 * that Recorder, which makes it findable as a wearer. The skin change tests set up their skins
 * first, clear the lists, act once and then compare the lists, so setup calls don't count. The
 * record tests look at the save model and the restored person instead.
 */
using Autofac;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Common;
using Cafe.Domains.People.Secondary;
using Cafe.Domains.People.Tests.Fixtures;
using Cafe.Game.Ports.UI;
using Cafe.Game.StaticData;

namespace Cafe.Domains.People.Tests.CafePeople;

public sealed class PeopleVisualsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the lists start empty and no
    /// test sees another's calls.
    /// </summary>
    private readonly Recorder _recorder = new();
    private readonly PeopleCafe _cafe;

    public PeopleVisualsTests()
    {
        _cafe = PeopleCafe.Create(builder =>
        {
            // The same object answers for all five interfaces. The employees and skins it returns
            // and the calls it records therefore belong to one consistent picture of the cafe.
            builder.RegisterInstance(_recorder).As<IStatisticsService>().As<IUIEmployeesEventsListener>().As<IEmployeesSystem>().As<IEmployeesBonusesService>().As<ISkinsService>();
        });
    }

    public void Dispose() => _cafe.Dispose();

    [Fact]
    public void A_first_skin_is_reported_with_the_statistic_the_screens_and_the_bonuses_of_its_category_s_wearers()
    {
        var cook = Employee(eCafePeopleType.COOK, "E-1");
        var other = Employee(eCafePeopleType.BARISTA, "E-2");
        // SKIN_SHADES and SKIN_PUNK are both in category LOOK, so this person must be reloaded
        // when the cook puts on the other skin. Clearing afterwards drops what this setup call
        // recorded.
        other.Visuals!.SetSkin("SKIN_SHADES", false);
        _recorder.Clear();

        cook.Visuals!.SetSkin("SKIN_PUNK", true);

        Assert.Equal([("HAS_ASSIGNED_SKINS", 1)], _recorder.Statistics);
        Assert.Equal([(cook.Id, "E-1")], _recorder.Notices);
        // Sorting makes the order of the reloads irrelevant, while a person reloaded twice would
        // still break the equality. The expected list relies on the cook, spawned first, having
        // the lower id.
        Assert.Equal([cook.Id, other.Id], _recorder.Reloaded.Order());
        Assert.Equal("SKIN_PUNK", cook.Visuals.SkinId);
        Assert.StartsWith("hairmohawk_", cook.CafeView!.VisualData!.Complements.Single(c => c.Id.StartsWith("hair", StringComparison.Ordinal)).Id, StringComparison.Ordinal);

        _recorder.Clear();
        // Putting on the skin already worn must count as no change: no second statistic and no
        // second notice, even with the flag set to true.
        cook.Visuals.SetSkin("SKIN_PUNK", true);
        Assert.Empty(_recorder.Statistics);
        Assert.Empty(_recorder.Notices);
    }

    [Fact]
    public void Changing_skin_category_reloads_the_wearers_of_both_and_removing_it_shows_the_base_look_again()
    {
        var cook = Employee(eCafePeopleType.COOK, "E-1");
        var farmer = Employee(eCafePeopleType.FARMER, "E-2");
        // The farmer wears OUTFIT and the cook LOOK. Moving the cook to SKIN_CHEF leaves LOOK and
        // enters OUTFIT, so the cook and the farmer are both due a reload, the cook only once.
        farmer.Visuals!.SetSkin("SKIN_CHEF", false);
        cook.Visuals!.SetSkin("SKIN_SHADES", false);
        _recorder.Clear();

        cook.Visuals.SetSkin("SKIN_CHEF", false);
        // The second argument of SetSkin was false, so no notice goes out; RemoveSkin(true) below
        // does send one.
        Assert.Empty(_recorder.Notices);
        Assert.Equal([cook.Id, farmer.Id], _recorder.Reloaded.Order());

        cook.Visuals.RemoveSkin(true);
        Assert.False(cook.Visuals.HasSkin);
        // Identity is compared, not equal content: the base look must be the very object kept
        // while the skin was worn, with its body active again, rather than a newly built copy.
        Assert.Same(cook.Visuals.BaseVisualData, cook.CafeView!.VisualData);
        Assert.True(cook.Visuals.BaseVisualData!.Body!.View!.ActiveSelf);
        Assert.Equal([(cook.Id, "E-1")], _recorder.Notices);
    }

    [Fact]
    public void An_employee_saved_in_a_skin_keeps_its_base_look_and_gets_the_skin_back_on_load()
    {
        var cook = Employee(eCafePeopleType.COOK, "E-1");
        // Taken before the skin goes on, this is the reference for the base ids that the later
        // save must still contain.
        var baseLook = cook.Visuals!.GenerateSaveModel();
        cook.Visuals.SetSkin("SKIN_CHEF", true);

        var record = cook.Save();
        // The record keeps the skin id beside the base look's ids. The body on show starts with
        // cook1_ at this moment, yet bodyId must remain the base one.
        Assert.Equal("SKIN_CHEF", record.visualSaveModel!.skinId);
        Assert.Equal(baseLook.bodyId, record.visualSaveModel.bodyId);
        Assert.Equal(baseLook.complementIds, record.visualSaveModel.complementIds);
        Assert.StartsWith("cook1_", cook.CafeView!.VisualData!.Body!.Id, StringComparison.Ordinal);

        var restored = _cafe.People.CreateControllerFromSaveModel(record)!;
        restored.Load(record);
        // The look record goes in before the spawn, so that the person enters the world with the
        // saved base look and skin; CafeView is read only afterwards.
        restored.Visuals!.LoadSaveModel(record.visualSaveModel);
        restored.SpawnInWorld();

        Assert.Equal("SKIN_CHEF", restored.Visuals.SkinId);
        Assert.Equal(baseLook.bodyId, restored.Visuals.BaseVisualData!.Body!.Id);
        Assert.Equal(cook.CafeView.VisualData.Body.Id, restored.CafeView!.VisualData!.Body!.Id);
        Assert.Contains(restored.CafeView.VisualData.Complements, c => c.Id == "extrachefhat1");
    }

    /// <summary>
    /// Row one turns an empty group into default and leaves the ids alone. Row two, in group old,
    /// cuts default_client1_m_w to client1_m_w but keeps hair1_k, which has no prefix. Row three is
    /// already in group default, so default_head1_w stays whole.
    /// </summary>
    [Theory]
    [InlineData("", "client1_m_w", new[] { "head1_w", "hair1_k" }, "default", "client1_m_w", new[] { "head1_w", "hair1_k" })]
    [InlineData("old", "default_client1_m_w", new[] { "default_head1_w", "hair1_k" }, "old", "client1_m_w", new[] { "head1_w", "hair1_k" })]
    [InlineData("default", "client1_m_w", new[] { "default_head1_w" }, "default", "client1_m_w", new[] { "default_head1_w" })]
    public void Older_look_records_are_brought_up_to_date_and_only_a_default_prefix_is_cut(
        string group, string body, string[] parts, string expectedGroup, string expectedBody, string[] expectedParts)
    {
        var person = _cafe.People.CreateController(eCafePeopleType.CLIENT)!;
        var record = new CafePeopleVisualSaveModel { groupId = group, bodyId = body, complementIds = [.. parts], gender = 1, skinColor = "w" };

        // Loading rewrites the record it is given, which is why the assertions read that same
        // object and not the person.
        person.Visuals!.LoadSaveModel(record);

        Assert.Equal((expectedGroup, expectedBody), (record.groupId, record.bodyId));
        Assert.Equal(expectedParts, record.complementIds);
    }

    [Fact]
    public void A_look_record_of_an_unknown_body_is_logged_and_the_person_gets_a_fresh_look_when_it_enters_the_world()
    {
        var person = _cafe.People.CreateController(eCafePeopleType.CLIENT)!;

        // An unknown body id must not throw: it leaves VisualData null and logs an error, and
        // entering the world then fills the gap.
        person.Visuals!.LoadSaveModel(new CafePeopleVisualSaveModel { groupId = "default", bodyId = "nobody" });
        Assert.Null(person.Visuals.VisualData);
        Assert.True(_cafe.Log.Has(Cafe.Engine.Logging.LogLevel.Error, "#RANDOMIZER# no body with id = nobody"));
        person.SpawnInWorld();

        Assert.True(person.IsInWorld);
        Assert.NotNull(person.Visuals.VisualData);
    }

    /// <summary>
    /// Works only for kinds whose model is an EmployeeModel, since the cast throws for others. The
    /// unique id is what the notices are later compared with.
    /// </summary>
    private CafePeopleController Employee(eCafePeopleType kind, string uniqueId)
    {
        var person = _cafe.Spawn(kind);
        ((EmployeeModel)person.Model).UniqueId = uniqueId;
        _recorder.Employees.Add(person);
        return person;
    }

    private sealed class Recorder : IStatisticsService, IUIEmployeesEventsListener, IEmployeesSystem, IEmployeesBonusesService, ISkinsService
    {
        /// <summary>
        /// Two skins share LOOK and one stands alone in OUTFIT, the least needed to test changes
        /// within a category and across two. GetSkin returns null for an id not listed here.
        /// </summary>
        private static readonly Dictionary<string, string> Categories = new() { ["SKIN_PUNK"] = "LOOK", ["SKIN_SHADES"] = "LOOK", ["SKIN_CHEF"] = "OUTFIT" };

        public List<CafePeopleController> Employees { get; } = [];

        public List<(string, int)> Statistics { get; } = [];

        public List<(int, string)> Notices { get; } = [];

        public List<int> Reloaded { get; } = [];

        /// <summary>
        /// Explicit because the public property is a List, so that tests can add to it, and C#
        /// needs the exact return type for an implicit implementation.
        /// </summary>
        IReadOnlyList<CafePeopleController> IEmployeesSystem.Employees => Employees;

        /// <summary>
        /// Employees is left out on purpose of this reset: the people must stay findable as wearers
        /// after the recorded calls are dropped.
        /// </summary>
        public void Clear()
        {
            Statistics.Clear();
            Notices.Clear();
            Reloaded.Clear();
        }

        public void SetInt(string id, int value) => Statistics.Add((id, value));

        public void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId) => Notices.Add((employeeId, uniqueEmployeeId));

        // Only the looks are under test here; the staff's own changes are heard and left alone.
        public void OnEmployeeHired(int employeeId)
        {
        }

        public void OnEmployeeFired(int employeeId)
        {
        }

        public void OnEmployeeAssignedToZone(int employeeId, string zoneId)
        {
        }

        public void OnEmployeeFreeFromZone(int employeeId, string zoneId)
        {
        }

        public CafePeopleController? Find(int employeeId) => Employees.Find(e => e.Id == employeeId);

        /// <summary>
        /// Ids are kept with repeats, so a double reload shows up in the comparison.
        /// </summary>
        public void LoadBonuses(CafePeopleController employee) => Reloaded.Add(employee.Id);

        public SkinGameStaticModel? GetSkin(string skinId) =>
            Categories.TryGetValue(skinId, out var category) ? new SkinGameStaticModel { id = skinId, category = category } : null;
    }
}
