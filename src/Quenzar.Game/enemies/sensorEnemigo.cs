using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>Hides <see cref="obj"/> while an elevator ("ascensor") stands in the sensor, and shows it again when it leaves.</summary>
public sealed class sensorEnemigo : SceneScript
#pragma warning restore CS8981
{
    const string ElevatorTag = "ascensor";

    public SceneObject? obj;
    /// <summary>Whether <see cref="obj"/> shows at the start.</summary>
    public bool posicionInicial;

    protected override void Start() => obj.Alive()?.SetActive(posicionInicial);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Contact.BodyOf(other).CompareTag(ElevatorTag)) obj.Alive()?.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Contact.BodyOf(other).CompareTag(ElevatorTag)) obj.Alive()?.SetActive(true);
    }
}
