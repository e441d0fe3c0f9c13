using Quenzar.Game.inventory;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.playfield;

/// <summary>
/// A pickup that pays the player for catching it with the paddle, or charges them: ten points and one skill
/// point either way. It leaves the pickup's own removal to the pickup, but for the multiball's.
/// </summary>
public sealed class DatosJugadorCollectables : SceneScript
{
    const int Points = 10;
    const int SkillPoints = 1;
    /// <summary>The multiball pickup lingers this long after the catch.</summary>
    const float MultiballRemovalSeconds = 0.1f;

    /// <summary>Pays when set, charges when clear.</summary>
    public bool suma;
    /// <summary>A paying pickup sounds as a coin.</summary>
    public bool moneda;
    public bool multiball_;

    // A pickup's collider may be a trigger or solid; either way the catch is the first touch.
    protected override void OnTriggerEnter(Collider other) => Touch(other.SceneObject);

    protected override void OnCollisionEnter(Collision collision) => Touch(collision.SceneObject);

    void Touch(SceneObject other)
    {
        if (!other.CompareTag("Paddle")) return;
        var sound = soundFXManager.Instance;
        var profile = DataManager.Instance;
        if (suma)
        {
            if (moneda) sound?.SonidoMoneda();
            else sound?.ColectableBueno();
            profile?.IncrementoPuntos(Points);
            profile?.IncrementoCollectables(SkillPoints);
        }
        else
        {
            sound?.ColectableMalo();
            // Neither the score nor the skill points go below 0.
            profile?.RestarPuntos(Points);
            profile?.RestarCollectables(SkillPoints);
        }
        habilidad.Instance?.ActualizarCollectables();
        if (multiball_) Destroy(SceneObject, MultiballRemovalSeconds);
    }
}
