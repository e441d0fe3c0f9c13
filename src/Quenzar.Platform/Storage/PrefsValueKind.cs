namespace Quenzar.Platform.Storage;

/// <summary>The type a value was stored with; kept in the table so a read can tell an int from a float.</summary>
internal enum PrefsValueKind
{
    Int = 0,
    Float = 1,
    String = 2,
}
