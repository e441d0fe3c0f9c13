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
    /// <summary>Set by the pool that made it: a shot out of play is hidden, to be fired again, instead of destroyed.</summary>
    public bool reutilizable;

    float _hideIn = -1f;

    // A shot fired again from the pool flies as a new one.
    protected override void OnEnable()
    {
        _hideIn = -1f;
        GetComponent<BoxCollider>()?.Enabled = true;
        Graphics.Alive()?.SetActive(true);
        Graphics_glow.Alive()?.SetActive(true);
    }

    protected override void Update()
    {
        if (_hideIn < 0f) return;
        _hideIn -= Time.DeltaTime;
        if (_hideIn <= 0f) SceneObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var obj = other.SceneObject;
        if (!obj.CompareTag("Brick") || obj.GetComponent<Brick>() is not { } brick) return;
        Engine.Log.Info("IMPACTO EN BRICK: ", obj.Name);
        brick.Hitpoints = 0;
        if (impactoEnBrick.Alive() is { } effect) SpawnPool.Spawn(Engine, effect, obj.Position);
    }

    /// <summary>Takes the shot out of play at once and removes it (or, pooled, hides it) after <see cref="tiempoDestruccion"/>.</summary>
    public void DestruirObjeto()
    {
        GetComponent<BoxCollider>()?.Enabled = false;
        Graphics.Alive()?.SetActive(false);
        Graphics_glow.Alive()?.SetActive(false);
        if (reutilizable) _hideIn = MathF.Max(tiempoDestruccion, 1e-4f);
        else Destroy(SceneObject, tiempoDestruccion);
    }
}
