using Quenzar.Game.profile;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Scenes;
using Quenzar.Platform.Services;
using Quenzar.Platform.Services.Doubles;

namespace Quenzar.Game.Tests.services;

/// <summary>
/// A scene with a profile, the prize giver and an ads manager over a scripted advertising service, which answers
/// one step per frame. The profile's coins and score start at 0, so a granted prize shows as their values.
/// </summary>
public sealed class AdsStage : IDisposable
{
    public AdsStage(Action<ScriptedAdvertisingService>? setUp = null, bool managerEnabled = true)
    {
        setUp?.Invoke(Service);
        Engine = new Engine(new EngineOptions
        {
            InMemoryStore = true, Seed = 1, CatchScriptExceptions = false,
            Services = ServiceClients.Offline() with { Advertising = Service },
        });
        Runner = new HeadlessRunner(Engine);
        Engine.Scenes.Add(new SceneDefinition("ads", _ =>
        {
            Engine.CreateObject("DataManager").Add(new DataManager());
            Prizes = Engine.CreateObject("repartePremios").Add(new repartePremios());
            Manager = Engine.CreateObject("AdsManager").Add(new AdsManager { Enabled = managerEnabled });
        }));
        Engine.Scenes.LoadSceneNow(0);
        Runner.Step();
    }

    public ScriptedAdvertisingService Service { get; } = new();
    public Engine Engine { get; }
    public HeadlessRunner Runner { get; }
    public AdsManager Manager { get; private set; } = null!;
    public repartePremios Prizes { get; private set; } = null!;

    public int Coins => Engine.Store.GetInt(StoreKeys.Monedas);
    public int Score => Engine.Store.GetInt(StoreKeys.Puntuacion);

    /// <summary>Marks sign 9 (30 coins and 1000 points) as the prize due.</summary>
    public void MarkSignNine() => Prizes.ActivarCartel(8);

    public int LoadsOf(string placement) => Service.Loads.Count(p => p == placement);

    public void Dispose() => Engine.Dispose();
}
