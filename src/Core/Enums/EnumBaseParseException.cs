namespace Cafe.Core.Enums;

/// <summary>Reserved for parse failures of string-named enumerations; parsing itself logs and answers the default.</summary>
public sealed class EnumBaseParseException : Exception
{
    public EnumBaseParseException(string message)
        : base(message)
    {
    }
}
