using System.Collections;
using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.playfield;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.bosses;

public sealed partial class boss1cuerpo
{
    /// <summary>
    /// The boss stops and dies, its weapons and moving parts go quiet, the field turns to the stage-clear look with
    /// fireworks, the paddle and its bar go and the balls freeze; then it counts itself off the level's targets,
    /// which ends the level. Every boss first takes the count to 0: with the paddle gone and the balls frozen nothing
    /// else the level holds could still be cleared, so the level ends whatever is left.
    /// </summary>
    public IEnumerator miMuerte()
    {
        boss1.Alive()?.GetComponent<boss1comportamientoB>()?.vivo = false;
        if (Boss1)
        {
            disparador.Alive()?.SetActive(false);
            laser_boss1.Alive()?.SetActive(false);
        }
        if (Boss2)
        {
            miAnimador_oruga.Alive()?.SetTrigger(boss1comportamientoB.Muerte);
            disparadorOruga.Alive()?.SetActive(false);
            laser_oruga.Alive()?.SetActive(false);
        }
        if (Boss3) miAnimador2.Alive()?.SetTrigger(boss1comportamientoB.Muerte);
        if (Boss4)
        {
            disparador1_boss4.Alive()?.GetComponent<disparador_jefe1>()?.Enabled = false;
            disparador2_boss4.Alive()?.GetComponent<disparador_jefe2>()?.Enabled = false;
            laserIz.Alive()?.SetActive(false);
            laserDr.Alive()?.SetActive(false);
            Parar(sierra_de_);
            Parar(sierra_iz_);
            Parar(sierra_de2_);
            Parar(sierra_iz2_);
        }
        if (Boss5)
        {
            disparador_boss5.Alive()?.SetActive(false);
            laser_boss5.Alive()?.SetActive(false);
            Parar(ojo1);
            Parar(ojo2);
        }

        Background_rojo.Alive()?.SetActive(false);
        Background_amarillo.Alive()?.SetActive(true);
        railesStageClear.Alive()?.SetActive(true);
        fireworks.Alive()?.SetActive(true);
        Paddle.Alive()?.SetActive(false);
        CanvasScrollbar.Alive()?.SetActive(false);
        if (BallsManager.Instance is { } balls)
        {
            foreach (var ball in new List<Ball>(balls.Balls))
            {
                if (ball.Alive()?.GetComponent<PhysicsBody>() is not { } body) continue;
                body.Velocity = Vector2.Zero;
                body.IsKinematic = true;
            }
        }

        if (BricksManager_2.Instance is { } counter)
        {
            counter.EnemigosRestantes = 0;
            counter.EnemigosRestantes--;
            Engine.Log.Info(BarEnemy.CountLog + counter.EnemigosRestantes);
        }
        yield return new WaitForSeconds(tiempoFuegosArtificiales);
    }

    static void Parar(SceneObject? turning) => turning.Alive()?.GetComponent<rotarObjeto>()?.Enabled = false;
}
