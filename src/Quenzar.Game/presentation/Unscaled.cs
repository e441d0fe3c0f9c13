using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>Keeps its object's animation running in real time, so it goes on while the game is paused.</summary>
public sealed class Unscaled : SceneScript
{
    public Animator? miAnimador;

    protected override void Start()
    {
        miAnimador = GetComponent<Animator>();
        miAnimador?.UpdateMode = AnimatorUpdateMode.UnscaledTime;
    }
}
