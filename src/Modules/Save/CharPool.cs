using System.Buffers;
using Newtonsoft.Json;

namespace Cafe.Modules.Save;

/// <summary>The JSON reader's and writer's working buffers, from the shared pool instead of made for every save and load.</summary>
public sealed class CharPool : IArrayPool<char>
{
    public static readonly CharPool Instance = new();

    private CharPool()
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
