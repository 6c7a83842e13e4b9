using Cafe.Engine.Templates;

namespace Cafe.Core.Assets;

/// <summary>An object template found by name, with the content path it is instantiated from.</summary>
public sealed record TemplateAsset(string Path, ObjectTemplate Template);
