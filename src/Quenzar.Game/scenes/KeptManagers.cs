using System.Numerics;
using Quenzar.Game.levels;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The managers that live for the whole run: the loading holder, the fade overlay and the prize giver. Every
/// scene a run can start in builds them; the first of each survives the scene loads and later ones go away.
/// </summary>
internal static class KeptManagers
{
    public const int FadeOrder = 100;

    public static void Build(Engine e)
    {
        var holder = e.CreateObject("GestorCarga");
        holder.Tag = "Gestor";
        holder.Add(new GestorCarga());

        var fade = UiBuilder.ScreenCanvas(e, "pantalladeCarga", FadeOrder);
        var veil = UiBuilder.Element(e, "imagen", fade, Widgets.ScreenCentre, new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        var image = veil.Add(new Image { Color = new Color(0.01f, 0.01f, 0.04f, 1f), RaycastTarget = true });
        fade.Add(new pantalladeCarga { imageDeCarga = image });

        e.CreateObject("repartePremios").Add(new repartePremios());
    }
}
