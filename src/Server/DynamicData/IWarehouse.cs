namespace Cafe.Server.DynamicData;

/// <summary>A repository of live objects by id, with the objects whose references could not be resolved yet.</summary>
public interface IWarehouse<T> : IEnumerable<T>
    where T : class
{
    void Register(string id, T model);

    void Unregister(string id);

    void RegisterAndResolve(string id, T model);

    T? Find(string id);

    IEnumerable<T> Find(Func<T, bool> filter);

    void Clear();

    bool ResolveReferences(string id);

    bool ResolveReferences(T model);

    bool ResolveAllReferences();

    bool ResolvePending();

    bool ResolveFailed();
}
