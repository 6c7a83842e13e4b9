/*
 * Checks the table that ties each game key to one or two raylib keys. The first two tests look at
 * the table as a whole, in both directions, and the last one samples single entries.
 */
using Cafe.Engine.Input;
using Cafe.Engine.Raylib.Input;
using Raylib_cs;

namespace Cafe.Desktop.Tests.Backend;

public sealed class RaylibKeysTests
{
    private readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] _map = RaylibKeys.Build();

    [Fact]
    public void Every_key_of_the_game_is_read_from_the_keyboard_exactly_once()
    {
        var mapped = _map.Select(entry => entry.Key).ToList();

        // Comparing the two sorted lists catches a key that is missing as well as one mapped
        // twice.
        Assert.Equal(Enum.GetValues<Key>().Order(), mapped.Order());
    }

    [Fact]
    public void No_keyboard_key_stands_for_two_keys_of_the_game()
    {
        // Null marks an entry without a second key and appears in many entries, so it is removed
        // before looking for duplicates.
        var raylibKeys = _map.SelectMany(entry => new[] { entry.First, entry.Second }).Where(key => key != KeyboardKey.Null).ToList();

        Assert.Equal(raylibKeys.Count, raylibKeys.Distinct().Count());
    }

    [Theory]
    [InlineData(Key.Escape, KeyboardKey.Escape, KeyboardKey.Null)]
    [InlineData(Key.A, KeyboardKey.A, KeyboardKey.Null)]
    [InlineData(Key.Z, KeyboardKey.Z, KeyboardKey.Null)]
    [InlineData(Key.Digit0, KeyboardKey.Zero, KeyboardKey.Kp0)]
    [InlineData(Key.Digit9, KeyboardKey.Nine, KeyboardKey.Kp9)]
    [InlineData(Key.F12, KeyboardKey.F12, KeyboardKey.Null)]
    [InlineData(Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift)]
    [InlineData(Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter)]
    [InlineData(Key.LeftArrow, KeyboardKey.Left, KeyboardKey.Null)]
    public void Keys_map_to_their_keyboard_keys(Key key, KeyboardKey first, KeyboardKey second) =>
        Assert.Contains((key, first, second), _map);
}
