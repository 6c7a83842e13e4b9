/*
 * Compares the first city's zones with the template files on disk, so that a missing or unreadable
 * look is found here and not in play. The first test derives from each zone's view and row the
 * template names it can request, then loads each file found. The second reads the template JSON
 * directly and checks the slot types written in it. Both collect their problems in a list and
 * assert once at the end, so one run reports them together.
 */
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Installer;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Templates;
using Cafe.Modules.TemplateCollections;
using Newtonsoft.Json.Linq;

namespace Cafe.Domains.Zones.Tests.Scenarios;

/// <summary>Every zone view of the first city names a zone row and finds every level template its zone can ask for.</summary>
public class FirstCityContentTests
{
    [Fact]
    public void Every_zone_view_has_its_row_and_every_template_its_levels_need()
    {
        using var cafe = TestZones.Create();
        var loader = new TemplateLoader(ContentRoot.NextToProgram(), ZonesInstaller.RegisterComponents(new ComponentTypeRegistry().RegisterEngineComponents()));
        var problems = new List<string>();

        foreach (var zone in cafe.Zones.Zones)
        {
            var view = (CafeZoneView)zone.baseView!;
            var template = ((CafeZoneModel)zone.Model).StaticModel;
            // The visual level can stop below the row's maximum, so finished looks are counted up
            // to the visual level of the highest real level.
            var visualMax = view.GetVisualLevel(template.maxLevel);
            var suffixes = new List<string>();
            for (var level = 0; level <= visualMax; level++)
            {
                suffixes.Add(CafeZoneView.LevelSuffix(level));
            }

            // The maximum level is left out because no build starts from it. With a maximum of 5
            // and looks capped at 3, the real levels 0 to 4 give building looks 0, 1, 2, 3 and 3;
            // the repeat only checks the same file twice.
            for (var level = 0; level < template.maxLevel; level++)
            {
                suffixes.Add(CafeZoneView.LevelSuffix(view.GetVisualLevel(level)) + CafeZoneView.BuildingSuffix);
            }

            if (view.HasVisibilityConditions)
            {
                suffixes.Add(CafeZoneView.HiddenSuffix);
            }

            foreach (var suffix in suffixes)
            {
                var path = TemplateNames.FileOf(TemplateNames.MemberPath(view.templateFolder, TemplateNames.MemberName(view.templatePrefix, suffix)));
                if (!loader.Content.Exists(path))
                {
                    problems.Add($"{zone.Model.id}: {path} is missing");
                    continue;
                }

                // The result is not needed: a template that exists but makes the loader throw
                // fails the test at this point.
                loader.Load(path);
            }
        }

        Assert.Empty(problems);
    }

    [Fact]
    public void Every_slot_of_the_zone_templates_names_a_slot_type()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "content", "templates", "zones");
        var problems = new List<string>();
        foreach (var file in Directory.GetFiles(root, "*.json", SearchOption.AllDirectories))
        {
            // Searching the descendants finds slot components at whatever depth they are nested,
            // without knowing the layout of the template.
            foreach (var component in JObject.Parse(File.ReadAllText(file)).Descendants().OfType<JObject>())
            {
                if ((string?)component["type"] == nameof(CafeSlotView))
                {
                    var text = (string?)component["fields"]?["_slotType"] ?? string.Empty;
                    if (new CafeSlotView { slotTypeText = text }.UnknownSlotTypeText != null)
                    {
                        problems.Add($"{Path.GetRelativePath(root, file)}: slot type '{text}'");
                    }
                }
            }
        }

        Assert.Empty(problems);
    }
}
