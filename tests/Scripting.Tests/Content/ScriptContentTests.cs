/*
 * Reads the shipped tutorial and dialog scripts with the game's own command installers and checks
 * them against the content they rely on. The constructor builds a container in which services the
 * commands need merely in order to be created are replaced by recorders or by factories that
 * throw. Scripts lists the files, and the theory turns each into commands without running them,
 * then looks up its lines and speakers in the dialog sheet and the portrait settings. The
 * remaining tests compare names between two sheets and check the list of tutorials.
 */
using Autofac;
using Cafe.Scripting.Commands;
using Cafe.Scripting.Dialogs;
using Cafe.Scripting.Dialogs.Commands;
using Cafe.Scripting.Dialogs.Characters;
using Cafe.Scripting.Tests.Fixtures;
using Cafe.Scripting.Tutorials;
using Cafe.Scripting.Tutorials.Cafe;
using Cafe.UI.CafeMenus;
using Cafe.UI.Composition;
using Newtonsoft.Json;

namespace Cafe.Scripting.Tests.Content;

/// <summary>
/// The content's scripts read with every command the game binds: no line is dropped, every line said has its
/// text in the dialog sheet, and every speaker has a title there and a portrait.
/// </summary>
public sealed class ScriptContentTests : IDisposable
{
    /// <summary>
    /// The content is expected in a folder beside the built tests, so the paths don't depend on the
    /// directory the tests are started from.
    /// </summary>
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");
    private readonly ScriptWorld _world;

    public ScriptContentTests() => _world = new ScriptWorld(b =>
    {
        b.RegisterInstance(new RecordingDialogs()).As<IDialogService>();
        // A Lazy runs its factory when Value is first read. A command may therefore hold the menu
        // stack, the cafe screen or the views, but a test fails at once if creating the command
        // opens one of them.
        b.RegisterInstance(new Lazy<CafeUISystem>(() => throw new InvalidOperationException("no menu stack here")));
        b.RegisterInstance(new Lazy<CafeUIScene>(() => throw new InvalidOperationException("no cafe screen here")));
        b.RegisterInstance(new Lazy<Views.ScriptingViews>(() => throw new InvalidOperationException("no views here")));
        b.RegisterType<CafeBlackOverlay>();
        b.RegisterInstance(new NoInfluencers()).As<IScriptInfluencers>();
        new DialogTxtCommandsInstaller().Install(b);
        new TxtCommandsUseCasesInstaller().Install(b);
        // The cutscenes' puppets, from the content's own templates; their walks go nowhere here.
        b.RegisterInstance(new Engine.Templates.TemplateInstantiator(new Engine.Templates.TemplateLoader(new Engine.Templates.ContentRoot(Content), new Engine.Templates.ComponentTypeRegistry())));
        b.RegisterInstance(new RecordingDummyWalks()).As<Cafe.Scripting.Cutscenes.IDummyWalks>();
        new Cafe.Scripting.Cutscenes.DummiesInstaller().Install(b);
    });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Static because xUnit reads MemberData before it has an instance of the class. Paths are
    /// given relative to the content folder, which keeps the test names the same on different
    /// machines.
    /// </summary>
    public static TheoryData<string> Scripts()
    {
        var data = new TheoryData<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(Content, "resources", "Cafe"), "*.txt", SearchOption.AllDirectories))
        {
            // Separators on both sides match a whole folder name at any depth, so a file or folder
            // that merely contains "Dialogs" in its name is not picked up.
            if (file.Contains(Path.DirectorySeparatorChar + "Tutorials" + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                || file.Contains(Path.DirectorySeparatorChar + "Dialogs" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                data.Add(Path.GetRelativePath(Content, file));
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Every_line_of_the_script_reads_and_every_line_said_and_every_speaker_has_its_text(string file)
    {
        var lines = TextProcessor.SplitLines(File.ReadAllText(Path.Combine(Content, file)));
        // ProcessLines creates the commands but doesn't start them, so no event, frame or scene
        // object is needed here.
        var commands = new TextProcessor(_world.Resolve<ITxtCommandFactory>(), _world.Log).ProcessLines(lines);
        var texts = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(Path.Combine(Content, "localization", "en", TxtCommandSay.SHEET + ".json")))!;
        var portraits = JsonConvert.DeserializeObject<DialogCharactersSettings>(File.ReadAllText(Path.Combine(Content, DialogCharactersSettings.SettingsPath)))!;

        // A line that can't be read is logged and dropped, so an empty error list shows that none
        // was lost. The next check catches a script that holds nothing but remarks.
        Assert.Empty(_world.Errors);
        Assert.NotEmpty(commands);
        foreach (var say in commands.OfType<TxtCommandSay>())
        {
            Assert.True(texts.ContainsKey(say.Key), file + " line " + say.LineNumber + " says " + say.Key + ", which has no text.");
        }

        // Speakers are taken from the raw lines, where the name is the second word. The space in
        // "CHARACTER " keeps longer command words from matching.
        foreach (var line in lines.Where(l => l.StartsWith("CHARACTER ", StringComparison.Ordinal)))
        {
            var name = line.Split(' ')[1];
            // The narrator needs neither a title nor a portrait, so the checks below leave it out.
            if (name != TxtCommandCharacter.NARRATOR)
            {
                Assert.True(texts.ContainsKey(name), file + ": the speaker " + name + " has no title.");
                Assert.Contains(portraits.characters, c => c.id == name);
            }
        }
    }

    /// <summary>A guest who speaks in a dialog is the one the quests screen shows: the same name in both sheets.</summary>
    [Fact]
    public void Every_influencer_who_speaks_has_the_name_the_quests_give_it()
    {
        var dialog = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(Path.Combine(Content, "localization", "en", TxtCommandSay.SHEET + ".json")))!;
        var influencers = JsonConvert.DeserializeObject<Dictionary<string, string>>(File.ReadAllText(Path.Combine(Content, "localization", "en", "INFLUENCERS.json")))!;
        var portraits = JsonConvert.DeserializeObject<DialogCharactersSettings>(File.ReadAllText(Path.Combine(Content, DialogCharactersSettings.SettingsPath)))!;

        // A portrait belongs to an influencer when its id followed by "_NAME" is a key in the
        // INFLUENCERS sheet. Other speakers are left out, since they have no second name to
        // compare.
        var speakers = portraits.characters.Where(c => influencers.ContainsKey(c.id + "_NAME")).ToList();
        // Assert.All passes on an empty list, so without this check a change to the ids or keys
        // would let the test succeed while comparing nothing.
        Assert.NotEmpty(speakers);
        Assert.All(speakers, c => Assert.Equal(influencers[c.id + "_NAME"], dialog[c.id]));
    }

    [Fact]
    public void The_tutorials_file_names_the_eight_tutorials_in_order_each_with_its_script()
    {
        var settings = JsonConvert.DeserializeObject<TutorialsSettings>(File.ReadAllText(Path.Combine(Content, TutorialsSettings.SettingsPath)))!;
        settings.Validate("tutorials");

        // The sequences are compared element by element, so a tutorial that is moved, added or
        // renamed fails here and this list has to be changed with it.
        Assert.Equal(
            [Game.Ports.Scripting.TutorialIds.TUT1A_Intro, "TUT1B_Hire", "TUT1C_Assign", "TUT1D_Recap", "TUT1E_End", "TUT_Event", "TUT_EquipSkin", "TUT_Decorations"],
            settings.tutorials.Select(t => t.id));
        // A script path in the settings is relative to the resources folder and has no extension,
        // so ".txt" is added before looking for the file.
        Assert.All(settings.tutorials, t => Assert.True(File.Exists(Path.Combine(Content, "resources", t.script + ".txt")), t.script));
    }

    /// <summary>
    /// Answers false throughout: no guest is in the world, and none can be spawned or placed. That
    /// is enough for commands that are created but not run.
    /// </summary>
    private sealed class NoInfluencers : IScriptInfluencers
    {
        public bool IsSpawnedInWorld(string influencerId) => false;

        public bool SpawnClient(string influencerId) => false;

        public bool PlaceClient(string influencerId, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation) => false;
    }
}
