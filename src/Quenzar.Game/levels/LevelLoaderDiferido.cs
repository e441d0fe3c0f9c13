using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>A control that has the registered <see cref="LevelLoader"/> load a configured scene index.</summary>
public sealed class LevelLoaderDiferido : SceneScript
{
    public int miLevel;

    /// <summary>Bound to controls; the load runs on the loader, so it goes on if this control's object goes.</summary>
    public void MiLevelLoader() => LevelLoader.Instance?.LoadLevel(miLevel);
}
