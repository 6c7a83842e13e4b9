/*
 * Turns an icon name into a drawing by looking for known words inside it. Find takes the word
 * "video" out of the name and hands the rest to ByWords, which walks the Words table from the top
 * and calls the factory of the first word it meets. Find then adds the play badge if the name had
 * "video" in it. Nothing is cached here: a match builds a new IconArt, and IconLibrary keeps the
 * painted result.
 */
using System.Collections.Immutable;
using Cafe.Engine.Rendering;

namespace Cafe.UI.Icons;

/// <summary>
/// Which drawing an icon name stands for. The game data names icons after what they show ("latte_icon",
/// "zone_oven_icon", "icon_alert_video_money"), so the words in a name pick the drawing; the first word that
/// fits wins, so the more particular words stand first. A video name is its subject with a play badge.
/// </summary>
public static class IconCatalog
{
    /// <summary>
    /// IconLibrary.Unknown looks this name up and relies on getting a drawing, which the "unknown"
    /// entry in Words supplies; no other word in the table fits it.
    /// </summary>
    public const string UnknownIcon = "icon_unknown";
    private const string VideoWord = "video";

    /// <summary>
    /// Order decides between words that fit the same name: "orange_juice" gives a glass because
    /// "juice" stands before "orange", and "coffee_beans" must stay above "coffee" or beans would
    /// become a cup. "inv_" stands last, so "inv_oven" gives the oven. The entries hold factories,
    /// so filling the table draws nothing.
    /// </summary>
    private static readonly ImmutableArray<(string Word, Func<IconArt> Art)> Words =
    [
        ("unknown", IconMotifs.Unknown),
        ("limit_marker", IconMotifs.LimitMarker),
        ("grandpa", PortraitMotifs.Grandpa),
        ("blogger", PortraitMotifs.Blogger),
        ("chef", PortraitMotifs.Chef),
        ("chest", IconMotifs.Chest),
        ("coffee_beans", IconMotifs.Beans),
        ("beans", IconMotifs.Beans),
        ("espresso", () => IconMotifs.Cup(Color.FromHex("#3B2112"))),
        ("latte", () => IconMotifs.Cup(Color.FromHex("#C99A6B"))),
        ("cappuccino", () => IconMotifs.Cup(Color.FromHex("#B07A4E"))),
        ("coffee", () => IconMotifs.Cup(Color.FromHex("#5A3320"))),
        ("smoothie", () => IconMotifs.Glass(Color.FromHex("#9C3F8C"), Color.FromHex("#B85C9E"))),
        ("berry", () => IconMotifs.Glass(Color.FromHex("#9C3F8C"), Color.FromHex("#B85C9E"))),
        ("juice", () => IconMotifs.Glass(Color.FromHex("#F7A736"), Color.FromHex("#E8923A"))),
        ("croissant", IconMotifs.Croissant),
        ("pastry", IconMotifs.Croissant),
        ("muffin", IconMotifs.Muffin),
        ("milk", IconMotifs.Milk),
        ("fruit", IconMotifs.Fruit),
        ("orange", IconMotifs.Fruit),
        ("flour", IconMotifs.Sack),
        ("ingredient", IconMotifs.Sack),
        ("gem", IconMotifs.Gem),
        ("premium", IconMotifs.Gem),
        ("money", IconMotifs.Coin),
        ("coin", IconMotifs.Coin),
        ("cash", IconMotifs.Coin),
        ("gold", IconMotifs.Coin),
        ("price", IconMotifs.Coin),
        ("tips", IconMotifs.Coin),
        ("builder", IconMotifs.Hammer),
        ("build", IconMotifs.Hammer),
        ("research", IconMotifs.Flask),
        ("investigation", IconMotifs.Flask),
        ("innovation", IconMotifs.Flask),
        ("quest", IconMotifs.Scroll),
        ("influencer", IconMotifs.Scroll),
        ("oven", IconMotifs.Oven),
        ("garden", IconMotifs.Sprout),
        ("plot", IconMotifs.Sprout),
        ("crop", IconMotifs.Sprout),
        ("harvest", IconMotifs.Sprout),
        ("seed", IconMotifs.Sprout),
        ("parking", IconMotifs.Car),
        ("vehicle", IconMotifs.Car),
        ("supplier", IconMotifs.Truck),
        ("delivery", IconMotifs.Truck),
        ("truck", IconMotifs.Truck),
        ("table", IconMotifs.Table),
        ("seat", IconMotifs.Table),
        ("counter", IconMotifs.Counter),
        ("desk", IconMotifs.Counter),
        ("cafeteria", IconMotifs.Shop),
        ("shop", IconMotifs.Shop),
        ("store", IconMotifs.Shop),
        ("storage", IconMotifs.Crate),
        ("warehouse", IconMotifs.Crate),
        ("shelf", IconMotifs.Crate),
        ("capacity", IconMotifs.Crate),
        ("carry", IconMotifs.Crate),
        ("wood", IconMotifs.Crate),
        ("kitchen", IconMotifs.Pot),
        ("converter", IconMotifs.Pot),
        ("product", IconMotifs.Pot),
        ("employee", IconMotifs.Person),
        ("worker", IconMotifs.Person),
        ("candidate", IconMotifs.Person),
        ("client", IconMotifs.Person),
        ("skin", IconMotifs.Person),
        ("happy", IconMotifs.Face),
        ("satisfaction", IconMotifs.Face),
        ("loyal", IconMotifs.Face),
        ("speed", IconMotifs.Bolt),
        ("instant", IconMotifs.Bolt),
        ("time", IconMotifs.Clock),
        ("clock", IconMotifs.Clock),
        ("star", IconMotifs.Star),
        ("reward", IconMotifs.Star),
        ("deco", IconMotifs.Tree),
        ("xmas", IconMotifs.Tree),
        ("christmas", IconMotifs.Tree),
        ("tree", IconMotifs.Tree),
        ("plant", IconMotifs.Tree),
        ("inv_", IconMotifs.Flask),
    ];

    /// <summary>The drawing for a name, or none when no word of the name is known.</summary>
    public static IconArt? Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var video = name.Contains(VideoWord, StringComparison.OrdinalIgnoreCase);
        // Cutting the word out leaves the text around it in place: "icon_alert_video_money"
        // becomes "icon_alert__money", which still contains "money". An entry with an underscore
        // can be split this way: "limit_video_marker" no longer contains "limit_marker".
        var subject = video ? name.Replace(VideoWord, string.Empty, StringComparison.OrdinalIgnoreCase) : name;
        var art = ByWords(subject);
        if (!video)
        {
            return art;
        }

        // A video name gets a drawing even when its subject is not known: "icon_alert_video"
        // leaves no known word and gives the plain play button, while the money example gives a
        // coin with the badge on top.
        return art is null ? IconMotifs.Play() : art.With(IconMotifs.VideoBadge());
    }

    /// <summary>
    /// Matches anywhere in the name and ignores case, so a short word also fits inside a longer
    /// one: "star" is found in "start". An empty name matches nothing and gives null.
    /// </summary>
    private static IconArt? ByWords(string name)
    {
        foreach (var (word, art) in Words)
        {
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
            {
                return art();
            }
        }

        return null;
    }
}
