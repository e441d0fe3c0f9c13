namespace Quenzar.Platform.Storage;

/// <summary>The store file opens, but not as this game's store; what could be read of it travels with the reason.</summary>
internal sealed class ForeignStoreException(string reason, Dictionary<string, PrefsEntry>? values) : Exception(reason)
{
    public Dictionary<string, PrefsEntry>? Values { get; } = values;
}
