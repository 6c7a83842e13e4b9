/*
 * Holds one culture's name lists and picks random entries from them. The lists start empty and
 * CultureDataRepository fills them in place; each getter then passes its own list to Pick. Picks
 * are not remembered, so the same name can come up again.
 */
using Cafe.Engine.Randomness;

namespace Cafe.Domains.Clients.Staff.Names;

internal sealed class CultureModel(eCulture culture, IRandom random) : ICultureModel
{
    public eCulture Culture { get; } = culture;

    public List<string> FemaleNames { get; } = new();

    public List<string> MaleNames { get; } = new();

    public List<string> Surnames { get; } = new();

    public List<string> NicknameFormats { get; } = new();

    public List<string> FemaleNicks { get; } = new();

    public List<string> MaleNicks { get; } = new();

    public string GetMaleName() => Pick(MaleNames);

    public string GetFemaleName() => Pick(FemaleNames);

    public string GetSurname() => Pick(Surnames);

    public string GetNicknameFormat() => Pick(NicknameFormats);

    public string GetMaleNick() => Pick(MaleNicks);

    public string GetFemaleNick() => Pick(FemaleNicks);

    /// <summary>
    /// The empty check comes first because indexing an empty list would throw; callers must be
    /// ready for an empty string.
    /// </summary>
    private string Pick(List<string> list) => list.Count == 0 ? string.Empty : list[random.Next(0, list.Count)];
}
