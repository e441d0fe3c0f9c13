/*
 * Builds a canary or a pachacho on a test stage with the scene objects its script works on: a
 * trigger collider, an audio source, a world-space canvas with a filled bar, and one child object
 * per look. Add assembles all this and attaches the enemy script last. LookShown later finds the
 * looks by the child names that Add gave them, so "normal", "damage" and "death" must stay the
 * same in both methods.
 */
using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.enemies;

/// <summary>A canary or a pachacho as a level would place it: a trigger, its own audio, its looks and its bar.</summary>
static class BarEnemyRig
{
    /// <summary>
    /// The kind is also the name of the scene object. Add compares it only with this one; any other
    /// value builds a pachacho.
    /// </summary>
    public const string Canary = "elvis";
    public const string Pachacho = "pachacho";
    public static readonly Vector3 Place = new(0, 2f, 0);

    /// <summary>
    /// The tests set restarBarra as the share of a full bar that one counted hit takes, and
    /// tiempoMuerte as the seconds from death to removal.
    /// </summary>
    public static BarEnemy Add(BehaviourStage stage, string kind, float restarBarra, float tiempoMuerte = 1f)
    {
        var obj = stage.Object(kind);
        obj.Position = Place;
        obj.Add(new BoxCollider { Size = new Vector2(0.6f, 0.6f), IsTrigger = true });
        obj.Add(new AudioSource { PlayOnAwake = false });
        var canvas = stage.Object("Canvas", obj);
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.WorldSpace });
        var bar = stage.Object("barra", canvas).Add(new Image { Type = ImageType.Filled });
        // The canary gets two clips for each sound, so a test can tell which one was drawn.
        BarEnemy enemy = kind == Canary
            ? new elvisCanario
            {
                elvisNormal = Look(stage, obj, "normal", true),
                elvisDamage = Look(stage, obj, "damage", false),
                elvisDeath = Look(stage, obj, "death", false),
                elvisDamageSound = [EnemyStage.Clip("golpe_1"), EnemyStage.Clip("golpe_2")],
                elvisMuerteSound = [EnemyStage.Clip("muerte_1"), EnemyStage.Clip("muerte_2")],
            }
            : new pachacho
            {
                pachachoNormal = Look(stage, obj, "normal", true),
                pachachoDamage = Look(stage, obj, "damage", false),
                pachachoDeath = Look(stage, obj, "death", false),
                mano_izq_Normal = Look(stage, obj, "mano_izq_Normal", true),
                mano_izq_On = Look(stage, obj, "mano_izq_On", false),
                mano_iz_Death = Look(stage, obj, "mano_iz_Death", false),
                mano_dch_Normal = Look(stage, obj, "mano_dch_Normal", true),
                mano_dch_On = Look(stage, obj, "mano_dch_On", false),
                mano_dch_Death = Look(stage, obj, "mano_dch_Death", false),
                wikDamage = EnemyStage.Clip("wikDamage"),
                wikMuerte = EnemyStage.Clip("wikMuerte"),
                rangoA = 0.25f,
                rangoB = 0.5f,
            };
        enemy.miCanvas = canvas;
        enemy.barraDamage = bar;
        enemy.restarBarra = restarBarra;
        enemy.tiempoMuerte = tiempoMuerte;
        // Attached only now, when its fields are filled and the collider, audio source, canvas and
        // looks already exist.
        return obj.Add(enemy);
    }

    static SceneObject Look(BehaviourStage stage, SceneObject enemy, string name, bool shown)
    {
        // Made as a child of the enemy, because LookShown searches the enemy's own children by
        // name.
        var look = stage.Object(name, enemy);
        look.SetActive(shown);
        return look;
    }

    /// <summary>The look shown now: "normal", "damage" or "death", or the shown ones joined when there are several.</summary>
    public static string LookShown(BarEnemy enemy) =>
        string.Join("+", new[] { "normal", "damage", "death" }.Where(n => enemy.SceneObject.FindChild(n)!.ActiveSelf));
}
