namespace Quenzar.Platform.Storage;

/// <summary>
/// The cached copy of one stored value. Mutable so that rewriting a known key allocates nothing; the key's UTF-8
/// bytes are encoded once and bound to every later write of that key.
/// </summary>
internal sealed class PrefsEntry
{
    public PrefsEntry(byte[] keyUtf8) => KeyUtf8 = keyUtf8;

    public byte[] KeyUtf8 { get; }
    public PrefsValueKind Kind { get; set; }
    public int Int { get; set; }
    public float Float { get; set; }
    public string Text { get; set; } = "";

    /// <summary>Changed since the file last took a commit: the entry waits in the store's list of pending writes.</summary>
    public bool Pending { get; set; }

    /// <summary>Deleted: when it is committed the key is removed from the file instead of written.</summary>
    public bool Removed { get; set; }
}
