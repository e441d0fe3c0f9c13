using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>On the game-over panel: each time the panel shows, the level's listed objects are hidden behind it.</summary>
public sealed class gestorGameOver : SceneScript
{
    protected override void OnEnable() => LevelEndManager.Instance?.OcultarObjetos();
}
