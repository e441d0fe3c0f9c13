namespace Quenzar.Platform.Device;

/// <summary>
/// Where the game keeps its files: one root with the application data folder, the persistent data folder
/// (the preferences store, player records) and the temporary cache folder (shared screenshots) under it.
/// Each folder is created the first time it is asked for, so a fresh machine needs no setup step. A folder that
/// cannot be made (a file in its place, no permission, a full disk) is still named: what is read or written in it
/// then fails where it is used, and each use says so and goes on.
/// </summary>
public sealed class DataFolders
{
    public const string DataFolderName = "data";
    public const string PersistentFolderName = "persistent";
    public const string CacheFolderName = "cache";

    public DataFolders(string root)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        Root = Path.GetFullPath(root);
    }

    /// <summary>The folders under <see cref="DefaultRoot"/> of this user.</summary>
    public static DataFolders ForCurrentUser() => new(DefaultRoot(Environment.GetEnvironmentVariable));

    /// <summary>
    /// "$XDG_DATA_HOME/quenzar", or "~/.local/share/quenzar" when that variable is unset or relative
    /// (the XDG rules say a relative value is to be ignored).
    /// </summary>
    public static string DefaultRoot(Func<string, string?> environment)
    {
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "quenzar");
        return Path.Combine(Home(environment), ".local", "share", "quenzar");
    }

    /// <summary>
    /// Where the game keeps what it can make again (its made pictures): "$XDG_CACHE_HOME/quenzar", or
    /// "~/.cache/quenzar" when that variable is unset or relative. Shared by every data folder of this user.
    /// </summary>
    public static string UserCacheRoot(Func<string, string?> environment)
    {
        var xdg = environment("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "quenzar");
        return Path.Combine(Home(environment), ".cache", "quenzar");
    }

    static string Home(Func<string, string?> environment)
    {
        var home = environment("HOME");
        return string.IsNullOrEmpty(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home;
    }

    public string Root { get; }

    /// <summary>The application data folder, without a trailing separator.</summary>
    public string DataPath => Ensure(DataFolderName);

    /// <summary>The persistent data folder, without a trailing separator.</summary>
    public string PersistentDataPath => Ensure(PersistentFolderName);

    /// <summary>The temporary cache folder, without a trailing separator. Its files may be replaced at any time.</summary>
    public string TemporaryCachePath => Ensure(CacheFolderName);

    /// <summary>The preferences store's file, in the persistent data folder.</summary>
    public string PrefsStoreFile => Path.Combine(PersistentDataPath, "prefs.sqlite");

    /// <summary>The file a running copy of the game locks, so that a second copy on the same folder knows.</summary>
    public string LockFile => Path.Combine(Root, "quenzar.lock");

    string Ensure(string name)
    {
        var path = Path.Combine(Root, name);
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Named all the same; its users meet the fault and handle it.
        }
        return path;
    }
}
