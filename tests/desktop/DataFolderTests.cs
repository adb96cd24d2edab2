namespace Loomzy.Desktop.Tests;

public sealed class DataFolderTests
{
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
            using (new DataFolder(path))
                Assert.Equal(OwnerOnly, File.GetUnixFileMode(path));
        }
        finally
        {
            Directory.Delete(parent, recursive: true);
        }
    }
}
