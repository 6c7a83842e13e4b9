using Cafe.Engine.Rendering;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Employees;

/// <summary>
/// Turns a look into portrait layers: the body at -10, the clothes at -5 and every extra part at its own layer,
/// each only when it has a picture, ordered by layer with ties kept in that order.
/// </summary>
public sealed class PortraitLayerUIModelsService(IEmployeesUIQueries staff) : IPortraitLayerUIModelsService
{
    public const int BodyLayer = -10;
    public const int ClothesLayer = -5;

    public IEnumerable<IPortraitLayerUIModel> GetPortraitLayerModelsWithSkin(int peopleId, string? skinId) =>
        Layers(staff.GetLook(peopleId, string.IsNullOrEmpty(skinId) ? null : skinId, baseLookOnly: true));

    public IEnumerable<IPortraitLayerUIModel> GetPortraitLayerModels(int peopleId) =>
        Layers(staff.GetLook(peopleId, null, baseLookOnly: false));

    public static List<IPortraitLayerUIModel> Layers(EmployeeLookRecord? look)
    {
        var layers = new List<PortraitLayerUIModel>();
        if (look is null)
        {
            return [];
        }

        // The model's own colours when the look knows them, so the portrait wears what the figure wears.
        var skin = HeadTint(look) ?? PortraitPalette.Skin(look.SkinColor);
        if (!string.IsNullOrEmpty(look.BodySprite))
        {
            layers.Add(new PortraitLayerUIModel(new PortraitPicture(look.BodySprite, ePortraitPart.BODY, skin), BodyLayer));
        }

        if (!string.IsNullOrEmpty(look.ClothesSprite))
        {
            var cloth = look.ClothesTint ?? PortraitPalette.Cloth(look.ClothesSprite);
            layers.Add(new PortraitLayerUIModel(new PortraitPicture(look.ClothesSprite, ePortraitPart.CLOTHES, cloth), ClothesLayer));
        }

        foreach (var part in look.Parts)
        {
            if (string.IsNullOrEmpty(part.Sprite))
            {
                continue;
            }

            var kind = PortraitPalette.PartOf(part.Sprite);
            var color = Tinted(kind) && part.Tint is { } tint ? tint : ColorOf(kind, part.Sprite, skin, look.HairColor);
            layers.Add(new PortraitLayerUIModel(new PortraitPicture(part.Sprite, kind, color), part.Layer));
        }

        // OrderBy is stable: pictures of one layer keep the order they were added in.
        return [.. layers.OrderBy(l => l.Layer)];
    }

    // Eyes and mouths are drawn in the portrait's own ink; every other part in its model's colour.
    private static bool Tinted(ePortraitPart kind) => kind is not (ePortraitPart.EYES or ePortraitPart.MOUTH);

    private static Color? HeadTint(EmployeeLookRecord look)
    {
        foreach (var part in look.Parts)
        {
            if (part.Tint is { } tint && PortraitPalette.PartOf(part.Sprite) == ePortraitPart.HEAD)
            {
                return tint;
            }
        }

        return null;
    }

    private static Color ColorOf(ePortraitPart kind, string sprite, Color skin, string? hair) => kind switch
    {
        ePortraitPart.HEAD or ePortraitPart.NOSE => skin,
        ePortraitPart.HAIR or ePortraitPart.EYEBROWS or ePortraitPart.FACIAL_HAIR => PortraitPalette.Hair(hair),
        ePortraitPart.EYES => PortraitPalette.Eyes,
        ePortraitPart.MOUTH => PortraitPalette.Mouth,
        _ => PortraitPalette.Cloth(sprite),
    };
}
