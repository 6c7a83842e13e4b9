namespace Cafe.Rules;

/// <summary>A definition text that parses but cannot be used: the message names the definition and what is wrong.</summary>
public sealed class RulesDefinitionException : Exception
{
    public RulesDefinitionException(string message)
        : base(message)
    {
    }
}
