/*
 * Pairs content paths with the code that parses and checks them, so that a bad file shows up as an
 * exception from its reader. The parsed results are thrown away, except in the templates entry,
 * which keeps one instantiator between files. Paths ending in a slash stand for folders, and the
 * others for single files. Building the list reads no content: the work happens when an entry's
 * delegate is called with a content root and a path. Some entries read a second file too, such as
 * the audio clip table, so their outcome depends on both.
 */
using Cafe.Core.Content;
using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Economy.Sales;
using Cafe.Domains.Economy.Sales.Common;
using Cafe.Domains.LiveOps.Away;
using Cafe.Domains.LiveOps.Away.Common;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Garden.Common;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Installer;
using Cafe.Domains.Zones.Warehouse;
using Cafe.Engine.Animation;
using Cafe.Engine.Audio;
using Cafe.Engine.Logging;
using Cafe.Engine.Templates;
using Cafe.Game.Audio;
using Cafe.Game.Composition.Settings;
using Cafe.Game.StaticData;
using Cafe.Modules.Audio;
using Cafe.Rules;
using Cafe.Rules.Buildings;
using Cafe.Rules.Gacha;
using Cafe.Rules.Resources;

namespace Cafe.Game.Composition.Content;

/// <summary>
/// The readers the game reads its settings, rules, randomizer and templates with, each with the checks the game
/// makes when it takes the file, for the content check to run at boot: a file the game would refuse mid-play, or
/// that would throw, is named before the game starts.
/// </summary>
public static class ShippedContentReaders
{
    public const string TemplatesFolder = "templates/";
    /// <summary>
    /// This folder and the vehicles' one lie under the templates folder, but their files are
    /// animator definitions, not templates. They therefore have readers of their own, and the
    /// templates entry names both again in its last arguments.
    /// </summary>
    public const string PeopleAnimators = "templates/people/animators/";
    public const string VehicleAnimators = "templates/vehicles/animators/";
    public const string DoorAnimator = "modules/presentation/animators/door.json";

    /// <summary>
    /// A call here makes its own lazy registry, so two lists obtained this way scan the assemblies
    /// separately. The scan waits until a template is first checked.
    /// </summary>
    public static IReadOnlyList<ContentFileReader> All() => All(new Lazy<ComponentTypeRegistry>(GameComponentTypes.All));

    /// <summary>
    /// As <see cref="All()"/>, with the component types found once in <paramref name="components"/>: finding them
    /// loads every type of the game's assemblies, which sets of readers working side by side should do only once.
    /// </summary>
    public static IReadOnlyList<ContentFileReader> All(Lazy<ComponentTypeRegistry> components)
    {
        ArgumentNullException.ThrowIfNull(components);
        // Captured by the templates delegate, which is why that one is not static. The variable
        // belongs to one returned list: files checked through the same list share the
        // instantiator, while another call starts again from null. Nothing locks it, so one list's
        // templates reader should run on one thread at a time.
        TemplateInstantiator? templates = null;
        return
        [
            new(AudioClipTable.ContentPath, static (content, path) => AudioClipTable.Load(content.Root, path)),
            new(AudioSettingsFile.DefaultPath, static (content, path) => AudioSettingsFile.Load(content.Root, path).CheckClipsIn(AudioClipTable.LoadOrEmpty(content.Root), path)),
            new(Cafe.Scripting.Dialogs.Characters.DialogCharactersSettings.SettingsPath, static (content, path) =>
                content.Read<Cafe.Scripting.Dialogs.Characters.DialogCharactersSettings>(path).Validate(Source(path), AudioClipTable.LoadOrEmpty(content.Root))),
            new(AwaySettings.SettingsPath, static (content, path) => content.Read<AwaySettings>(path)),
            new(CafeGeneralSettings.SettingsPath, static (content, path) => content.ReadComplete<CafeGeneralSettings>(path).Validate(Source(path))),
            new(MusicMixerSettings.SettingsPath, static (content, path) => content.Read<MusicMixerSettings>(path).Validate(Source(path))),
            new(PlotZoneViewSettings.SettingsPath, static (content, path) => ReadPlotVisuals(content, path)),
            new(SalesSettings.SettingsPath, static (content, path) => content.Read<SalesSettings>(path).Validate(Source(path))),
            new(TimeToGemsSettings.SettingsPath, static (content, path) => content.Read<TimeToGemsSettings>(path).Validate(Source(path))),
            new(Modules.HelpDesk.HelpDeskCoreInstaller.SettingsPath, static (content, path) => content.ReadComplete<Modules.HelpDesk.HelpDeskSettings>(path)),
            new(Cafe.Scripting.Targets.TargetablePlacements.SettingsPath, static (content, path) => content.ReadComplete<Cafe.Scripting.Targets.TargetablePlacementsFile>(path).Validate(Source(path))),
            new(DoorAnimator, static (content, path) => AnimatorDefinitionReader.Read(content.ReadAllText(path), path)),
            new(PeopleRandomizerInstaller.SettingsPath, static (content, _) => PeopleRandomizerInstaller.CheckSettings(content.Root)),
            new(PeopleRandomizerInstaller.SkinsPath, static (content, _) => PeopleRandomizerInstaller.CheckSkins(content.Root)),
            new("rules/resources.json", static (content, path) => new ResourcesWarehouse().Init(content.ReadAllText(path))),
            new("rules/buildings.json", static (content, path) =>
            {
                var buildings = new BuildingsController();
                // The resources go in before the buildings are initialised, from the same content
                // root. A resources file that cannot be parsed can therefore fail this entry as
                // well as its own.
                buildings.resources.Init(content.ReadAllText("rules/resources.json"));
                buildings.Init(content.ReadAllText(path));
            }),
            new("rules/gacha.json", static (content, path) =>
            {
                // The controller takes a random source when constructed. The constant seed keeps
                // this check repeatable, and the controller is dropped once the definition is
                // read.
                var gacha = new GachaController(new SeededRandomSource(0));
                gacha.SetDefinition(content.ReadAllText(path));
            }),
            new(CafePeopleViewsPoolService.Settings.ContentPath, static (content, path) => CafePeopleViewsPoolService.Settings.Load(content.Root, path)),
            new(VehiclesInstaller.SettingsPath, static (content, _) => VehiclesInstaller.CheckSettings(content)),
            new(ZonesInstaller.ShelfLooksSettings, static (content, path) => content.Read<WarehouseZoneViewSettings>(path)),
            new(PeopleAnimators, static (content, path) => AnimatorDefinitionReader.Read(content.ReadAllText(path), path)),
            new(VehicleAnimators, static (content, path) => AnimatorDefinitionReader.Read(content.ReadAllText(path), path)),
            new(TemplatesFolder, (content, path) =>
                {
                    // One reader per content root, keeping the component types and the parsed files between files.
                    if (templates is null || templates.Loader.Content.RootPath != content.RootPath)
                    {
                        // The first use of the lazy value runs the type scan, or takes the result
                        // another list sharing it already has. Checking files from roots A, A, B
                        // and A builds three instantiators, as only the latest root's is kept.
                        templates = new TemplateInstantiator(new TemplateLoader(content.Root, components.Value));
                    }

                    templates.CheckFields(path);
                },
                CafePeopleViewsPoolService.Settings.ContentPath, VehiclesInstaller.SettingsPath, ZonesInstaller.ShelfLooksSettings, PeopleAnimators, VehicleAnimators),
        ];
    }

    /// <summary>
    /// Worded as the start of a sentence for the validators: the path "rules/x.json" gives "The
    /// content file 'rules/x.json'".
    /// </summary>
    private static string Source(string path) => "The content file '" + path + "'";

    // Two configurations of one crop are refused when the map is first built; build it now.
    private static void ReadPlotVisuals(CoreContent content, string path)
    {
        // A file without crop configurations passes once it is read, as there is no crop to ask
        // for.
        var settings = content.Read<PlotZoneViewSettings>(path);
        if (settings._cropConfigurations.Count > 0)
        {
            // Asking for the first crop is enough to have the map built from the configurations;
            // the answer itself is not used.
            settings.Get(settings._cropConfigurations[0]._cropType, new CompositeLog());
        }
    }
}
