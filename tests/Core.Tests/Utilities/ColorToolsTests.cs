/*
 * Checks the colour helpers: conversion to and from hex text, two measures of distance between
 * colours, and lookup by key in a colour library. The tests call pure functions with known colours
 * and allow a tolerance where floating-point conversion is involved.
 */
using Cafe.Core.Utilities;
using Cafe.Engine.Rendering;

namespace Cafe.Core.Tests.Utilities;

public class ColorToolsTests
{
    [Theory]
    [InlineData("FF8000")]
    [InlineData("ff8000")]
    [InlineData("FF8000AA")]
    public void HexToRGB_reads_the_first_six_digits(string hex)
    {
        var color = Tools.HexToRGB(hex);

        Assert.Equal(1f, color.R);
        // Hex 80 is 128, and 128 / 255 is about 0.502.
        Assert.Equal(0.502f, color.G, 1e-3f);
        Assert.Equal(0f, color.B);
        // Alpha is 1 even for the row ending in AA, so the fourth pair is not read.
        Assert.Equal(1f, color.A);
    }

    [Theory]
    [InlineData("FF80")]
    [InlineData("GG8000")]
    public void HexToRGB_refuses_short_or_non_hex_text(string hex)
    {
        Assert.Throws<FormatException>(() => Tools.HexToRGB(hex));
    }

    [Fact]
    public void ColorToHex_writes_rgb_in_upper_case_without_alpha()
    {
        // The bytes 255, 128 and 0 give FF, 80 and 00; the alpha of 10 leaves no trace.
        Assert.Equal("FF8000", Tools.ColorToHex(new Color32(255, 128, 0, 10)));
        // Values below 16 need a leading zero, or the text would lose its six-digit form.
        Assert.Equal("0A0B0C", Tools.ColorToHex(new Color32(10, 11, 12)));
    }

    [Fact]
    public void Distance_sums_channel_differences_and_ignores_alpha()
    {
        // Three channels differ by 255 each: 3 × 255 = 765.
        Assert.Equal(765, Tools.Distance(Color.Black, Color.White));
        Assert.Equal(0, Tools.Distance(new Color(0.2f, 0.4f, 0.6f, 1f), new Color(0.2f, 0.4f, 0.6f, 0f)));
    }

    [Fact]
    public void White_has_full_lightness_and_no_colour()
    {
        var lab = Tools.XYZToCIE_LAB(Tools.RGBToXYZ(Color.White));

        Assert.Equal(100f, lab.L, 0.1f);
        Assert.Equal(0f, lab.A, 0.5f);
        Assert.Equal(0f, lab.B, 0.5f);
    }

    [Fact]
    public void ColorDistance_is_zero_for_the_same_colour_and_grows_with_difference()
    {
        var salmon = new Color(0.98f, 0.5f, 0.45f);
        var nearSalmon = new Color(0.96f, 0.5f, 0.45f);

        Assert.Equal(0f, Tools.ColorDistance(salmon, salmon));
        Assert.True(Tools.ColorDistance(salmon, nearSalmon) < Tools.ColorDistance(salmon, Color.Black));
        // Black and white differ only in lightness, 0 against 100, so the distance is close to
        // 100.
        Assert.Equal(100f, Tools.ColorDistance(Color.White, Color.Black), 0.5f);
    }

    [Fact]
    public void The_colour_library_takes_the_first_node_of_a_key()
    {
        var library = new ColorLibrary
        {
            defaultColor = Color.Black,
            colors =
            [
                new() { key = "RARITY_1", color = Color.White },
                new() { key = "RARITY_1", color = Color.Clear },
            ],
        };

        // Two nodes share this key, and the earlier one wins.
        Assert.Equal(Color.White, library.GetAssociatedColor("RARITY_1"));
        // Keys are compared with case, so this spelling misses and gets defaultColor, just like a
        // key that is absent.
        Assert.Equal(Color.Black, library.GetAssociatedColor("rarity_1"));
        Assert.Equal(Color.Black, library.GetAssociatedColor("VERDE_MEDIO"));
        Assert.Equal(Color.White, new ColorLibrary().GetAssociatedColor("anything"));
    }
}
