using Quenzar.Platform.Core;
using Quenzar.Platform.Scenes;

namespace Quenzar.Game.presentation;

/// <summary>
/// The title and menu tune, carried on from one menu scene to the next so a tap on the title does not start it
/// over. The first one lives on across loads; a later scene that wants the tune says so and goes away, and the
/// first scene that does not want it (a loading screen, a level) stops it.
/// </summary>
public sealed class MenuMusic : SceneScript
{
    static MenuMusic? _instance;

    bool _wanted;
    Action<Scene>? _onLoaded;

    public static MenuMusic? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is { } playing && playing != this)
        {
            playing._wanted = true;
            // Off at once, so this scene's own copy of the tune never starts under the one playing.
            SceneObject.SetActive(false);
            Destroy(SceneObject);
            return;
        }
        _instance = this;
        // Its own scene's load is still to be announced: the tune is wanted there too.
        _wanted = true;
        Engine.Scenes.KeepAcrossLoads(SceneObject);
        _onLoaded ??= OnSceneLoaded;
        Engine.Scenes.SceneLoaded += _onLoaded;
    }

    protected override void OnDestroy()
    {
        if (_onLoaded is not null) Engine.Scenes.SceneLoaded -= _onLoaded;
    }

    void OnSceneLoaded(Scene scene)
    {
        if (_wanted)
        {
            _wanted = false;
            return;
        }
        Destroy(SceneObject);
    }
}
