namespace Cafe.Domains.People.Randomizer;

internal static class RandomizerLog
{
    /// <summary>The randomizer's lines carry their tag in the text, so the log's own tag stays empty.</summary>
    public const string NoTag = "";
}
