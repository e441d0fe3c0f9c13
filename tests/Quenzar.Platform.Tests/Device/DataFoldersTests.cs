/*
 * Checks where the data folders go and when they come into being. The first test feeds environment
 * values to DefaultRoot through a function, so the process's own variables play no part. The
 * second builds the folders under a temporary root.
 */
using Quenzar.Platform.Device;
using Quenzar.Platform.Tests.Storage;

namespace Quenzar.Platform.Tests.Device;

public sealed class DataFoldersTests
{
    /// <summary>
    /// Only an absolute XDG_DATA_HOME counts; null, empty and relative values all fall back to
    /// .local/share under HOME.
    /// </summary>
    [Theory]
    [InlineData("/xdg/data", "/home/ana", "/xdg/data/quenzar")]
    [InlineData(null, "/home/ana", "/home/ana/.local/share/quenzar")]
    [InlineData("", "/home/ana", "/home/ana/.local/share/quenzar")]
    [InlineData("relative/data", "/home/ana", "/home/ana/.local/share/quenzar")]
    public void The_default_root_follows_the_XDG_rules(string? xdgDataHome, string home, string expected)
    {
        var root = DataFolders.DefaultRoot(name => name switch
        {
            "XDG_DATA_HOME" => xdgDataHome,
            "HOME" => home,
            _ => null,
        });

        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), root);
    }

    [Fact]
    public void The_three_folders_are_distinct_under_the_root_and_made_when_asked_for()
    {
        using var temp = new TempFolder();
        var folders = new DataFolders(Path.Combine(temp.Path, "root"));
        // Has to run before the paths are read, because reading a path property is what makes its
        // folder.
        Assert.False(Directory.Exists(folders.Root));

        string[] paths = [folders.DataPath, folders.PersistentDataPath, folders.TemporaryCachePath];

        Assert.Equal(3, paths.Distinct().Count());
        foreach (var path in paths)
        {
            Assert.True(Directory.Exists(path));
            // Holds only for a folder directly below the root.
            Assert.Equal(folders.Root, Path.GetDirectoryName(path));
            Assert.False(Path.EndsInDirectorySeparator(path));
        }
        Assert.Equal(folders.PersistentDataPath, Path.GetDirectoryName(folders.PrefsStoreFile));
    }
}
