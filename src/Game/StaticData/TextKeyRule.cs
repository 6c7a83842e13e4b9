using Newtonsoft.Json.Linq;

namespace Cafe.Game.StaticData;

/// <summary>
/// A text key a screen builds from a game-data row: the text of <paramref name="Field"/> followed by
/// <paramref name="Suffix"/>, looked up in the sheet <paramref name="Sheet"/> gives for the row.
/// </summary>
public sealed record TextKeyRule(string Table, string Field, string Suffix, Func<JObject, string> Sheet);
