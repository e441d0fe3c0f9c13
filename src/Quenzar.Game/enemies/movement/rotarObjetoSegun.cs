using System.Collections;
using System.Numerics;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.enemies.movement;

/// <summary>
/// The parasol: its <see cref="padre"/> carries it across the screen while it turns, and every
/// <see cref="tiempoRevertir"/> seconds both the travel and the turn go the other way, its animation following.
/// <see cref="RightToLeft"/> and <see cref="LeftToRight"/> pick which way it sets off; setting one clears the other.
/// </summary>
public sealed class rotarObjetoSegun : SceneScript
{
    const string Parasol = "parasol";
    const string ParasolReverse = "parasol_reverse";
    static readonly Vector3 Forward = new(0, 0, 1);
    static readonly Vector3 Back = new(0, 0, -1);

    public bool RightToLeft;
    public bool LeftToRight;
    public SceneObject? padre;
    public float velocidad;
    /// <summary>Degrees a second.</summary>
    public float velocidadRotacion;
    public float tiempoRevertir;
    public bool reverse;
    Animator? _animador;

    protected override void Start()
    {
        reverse = true;
        _animador = GetComponent<Animator>();
        StartSequence(Alternar());
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (RightToLeft)
        {
            LeftToRight = false;
            Travel(reverse ? 1 : -1, dt);
            Transform.Rotate((reverse ? Back : Forward) * (velocidadRotacion * dt));
        }
        else if (LeftToRight)
        {
            RightToLeft = false;
            Travel(reverse ? -1 : 1, dt);
            Transform.Rotate((reverse ? Forward : Back) * (velocidadRotacion * dt));
        }
    }

    protected override void FixedUpdate()
    {
        if (_animador.Alive() is not { } animator) return;
        if (RightToLeft) animator.SetTrigger(reverse ? Parasol : ParasolReverse);
        else if (LeftToRight) animator.SetTrigger(reverse ? ParasolReverse : Parasol);
    }

    void Travel(int sign, float dt) =>
        padre.Alive()?.Transform.Translate(new Vector3(sign * velocidad * dt, 0, 0), relativeToSelf: false);

    IEnumerator Alternar()
    {
        while (true)
        {
            yield return new WaitForSeconds(tiempoRevertir);
            if (RightToLeft || LeftToRight) Revertir();
            yield return new WaitForSeconds(tiempoRevertir);
            if (RightToLeft || LeftToRight) Inicial();
        }
    }

    void Revertir() => reverse = false;

    void Inicial() => reverse = true;
}
