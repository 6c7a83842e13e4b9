/*
 * Lets other stats feed into a stat through linkers attached to it.
 */
using Cafe.Template.Stats.Linking;

namespace Cafe.Template.Stats;

public interface IStatLinkable
{
    void AddLinker(StatLinker? linker);

    void RemoveLinker(StatLinker? linker);

    void ClearLinkers();
}
