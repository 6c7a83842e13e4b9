namespace Cafe.Modules.Save;

public interface ISaveTimeReader
{
    /// <summary>The server time in whole Unix seconds.</summary>
    long GetCurrentTimestamp();
}
