/*
 * Checks how a device identifier is made, kept in a file and replaced when that file is unusable.
 * LoadOrCreate returns the stored value if it is 32 lowercase hex digits; otherwise it makes a new
 * one, tries to write it and logs what went wrong. The test framework makes a new instance of the
 * class for each test, so the folder and log start empty every time. Tests put something at IdFile
 * first, then look at the returned identifier, the file and the log.
 */
using Quenzar.Platform.Device;
using Quenzar.Platform.Files;
using Quenzar.Platform.Logging;
using Quenzar.Platform.Tests.Storage;
using Quenzar.Tests.Shared;

namespace Quenzar.Platform.Tests.Device;

public sealed class DeviceIdentifierTests : IDisposable
{
    readonly TempFolder _temp = new();
    readonly Log _log = new();
    readonly DataFolders _folders;

    /// <summary>
    /// Set here because a field initializer cannot read another instance field such as _temp.
    /// </summary>
    public DeviceIdentifierTests() => _folders = new DataFolders(_temp.Path);

    public void Dispose()
    {
        _log.Dispose();
        _temp.Dispose();
    }

    /// <summary>
    /// Reading DataPath also makes the folder, so a test can write to this path straight away.
    /// </summary>
    string IdFile => Path.Combine(_folders.DataPath, DeviceIdentifier.FileName);

    [Fact]
    public void The_identifier_is_made_once_and_read_back_on_later_runs()
    {
        var first = DeviceIdentifier.LoadOrCreate(_folders, _log);

        Assert.Matches("^[0-9a-f]{32}$", first);
        // A second DataFolders over the same path plays a later run, so the value has to come from
        // the disk.
        Assert.Equal(first, DeviceIdentifier.LoadOrCreate(new DataFolders(_temp.Path), _log));
        Assert.Empty(_log.Recent);
    }

    [Fact]
    public void Two_installations_get_different_identifiers()
    {
        using var other = new TempFolder();
        Assert.NotEqual(DeviceIdentifier.LoadOrCreate(_folders, _log), DeviceIdentifier.LoadOrCreate(new DataFolders(other.Path), _log));
    }

    /// <summary>
    /// In turn: empty, blank, only 16 digits, uppercase digits, and a last character that is not a
    /// hex digit.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   \n")]
    [InlineData("0123456789abcdef")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("0123456789abcdef0123456789abcdeg")]
    public void A_damaged_or_empty_file_gets_a_new_identifier_that_is_kept(string content)
    {
        File.WriteAllText(IdFile, content);

        var id = DeviceIdentifier.LoadOrCreate(_folders, _log);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(IdFile));
        // Replacing a damaged file logs one warning and nothing else.
        Assert.Equal(LogLevel.Warning, Assert.Single(_log.Recent).Level);
    }

    [Fact]
    public void A_kept_identifier_with_a_trailing_newline_is_still_read()
    {
        File.WriteAllText(IdFile, "00112233445566778899aabbccddeeff\n");
        Assert.Equal("00112233445566778899aabbccddeeff", DeviceIdentifier.LoadOrCreate(_folders, _log));
    }

    [Fact]
    public async Task A_huge_file_is_damaged_after_its_first_bytes_and_replaced()
    {
        // A valid identifier, then 64 GiB of nothing (sparse, so it takes no room): only the first bytes are read.
        using (var stream = new FileStream(IdFile, FileMode.Create, FileAccess.Write))
        {
            stream.Write("00112233445566778899aabbccddeeff"u8);
            // The L matters: as an int, 64 << 30 would overflow to 0 and cut the file to nothing.
            stream.SetLength(64L << 30);
        }

        // Runs on another thread with a time limit, so reading the whole file would fail the test
        // instead of holding it up.
        var id = await Task.Run(() => DeviceIdentifier.LoadOrCreate(_folders, _log)).WaitAsync(NamedPipe.Patience);

        // The valid digits at the start are not enough, because the zero bytes after them are not
        // a line ending.
        Assert.NotEqual("00112233445566778899aabbccddeeff", id);
        Assert.Equal(id, File.ReadAllText(IdFile));
        Assert.Contains("damaged", Assert.Single(_log.Recent).Message);
    }

    [Fact]
    public void A_named_pipe_in_place_of_the_file_is_never_opened_and_a_new_identifier_is_kept_instead()
    {
        NamedPipe.Make(IdFile);

        // Opening a pipe that has no writer can block for ever, so the call goes through
        // NamedPipe.Bounded.
        var id = NamedPipe.Bounded(IdFile, () => DeviceIdentifier.LoadOrCreate(_folders, _log));

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Contains("a named pipe", Assert.Single(_log.Recent).Message);
        Assert.Equal(id, File.ReadAllText(IdFile));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_gives_an_identifier_for_this_run_and_says_it_cannot_be_kept()
    {
        Directory.CreateDirectory(IdFile);

        var id = DeviceIdentifier.LoadOrCreate(_folders, _log);

        Assert.Matches("^[0-9a-f]{32}$", id);
        // The order matters: first the warning that the file cannot be read, then the error that
        // the new identifier cannot be stored.
        Assert.Equal([LogLevel.Warning, LogLevel.Error], _log.Recent.Select(e => e.Level));
        Assert.Contains("a folder", _log.Recent.First().Message);
    }

    [Fact]
    public void A_named_pipe_left_where_the_write_goes_first_is_put_aside_and_the_identifier_kept()
    {
        // The identifier is written under this temporary name first, so a pipe here is in the way
        // of the write, not the read. IdFile itself does not exist yet, which is why nothing is
        // logged.
        NamedPipe.Make(IdFile + WholeFile.TemporarySuffix);

        var id = NamedPipe.Bounded(IdFile + WholeFile.TemporarySuffix, () => DeviceIdentifier.LoadOrCreate(_folders, _log));

        Assert.Equal(id, File.ReadAllText(IdFile));
        Assert.Empty(_log.Recent);
    }
}
