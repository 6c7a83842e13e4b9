namespace Cafe.Modules.Animation;

/// <summary>What a state does to the children of that name when it is entered and left.</summary>
public sealed class ChildSetup
{
    public string objectName = "";

    public eAction onEnter;

    public eAction onExit;
}
