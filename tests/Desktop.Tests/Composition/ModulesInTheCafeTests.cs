/*
 * Plays the cafe through the inherited Game and checks small modules by what they do to the
 * running scene. A test resolves services from Game, moves or taps something, lets time pass with
 * Step or RunUntil, then reads the result from components, services or the log. Game time passes
 * in those two calls, so a state that needs time is checked only after one of them. Find looks up
 * a component by its object's name in the loaded scenes, and Flat measures distances on the ground
 * for the walking test.
 */
using System.Numerics;
using Cafe.Desktop.Tests.Support;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Modules.HelpDesk;
using Cafe.Modules.SceneEffects;
using Cafe.Modules.Time;
using Cafe.Server.Login;
using Cafe.UI.CafeMenus;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Settings;

namespace Cafe.Desktop.Tests.Composition;

/// <summary>The small modules of the scene as a player meets them in the playing cafe: the doors, the day clock, the help desk.</summary>
public sealed class ModulesInTheCafeTests : NewGameTests
{
    [Fact]
    public void The_kitchen_door_opens_while_someone_stands_in_its_doorway_and_closes_when_they_have_gone()
    {
        // The sensor counts who stands in the doorway and the leaf holds how far the door is open.
        // Both sit on the object named "Kitchen door", so one lookup by name gives both.
        var door = Find<DoorSensor>("Kitchen door");
        var leaf = door.GetComponent<DoorLeaf>()!;
        var visitor = Game.Resolve<LoadedScene>().CreateObject("Visitor");
        var body = visitor.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.5f, 1.8f, 0.5f);
        // A height of 1.8 around a centre at 0.9 puts the bottom of the box at 0.9 - 0.9 = 0, so
        // the visitor's position is the point under its feet.
        body.Center = new Vector3(0f, 0.9f, 0f);
        // With a half width of 0.25, the near side of the body stays 2.75 from the door's origin.
        // These steps prove the door is closed before anyone comes, without which the later
        // opening would show nothing.
        visitor.Transform.Position = door.Transform.Position + new Vector3(-3f, 0f, 0f);
        Game.Step(30);
        Assert.Equal(0f, leaf.Openness);

        visitor.Transform.Position = door.Transform.Position;
        // The wait compares with exactly 1, so the leaf has to reach its end value and not just
        // come near it. The same holds for 0 on the way back.
        Game.RunUntil("the door is open", () => leaf.Openness == 1f, 5);
        Assert.Equal(1, door.ActivatorCount);

        visitor.Transform.Position = door.Transform.Position + new Vector3(-3f, 0f, 0f);
        Game.RunUntil("the door is closed", () => leaf.Openness == 0f, 5);
        Assert.Equal(0, door.ActivatorCount);
    }

    [Fact]
    public void People_carry_a_body_that_doors_feel_and_taps_pass_through()
    {
        var templates = Game.Resolve<TemplateLoader>();
        // A missing layer name becomes -1 and stops the test at the next line. Otherwise the later
        // check that a person is not on this layer would pass for a layer that does not exist.
        var gameplay = Game.Resolve<LayerNames>().TryGetLayer("Gameplay", out var layer) ? layer : -1;
        Assert.NotEqual(-1, gameplay);
        foreach (var path in new[] { "templates/people/Person.json", "templates/people/Client.json" })
        {
            var template = templates.Load(path);
            // Assert.Single fails on no match as well as on two, so a person template must carry
            // exactly one box collider, which is then returned for the check of its fields.
            var body = Assert.Single(template.Components, c => c.Type == nameof(BoxCollider));
            Assert.NotEqual(gameplay, template.Layer);
            // The check looks for the key and not its value: a template that spells out isTrigger
            // as false fails too, while one with no fields at all passes.
            Assert.False(body.Fields?.ContainsKey("isTrigger") ?? false, path + ": a person's body is solid, so a door's area can feel it");
        }
    }

    [Fact]
    public void The_day_cycle_follows_the_in_game_clock_over_two_hours()
    {
        var time = Game.Resolve<TimeService>();
        var globals = RenderWorld.For(Game.Resolve<SceneWorld>()).ShaderGlobals;
        var settings = Game.Resolve<TimeSettings>();
        var startHour = time.Hour;

        // Two in-game hours, at the pace the content gives.
        Game.Step((int)(2 * settings.realSecondsForGameHour / 0.02f) + 5);

        // A stopped clock could still agree with the shader's position, so the hour must be seen
        // to change first.
        Assert.NotEqual(startHour, time.Hour);
        Assert.True(globals.TryGetFloat(DayCycleLighting.CyclePosition, out var position));
        // The time becomes a fraction of the day's 1440 minutes: 14:30 is 870 / 1440, about 0.604.
        // The clock is read in whole minutes, hence the tolerance of one minute to either side
        // below.
        var dayFraction = ((time.Hour * 60) + time.Minutes) / 1440f;
        Assert.InRange(position, dayFraction - (1f / 1440f), dayFraction + (1f / 1440f));
    }

    [Fact]
    public void The_clock_takes_its_hour_format_from_the_geo_lookups_country()
    {
        var source = Game.Resolve<ICountryCodeSource>();
        var geo = Game.ResolveProject<ICallGeoIp>();

        Assert.Equal(geo.geoData.geoplugin_countryCode, source.CountryCode);
        // The comparison above would also hold if both sides were null or empty, so the code must
        // have content too.
        Assert.False(string.IsNullOrEmpty(source.CountryCode));
    }

    [Fact]
    public void The_settings_help_button_opens_the_questions_through_the_help_desk()
    {
        var ui = Game.Resolve<CafeUISystem>();
        var taps = new ScreenTaps(Game);
        taps.TapButton(ui.Header!._settingsButton!.SceneObject);
        var menu = Assert.IsType<SettingsMenu>(ui.TopMostMenu);
        var client = Assert.IsType<LocalHelpDeskClient>(Game.Resolve<IHelpDeskClient>());
        // The count is taken before the tap because the client may have signed in earlier; only a
        // rise proves that this tap caused a sign-in.
        var logins = client.Logins;

        taps.TapButton(menu._supportWidget!._button!.SceneObject);

        // The help desk installs and signs the player in before each screen, then shows its questions.
        Assert.True(client.Logins > logins);
        Assert.Equal(Game.ResolveProject<Cafe.Server.Users.UserModel>().id_user, client.User!.Identifier);
        var notice = Game.Resolve<Cafe.UI.Composition.CafeUIScene>().Notice.View;
        Assert.True(notice.IsVisible);
        var texts = Game.Resolve<Cafe.Core.Localization.ILocalizationService>();
        // The expected texts come from the same keys and sheet through the localization service,
        // so the test holds whatever language the game runs in.
        Assert.Equal(texts.GetText(HelpPopup.QuestionsTitleKey, HelpPopup.Sheet), notice._titleLabel!.Text);
        Assert.Equal(texts.GetText(HelpPopup.AllQuestionsKey, HelpPopup.Sheet), notice._descriptionLabel!.Text);
    }

    [Fact]
    public void The_contents_script_targets_stand_on_the_first_citys_zones_once_the_cafe_plays()
    {
        var registry = Game.Resolve<Cafe.Scripting.Targets.ITargetableService>();
        var zones = Game.Resolve<Cafe.Domains.Zones.Primary.IZonesSystem>();

        // Each id has to be known twice, as a script target whose scene name equals the id and as
        // a zone of the city.
        foreach (var id in new[] { "COUNTER", "TABLE_1", "SUPPLIERS" })
        {
            var target = registry.GetTarget(id);
            Assert.NotNull(target);
            Assert.Equal(id, target.SceneName);
            Assert.NotNull(zones.Find(id));
        }

        // The whole log is searched, so an error logged before the lookups, such as during the
        // start of the cafe, fails the test as well.
        Assert.DoesNotContain(Game.Log.Entries, e => e.Level == Cafe.Engine.Logging.LogLevel.Error);
    }

    [Fact]
    public void The_first_influencers_arrival_walks_his_puppet_up_the_cafes_path_before_he_steps_in_as_its_guest()
    {
        var engine = Game.Resolve<Cafe.Scripting.Commands.ITxtCommandEngine>();
        var dummies = Game.Resolve<Cafe.Scripting.Cutscenes.IDummiesSystem>();
        var targets = Game.Resolve<Cafe.Scripting.Targets.ITargetableService>();
        var path = targets.GetTarget("CAFE_PATH")!.Transform.Position;
        var corner = targets.GetTarget("STREET_CORNER")!.Transform.Position;

        engine.LaunchFromFile("Cafe/Dialogs/C01_GRANDPA-entry", null);

        // The pattern does not match while Find returns null, so this one wait covers both the
        // puppet's creation and the start of its walk.
        Game.RunUntil("the puppet walks", () => dummies.Find("C01_GRANDPA") is { Navigation.IsMoving: true }, 5);
        // The reference is kept for the rest of the walk, since the lookup by id returns null once
        // the puppet is gone.
        var puppet = dummies.Find("C01_GRANDPA")!;
        Assert.True(Flat(puppet.View.Transform.Position - corner) < 1f, "The puppet starts at the street corner");
        Assert.NotNull(puppet.Animator);
        Assert.True(puppet.Animator!.GetBool(Cafe.Scripting.Cutscenes.DummyNavigation.IsMovingParameter));
        var farthest = 0f;
        Game.RunUntil("the puppet has reached the path", () =>
        {
            // The wait's condition also measures: it notes the greatest distance from the corner
            // before it asks whether the walk is over, so the last position counts too.
            farthest = MathF.Max(farthest, Flat(puppet.View.Transform.Position - corner));
            return !puppet.Navigation.IsMoving;
        }, 30);
        Assert.True(Flat(puppet.View.Transform.Position - path) < 0.6f, "The walk ends on the cafe's path");
        Assert.True(farthest > 5f, "The puppet walked the way, not a jump");
        Assert.False(puppet.Animator.GetBool(Cafe.Scripting.Cutscenes.DummyNavigation.IsMovingParameter));

        // The puppet must be gone before the guest is looked for. The puppet is found among the
        // dummies under the upper-case id, the guest in the scene world under the lower-case name.
        Game.RunUntil("the puppet has made way for the guest", () => dummies.Find("C01_GRANDPA") is null, 5);
        // The guest, a client of the cafe's own, takes the puppet's place at the entrance.
        var entrance = targets.GetTarget("CAFE_ENTRANCE")!.Transform.Position;
        var world = Game.Resolve<SceneWorld>();
        Game.RunUntil("the guest stands at the entrance", () => world.Find("c01_grandpa") is { } guest && Flat(guest.Transform.Position - entrance) < 1f, 5);
        Assert.DoesNotContain(Game.Log.Entries, e => e.Level == Cafe.Engine.Logging.LogLevel.Error);
    }

    /// <summary>
    /// Length on the ground with the height left out: an offset of (3, 7, 4) gives 5. A target
    /// placed higher or lower than the walker's feet therefore does not spoil the distance.
    /// </summary>
    private static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    /// <summary>
    /// Goes through the loaded scenes root by root and returns the first active T whose own object
    /// has the name, so with two of that name the earlier one wins. It throws instead of returning
    /// null, which makes a renamed or inactive object fail with its name in the message.
    /// </summary>
    private T Find<T>(string objectName)
        where T : Component
    {
        var world = Game.Resolve<SceneWorld>();
        var roots = new List<SceneObject>();
        var found = new List<T>();
        for (var i = 0; i < world.SceneCount; i++)
        {
            world.GetScene(i).GetRootObjects(roots);
            foreach (var root in roots)
            {
                root.GetComponentsInChildren(found, includeInactive: false);
                foreach (var component in found)
                {
                    if (component.SceneObject.Name == objectName)
                    {
                        return component;
                    }
                }
            }
        }

        throw new Xunit.Sdk.XunitException($"No active {typeof(T).Name} on an object named '{objectName}' in the loaded scenes.");
    }
}
