using System.Buffers;
using Newtonsoft.Json;

namespace Cafe.LocalServer.Protocol;

/// <summary>
/// The JSON reader's working buffers from the shared pool: a request's text can hold a whole save, and a buffer grown to
/// it for every request is garbage. The game's own pool is in its engine, which the server, a program of its own in
/// principle, does not reference.
/// </summary>
internal sealed class PooledChars : IArrayPool<char>
{
    public static readonly PooledChars Instance = new();

    private PooledChars()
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
