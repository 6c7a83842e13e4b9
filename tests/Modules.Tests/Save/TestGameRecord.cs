/*
 * Holds a name and a count, starting empty and at zero.
 */
namespace Cafe.Modules.Tests.Save;

public sealed class TestGameRecord
{
    public string name = "";

    public int count;
}
