using Cafe.Core.Content;
using Cafe.Engine.Logging;
using Cafe.Engine.Templates;
using Cafe.Game.Composition.Content;
using Cafe.Game.StaticData;

namespace Cafe.Desktop.Running;

/// <summary>
/// The content set's check, run on a worker thread beside the boot: it reads and parses every content file, which
/// costs about as much as building the containers, and neither needs the other. The run asks for the verdict before
/// the cafe plays, and before it reports a boot that failed, so that a faulty file is still named first.
/// </summary>
internal sealed class BackgroundContentCheck
{
    private const string Tag = "#Desktop#";

    private readonly Task<IReadOnlyList<string>> _problems;
    private readonly ILog _log;
    private bool? _sound;

    private BackgroundContentCheck(Task<IReadOnlyList<string>> problems, ILog log)
    {
        _problems = problems;
        _log = log;
    }

    /// <summary>Starts checking the content set at <paramref name="contentRoot"/> through the game's own readers.</summary>
    public static BackgroundContentCheck Start(string contentRoot, ILog log)
    {
        ArgumentNullException.ThrowIfNull(contentRoot);
        ArgumentNullException.ThrowIfNull(log);
        // The parallel readers share one registry, found once, on whichever worker needs it first.
        var components = new Lazy<ComponentTypeRegistry>(GameComponentTypes.All, LazyThreadSafetyMode.ExecutionAndPublication);
        return new(Task.Run(() => ContentSetCheck.CheckWholeSet(contentRoot, () => ShippedContentReaders.All(components))), log);
    }

    /// <summary>The check of the content next to the program.</summary>
    public static BackgroundContentCheck StartNextToProgram(ILog log) => Start(CoreContent.NextToProgram().RootPath, log);

    /// <summary>Waits for the check; the first call logs each problem it found. True when there were none.</summary>
    /// <remarks>A check that threw rethrows here, as it would have had it run in line.</remarks>
    public bool IsSound()
    {
        if (_sound is { } known)
        {
            return known;
        }

        var problems = _problems.GetAwaiter().GetResult();
        foreach (var problem in problems)
        {
            _log.Error(Tag, "Content: " + problem);
        }

        _sound = problems.Count == 0;
        return _sound.Value;
    }

    /// <summary>
    /// For a boot that failed: waits for the check and logs what it found, so that a faulty file is named before
    /// what it broke. True when it found problems; a check that threw is left to the error being reported.
    /// </summary>
    public bool ReportsProblems()
    {
        try
        {
            _problems.Wait();
        }
        catch (AggregateException)
        {
            return false;
        }

        return !IsSound();
    }
}
