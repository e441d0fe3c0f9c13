using System.Numerics;
using System.Runtime.InteropServices;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.Resources;

namespace Quenzar.Game.content;

/// <summary>
/// The made pictures and sounds kept in one file of the cache folder, so a later start of the same build reads
/// them back instead of making them again. The file names the build it was made by; a file of another build, or
/// one that does not read back whole, is ignored and the content is made afresh. Music and the later worlds'
/// pictures are never kept: they are made when they are wanted.
/// </summary>
internal static class ContentCache
{
    const string Prefix = "content-";
    const uint Magic = 0x31434351; // "QCC1"
    const byte SpriteEntry = 0;
    const byte ClipEntry = 1;

    /// <summary>
    /// This build's file in the folder: a new build never reads an older build's content. Both the game's and the
    /// platform's builds name it, since the art is made with both.
    /// </summary>
    public static string FileIn(string folder) =>
        Path.Combine(folder, $"{Prefix}{Build(typeof(ContentCache))}-{Build(typeof(Sprite))}.bin");

    static string Build(Type type) => type.Assembly.ManifestModule.ModuleVersionId.ToString("N")[..16];

    /// <summary>
    /// Adds what the file holds to the store; false, adding nothing, when there is no whole file of this build.
    /// Pictures are read from it when first wanted: most are not drawn in a run's first minutes, and a headless
    /// run draws none. The file stays open while its pictures live, so a newer build replacing it meanwhile takes
    /// nothing from this one.
    /// </summary>
    public static bool TryRead(string file, ResourceStore into)
    {
        if (Platform.Files.FileKinds.Of(file) != Platform.Files.FileKind.Regular) return false;
        var read = new List<(string Path, object Resource)>();
        FileStream? stream = null;
        var whole = false;
        try
        {
            stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, 1 << 16);
            var reader = new BinaryReader(stream);
            if (reader.ReadUInt32() != Magic) return false;
            var count = reader.ReadInt32();
            if (count is < 0 or > 100_000) return false;
            for (var i = 0; i < count; i++)
            {
                var kind = reader.ReadByte();
                var path = reader.ReadString();
                var name = reader.ReadString();
                if (kind == SpriteEntry)
                {
                    int width = reader.ReadInt32(), height = reader.ReadInt32();
                    var ppu = reader.ReadSingle();
                    var border = new Vector4(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
                    if (width is <= 0 or > 8192 || height is <= 0 or > 8192) return false;
                    var (at, length) = (stream.Position, width * height * 4);
                    if (at + length > stream.Length) return false;
                    stream.Seek(length, SeekOrigin.Current);
                    var kept = stream;
                    read.Add((path, new Sprite(name, width, height, () => ReadAt(kept, at, length), ppu) { Border = border }));
                }
                else if (kind == ClipEntry)
                {
                    int rate = reader.ReadInt32(), channels = reader.ReadInt32(), samples = reader.ReadInt32();
                    if (samples is < 0 or > 50_000_000 || channels is < 1 or > 2 || rate <= 0) return false;
                    var floats = new float[samples];
                    stream.ReadExactly(MemoryMarshal.AsBytes(floats.AsSpan()));
                    read.Add((path, new AudioClip(name, floats, rate, channels)));
                }
                else return false;
            }
            if (stream.Position != stream.Length) return false;
            whole = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EndOfStreamException or ArgumentException)
        {
            return false;
        }
        finally
        {
            if (!whole) stream?.Dispose();
        }
        foreach (var (path, resource) in read) into.Add(path, resource);
        return true;
    }

    /// <summary>Reads without moving the stream, so pictures can be read from any thread.</summary>
    static byte[] ReadAt(FileStream file, long offset, int length)
    {
        var pixels = new byte[length];
        for (var done = 0; done < length;)
        {
            var n = RandomAccess.Read(file.SafeFileHandle, pixels.AsSpan(done), offset + done);
            if (n == 0) break;
            done += n;
        }
        return pixels;
    }

    /// <summary>Keeps the store's pictures and made sounds in the folder for the next start, replacing all but the newest of older builds' files; a refused write only means the next start makes them again.</summary>
    public static void Write(string folder, ResourceStore from)
    {
        var file = FileIn(folder);
        // Several copies of the game may make the same file at once: each writes its own and moves it into place.
        var temporary = $"{file}.{Guid.NewGuid():N}.new";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16))
            using (var writer = new BinaryWriter(stream))
            {
                var entries = new List<(string Path, object Resource)>();
                foreach (var path in from.Paths)
                    if (from.Load<object>(path) is { } resource && resource is Sprite or AudioClip { IsMade: true }
                        && !path.StartsWith(Tracks.Folder, StringComparison.Ordinal) && !WorldBackdrops.IsPaintedWhenWanted(path))
                        entries.Add((path, resource));
                writer.Write(Magic);
                writer.Write(entries.Count);
                foreach (var (path, resource) in entries)
                {
                    if (resource is Sprite sprite)
                    {
                        writer.Write(SpriteEntry);
                        writer.Write(path);
                        writer.Write(sprite.Name);
                        writer.Write(sprite.Width);
                        writer.Write(sprite.Height);
                        writer.Write(sprite.PixelsPerUnit);
                        writer.Write(sprite.Border.X);
                        writer.Write(sprite.Border.Y);
                        writer.Write(sprite.Border.Z);
                        writer.Write(sprite.Border.W);
                        writer.Write(sprite.Pixels);
                    }
                    else
                    {
                        var clip = (AudioClip)resource;
                        writer.Write(ClipEntry);
                        writer.Write(path);
                        writer.Write(clip.Name);
                        writer.Write(clip.SampleRate);
                        writer.Write(clip.Channels);
                        writer.Write(clip.Samples.Length);
                        writer.Write(MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
                    }
                }
            }
            File.Move(temporary, file, overwrite: true);
            // Older builds' files go, but the newest of them stays: the launcher's build and the tests' build of
            // the same sources are two builds, and would otherwise make each other's content again at every turn.
            var others = Directory.GetFiles(folder, Prefix + "*.bin").Where(f => f != file).OrderByDescending(File.GetLastWriteTimeUtc);
            foreach (var old in others.Skip(1)) File.Delete(old);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temporary); }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
        }
    }
}
