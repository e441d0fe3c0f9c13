using System.Numerics;
using Quenzar.Game.presentation;
using Quenzar.Game.services;
using Quenzar.Platform.Core;

namespace Quenzar.Game.scenes;

/// <summary>
/// The advertisements' part of a scene: the ads manager, switched on a second after the scene starts (or at once),
/// and the two
/// notices it raises, one when an advert could not be shown and one when a rewarded advert was closed early.
/// </summary>
internal static class AdsBuilder
{
    public const string ManagerName = "AdsManager";
    const int NoticeOrder = KeptManagers.FadeOrder - 5;

    /// <param name="atOnce">The manager runs from the first frame, for a scene that shows an advert as it opens.</param>
    public static AdsManager Build(Engine e, SceneObject? parent, bool atOnce = false)
    {
        var obj = e.CreateObject(ManagerName, parent);
        var ads = obj.Add(new AdsManager { Enabled = atOnce });
        if (!atOnce) obj.Add(new activarAdsManager());

        var canvas = Widgets.ScreenCanvas(e, "CanvasAnuncios", NoticeOrder);
        var failures = canvas.Add(new gestorFallo
        {
            pergaminoFallo = Notice(e, canvas, "pergaminoFallo", "ad.failed"),
            pergaminoOmitir = Notice(e, canvas, "pergaminoOmitir", "ad.skipped"),
        });
        ads.ShowFallido += failures.ActivarFalloPubli;
        ads.RecompensaOmitida += failures.ActivarOmitirPubli;
        return ads;
    }

    // A scroll across the middle of the screen that goes by itself after a moment.
    static SceneObject Notice(Engine e, SceneObject canvas, string name, string key)
    {
        var notice = Widgets.Panel(e, name, canvas, new Vector2(540, 1180), new Vector2(880, 300));
        Widgets.Text(e, "texto", notice, new Vector2(540, 1180), new Vector2(800, 240), key, 46f).Color = Widgets.Ink;
        notice.Add(new desactivarObjeto());
        notice.SetActive(false);
        return notice;
    }
}
