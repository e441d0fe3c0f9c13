using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>
/// A laser shot flying up from the paddle: every brick it passes is left with no hit points, so the brick's own
/// handling of the hit breaks it. The shot flies on through.
/// </summary>
public sealed class Projectile : SceneScript
{
    /// <summary>The visible shot, hidden once the shot is taken out of play.</summary>
    public SceneObject? Graphics;
    public SceneObject? Graphics_glow;
    /// <summary>Template of the effect shown where a shot strikes a brick.</summary>
    public SceneObject? impactoEnBrick;
    /// <summary>Seconds between a shot leaving play and its object going, so its trail can fade.</summary>
    public float tiempoDestruccion;

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = other.SceneObject;
        if (!obj.CompareTag("Brick") || obj.GetComponent<Brick>() is not { } brick) return;
        Engine.Log.Info("IMPACTO EN BRICK: " + obj.Name);
        brick.Hitpoints = 0;
        if (impactoEnBrick.Alive() is { } effect) Instantiate(effect, obj.Position);
    }

    /// <summary>Takes the shot out of play at once and removes it after <see cref="tiempoDestruccion"/>.</summary>
    public void DestruirObjeto()
    {
        GetComponent<BoxCollider>()?.Enabled = false;
        Graphics.Alive()?.SetActive(false);
        Graphics_glow.Alive()?.SetActive(false);
        Destroy(SceneObject, tiempoDestruccion);
    }
}
