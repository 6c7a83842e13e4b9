using Cafe.Engine.UI.Sprites;

namespace Cafe.Template.Chests;

/// <summary>
/// The icons the prize views look up by a prize's name followed by "Icon": one painted for each resource a prize
/// can give (a coin for coins, a gem for gems, a shape and colour of its own for any other), so that a prize never
/// shows an empty picture.
/// </summary>
public static class PrizeIcons
{
    public const string Suffix = "Icon";

    public static void Register(SpriteRegistry sprites, IEnumerable<string> prizeNames)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        ArgumentNullException.ThrowIfNull(prizeNames);
        foreach (var prize in prizeNames)
        {
            if (!string.IsNullOrEmpty(prize))
            {
                sprites.RegisterPainted(prize + Suffix, prize);
            }
        }
    }
}
