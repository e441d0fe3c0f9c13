using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Game.rewards;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.Tests.rewards;

/// <summary>
/// The game's own menu scene on a store file in a temporary folder, with a clock the test moves. Each
/// <see cref="Visit"/> opens the menu afresh, as coming back to it would. Script faults fail the test.
/// </summary>
sealed class RewardMenu : IDisposable
{
    public const string PanelPath = MenuPaths.Calendar;
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quenzar-rewards-");

    public RewardMenu(Action<PrefsStore>? stored = null)
    {
        Engine = QuenzarSetup.CreateEngine(new EngineOptions { DataRoot = _folder.FullName, Seed = 3, Clock = Clock, CatchScriptExceptions = false });
        Runner = new HeadlessRunner(Engine);
        stored?.Invoke(Engine.Store);
        Visit();
    }

    public ManualClock Clock { get; } = new(new DateTime(2027, 1, 31, 9, 0, 0, DateTimeKind.Local));
    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }
    public PrefsStore Store => Engine.Store;
    public Reward Reward => Reward.reward!;
    public DataManager Profile => DataManager.Instance!;
    public RewardCalendar Calendar => Engine.FindAllComponents<RewardCalendar>().Single();
    public bool PanelShown => Engine.Find(PanelPath) is not null;

    public void Visit()
    {
        Engine.Scenes.LoadSceneNow("menu");
        Runner.RunFrames(2);
    }

    /// <summary>Clicks day <paramref name="day"/>'s button as the player would.</summary>
    public bool Click(int day) => Engine.Ui.Click(Engine.Find(PanelPath + "/dias/contenido/dia_" + day)!);

    public void Dispose()
    {
        Engine.Dispose();
        _folder.Delete(recursive: true);
    }
}
