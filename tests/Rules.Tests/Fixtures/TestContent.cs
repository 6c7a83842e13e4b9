namespace Cafe.Rules.Tests.Fixtures;

/// <summary>The default rule definitions of the content set, as copied next to the tests.</summary>
internal static class TestContent
{
    public static string Read(string file) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "rules", file));

    public static string Resources => Read("resources.json");

    public static string Buildings => Read("buildings.json");

    public static string Gacha => Read("gacha.json");
}
