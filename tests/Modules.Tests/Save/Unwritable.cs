namespace Cafe.Modules.Tests.Save;

/// <summary>A part of the model that the JSON writer cannot write.</summary>
public sealed class Unwritable
{
    public int Value => throw new InvalidOperationException("cannot be written");
}
