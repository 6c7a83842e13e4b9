using Cafe.Server.Template;

namespace Cafe.Template.Chests;

/// <summary>A chest of the player: its server record and its definition.</summary>
public class ChestModel
{
    public ChestDynamicModel data { get; private set; } = new();

    public ChestStaticModel template { get; private set; } = new();

    public void Init(ChestDynamicModel data, ChestStaticModel template)
    {
        this.data = data ?? throw new ArgumentNullException(nameof(data));
        this.template = template ?? throw new ArgumentNullException(nameof(template));
    }
}
