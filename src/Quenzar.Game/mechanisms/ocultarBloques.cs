using System.Collections;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.mechanisms;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// Blocks that blink together: they start shown when <see cref="sentido"/> is set, hidden otherwise, and change
/// every <see cref="tiempo"/> seconds for ever.
/// </summary>
public sealed class ocultarBloques : SceneScript
#pragma warning restore CS8981
{
    public List<SceneObject?>? bloques;
    public float tiempo;
    /// <summary>The blocks' first state: shown when set.</summary>
    public bool sentido;

    protected override void Start()
    {
        if (bloques is not { Count: > 0 }) return;
        Mostrar(sentido);
        StartSequence(Parpadear());
    }

    IEnumerator Parpadear()
    {
        while (true)
        {
            yield return new WaitForSeconds(tiempo);
            Mostrar(!sentido);
            yield return new WaitForSeconds(tiempo);
            Mostrar(sentido);
        }
    }

    /// <summary>A brick already broken is left to finish breaking: hidden, it would stand still half broken, and come back at every blink.</summary>
    void Mostrar(bool shown)
    {
        foreach (var block in bloques!)
            if (block.Alive() is { } obj && obj.GetComponent<playfield.Brick>() is not { vivo: false }) obj.SetActive(shown);
    }
}
