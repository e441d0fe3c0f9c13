using System.Collections;
using System.Numerics;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// Turns one way then the other, drawing a new speed and a new time before each change of direction.
/// </summary>
public sealed class rotarObjetoExpert : SceneScript
{
    static readonly Vector3 Forward = new(0, 0, 1);
    static readonly Vector3 Back = new(0, 0, -1);

    /// <summary>Clockwise, about the forward axis; clear, about the back axis.</summary>
    public bool sentidoRotacion;
    public float tiempoElegir;
    /// <summary>Degrees a second.</summary>
    public float velocidad;
    public float tiempo;

    protected override void Start()
    {
        sentidoRotacion = true;
        Draw();
        StartSequence(Elegir());
    }

    protected override void Update() =>
        Transform.Rotate((sentidoRotacion ? Forward : Back) * (velocidad * Time.DeltaTime));

    IEnumerator Elegir()
    {
        while (true)
        {
            yield return new WaitForSeconds(tiempoElegir);
            Draw();
            sentidoRotacion = false;
            yield return new WaitForSeconds(tiempoElegir);
            Draw();
            sentidoRotacion = true;
        }
    }

    void Draw()
    {
        tiempoElegir = Engine.Random.Range(5f, 10f);
        velocidad = Engine.Random.Range(10f, 20f);
        tiempo = Engine.Random.Range(5f, 10f);
    }
}
