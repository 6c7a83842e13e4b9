/*
 * Checks the two ways DataFolderLocation.Resolve picks the data folder: a given path is made
 * absolute, and null falls back to a Cafe folder in the user's local application data.
 */
using Cafe.Desktop.Running;

namespace Cafe.Desktop.Tests.Running;

public sealed class DataFolderLocationTests
{
    [Fact]
    public void A_given_folder_is_used_as_a_full_path()
    {
        var resolved = DataFolderLocation.Resolve(Path.Combine("some", "data"));

        Assert.Equal(Path.GetFullPath(Path.Combine("some", "data")), resolved);
    }

    [Fact]
    public void Without_one_the_folder_is_the_users_local_data_folder_for_the_game()
    {
        var expected = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Cafe");

        Assert.Equal(expected, DataFolderLocation.Resolve(null));
    }
}
