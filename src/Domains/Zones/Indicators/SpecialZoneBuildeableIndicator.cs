/*
 * Fills a build marker from the state of its zone. SetData gives the zone's id, and Refresh then
 * finds the zone, writes its title, sets its icon and switches between the locked and the
 * buildable content. Parts are found by object name, so the name properties must match the
 * template's objects.
 */
using Cafe.Engine.Composition;
using Cafe.Core.Assets;
using Cafe.Core.Localization;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;

namespace Cafe.Domains.Zones.Indicators;

/// <summary>A build marker that names its zone, shows its icon, and tells a zone that can be built from one still locked.</summary>
internal sealed class SpecialZoneBuildeableIndicator : ZoneBuildeableIndicator
{
    public const string NameSuffix = "_NAME";
    public const string Sheet = "ZONES";

    private readonly List<Image> _iconImages = [];
    private CafeZoneController? _zone;

    public string titleName { get; set; } = "Title";

    public string lockedContentName { get; set; } = "Locked";

    public string buildeableContentName { get; set; } = "Buildeable";

    public string iconImagesName { get; set; } = "Icon";

    /// <summary>Injected.</summary>
    [Inject]
    public IZonesSystem? zonesSystem { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IAssetProvider? assetProvider { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public ILocalizationService? texts { get; set; }

    public string Title { get; private set; } = string.Empty;

    public override void Refresh()
    {
        // Kept once found. While the lookup gives nothing, or a zone of another kind, the marker
        // is left as it is and the next call tries again.
        _zone ??= zonesSystem?.Find(zoneId) as CafeZoneController;
        if (_zone == null)
        {
            return;
        }

        var template = _zone.CafeModel!.StaticModel;
        // A key "OVEN" is looked up as "OVEN_NAME" in the ZONES sheet; when no text comes back,
        // "OVEN_NAME" itself is the title.
        Title = texts?.GetText(template.UniqueLocalizationKey + NameSuffix, Sheet) ?? template.UniqueLocalizationKey + NameSuffix;
        if (Find(titleName)?.GetComponent<Label>() is { } title)
        {
            title.Text = Title;
        }

        if (assetProvider?.ProvideResourceByName<Sprite>(template.Icon) is { } icon)
        {
            _iconImages.Clear();
            // Inactive children count too, because either the locked or the buildable content is
            // switched off and its icon must be right when it shows.
            SceneObject.GetComponentsInChildren(_iconImages, includeInactive: true);
            foreach (var image in _iconImages)
            {
                if (image.SceneObject.Name == iconImagesName)
                {
                    image.Sprite = icon;
                }
            }
        }

        // The two contents take opposite states, so one of them shows at a time; a template
        // without one of them is accepted.
        var buildable = _zone.CanBeUpgraded;
        Find(lockedContentName)?.SetActive(!buildable);
        Find(buildeableContentName)?.SetActive(buildable);
    }

    /// <summary>
    /// Looks at direct children only and takes the first of that name, unlike the icon search,
    /// which goes through the whole subtree.
    /// </summary>
    private SceneObject? Find(string name)
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.GetChild(i).Name == name)
            {
                return SceneObject.GetChild(i);
            }
        }

        return null;
    }
}
