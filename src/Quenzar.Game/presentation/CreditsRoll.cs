using Quenzar.Platform.Core;
using Quenzar.Platform.Input;

namespace Quenzar.Game.presentation;

/// <summary>
/// The credits after the ending: the roll rises up the screen and, once it has passed or the player clicks, taps,
/// or presses Space, Enter or Escape, the menu opens.
/// </summary>
public sealed class CreditsRoll : SceneScript
{
    /// <summary>World units a second the roll rises.</summary>
    public float velocidad = 0.45f;
    /// <summary>How far it rises before the menu opens by itself.</summary>
    public float recorrido = 14f;
    public string escenaSiguiente = "";

    float _risen;
    bool _left;

    protected override void Update()
    {
        if (_left) return;
        var step = velocidad * Time.DeltaTime;
        _risen += step;
        Transform.Position += new System.Numerics.Vector3(0, step, 0);
        if (_risen >= recorrido || Input.PointerDownThisFrame || Input.KeyDown(Key.Space) || Input.KeyDown(Key.Enter) || Input.KeyDown(Key.Escape))
        {
            _left = true;
            Engine.Scenes.LoadScene(escenaSiguiente);
        }
    }
}
