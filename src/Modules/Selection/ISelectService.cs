namespace Cafe.Modules.Selection;

public interface ISelectService
{
    string ObjectNameFilter { get; }

    void Initialize();

    void Dispose();

    void Lock(string objectName);

    void Unlock();
}
