/*
 * Checks how a stored look becomes the ordered layers of a portrait. Each test puts a look record
 * under a people id in the fake staff and asks a service over that staff. The body and clothes are
 * fields of the record, and the other pieces come as a list with layer numbers.
 */
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Models.Employees;

namespace Cafe.UI.Tests.Models.Employees;

public sealed class PortraitLayerUIModelsServiceTests : IDisposable
{
    private readonly StaffFixture _staff = new();

    public void Dispose() => _staff.Dispose();

    [Fact]
    public void Layers_are_ordered_by_layer_with_the_body_at_minus_ten_and_the_clothes_at_minus_five()
    {
        // The pieces are out of order and one lies at -20, below the body, so only a sort over
        // body, clothes and pieces together gives the expected list.
        _staff.Staff.Looks[5] = new EmployeeLookRecord("w", "k", "body1", "clothes_waiter1_m",
        [
            new("hair1_k", 3, "pt_Human_Head"),
            new("backpack1", -20, "pt_Back"),
            new("eye1", 0, "pt_Human_Head"),
        ]);
        var service = new PortraitLayerUIModelsService(_staff.Staff);

        var layers = service.GetPortraitLayerModels(5).Cast<PortraitLayerUIModel>().ToList();

        Assert.Equal(["backpack1", "body1", "clothes_waiter1_m", "eye1", "hair1_k"], layers.Select(l => l.Sprite.Name));
        Assert.Equal([-20, -10, -5, 0, 3], layers.Select(l => l.Layer));
        Assert.Equal(ePortraitPart.HAIR, layers[4].Sprite.Part);
        Assert.Equal(PortraitPalette.Hair("k"), layers[4].Sprite.Color);
        Assert.Equal(PortraitPalette.Skin("w"), layers[1].Sprite.Color);
    }

    [Fact]
    public void Pictures_a_look_lacks_are_left_out_and_layers_of_one_number_keep_their_order()
    {
        // The empty clothes and the unnamed piece must vanish. Nose and mouth share layer 0, so
        // the sort has to be stable.
        _staff.Staff.Looks[5] = new EmployeeLookRecord("b", null, "body1", string.Empty, [new("nose1_b", 0, "h"), new(string.Empty, 0, "h"), new("mouth1", 0, "h")]);
        var service = new PortraitLayerUIModelsService(_staff.Staff);

        Assert.Equal(["body1", "nose1_b", "mouth1"], service.GetPortraitLayerModelsWithSkin(5, null).Select(l => l.Sprite.Name));
        // No look is stored for 404, so the fake gives null and the result is empty, not null.
        Assert.Empty(service.GetPortraitLayerModels(404));
    }
}
