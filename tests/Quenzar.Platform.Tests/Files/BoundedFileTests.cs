/*
 * Checks that BoundedFile.ReadAtMost limits how much it reads and refuses what is not a regular
 * file. Each test builds its case in a temporary folder: a file, a pipe, a link or nothing at all.
 * A refusal is a NotAFileException carrying the kind of thing found, while a missing path is a
 * FileNotFoundException. Pipes are read only when the caller passes allowPipe.
 */
using Quenzar.Platform.Files;
using Quenzar.Platform.Tests.Storage;
using Quenzar.Tests.Shared;

namespace Quenzar.Platform.Tests.Files;

public sealed class BoundedFileTests : IDisposable
{
    readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>
    /// The extra byte lets a caller tell a file that just fits from one that is too large: with a
    /// limit of 10, 10 bytes return 10 but 100,000 return 11.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(10, 10, 10)]
    [InlineData(11, 10, 11)]
    [InlineData(100_000, 10, 11)]
    [InlineData(100_000, 0, 1)]
    public void A_file_is_read_up_to_one_byte_past_the_limit(int size, int limit, int expected)
    {
        var path = _temp.File("data");
        var content = new byte[size];
        // Neighbouring bytes differ, so data read from the wrong offset would not match.
        for (var i = 0; i < size; i++) content[i] = (byte)(i * 7);
        File.WriteAllBytes(path, content);

        Assert.Equal(content.AsSpan(0, expected).ToArray(), BoundedFile.ReadAtMost(path, limit));
    }

    [Fact]
    public void A_named_pipe_is_refused_without_waiting_for_a_writer()
    {
        var pipe = _temp.File("pipe");
        NamedPipe.Make(pipe);

        var refused = NamedPipe.Bounded(pipe, () => Assert.Throws<NotAFileException>(() => BoundedFile.ReadAtMost(pipe, 64)));

        Assert.Equal(FileKind.Pipe, refused.Kind);
        Assert.Contains("a named pipe", refused.Message);
    }

    [Fact]
    public async Task A_named_pipe_given_on_purpose_is_read_up_to_the_same_bound()
    {
        var pipe = _temp.File("pipe");
        NamedPipe.Make(pipe);
        // Opening a pipe for writing waits for a reader, so the writer needs its own task while
        // the read below runs.
        var writer = Task.Run(() =>
        {
            // More than the reader takes: the reader stops at its bound and the writer's last writes find no reader.
            try
            {
                // Without a buffer each write goes straight to the pipe, so the writer notices at
                // once when the reader has gone.
                using var stream = new FileStream(pipe, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
                for (var i = 0; i < 100; i++) stream.Write(new byte[1000]);
            }
            catch (IOException)
            {
            }
        });

        var bytes = NamedPipe.Bounded(pipe, () => BoundedFile.ReadAtMost(pipe, 5000, allowPipe: true));

        // 5,000 plus the one extra byte, out of 100,000 on offer.
        Assert.Equal(5001, bytes.Length);
        // The writer has to finish before the temporary folder is removed.
        await writer.WaitAsync(NamedPipe.Patience);
    }

    /// <summary>
    /// allowPipe lets in pipes alone; devices and folders are still refused.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", FileKind.Device)]
    [InlineData("/dev/null", FileKind.Device)]
    [InlineData(".", FileKind.Directory)]
    public void A_device_or_a_folder_is_refused_by_kind(string path, FileKind kind)
    {
        // Attribute arguments must be constants, so the temporary folder's path can only be filled
        // in here.
        if (path == ".") path = _temp.Path;
        var refused = Assert.Throws<NotAFileException>(() => BoundedFile.ReadAtMost(path, 64, allowPipe: true));
        Assert.Equal(kind, refused.Kind);
    }

    [Fact]
    public void A_link_is_followed_to_what_it_names()
    {
        var target = _temp.File("target");
        File.WriteAllText(target, "abc");
        File.CreateSymbolicLink(_temp.File("to-file"), target);
        File.CreateSymbolicLink(_temp.File("to-zero"), "/dev/zero");

        Assert.Equal("abc"u8.ToArray(), BoundedFile.ReadAtMost(_temp.File("to-file"), 64));
        // The kind is that of the link's target, so a link does not get a device past the check.
        Assert.Equal(FileKind.Device, Assert.Throws<NotAFileException>(() => BoundedFile.ReadAtMost(_temp.File("to-zero"), 64)).Kind);
    }

    [Fact]
    public void Nothing_at_the_path_is_a_missing_file()
    {
        Assert.Throws<FileNotFoundException>(() => BoundedFile.ReadAtMost(_temp.File("absent"), 64));
        // The parent folder is missing as well, yet the exception is the same and not a
        // DirectoryNotFoundException.
        Assert.Throws<FileNotFoundException>(() => BoundedFile.ReadAtMost(_temp.File("absent/below"), 64));
        // The link itself exists, but with no target it counts as missing.
        File.CreateSymbolicLink(_temp.File("dangling"), _temp.File("absent"));
        Assert.Throws<FileNotFoundException>(() => BoundedFile.ReadAtMost(_temp.File("dangling"), 64));
    }
}
