using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.levels;

/// <summary>
/// A banner on a rail. It glides to <see cref="startPos"/>, covering <see cref="velocidad"/> of the remaining
/// distance per second, so it slows as it arrives; from one end of the rail it heads for the other, and 2.5 s
/// after it has touched <see cref="pos2"/> it leaves the screen. The scene keeps it switched off until needed.
/// </summary>
public sealed class stageClear : SceneScript
{
    /// <summary>Closer than 0.00001 counts as standing on a rail end.</summary>
    public const float DistanciaLlegada = 1e-10f;
    public const float TiempoDesactivar = 2.5f;

    public Transform? pos1;
    public Transform? pos2;
    public Transform? startPos;
    public float velocidad = 2f;
    public Vector3 nextPos;

    protected override void Start()
    {
        if (startPos is not null) nextPos = startPos.Position;
    }

    protected override void Update()
    {
        var p = Transform.Position;
        if (pos1 is not null && Vector3.DistanceSquared(p, pos1.Position) < DistanciaLlegada)
        {
            if (pos2 is not null) nextPos = pos2.Position;
        }
        else if (pos2 is not null && Vector3.DistanceSquared(p, pos2.Position) < DistanciaLlegada)
        {
            if (pos1 is not null) nextPos = pos1.Position;
            StartSequence(DesactivarObjeto());
        }
        var t = Math.Clamp(velocidad * Time.DeltaTime, 0f, 1f);
        Transform.Position = p + (nextPos - p) * t;
    }

    IEnumerator DesactivarObjeto()
    {
        yield return new WaitForSeconds(TiempoDesactivar);
        SceneObject.SetActive(false);
    }
}
