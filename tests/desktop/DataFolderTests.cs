/*
 * Checks how DataFolder prepares its path: it narrows the rights to the owner, and refuses a link
 * or a file with a StartException that says what is in the way. Each case works in its own
 * temporary parent folder, deleted in the finally block even when an assertion fails or the test
 * returns early.
 */
namespace Loomzy.Desktop.Tests;

public sealed class DataFolderTests
{
    /// <summary>
    /// In octal this is 700, and Everyone is 755.
    /// </summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Everyone = OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_data_folder_is_the_owner_s_alone_also_when_an_older_copy_made_it_for_everyone(bool existing)
    {
        // Windows has no file modes.
        if (OperatingSystem.IsWindows())
            return;
        var parent = Directory.CreateTempSubdirectory("loomzy-desktop-").FullName;
        try
        {
            var path = Path.Combine(parent, "data");
            if (existing)
                Directory.CreateDirectory(path, Everyone);
            // The mode is read while the DataFolder is open, so the constructor itself must have
            // set it, also on a folder that was there before.
            using (new DataFolder(path))
                Assert.Equal(OwnerOnly, File.GetUnixFileMode(path));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }

    [Theory]
    [InlineData("link", "is a link to")]
    [InlineData("file", "is a file, not a folder")]
    public void A_dangling_link_or_a_file_in_place_of_the_data_folder_is_named_for_what_it_is(string kind, string said)
    {
        var parent = Directory.CreateTempSubdirectory("loomzy-desktop-").FullName;
        try
        {
            var path = Path.Combine(parent, "data");
            // Windows lets only some users make links.
            if (kind == "link" && OperatingSystem.IsWindows())
                return;
            // The target is never created, which makes the link dangling.
            if (kind == "link")
                File.CreateSymbolicLink(path, Path.Combine(parent, "gone"));
            else
                File.WriteAllText(path, "kept");

            var refused = Assert.Throws<StartException>(() => new DataFolder(path));
            Assert.Contains($"the data folder '{path}' {said}", refused.Message, StringComparison.Ordinal);
            // Creating the folder through the link would have made the target, so its absence
            // shows that the refusal came first.
            Assert.False(Directory.Exists(Path.Combine(parent, "gone")));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }
}
