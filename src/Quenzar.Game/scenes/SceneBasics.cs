using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>What every scene around the levels starts with: the camera, a backdrop, the sound manager and music.</summary>
internal static class SceneBasics
{
    /// <summary>The world's height and width on the reference screen, in units.</summary>
    public static readonly Vector2 ScreenWorldSize = new(1080f / 192f, 10f);

    /// <summary>
    /// Where the drifting stars' layer ("stars_drift") stands: along the top of the screen, over the sky of the
    /// menus' backdrop and clear of its moon.
    /// </summary>
    public const float StarsCentreY = 5f - content.OverlayArt.StarsHeight / content.OverlayArt.StarsPixelsPerUnit / 2f;

    public static SceneObject Camera(Engine e)
    {
        var camera = e.CreateObject("Main Camera");
        camera.Tag = Platform.Rendering.Camera.MainCameraTag;
        camera.Position = new Vector3(0, 0, -10);
        camera.Add(new Camera { BackgroundColor = new Color(0.02f, 0.02f, 0.06f) });
        return camera;
    }

    public static SceneObject Backdrop(Engine e, string sprite)
    {
        var backdrop = e.CreateObject("fondo");
        backdrop.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>(sprite),
            DrawMode = SpriteDrawMode.Sliced,
            Size = ScreenWorldSize,
            SortingOrder = -100,
        });
        return backdrop;
    }

    /// <summary>The effects player; the first one made lives on across scenes, so later ones stay silent extras.</summary>
    public static void SoundManager(Engine e, bool menu)
    {
        var sound = e.CreateObject("soundFXManager");
        sound.Add(new AudioSource { PlayOnAwake = false });
        sound.Add(new soundFXManager { sonidosMenu = menu });
    }

    /// <summary>
    /// A scene's looping tune, on the music group so the music slider sets its volume. The menus' tune carries on
    /// from the title into the menu instead of starting over; one that is not <paramref name="carriesOn"/> ends
    /// with its scene, and a menus' tune still playing when it comes ends there.
    /// </summary>
    public static SceneObject Music(Engine e, string path, bool carriesOn = true)
    {
        var music = e.CreateObject(paths.StoryPaths.Music);
        if (carriesOn) music.Add(new presentation.MenuMusic());
        music.Add(new AudioSource
        {
            Clip = e.Resources.Load<AudioClip>(path),
            Loop = true,
            OutputGroup = MixerVolumes.MusicGroup,
            PlayOnAwake = true,
        });
        music.Add(new cambiarMusica());
        return music;
    }
}
