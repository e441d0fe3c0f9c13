/*
 * Checks the file that keeps made content between starts, by writing it into a scratch folder and
 * reading it back into a fresh ResourceStore. ContentCache.Write comes first in each test, since
 * FileIn names the file that TryRead is then given. The tests cover a full round trip of the real
 * content, pictures read after their file is deleted, the clearing out of older files, and files
 * that must be refused. A refusal shows as false from TryRead with the store still empty, not as
 * an exception.
 */
using Quenzar.Game.content;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.Tests.content;

/// <summary>What a start keeps for the next one reads back as exactly what was made, or not at all.</summary>
public sealed class ContentCacheTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the Guid gives each one a folder
    /// of its own and no test finds another's files.
    /// </summary>
    readonly string _folder = Path.Combine(Path.GetTempPath(), "quenzar-cache-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after each test, passed or failed. A test that failed before its first write has no
    /// folder, and Directory.Delete would throw on the missing path and hide the real failure.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Kept_content_reads_back_as_every_picture_and_sound_that_was_made_and_leaves_out_what_is_made_when_wanted()
    {
        var made = GameContent.Make();
        ContentCache.Write(_folder, made);
        var file = new ResourceStore();
        Assert.True(ContentCache.TryRead(ContentCache.FileIn(_folder), file));

        foreach (var path in made.Paths)
        {
            switch (made.Load<object>(path))
            {
                // This case has to stand before the plain Sprite case, which would take backdrops
                // too. HoldsPixels is asked without touching Pixels, so the check itself cannot
                // cause the painting it looks for.
                case Sprite world when WorldBackdrops.IsPaintedWhenWanted(path):
                    Assert.False(world.HoldsPixels, $"{path} was painted to be kept, slowing the first start");
                    Assert.False(file.Contains(path), $"{path} is painted when wanted, and must not be kept");
                    break;
                case Sprite sprite:
                    var back = Assert.IsType<Sprite>(file.Load<Sprite>(path));
                    Assert.Equal((sprite.Name, sprite.Width, sprite.Height, sprite.PixelsPerUnit, sprite.Border), (back.Name, back.Width, back.Height, back.PixelsPerUnit, back.Border));
                    // Compared as spans so that a mismatch reports the path alone, not a dump of
                    // the pixel arrays.
                    Assert.True(sprite.Pixels.AsSpan().SequenceEqual(back.Pixels), path);
                    break;
                // Clips whose IsMade is false fall through to the default case, which demands that
                // the file leaves them out.
                case AudioClip { IsMade: true } clip:
                    var sound = Assert.IsType<AudioClip>(file.Load<AudioClip>(path));
                    Assert.Equal((clip.Name, clip.SampleRate, clip.Channels), (sound.Name, sound.SampleRate, sound.Channels));
                    Assert.True(clip.Samples.AsSpan().SequenceEqual(sound.Samples), path);
                    break;
                default:
                    Assert.False(file.Contains(path), $"{path} is music, made when wanted, and must not be kept");
                    break;
            }
        }
        // A start that reads the file back has everything a start that made it has, to be made when wanted.
        var kept = GameContent.ReadKept(ContentCache.FileIn(_folder));
        // Paths are sorted on both sides because their order is not part of the promise. The names
        // must match in full, including the ones the file itself leaves out.
        Assert.Equal(made.Paths.Order(), kept!.Paths.Order());
    }

    [Fact]
    public void Kept_pictures_are_read_when_wanted_after_a_newer_build_removed_the_file_and_again_once_given_up()
    {
        // Two pixels of four bytes each, all different, so bytes swapped or shifted on the way
        // back would show.
        byte[] pixels = [1, 2, 3, 4, 5, 6, 7, 8];
        var made = new ResourceStore();
        made.Add("a", new Sprite("a", 2, 1, pixels));
        ContentCache.Write(_folder, made);
        var kept = new ResourceStore();
        Assert.True(ContentCache.TryRead(ContentCache.FileIn(_folder), kept));
        // Another copy of a newer build puts its own file in place and deletes this one before anything is drawn.
        File.Delete(ContentCache.FileIn(_folder));

        var sprite = kept.Load<Sprite>("a")!;
        Assert.Equal(pixels, sprite.Pixels);
        // After the release the same bytes must come back a second time, though nothing is left at
        // the file's path. One successful read before giving the pixels up would not prove that.
        sprite.ReleasePixels();
        Assert.False(sprite.PixelsReleased);
        Assert.Equal(pixels, sprite.Pixels);
    }

    [Fact]
    public void Writing_replaces_older_builds_files_but_the_newest_of_them()
    {
        Directory.CreateDirectory(_folder);
        // Write times are set by hand, a day apart in list order, because files written in quick
        // succession could share a time. That makes content-cccc-3333.bin the newest of the three
        // for certain.
        var day = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        string[] older = ["content-aaaa-1111.bin", "content-bbbb-2222.bin", "content-cccc-3333.bin"];
        for (var i = 0; i < older.Length; i++)
        {
            var path = Path.Combine(_folder, older[i]);
            File.WriteAllText(path, "an older build's content");
            File.SetLastWriteTimeUtc(path, day.AddDays(i));
        }
        File.WriteAllText(Path.Combine(_folder, "notes.txt"), "not the game's");

        var made = new ResourceStore();
        made.Add("a", new Sprite("a", 1, 1, new byte[4]));
        ContentCache.Write(_folder, made);

        var left = Directory.GetFiles(_folder).Select(Path.GetFileName).Order().ToArray();
        // Three files remain: the one just written, the newest older one, and notes.txt, which
        // shows that clearing out does not reach files with other names.
        Assert.Equal(new[] { Path.GetFileName(ContentCache.FileIn(_folder)), "content-cccc-3333.bin", "notes.txt" }.Order(), left);
    }

    [Fact]
    public void A_cut_or_damaged_file_or_one_of_another_build_is_ignored_and_adds_nothing()
    {
        var made = new ResourceStore();
        made.Add("a", new Sprite("a", 2, 2, new byte[16]));
        made.Add("b", new AudioClip("b", [0.5f, -0.5f]));
        ContentCache.Write(_folder, made);
        var file = ContentCache.FileIn(_folder);
        var whole = File.ReadAllBytes(file);

        // Four kinds of damage: the last byte missing, ten bytes left, one byte too many, and the
        // first byte changed. The extra byte matters because a reader that stopped after the last
        // entry would accept it.
        foreach (var bytes in new[] { whole[..^1], whole[..10], [.. whole, 0], Flip(whole, 0) })
        {
            File.WriteAllBytes(file, bytes);
            var into = new ResourceStore();
            Assert.False(ContentCache.TryRead(file, into));
            // A refused file must leave the store untouched, or a start would go on with half of
            // the content.
            Assert.Equal(0, into.Count);
        }
        Assert.False(ContentCache.TryRead(Path.Combine(_folder, "content-0123.bin"), new ResourceStore()));

        static byte[] Flip(byte[] bytes, int at)
        {
            // Works on a copy so the caller's array stays whole. XOR with 0xFF inverts the eight
            // bits, so the new byte differs from the old whatever it was.
            var copy = (byte[])bytes.Clone();
            copy[at] ^= 0xFF;
            return copy;
        }
    }
}
