namespace Cafe.Server.DynamicData;

/// <summary>The template's live player, kept in a warehouse.</summary>
public class Player
{
    public Player()
    {
    }

    public Player(PlayerDynamicModel data)
    {
        Init(data);
    }

    public PlayerDynamicModel? Data { get; private set; }

    public List<object> OwnedCharacters { get; } = new();

    public virtual void Init(PlayerDynamicModel data) => Data = data;
}
