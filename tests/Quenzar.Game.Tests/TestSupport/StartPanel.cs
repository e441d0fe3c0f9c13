using Quenzar.Platform.Core;
using Quenzar.Platform.Headless;

namespace Quenzar.Game.Tests.TestSupport;

/// <summary>
/// A level opens with one of its start panels; a player asks for its prize, which comes by an advert (or without
/// one, after the wait for an advert that never loads), and then the ball comes.
/// </summary>
public static class StartPanel
{
    const string Button = "Canvas/boton";

    /// <summary>Runs until the drawn panel's button can be pressed, presses it, and returns the panel's name.</summary>
    public static string Collect(Engine engine, HeadlessRunner runner)
    {
        // All twenty stand at the start until they are hidden and one is drawn.
        runner.RunSeconds(0.1);
        SceneObject? button = null;
        Assert.True(runner.RunUntil(() => (button = Shown(engine)) is not null, 5), "no start panel was shown");
        Assert.True(engine.Ui.Click(button!), "the start panel's button did not answer");
        Assert.True(runner.RunUntil(() => Quenzar.Game.services.AdsManager.Instance is not { EsperandoRecompensa: true }, Quenzar.Game.services.AdsManager.EsperaMaxima + 2),
            "the start panel's prize was never settled");
        return button!.Transform.Parent!.Parent!.SceneObject.Name;
    }

    static SceneObject? Shown(Engine engine) =>
        engine.FindWithTag("cartelInicio")?.FindChild(Button) is { ActiveInHierarchy: true } button ? button : null;
}
