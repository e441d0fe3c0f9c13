using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;

namespace Quenzar.Game.enemies;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// A walker that goes the way it faces and turns round where the ground ends under <see cref="puntoRayo"/> or a
/// wall or brick stands just ahead of it.
/// </summary>
public sealed class gnomo : SceneScript
#pragma warning restore CS8981
{
    const string BrickTag = "Brick";
    const float GroundProbe = 2f;
    const float WallProbe = 0.5f;
    /// <summary>The widest crack in a floor a gnome walks across.</summary>
    const float Seam = 0.05f;

    /// <summary>Layers the ground probe and the wall probe see.</summary>
    public int mascaraDeteccionRayoAbajo;
    public int mascaraDeteccionRayoAdelante;
    /// <summary>Units a second.</summary>
    public float velocidadMovimiento;
    /// <summary>Where both probes start; the walker's own position when unset.</summary>
    public SceneObject? puntoRayo;
    /// <summary>The walker's body, for the scene; the walker moves its transform itself.</summary>
    public PhysicsBody? miRB;
    /// <summary>Walks without probing, turned only by posts.</summary>
    public bool sinRaycast;
    /// <summary>What the last wall probe met.</summary>
    public RaycastHit? hitDelante;

    protected override void Start() => miRB ??= GetComponent<PhysicsBody>();

    protected override void Update()
    {
        Facing.Walk(Transform, velocidadMovimiento * Time.DeltaTime);
        if (sinRaycast) return;
        if (!GroundAhead()) Girar();
        // Probed after any turn above: from where the probe point swung to, the new way.
        var ahead = Transform.Right;
        hitDelante = Engine.Physics.RayCast(ProbeOrigin(), new Vector2(ahead.X, ahead.Y), WallProbe, mascaraDeteccionRayoAdelante);
        if (hitDelante is { } hit && IsWall(Contact.BodyOf(hit.Collider))) Girar();
    }

    /// <summary>
    /// Ground under the probe point, or just beyond it: a crack between two blocks of a floor (they stand a hair
    /// apart) is not where the ground ends, or a gnome would turn round at every seam of its ledge.
    /// </summary>
    bool GroundAhead()
    {
        var origin = ProbeOrigin();
        if (Engine.Physics.RayCast(origin, -Vector2.UnitY, GroundProbe, mascaraDeteccionRayoAbajo) is not null) return true;
        var ahead = Transform.Right;
        var across = origin + new Vector2(ahead.X, ahead.Y) * Seam;
        return Engine.Physics.RayCast(across, -Vector2.UnitY, GroundProbe, mascaraDeteccionRayoAbajo) is not null;
    }

    static bool IsWall(SceneObject obj) => obj.CompareTag(Tags.Untagged) || obj.CompareTag(BrickTag);

    Vector2 ProbeOrigin()
    {
        var p = (puntoRayo.Alive() ?? SceneObject).Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Turns round to face the other way.</summary>
    public void Girar() => Facing.Turn(Transform);
}
