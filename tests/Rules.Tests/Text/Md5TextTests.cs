/*
 * Compares Md5Text with fixed digests, for short texts and for texts long enough to be encoded in
 * pieces.
 */
using Cafe.Rules.Text;

namespace Cafe.Rules.Tests.Text;

public sealed class Md5TextTests
{
    [Theory]
    [InlineData("", "", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "secret", "33b5986ec6e619a9d20a0752b62d8386")]
    public void The_digest_is_md5_of_the_text_and_the_suffix_in_utf8(string text, string suffix, string digest) =>
        Assert.Equal(digest, Md5Text.Of(text, suffix));

    [Fact]
    public void A_text_longer_than_one_piece_with_pairs_across_the_cuts_has_the_digest_of_its_whole_bytes()
    {
        Assert.Equal("91ea97aba670e6f1b3ca1e8d0f374a2a", Md5Text.Of(string.Concat(Enumerable.Repeat("\u00e9\U0001F370x", 7000)), "key"));
        // The surrogate pair takes the char positions 16383 and 16384, so a cut after 16384 chars
        // would split it.
        Assert.Equal("f806cf0e622df75b742c14da10679524", Md5Text.Of(new string('a', 16383) + "\U0001F370b", "s"));
    }
}
