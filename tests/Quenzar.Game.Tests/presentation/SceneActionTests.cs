/*
 * Tests small scene scripts one at a time, each in a scene holding little more than the script and
 * what it acts on. The stage callback builds the objects and hands them out through local
 * variables; the test then steps frames or calls the script's method and reads the result. Several
 * scenes leave out something the script would use, to show that it carries on without it.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.presentation;

public class SceneActionTests
{
    /// <summary>
    /// Each row gives the threshold, the counts set frame by frame, and the index of the first
    /// count that starts the spin, or -1 for never. With threshold 0 and counts 3, 1, 0, 2 the spin
    /// starts at index 2 and stays on though the count rises again. In the second row -1 starts it
    /// too, so reaching or passing below the number is enough.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3, 1, 0, 2 }, 2)]
    [InlineData(0, new[] { 2, -1 }, 1)]
    [InlineData(2, new[] { 5, 3, 2, 1 }, 2)]
    [InlineData(0, new[] { 3, 2, 1 }, -1)]
    public void The_spin_starts_once_the_targets_left_come_down_to_the_number_and_stays_on(int numero, int[] counts, int firstOn)
    {
        BricksManager_2 targets = null!;
        rotarObjeto spinner = null!;
        activarScriptHitPoints watcher = null!;
        using var stage = new BehaviourStage(s =>
        {
            // The watcher updates before the counter's manager, so it sees a count below 0 before the level end clamps it.
            var saw = s.Object("sierra");
            spinner = saw.Add(new rotarObjeto { Enabled = false, speed = 90f, miForward = true });
            watcher = saw.Add(new activarScriptHitPoints { numeroEnemigos = numero });
            targets = s.Object("BricksManager").Add(new BricksManager_2 { EnemigosRestantes = counts[0] });
        });
        for (var i = 0; i < counts.Length; i++)
        {
            targets.EnemigosRestantes = counts[i];
            stage.Frames(1);
            // Shows that the watcher read this very count in this frame, before anything else
            // changed it.
            Assert.Equal(counts[i], watcher.enemigos);
            Assert.Equal(firstOn >= 0 && i >= firstOn, spinner.Enabled);
        }
        // The enabled flag alone does not prove movement. At 60 frames a second, ten frames at
        // speed 90 turn 15 degrees, well short of the full turn at which the angle would wrap and
        // spoil the comparison.
        var angle = spinner.Transform.LocalEulerAngles.Z;
        stage.Frames(10);
        Assert.Equal(firstOn >= 0, spinner.Transform.LocalEulerAngles.Z > angle);
    }

    /// <summary>
    /// A missing counter must not be taken for a count of 0, which would start the spin at once.
    /// </summary>
    [Fact]
    public void The_spin_waits_while_there_is_no_target_counter()
    {
        rotarObjeto spinner = null!;
        using var stage = new BehaviourStage(s =>
        {
            var saw = s.Object("sierra");
            spinner = saw.Add(new rotarObjeto { Enabled = false });
            saw.Add(new activarScriptHitPoints());
        });
        stage.Frames(5);
        Assert.False(spinner.Enabled);
    }

    [Fact]
    public void Flipping_visibility_hides_only_the_picture_while_putting_away_hides_the_object()
    {
        SceneObject star = null!;
        SpriteRenderer picture = null!;
        using var stage = new BehaviourStage(s =>
        {
            star = s.Object("estrella");
            picture = star.Add(new SpriteRenderer());
            star.Add(new alternarVisibilidad());
            star.Add(new desactivarPadre1());
        });
        stage.Frames(1);
        var flip = star.GetComponent<alternarVisibilidad>()!;
        flip.AlternarVisibilidad();
        // The object stays active while its picture is hidden, so its other components go on;
        // putting it away switches off the object as a whole.
        Assert.False(picture.Visible);
        Assert.True(star.ActiveSelf);
        flip.AlternarVisibilidad();
        Assert.True(picture.Visible);

        star.GetComponent<desactivarPadre1>()!.DesactivarObjeto();
        Assert.False(star.ActiveSelf);

        // Without a picture there is nothing to flip.
        var bare = stage.Object("sinImagen").Add(new alternarVisibilidad());
        // Passes if the call returns without throwing; there is no state to compare.
        bare.AlternarVisibilidad();
    }

    [Fact]
    public void Level_buttons_that_enter_the_trigger_are_put_away_and_nothing_else_is()
    {
        SceneObject button = null!;
        SceneObject other = null!;
        using var stage = new BehaviourStage(s =>
        {
            var limit = s.Object("limite");
            // Two units wide, so around the origin it reaches from -1 to 1, while the movers wait
            // at x = 6 and are clear of it until the test moves them.
            limit.Add(new BoxCollider { Size = new Vector2(2, 2), IsTrigger = true });
            limit.Add(new visibilidadCamara());
            button = Mover(s, "nivel7", "botonNivel");
            other = Mover(s, "estrella", "Untagged");
        });
        stage.Frames(3);
        Assert.True(button.ActiveSelf);
        Assert.True(other.ActiveSelf);

        button.Position = Vector3.Zero;
        other.Position = Vector3.Zero;
        stage.Frames(3);
        Assert.False(button.ActiveSelf);
        Assert.True(other.ActiveSelf);
    }

    /// <summary>
    /// Builds both movers alike except for name and tag, so the tag is what can explain a different
    /// outcome. A kinematic body without gravity stays where the test puts it.
    /// </summary>
    static SceneObject Mover(BehaviourStage s, string name, string tag)
    {
        var o = s.Object(name);
        o.Tag = tag;
        o.Position = new Vector3(6, 0, 0);
        o.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f });
        o.Add(new BoxCollider { Size = new Vector2(0.5f, 0.5f) });
        return o;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_enemy_ship_takes_its_own_animation_from_the_start(bool naveEnemy)
    {
        Animator animator = null!;
        using var stage = new BehaviourStage(s =>
        {
            var controller = new AnimatorController().AddTrigger("naveEnemyB");
            controller.AddState("nave", 1f, loop: true);
            controller.AddState("naveB", 1f, loop: true);
            // The only way into "naveB" is this trigger, so the state's name at the end tells
            // whether the script fired it.
            controller.AddTransition("nave", "naveB").WhenTrigger("naveEnemyB");
            var ship = s.Object("nave");
            animator = ship.Add(new Animator { Controller = controller });
            ship.Add(new elegirTrigger { naveEnemy = naveEnemy });
        });
        // The setup never assigns the animator, so the script must have found the one on its own
        // object.
        Assert.Same(animator, stage.Engine.FindComponent<elegirTrigger>()!.miAnimador);
        stage.Frames(2);
        Assert.Equal(naveEnemy ? "naveB" : "nave", animator.CurrentStateName);
    }

    [Fact]
    public void An_unscaled_animation_goes_on_while_the_game_is_paused()
    {
        Animator animator = null!;
        using var stage = new BehaviourStage(s =>
        {
            var controller = new AnimatorController();
            controller.AddState("brillo", 10f, loop: true);
            var panel = s.Object("panel");
            animator = panel.Add(new Animator { Controller = controller });
            panel.Add(new Unscaled());
        });
        // With time stopped, an animation on the scaled clock would stay at 0, so the progress
        // measured below can only come from unscaled time.
        stage.Engine.Time.TimeScale = 0f;
        stage.Frames(31);
        Assert.Equal(AnimatorUpdateMode.UnscaledTime, animator.UpdateMode);
        // 31 frames at 60 a second are about 0.52 seconds, inside the range; the state lasts 10
        // seconds, so it has not looped.
        Assert.InRange(animator.StateTime, 0.45f, 0.55f);
    }

    [Fact]
    public void Resetting_positions_gathers_every_button_there_is_at_the_target()
    {
        var buttons = new SceneObject[5];
        SceneObject target = null!;
        restablecerPosicion reset = null!;
        using var stage = new BehaviourStage(s =>
        {
            for (var i = 0; i < buttons.Length; i++)
            {
                buttons[i] = s.Object("boton" + (i + 1));
                // The buttons start at (0, 0), (1, -1) and so on to (4, -4), none of them at the
                // target, so each one has to be moved for the check to pass.
                buttons[i].Position = new Vector3(i, -i, 0);
            }
            target = s.Object("target_1_B");
            target.Position = new Vector3(1.5f, 2.5f, 0);
            // The sixth button is missing from this scene.
            reset = s.Object("reset").Add(new restablecerPosicion
            {
                boton1 = buttons[0], boton2 = buttons[1], boton3 = buttons[2], boton4 = buttons[3], boton5 = buttons[4],
                target_1_B = target,
            });
        });
        stage.Frames(1);
        reset.RestablecerPosicionBtns();
        Assert.All(buttons, b => Assert.Equal(target.Position, b.Position));
    }

    [Fact]
    public void The_quit_button_says_so_in_the_log_and_ends_the_game()
    {
        quitar quit = null!;
        using var stage = new BehaviourStage(s => quit = s.Object("salir").Add(new quitar()));
        stage.Frames(1);
        quit.QuitarElJuego();
        // Quitting is only recorded as a request on the engine, which is why the test can still
        // read the log afterwards.
        Assert.True(stage.Engine.QuitRequested);
        Assert.True(stage.Engine.Log.Contains("ha quitado el juego"));
    }
}
