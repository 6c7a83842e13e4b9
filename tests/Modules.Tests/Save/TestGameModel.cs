using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

public sealed class TestGameModel : GamePersistentModelBase
{
    public int cityLevel = 1;

    public double money;

    public List<string> items = [];

    public Dictionary<string, int> counters = [];

    public Unwritable? unwritable;
}
