using System.Buffers;
using Newtonsoft.Json;

namespace Cafe.Server.Json;

/// <summary>
/// A JSON reader's working buffers from the shared pool: every server reply is read into its call, and a reader's own
/// buffer, grown to the reply, was garbage at each one. The reader rents and returns them itself, one owner at a time.
/// </summary>
internal sealed class SharedCharPool : IArrayPool<char>
{
    public static readonly SharedCharPool Instance = new();

    private SharedCharPool()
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
