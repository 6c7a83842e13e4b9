using System.Buffers;
using Newtonsoft.Json;

namespace Cafe.Engine.Json;

/// <summary>
/// A JSON reader's or writer's working buffers from the shared pool: saves, loads and server replies are read and
/// written whole, and a buffer grown to each of them was garbage every time. The reader or writer rents and returns
/// them itself, one owner at a time.
/// </summary>
public sealed class JsonCharPool : IArrayPool<char>
{
    public static readonly JsonCharPool Instance = new();

    private JsonCharPool()
    {
    }

    public char[] Rent(int minimumLength) => ArrayPool<char>.Shared.Rent(minimumLength);

    public void Return(char[]? array)
    {
        if (array is not null)
        {
            ArrayPool<char>.Shared.Return(array);
        }
    }
}
