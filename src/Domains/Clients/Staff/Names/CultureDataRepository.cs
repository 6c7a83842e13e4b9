/*
 * Loads the lists in the constructor through Refresh, then answers each request from memory with
 * the model of the culture asked for. Every model draws its picks from the one injected random
 * source.
 */
using Cafe.Core.Content;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;

namespace Cafe.Domains.Clients.Staff.Names;

/// <summary>
/// The name lists of every culture, read from the text resources under resources/Cafe/Names (one entry a line,
/// "{culture}_{list}.txt"). A missing file leaves its list empty, which the getters answer with "".
/// </summary>
internal sealed class CultureDataRepository : ICultureDataRepository
{
    public const string Folder = "resources/Cafe/Names";

    private readonly CoreContent _content;
    private readonly IRandom _random;
    private readonly ILog _log;
    private readonly List<CultureModel> _models = new();

    public CultureDataRepository(CoreContent content, IRandom random, ILog log)
    {
        _content = content;
        _random = random;
        _log = log;
        Refresh();
    }

    /// <summary>
    /// Refresh builds a model for each value of the enum, so the exception is reached only by a
    /// value outside it, such as one cast from a number.
    /// </summary>
    public ICultureModel GetModelForCulture(eCulture culture)
    {
        foreach (var model in _models)
        {
            if (model.Culture == culture)
            {
                return model;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(culture), culture, "no names for this culture");
    }

    /// <summary>
    /// Builds new models instead of refilling the old ones, so a model fetched before the call
    /// keeps its earlier lists.
    /// </summary>
    public void Refresh()
    {
        _models.Clear();
        foreach (var culture in Enum.GetValues<eCulture>())
        {
            var model = new CultureModel(culture, _random);
            // Lowercasing ignores the machine's language, so the file names come out the same
            // everywhere. A value named French would read french_surnames.txt and its siblings.
            var prefix = culture.ToString().ToLowerInvariant();
            Fill(model.FemaleNames, prefix + "_female_names");
            Fill(model.MaleNames, prefix + "_male_names");
            Fill(model.Surnames, prefix + "_surnames");
            Fill(model.NicknameFormats, prefix + "_nickname_formats");
            Fill(model.FemaleNicks, prefix + "_female_nicknames");
            Fill(model.MaleNicks, prefix + "_male_nicknames");
            _models.Add(model);
        }
    }

    private void Fill(List<string> list, string fileName)
    {
        var path = Folder + "/" + fileName + ".txt";
        // Returning here, not throwing, lets the remaining lists and cultures still load.
        if (!_content.Root.Exists(path))
        {
            _log.Error(StaffLog.Tag, "Unable to load text file at path " + path);
            return;
        }

        foreach (var line in _content.ReadAllText(path).Split('\n'))
        {
            // Splitting on the line feed leaves a carriage return on lines with Windows endings.
            // It is cut before the length check, so "A\r\n\r\nB\r\n" gives just A and B. A line
            // holding only spaces is kept as an entry.
            var entry = line.TrimEnd('\r');
            if (entry.Length > 0)
            {
                list.Add(entry);
            }
        }
    }
}
