using Quenzar.Platform.Animation;
using Quenzar.Platform.Device;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Resources;
using Quenzar.Platform.Services;
using Quenzar.Platform.Storage;
using Quenzar.Platform.UI;

namespace Quenzar.Platform.Core;

public sealed partial class Engine
{
    public const string LogFileName = "quenzar.log";

    string? _deviceId;

    public PhysicsWorld Physics { get; private set; } = null!;
    public UiSystem Ui { get; private set; } = null!;
    public AnimationSystem Animation { get; private set; } = null!;

    /// <summary>The data, persistent-data and cache folders, all under one root.</summary>
    public DataFolders Folders { get; private set; } = null!;

    /// <summary>The persistent key-value store; a frame's writes are committed together when the frame ends.</summary>
    public PrefsStore Store { get; private set; } = null!;

    public ResourceStore Resources { get; } = new();
    public IRandomSource Random { get; private set; } = null!;
    public IClock Clock { get; private set; } = null!;
    public ServiceClients Services { get; private set; } = null!;

    /// <summary>The language of the device's interface; labels read it each time they are written, so changing it shows at once.</summary>
    public DeviceLanguage Language { get; set; }

    /// <summary>Made once on this machine and kept in the data folder.</summary>
    public string DeviceId => _deviceId ??= DeviceIdentifier.LoadOrCreate(Folders, Log);

    void InitServices()
    {
        Folders = Options.DataRoot is null ? DataFolders.ForCurrentUser() : new DataFolders(Options.DataRoot);
        if (Options.LogToFile) Log.AttachFile(Path.Combine(Folders.DataPath, LogFileName));
        Store = Options.InMemoryStore ? PrefsStore.InMemory(Log) : PrefsStore.Open(Folders.PrefsStoreFile, Log, Folders.LockFile);
        Random = new SeededRandom(Options.Seed);
        Clock = Options.Clock ?? SystemClock.Instance;
        Services = Options.Services ?? ServiceClients.Offline();
        Language = Options.Language ?? DeviceLanguages.Detect();

        Physics = new PhysicsWorld(this);
        Ui = new UiSystem(this);
        Animation = new AnimationSystem(this);
    }

    void PollServices() => Services.Poll();

    /// <summary>True once disposed: its objects then read as absent through <c>Alive()</c>.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Raised once as the engine is disposed, after its objects have left play: for statics kept outside it.</summary>
    public event Action? Disposing;

    public void Dispose()
    {
        if (IsDisposed) return;
        Scenes.DestroyAllNow();
        Disposing?.Invoke();
        IsDisposed = true;
        Store.Dispose();
        Log.Dispose();
    }
}
