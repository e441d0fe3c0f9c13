using Quenzar.Platform.Core;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>A walker that goes right while <see cref="direccion"/> is set and left otherwise; posts turn it round.</summary>
public sealed class jocantaro : SceneScript
#pragma warning restore CS8981
{
    public const string LayerName = "jocantaro";

    /// <summary>Units a second.</summary>
    public float velocidadMovimiento;
    /// <summary>Facing right.</summary>
    public bool direccion;

    protected override void Start() => direccion = true;

    protected override void Update()
    {
        Facing.Face(Transform, direccion);
        Facing.Walk(Transform, velocidadMovimiento * Time.DeltaTime);
    }
}
