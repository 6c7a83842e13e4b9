/*
 * Selects which field of a StoredValue holds the entry's value.
 */
namespace Cafe.Engine.Storage;

internal enum StoredValueKind
{
    Int,
    Float,
    String,
}
