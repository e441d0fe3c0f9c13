namespace Quenzar.Tests.Shared;

/// <summary>
/// What can stand where a reader expects a file: a named pipe, a folder, or a link to a device that never ends.
/// Each is named by the words a refusal uses for it.
/// </summary>
public static class NotAFile
{
    public const string Pipe = "a named pipe";
    public const string Folder = "a folder";
    public const string Device = "a device";

    public static TheoryData<string> Kinds => new() { Pipe, Folder, Device };

    public static void Put(string path, string kind)
    {
        switch (kind)
        {
            case Pipe: NamedPipe.Make(path); break;
            case Folder: Directory.CreateDirectory(path); break;
            case Device: File.CreateSymbolicLink(path, "/dev/zero"); break;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a stand-in.");
        }
    }
}
