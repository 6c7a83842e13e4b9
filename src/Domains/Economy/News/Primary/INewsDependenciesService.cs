namespace Cafe.Domains.Economy.News.Primary;

/// <summary>The elements that seeing one element also covers.</summary>
public interface INewsDependenciesService
{
    IEnumerable<string> GetDependencies(string id);
}
