using System.Buffers.Binary;
using System.Text;

namespace Cafe.Engine.Raylib.Native;

/// <summary>
/// Reads the values of named symbols from the full symbol table of a 64-bit little-endian ELF file, which also lists
/// the functions a shared library keeps to itself (those it does not export). Used once at start-up, not per frame.
/// </summary>
public static class ElfSymbolTable
{
    private const int SectionTypeSymbolTable = 2;
    private const int SymbolSize = 24;
    private const int SectionHeaderSize = 64;

    /// <summary>
    /// The value (the offset from the library's load address) of each of <paramref name="names"/> found in the file;
    /// names the file does not define are missing from the answer. A file that is not a 64-bit little-endian ELF, or
    /// has no full symbol table, gives an empty answer.
    /// </summary>
    public static IReadOnlyDictionary<string, ulong> Find(ReadOnlySpan<byte> file, IReadOnlyCollection<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);

        // The names are matched as bytes: decoding each of the library's thousands of names into a string cost more
        // than the rest of the search.
        var wanted = new (string Name, byte[] Bytes)[names.Count];
        var w = 0;
        foreach (var name in names)
        {
            wanted[w++] = (name, Encoding.ASCII.GetBytes(name));
        }

        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F' || file[4] != 2 || file[5] != 1)
        {
            return found;
        }

        var sectionTable = BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        for (var i = 0; i < sectionCount; i++)
        {
            if (!TrySlice(file, sectionTable + ((ulong)i * SectionHeaderSize), SectionHeaderSize, out var header)
                || BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SectionTypeSymbolTable)
            {
                continue;
            }

            var link = BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            if (!TrySlice(file, sectionTable + ((ulong)link * SectionHeaderSize), SectionHeaderSize, out var stringsHeader)
                || !TrySlice(file, BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]), BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]), out var symbols)
                || !TrySlice(file, BinaryPrimitives.ReadUInt64LittleEndian(stringsHeader[0x18..]), BinaryPrimitives.ReadUInt64LittleEndian(stringsHeader[0x20..]), out var strings))
            {
                continue;
            }

            for (var offset = 0; offset + SymbolSize <= symbols.Length; offset += SymbolSize)
            {
                var symbol = symbols.Slice(offset, SymbolSize);
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                var nameAt = BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if (value == 0 || nameAt >= strings.Length)
                {
                    continue;
                }

                var rest = strings[(int)nameAt..];
                var end = rest.IndexOf((byte)0);
                var name = end < 0 ? rest : rest[..end];
                foreach (var (text, bytes) in wanted)
                {
                    if (name.SequenceEqual(bytes))
                    {
                        found.TryAdd(text, value);
                    }
                }
            }
        }

        return found;
    }

    private static bool TrySlice(ReadOnlySpan<byte> file, ulong start, ulong length, out ReadOnlySpan<byte> slice)
    {
        if (start > (ulong)file.Length || length > (ulong)file.Length - start)
        {
            slice = default;
            return false;
        }

        slice = file.Slice((int)start, (int)length);
        return true;
    }
}
