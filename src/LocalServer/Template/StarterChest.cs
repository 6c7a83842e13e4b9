namespace Cafe.LocalServer.Template;

/// <summary>A chest every new player holds before opening any; its id is fixed so that it can be shown before it is stored.</summary>
internal sealed record StarterChest(string Id, string TemplateId, string Arena, bool Free);
