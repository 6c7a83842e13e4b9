namespace Cafe.Core.Collections;

/// <summary>Per-element completeness: whether the data held for an element is the whole record or only part of it.</summary>
public interface IPartialDataCollection<in T>
{
    bool IsComplete(T element);

    bool IsPartial(T element);

    void SetAsPartial(T element);

    void SetAsComplete(T element);
}
