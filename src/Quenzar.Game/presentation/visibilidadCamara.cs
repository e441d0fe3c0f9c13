using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.presentation;

/// <summary>A trigger that puts away every level button that enters it.</summary>
public sealed class visibilidadCamara : SceneScript
{
    const string LevelButtonTag = "botonNivel";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(LevelButtonTag)) other.SceneObject.SetActive(false);
    }
}
