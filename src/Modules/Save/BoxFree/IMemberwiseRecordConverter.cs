namespace Cafe.Modules.Save.BoxFree;

/// <summary>
/// A converter that writes a record as an object of its type tag, where it has one, and then each readable member of
/// the record's contract in order, each value written as the serializer writes that value on its own (no member
/// settings, no tag of its own at the member). <see cref="BoxFreeJsonWriter"/> writes such records itself, to the
/// same text, without boxing their numbers.
/// </summary>
public interface IMemberwiseRecordConverter
{
    /// <summary>The name the tag is written under.</summary>
    string TagName { get; }

    /// <summary>The tag written for a record of <paramref name="recordType"/>, or none where none is written.</summary>
    string? TagOf(Type recordType);
}
