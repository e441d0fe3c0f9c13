/*
 * Checks WholeFile.Write against real files in a temporary folder, a new one for each test. The
 * write goes first to the target's path plus TemporarySuffix, so the tests leave that neighbour
 * absent, make it a link or make it a folder with content, and then look at what the target holds.
 */
using Quenzar.Platform.Files;
using Quenzar.Platform.Tests.Storage;

namespace Quenzar.Platform.Tests.Files;

public sealed class WholeFileTests : IDisposable
{
    readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_write_replaces_the_file_whole_and_leaves_nothing_beside_it()
    {
        var path = _temp.File("save");
        File.WriteAllText(path, "old and longer");

        WholeFile.Write(path, "new"u8);

        Assert.Equal("new", File.ReadAllText(path));
        // The target must be the sole entry in the folder, so a leftover temporary file fails
        // here.
        Assert.Equal([path], Directory.GetFileSystemEntries(_temp.Path));
    }

    [Fact]
    public void A_link_left_where_the_write_goes_first_is_removed_and_what_it_names_is_untouched()
    {
        var path = _temp.File("save");
        var elsewhere = _temp.File("elsewhere");
        File.WriteAllText(elsewhere, "keep me");
        File.CreateSymbolicLink(path + WholeFile.TemporarySuffix, elsewhere);

        WholeFile.Write(path, "new"u8);

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal("keep me", File.ReadAllText(elsewhere));
        // The target must be an ordinary file, not the planted link renamed into place.
        Assert.Null(new FileInfo(path).LinkTarget);
    }

    [Fact]
    public void A_refused_write_leaves_the_old_file_and_throws_the_platform_error()
    {
        var path = _temp.File("save");
        File.WriteAllText(path, "old");
        // A folder with something in it where the write goes first: it cannot be put aside.
        Directory.CreateDirectory(Path.Combine(path + WholeFile.TemporarySuffix, "inside"));

        var refused = Record.Exception(() => WholeFile.Write(path, "new"u8));

        Assert.True(refused is IOException or UnauthorizedAccessException, $"{refused}");
        Assert.Equal("old", File.ReadAllText(path));
    }
}
