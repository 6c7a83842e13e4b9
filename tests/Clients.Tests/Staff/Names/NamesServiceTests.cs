/*
 * Checks name and nickname generation against word lists read from text files. Most tests write
 * small English lists into a temporary folder and script the random roll, so the exact result is
 * known; the last one reads the shipped lists with fixed seeds. The recording log shows which
 * files could not be loaded.
 */
using Cafe.Core.Content;
using Cafe.Domains.Clients.Staff.Names;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;

namespace Cafe.Domains.Clients.Tests.Staff.Names;

public sealed class NamesServiceTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly string _root = Directory.CreateTempSubdirectory("names").FullName;

    /// <summary>
    /// xUnit calls this after each test, so each one has its own folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    private CultureDataRepository Cultures(IRandom random)
    {
        var folder = Path.Combine(_root, "resources", "Cafe", "Names");
        Directory.CreateDirectory(folder);
        // Mixed line endings, a blank line and a repeated name must still yield a plain Ana in the
        // expected results.
        File.WriteAllText(Path.Combine(folder, "english_female_names.txt"), "Ana\r\n\r\nAna\n");
        File.WriteAllText(Path.Combine(folder, "english_male_names.txt"), "Bob\n");
        File.WriteAllText(Path.Combine(folder, "english_surnames.txt"), "Lopez Diaz\n");
        File.WriteAllText(Path.Combine(folder, "english_nickname_formats.txt"), "{N}{R2}\n");
        return new CultureDataRepository(new CoreContent(_root), random, _log);
    }

    /// <summary>
    /// With Both, a roll below 50 picks the female list and 50 or more the male one. A fixed gender
    /// ignores the roll, hence 99 for Female and 0 for Male.
    /// </summary>
    [Theory]
    [InlineData(eNameGender.Both, 49, "Ana Lopez Diaz")]
    [InlineData(eNameGender.Both, 50, "Bob Lopez Diaz")]
    [InlineData(eNameGender.Female, 99, "Ana Lopez Diaz")]
    [InlineData(eNameGender.Male, 0, "Bob Lopez Diaz")]
    public void The_gender_picks_the_first_name_list(object gender, int roll, string expected)
    {
        var random = new ScriptedRandom { Roll = roll };
        var names = new NamesService(Cultures(random), random);

        Assert.Equal(expected, names.GenerateName((eNameGender)gender, eCulture.English));
    }

    [Fact]
    public void Missing_files_leave_empty_lists_that_answer_empty_names()
    {
        var random = new ScriptedRandom { Roll = 0 };
        var cultures = Cultures(random);

        var spanish = cultures.GetModelForCulture(eCulture.Spanish);

        Assert.Equal(string.Empty, spanish.GetMaleName());
        // Two empty parts are still joined by the separating space.
        Assert.Equal(" ", new NamesService(cultures, random).GenerateName(eNameGender.Male, eCulture.Spanish));
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message == "Unable to load text file at path resources/Cafe/Names/spanish_surnames.txt");
    }

    /// <summary>
    /// The words are joined by an underscore after an @, and the number starts at 60. A roll of
    /// 1000, far above the range, must still end at 98.
    /// </summary>
    [Theory]
    [InlineData(0, "@Ana_Lopez60")]
    [InlineData(1000, "@Ana_Lopez98")]
    public void A_nickname_joins_the_name_words_and_a_number_from_60_to_98(int roll, string expected)
    {
        var random = new ScriptedRandom { Roll = roll };
        var names = new NamesService(Cultures(random), random);

        Assert.Equal(expected, names.GenerateNickName(eNameGender.Female, eCulture.English, "Ana Lopez"));
    }

    [Fact]
    public void The_shipped_lists_give_two_part_names_in_every_culture()
    {
        var cultures = new CultureDataRepository(CoreContent.NextToProgram(), new SeededRandom(3), _log);
        var names = new NamesService(cultures, new SeededRandom(4));

        // Walks the enum itself, so a culture added there without its lists fails here.
        foreach (var culture in Enum.GetValues<eCulture>())
        {
            Assert.Matches("^[A-Z][a-z]+ [A-Z][a-z]+$", names.GenerateName(eNameGender.Both, culture));
        }

        Assert.DoesNotContain(_log.Entries, e => e.Level == LogLevel.Error);
    }
}
