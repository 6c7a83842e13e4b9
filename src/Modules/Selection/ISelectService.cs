namespace Cafe.Modules.Selection;

/// <summary>Turns taps on the world into the objects under the finger; a lock restricts them to one object name.</summary>
public interface ISelectService
{
    /// <summary>The locked object name; empty when unlocked.</summary>
    string ObjectNameFilter { get; }

    void Initialize();

    void Dispose();

    void Lock(string objectName);

    void Unlock();
}
