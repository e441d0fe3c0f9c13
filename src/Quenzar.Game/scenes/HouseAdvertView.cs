/*
 * Drives the scene objects of one advert: each Show call sets the ring, its caption, the number
 * and the close button from its two arguments, and Remove destroys the root.
 */
using System.Globalization;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>The advert on screen as its service drives it: the countdown, the close button, and taking it away.</summary>
internal sealed class HouseAdvertView(Engine engine, HouseAdvert advert, SceneObject root, SceneObject ring, SceneObject ringCaption,
    TextLabel count, SceneObject close, SceneObject closeCaption)
{
    /// <summary>
    /// Made once, so Show builds no string per call; its clamp makes a countdown of 45 read 30.
    /// </summary>
    static readonly string[] Numbers = Enumerable.Range(0, 31).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    public HouseAdvert Advert { get; } = advert;

    public void Show(int countdown, bool canClose)
    {
        var counting = countdown > 0;
        ring.SetActive(counting);
        ringCaption.SetActive(counting);
        if (counting) count.Text = Numbers[Math.Clamp(countdown, 0, Numbers.Length - 1)];
        close.SetActive(canClose);
        closeCaption.SetActive(canClose);
    }

    public void Remove()
    {
        // Does nothing once the engine is disposed.
        if (!engine.IsDisposed) engine.Destroy(root);
    }
}
