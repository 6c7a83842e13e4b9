/*
 * Adds Save and ForceSaveInRemote calls into one shared total, so a test can assert how often the
 * code under test asked for a save. Nothing is stored, no listener is called, and both model
 * lookups answer null.
 */
using Cafe.Modules.Save;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>A save service that only counts the saves asked of it.</summary>
public sealed class CountingSave : ISaveService
{
    public int Saves { get; private set; }

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void Load(ISaveDataEventListener? listener)
    {
    }

    public void Save(ISaveDataEventListener? listener) => Saves++;

    public void ForceSaveInRemote(ISaveDataEventListener? listener) => Saves++;

    public TModel? GetPersistentModel<TModel>()
        where TModel : GamePersistentModelBase => null;

    public TModel? GetLastSerializedModel<TModel>()
        where TModel : GamePersistentModelBase => null;
}
