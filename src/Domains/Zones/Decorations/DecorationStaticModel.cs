using Cafe.Domains.Zones.Decorations.Common;

namespace Cafe.Domains.Zones.Decorations;

public sealed record DecorationStaticModel(
    string ID, string Icon, string Category, eDecorationSize Size, eDecorationStyle Style, string TemplateName, string LocalizationPrefix);
