using Cafe.SoundGenerator;

// Writes every clip of the game from its recipe: dotnet run --project src/SoundGenerator [-- --out DIR --recipes DIR]
var repository = RepositoryFolder();
// The recipes a maintainer edits are the repository's; the copy beside the binary serves a generator run elsewhere.
var recipes = repository != null ? Path.Combine(repository, "src", "SoundGenerator", "Recipes") : RecipeBook.DefaultFolder;
string? output = repository != null ? Path.Combine(repository, "content", "audio") : null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--recipes" when i + 1 < args.Length:
            recipes = args[++i];
            break;
        case "--out" when i + 1 < args.Length:
            output = args[++i];
            break;
        default:
            Console.Error.WriteLine("usage: SoundGenerator [--recipes DIR] [--out DIR]  (default out: the repository's content/audio)");
            return 2;
    }
}

if (output == null)
{
    Console.Error.WriteLine("No Cafe.slnx above the current folder: name the output folder with --out");
    return 2;
}

try
{
    var clips = RecipeBook.Load(recipes).Render();
    ClipFolder.Write(output, clips, Console.Out);
    Console.WriteLine($"{clips.Count} clips in {output}");
    return 0;
}
catch (Exception exception) when (exception is InvalidDataException or IOException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static string? RepositoryFolder()
{
    for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder != null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "Cafe.slnx")))
        {
            return folder.FullName;
        }
    }

    return null;
}
