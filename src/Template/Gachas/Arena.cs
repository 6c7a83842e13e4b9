using Cafe.Server.Template;

namespace Cafe.Template.Gachas;

/// <summary>A bracket by elo rating and the gacha a victory in it gives; a read-only view over its definition.</summary>
public class Arena
{
    public Arena(ArenaStaticModel template)
    {
        Template = template ?? throw new ArgumentNullException(nameof(template));
    }

    public ArenaStaticModel Template { get; }

    public string Id
    {
        get => Template.id;
        set => Template.id = value;
    }

    public int MinElo => Template.min_elo;

    public int MaxElo => Template.max_elo;

    public string GachaOnWinId => Template.gacha_on_win;
}
