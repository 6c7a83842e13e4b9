/*
 * Checks how SaveFileStoreAddress.Build makes a download address from a bucket address, an entry
 * point and a user id, and when it gives null instead. The nested Store supplies the settings.
 */
using Cafe.Modules.Save;

namespace Cafe.Modules.Tests.Save;

public class SaveFileStoreAddressTests
{
    private sealed class Store(string url, string entry, bool dev = false) : IFileStoreSettings
    {
        public string S3BucketURL => url;

        public string EntryPoint => entry;

        public bool IsDevelopmentBuild => dev;
    }

    /// <summary>
    /// With entry point cafe, cafe123456 leaves 123456, whose first one, two, three and four
    /// characters become folders; a shorter rest repeats, as in 1/12/12/12. An id no longer than
    /// the entry point is used whole. Prefixes are cut before escaping, so 1/ becomes 1%2F.
    /// </summary>
    [Theory]
    [InlineData("cafe123456", "http://s/cafe/user_data/1/12/123/1234/cafe123456/Save")]
    [InlineData("cafe12", "http://s/cafe/user_data/1/12/12/12/cafe12/Save")]
    [InlineData("caf", "http://s/cafe/user_data/c/ca/caf/caf/caf/Save")]
    [InlineData("cafe", "http://s/cafe/user_data/c/ca/caf/cafe/cafe/Save")]
    [InlineData("cafe1/2 3", "http://s/cafe/user_data/1/1%2F/1%2F2/1%2F2%20/cafe1%2F2%203/Save")]
    public void The_address_uses_the_id_after_the_entry_point(string userId, string expected) =>
        Assert.Equal(expected, SaveFileStoreAddress.Build(new Store("http://s/", "cafe"), userId, "Save"));

    [Fact]
    public void Development_builds_read_the_test_folder() =>
        Assert.Contains("/test_user_data/", SaveFileStoreAddress.Build(new Store("http://s/", "cafe", dev: true), "cafe1", "Save"), StringComparison.Ordinal);

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void No_file_store_gives_no_address(string url) =>
        Assert.Null(SaveFileStoreAddress.Build(new Store(url, "cafe"), "cafe123", "Save"));
}
