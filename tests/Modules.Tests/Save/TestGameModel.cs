using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

public sealed class TestGameModel : GamePersistentModelBase
{
    public int cityLevel = 1;

    public double money;

    public List<string> items = [];

    public Dictionary<string, int> counters = [];

    /// <summary>Filled by the model's creation, as the game's models fill their defaults.</summary>
    public List<string> tags = ["starter"];

    /// <summary>Values that the JSON system's own converters write.</summary>
    public Cafe.Server.Reactive.IntReactiveProperty gems = new();

    public System.Numerics.Vector3 position;

    /// <summary>A slot of a general type: its value travels with a type tag.</summary>
    public object? extra;

    public Unwritable? unwritable;
}
