using Quenzar.Game.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>Opening a menu over the screen stops its moving backgrounds.</summary>
public sealed class ControladorMenu : SceneScript
{
    public scrollFondos?[] fondosParaPausar = [];

    public void AbrirMenu()
    {
        foreach (var fondo in fondosParaPausar) fondo.Alive()?.Enabled = false;
    }
}
