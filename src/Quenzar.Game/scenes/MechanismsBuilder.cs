/*
 * Checks the mechanisms of a level's data and turns them into scene objects with their components
 * wired together. Check runs over the list and gives the first problem as text, and Build relies
 * on the cell counts and ranges it enforces. Build creates one object per mechanism under the
 * stage's field, resolves its cells to brick objects, and either adds a component directly or
 * hands over to a helper for that kind. The helpers create the pictures, colliders, animator
 * controllers and marker points, then pass these to the component that drives them. Several parts
 * are added disabled or inactive, so that they wait for their moment in the sequence.
 */
using System.Numerics;
using Quenzar.Game.enemies;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.levels;
using Quenzar.Game.mechanisms;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>
/// The timed machinery some levels dress their bricks with: running lights, a structure that breaks up, the
/// elevator under a roof that opens with windows behind it, a window loop, blinking blocks, a hatch with its
/// mother ship, an impact, doors and blocks hanging under bricks.
/// </summary>
internal sealed class MechanismsBuilder : ILevelPart
{
    /// <summary>
    /// The base sorting order. Parts that overlap add to it: in a hatch the door draws at 3, the
    /// pod at 4 and the ship at 5.
    /// </summary>
    const int Order = 3;
    const int RoofSegments = 10;
    /// <summary>
    /// Slightly less than the 0.52 width of a segment, so neighbours overlap by 0.01 and the closed
    /// roof shows no gaps.
    /// </summary>
    const float RoofPitch = 0.51f;
    static readonly Vector2 RoofSize = new(0.52f, 0.3f);
    static readonly Vector2 WindowSize = new(0.4f, 0.45f);
    static readonly Vector2 HatchSize = new(1.0f, 0.3f);
    /// <summary>One round of an enemy mother ship's flicker: shown most of the time, two quick blinks near the end.</summary>
    const float ShipFlickerSeconds = 3f;
    static readonly Vector2 DoorSize = new(0.5f, 0.6f);
    static readonly Vector2 CabinSize = new(2.2f, 0.14f);
    /// <summary>Where the elevator's descent begins: its first place is set by the descent itself.</summary>
    static readonly Vector3 CabinStart = new(0.3f, 1.7f, 0);

    /// <summary>
    /// Returns the first problem in list order, or null when the whole list passes. Build does not
    /// repeat these tests: it takes cells[0] for a sensor and treats running lights that do not
    /// have ten cells as having fifteen.
    /// </summary>
    public string? Check(LevelData d)
    {
        for (var i = 0; i < d.Mechanisms.Count; i++)
        {
            var m = d.Mechanisms[i];
            // Counted from 1, matching the number Build puts in the object's name.
            var what = $"mechanism {i + 1} ({m.Kind.ToString().ToLowerInvariant()})";
            if (m.Cells is null) return $"{what} has a null list of cells";
            foreach (var cell in m.Cells)
                if (LevelFile.CellProblem(d.Bricks, cell, what) is { } problem) return problem;
            // This has to come before the test on seconds: comparisons with NaN are false, so NaN
            // would slip past "<= 0".
            if (!float.IsFinite(m.X) || !float.IsFinite(m.Y) || !float.IsFinite(m.Seconds)) return $"{what} needs finite numbers";
            if (m.Seconds <= 0) return $"{what} needs seconds above 0";
            var cells = m.Cells.Count;
            // The first matching arm wins, so the order decides which message is shown. A
            // structure of six cells is told about the count even if one of them does not break,
            // and the enemy rule near the end is reported only when nothing above it applies.
            // IsTarget indexes the brick rows directly, which is why the cells went through
            // CellProblem beforehand.
            var problemOfKind = m.Kind switch
            {
                MechanismKind.RunningLights when cells is not (10 or 15) => "needs 10 or 15 cells",
                MechanismKind.RunningPairs when cells != 10 => "needs 10 cells",
                MechanismKind.Structure when cells != 7 => "needs 7 cells",
                MechanismKind.Structure when m.Cells.Any(c => !IsTarget(d, c)) => "needs cells that break",
                MechanismKind.Elevator when cells == 0 => "needs the cells that ride on it",
                MechanismKind.ElevatorSensor when cells != 1 => "needs the one cell it hides",
                MechanismKind.ElevatorSensor when !d.Mechanisms.Any(x => x.Kind == MechanismKind.Elevator) => "needs an elevator",
                MechanismKind.ElevatorSensor when !LevelFile.InField(m.X, m.Y) => "stands outside the field",
                MechanismKind.Roof when d.Mechanisms.Count(x => x.Kind == MechanismKind.Roof) > 1 => "can stand once a level",
                MechanismKind.Roof when !(m.Y > -1f && m.Y <= RoofHighest) => $"needs a y from -1 to {LevelFile.Number(RoofHighest)}, leaving room for its three rows of windows above",
                MechanismKind.WindowLoop when !LevelFile.InField(0, m.Y) => "needs a y inside the field",
                MechanismKind.Blinking or MechanismKind.HangingBlocks or MechanismKind.Parasols when cells == 0 => "needs cells",
                MechanismKind.Parasols when m.Cells.Any(c => !IsTarget(d, c)) => "needs cells that break",
                MechanismKind.Hatch or MechanismKind.Impact or MechanismKind.Door when !LevelFile.InField(m.X, m.Y) => "stands outside the field",
                not MechanismKind.Hatch when m.Enemy => "cannot be an enemy's: only a hatch's mother ship can",
                _ => null,
            };
            if (problemOfKind is not null) return $"{what} {problemOfKind}";
        }
        return null;
    }

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above
    /// RoofHighest, which reads it; WindowSize has to come earlier for the same reason.
    /// </summary>
    static readonly PlayfieldLayout Field = PlayfieldLayout.Standard;
    /// <summary>The highest roof whose top row of windows (1.65 above it, 0.45 tall) still stands under the ceiling.</summary>
    static readonly float RoofHighest = MathF.Round(Field.CeilingInnerY - 1.65f - WindowSize.Y / 2, 2);

    /// <summary>
    /// A cell is a row index followed by an index within that row. A cell that parses to null
    /// counts as not breakable, because the pattern needs an object.
    /// </summary>
    static bool IsTarget(LevelData d, int[] cell) => BrickCell.Parse(d.Bricks.Rows[cell[0]][cell[1]]) is { IsTarget: true };

    public void Build(LevelStage stage)
    {
        var e = stage.Engine;
        var d = stage.Data;
        for (var i = 0; i < d.Mechanisms.Count; i++)
        {
            var m = d.Mechanisms[i];
            // The object hangs under the stage's field and starts with no position of its own; the
            // kinds that need one set it in their case or helper.
            var obj = e.CreateObject($"mecanismo_{i + 1}_{m.Kind.ToString().ToLowerInvariant()}", stage.Field);
            var cells = m.Cells.Select(stage.Cell).ToList();
            switch (m.Kind)
            {
                // The cell count picks the component: ten cells go to secuenciaBricks, and the
                // next case takes the rest, which Check limits to fifteen.
                case MechanismKind.RunningLights when cells.Count == 10:
                    obj.Add(NumberedFields.Fill(new secuenciaBricks { diezPiezas = true, pausaCoroutina = m.Seconds }, "Obj", cells));
                    break;
                case MechanismKind.RunningLights:
                    obj.Add(NumberedFields.Fill(new secuenciaQuinceBricks { pausaCoroutina = m.Seconds }, "Obj", cells));
                    break;
                case MechanismKind.RunningPairs:
                    obj.Add(NumberedFields.Fill(new secuenciaBrickDeathRetro { pausaCoroutina = m.Seconds }, "Obj", cells));
                    break;
                // With the seven cells Check demands, the speeds run 200, 240, 280, 200, 240, 280,
                // 200, and miForward alternates from piece to piece. The spin is added disabled,
                // so the pieces hold still in the wall until it is switched on.
                case MechanismKind.Structure:
                    // Each piece spins as it flies off.
                    for (var p = 0; p < cells.Count; p++) cells[p].Add(new rotarObjeto { speed = 200f + 40f * (p % 3), miForward = p % 2 == 0, Enabled = false });
                    obj.Add(new AudioSource { PlayOnAwake = false });
                    obj.Add(NumberedFields.Fill(new gestorPiezas { velocidadSecuenciaPiezas = m.Seconds, destruirObjetos = 3f, exploPiezas = SceneSounds.Effect(e, "exploPiezas") }, "Obj", cells));
                    break;
                case MechanismKind.Elevator:
                    Elevator(stage, obj, cells, m);
                    break;
                case MechanismKind.ElevatorSensor:
                    obj.Position = new Vector3(m.X, m.Y, 0);
                    // A trigger as wide as the cabin, so it detects an overlap without blocking
                    // anything. The cabin's floor carries the tag it looks for.
                    obj.Add(new BoxCollider { Size = new Vector2(CabinSize.X, 0.3f), IsTrigger = true });
                    obj.Add(CreaturesBuilder.Sensing());
                    obj.Add(new sensorEnemigo { obj = cells[0], posicionInicial = true });
                    break;
                case MechanismKind.Roof:
                    Roof(e, obj, m);
                    break;
                case MechanismKind.WindowLoop:
                    // One row of ten windows gives twenty objects, closed and open in turn, and
                    // Fill hands them to the numbered fields in that order.
                    obj.Add(NumberedFields.Fill(new gestorVentanasDos { DiezVentanas = true, velocidadVentanas = m.Seconds }, "Obj", Windows(e, obj, m.Y, 10, 1)));
                    break;
                case MechanismKind.Blinking:
                    obj.Add(new ocultarBloques { bloques = [.. cells], tiempo = m.Seconds, sentido = m.Shown });
                    break;
                case MechanismKind.Hatch:
                    Hatch(e, obj, m);
                    break;
                case MechanismKind.Impact:
                    Impact(e, obj, m);
                    break;
                case MechanismKind.Door:
                    Door(e, obj, m);
                    break;
                case MechanismKind.HangingBlocks:
                    foreach (var brick in cells)
                    {
                        // The block is a child of the mechanism, not of its brick, so it neither
                        // moves nor disappears with the brick through the hierarchy. Its place is
                        // worked out once, 0.45 below where the brick stands now, and objBrick is
                        // its only link to it.
                        var block = e.CreateObject($"bloqueAdosado_{brick.Name}", obj);
                        block.Position = brick.Transform.Position - new Vector3(0, 0.45f, 0);
                        block.Add(new BoxCollider { Size = BrickBuilder.Size, Material = PhysicsMaterial.Elastic });
                        Looks.Still(e, block, "block_fixed", BrickBuilder.Size, 1);
                        block.Add(new bloqueAdosado { objBrick = brick });
                    }
                    break;
                case MechanismKind.Parasols:
                    foreach (var brick in cells) PlaceParasol(e, brick, m.Seconds);
                    break;
            }
        }
    }

    /// <summary>
    /// A parasol over a brick: it rolls the brick to and fro under it, turning as it goes and showing its hook the
    /// way it goes, or rides a brick that patrols, turning its hook at each end; once the brick is broken it goes
    /// a second later.
    /// </summary>
    static void PlaceParasol(Engine e, SceneObject brick, float seconds)
    {
        var parasol = e.CreateObject("parasol", brick);
        // The position is local to the brick, so the parasol follows it at 0.3 above, a little
        // nearer the viewer.
        parasol.Transform.LocalPosition = new Vector3(0, 0.3f, -0.01f);
        Looks.Still(e, parasol, "parasol", new Vector2(0.6f, 0.4f), Order + 1);
        var c = new AnimatorController("parasol");
        // The triggers share their names with the states, so sending a name switches to the look
        // of that name from whichever state is playing.
        c.AddTrigger(Parasol).AddTrigger(ParasolReverse);
        c.AddState(Parasol).Add(AnimationTrack.Sprites("", new Keyframe<Sprite?>(0, e.Resources.Load<Sprite>("parasol"))));
        c.AddState(ParasolReverse).Add(AnimationTrack.Sprites("", new Keyframe<Sprite?>(0, e.Resources.Load<Sprite>("parasol_reverse"))));
        c.DefaultState = Parasol;
        c.AddAnyStateTransition(Parasol).WhenTrigger(Parasol);
        c.AddAnyStateTransition(ParasolReverse).WhenTrigger(ParasolReverse);
        parasol.Add(new Animator { Controller = c });
        // Both ends must be set for the brick to count as patrolling. Without the component, or
        // with either end null, the brick is rolled by the parasol instead.
        if (brick.GetComponent<movimientoObjeto>() is { pos1: { } start, pos2: { } end })
        {
            // A brick that patrols carries its parasol: the hook turns at each end of the way.
            var turn = e.CreateObject("parasol_vuelta", brick.Transform.Parent?.SceneObject);
            // Shifted by the parasol's own offset, so the mark lies where the parasol is, not the
            // brick, when the brick reaches its end: an end at (1, 2, 0) gives (1, 2.3, -0.01). It
            // is a child of the brick's parent so that it does not travel with the brick.
            turn.Position = end.Transform.Position + parasol.Transform.LocalPosition;
            parasol.Add(new direccionPos { padre = brick, pos1 = start, pos2 = turn });
        }
        else
        {
            // The mechanism's seconds matter only here, as the time before the roll reverses; a
            // patrolling brick keeps the timing of its own movement.
            parasol.Add(new rotarObjetoSegun { RightToLeft = true, padre = brick, velocidad = 0.35f, velocidadRotacion = 12f, tiempoRevertir = seconds });
        }
        parasol.Add(new destruirObjeto { parasolHijo = brick });
    }

    /// <summary>The parasol's two states, named by the triggers its roller sends.</summary>
    const string Parasol = "parasol";
    const string ParasolReverse = "parasol_reverse";

    /// <summary>The cabin the elevator pieces ride on, stepping down toward the paddle; its riders keep their places on it.</summary>
    static void Elevator(LevelStage stage, SceneObject obj, List<SceneObject> riders, MechanismSpec m)
    {
        var e = stage.Engine;
        // The cabin must be placed before the riders are attached. They keep their world positions
        // when parented, so moving the cabin afterwards would drag them away from their cells.
        obj.Position = CabinStart;
        var floor = Looks.Child(e, obj, "suelo");
        // What the elevator's sensors feel.
        floor.Tag = "ascensor";
        floor.Transform.LocalPosition = new Vector3(0, -0.2f, 0);
        BrickBuilder.Block(e, floor, "elevator_piece", CabinSize, new BrickDeathPiedra());
        foreach (var rider in riders) rider.Transform.SetParent(obj.Transform, keepWorldPosition: true);
        // The descent is attached to the cabin object, so the floor and the riders come down with
        // it as its children.
        MoveBuilder.Attach(stage, obj, [new MoveSpec { Kind = MoveKind.Descend, Seconds = m.Seconds }]);
    }

    /// <summary>Ten roof segments across the field, their open looks behind, and fifteen windows above that light once it opens.</summary>
    static void Roof(Engine e, SceneObject obj, MechanismSpec m)
    {
        var closed = new List<SceneObject?>();
        var open = new List<SceneObject?>();
        for (var i = 0; i < RoofSegments; i++)
        {
            // Centres the row on x = 0: with ten segments, i = 0 gives -4.5 * 0.51 = -2.295 and i
            // = 9 gives 2.295.
            var x = (i - (RoofSegments - 1) / 2f) * RoofPitch;
            var shut = e.CreateObject($"techo_{i + 1}", obj);
            shut.Position = new Vector3(x, m.Y, 0);
            // Closed, the roof is as hard as stone: balls bounce off it and shots shatter on it.
            BrickBuilder.Block(e, shut, "roof_closed", RoofSize, new BrickDeathPiedra());
            closed.Add(shut);
            var opened = e.CreateObject($"techo_{i + 1}b", obj);
            // The open look sits just behind its closed twin and starts inactive. It has a picture
            // but no collider, so an opened segment no longer stops balls.
            opened.Position = new Vector3(x, m.Y, 0.01f);
            Looks.Still(e, opened, "roof_open", RoofSize, Order);
            opened.SetActive(false);
            open.Add(opened);
        }
        obj.Add(new AudioSource { PlayOnAwake = false });
        // Filled in two passes on the same component: the closed segments go into the plain
        // numbered fields, the open ones into those ending in "b". Both lists run from left to
        // right, so equal numbers mean the same segment.
        var roof = NumberedFields.Fill(new gestorTecho { velocidadAbertura = m.Seconds, aperturaAscensor = SceneSounds.Effect(e, "aperturaAscensor") }, "Obj", closed);
        obj.Add(NumberedFields.Fill(roof, "Obj", open, "b"));
        var windows = e.CreateObject("ventanas", obj);
        // Three rows of five windows, the lowest 0.55 above the roof and the highest 1.65 above
        // it, the figure RoofHighest allows for; changing the rows or their spacing means changing
        // it too. The windows step at their own fixed pace, while the mechanism's seconds set the
        // opening of the roof.
        obj.Add(NumberedFields.Fill(new gestorVentanas { velocidadVentanas = 0.12f }, "Obj", Windows(e, windows, m.Y + 0.55f, 5, 3)));
    }

    /// <summary>Rows of windows, closed look then open look for each, from the top left.</summary>
    static List<SceneObject?> Windows(Engine e, SceneObject parent, float bottom, int across, int rows)
    {
        var looks = new List<SceneObject?>();
        // Rows run from the top down because the numbered fields follow list order, while r still
        // measures height from the bottom row.
        for (var r = rows - 1; r >= 0; r--)
            for (var c = 0; c < across; c++)
            {
                var at = new Vector3((c - (across - 1) / 2f) * 0.9f, bottom + r * 0.55f, 0.2f);
                foreach (var (look, shown) in new[] { ("window_closed", true), ("window_open", false) })
                {
                    // Both looks of a window get the same number, since the count is halved as an
                    // integer: counts 0 and 1 give window 1, counts 2 and 3 give window 2.
                    var window = e.CreateObject($"ventana_{looks.Count / 2 + 1}_{(shown ? "cerrada" : "abierta")}", parent);
                    window.Position = at;
                    Looks.Still(e, window, look, WindowSize, 0);
                    window.SetActive(shown);
                    looks.Add(window);
                }
            }
        return looks;
    }

    static void Hatch(Engine e, SceneObject obj, MechanismSpec m)
    {
        obj.Position = new Vector3(m.X, m.Y, 0.1f);
        var frames = ArtAnimations.Named("hatch");
        Looks.Still(e, obj, frames.Frame(0), HatchSize, Order);
        var c = new AnimatorController("compuerta");
        c.AddTrigger(compuerta.OpenTrigger).AddTrigger(compuerta.CloseTrigger);
        // The resting states hold a single frame, the first when closed and the last when open.
        // The moving states last exactly as long as their frames take, and closing plays the same
        // frames backwards.
        c.AddState("cerrada").Add(Looks.Track(e, "", frames, 0));
        c.AddState("abriendo", frames.Count / frames.FramesPerSecond).Add(Looks.Track(e, "", frames));
        c.AddState("abierta").Add(Looks.Track(e, "", frames, frames.Count - 1));
        c.AddState("cerrando", frames.Count / frames.FramesPerSecond).Add(Looks.Track(e, "", frames, [.. Enumerable.Range(0, frames.Count).Reverse()]));
        c.DefaultState = "cerrada";
        c.AddAnyStateTransition("abriendo").WhenTrigger(compuerta.OpenTrigger);
        c.AddAnyStateTransition("cerrando").WhenTrigger(compuerta.CloseTrigger);
        // Each movement plays to its end and then settles in its resting state without another
        // trigger, so the hatch stays open until the close trigger arrives.
        c.AddTransition("abriendo", "abierta").AtExitTime();
        c.AddTransition("cerrando", "cerrada").AtExitTime();
        obj.Add(new Animator { Controller = c });
        var pod = e.CreateObject("capsula", obj);
        pod.Position = new Vector3(m.X, m.Y + 0.25f, 0.05f);
        Looks.Still(e, pod, "escape_pod", new Vector2(0.3f, 0.3f), Order + 1);
        // The ship rises out through the open hatch and away above the ceiling, swelling as it comes near.
        var ship = e.CreateObject("naveNodriza", obj);
        ship.Position = new Vector3(m.X, m.Y + 0.3f, 0.05f);
        // Starts at 0.4 of its size, from which the escalarObjeto added below enlarges it towards
        // 1.
        ship.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        Looks.Still(e, ship, "mothership", new Vector2(1.6f, 0.6f), Order + 2);
        ship.Add(new Animator { Controller = ShipLook() });
        ship.Add(new alternarVisibilidad());
        ship.Add(new elegirTrigger { naveEnemy = m.Enemy });
        // The two ends of the flight are children of the hatch, not of the ship, so they stay put
        // while the ship moves between them. The far end is 1.5 above the ceiling, out of the
        // field.
        var away = e.CreateObject("naveNodriza_destino", obj);
        away.Position = new Vector3(m.X, Field.CeilingInnerY + 1.5f, 0);
        var start = e.CreateObject("naveNodriza_origen", obj);
        start.Position = ship.Transform.Position;
        // The movement, like the growth below, is added disabled, so the ship waits small in the
        // hatch until both are enabled.
        ship.Add(new movimientoObjeto { pos1 = start, pos2 = away, startPos = away, velocidadFija = true, desplazarYapagar = true, Enabled = false });
        ship.Add(new escalarObjeto { ampliar = true, ampliarTamano = 1f, factorDeCrecimiento = 0.5f, tiempoDeEspera = 0.5f, Enabled = false });
        obj.Add(new compuerta { pausaHastaAbrir = m.Seconds, pausaHastaCerrar = 2.5f, pausaHastaEscapar = 0.6f, naveNodriza = ship, capsula = pod });
    }

    /// <summary>
    /// The mother ship's look: steady, or for an enemy's ship flickering twice every few seconds as if it cloaked,
    /// its picture hidden and shown again by the animation's events.
    /// </summary>
    static AnimatorController ShipLook()
    {
        var c = new AnimatorController("naveNodriza");
        c.AddTrigger(elegirTrigger.EnemyShipTrigger);
        c.AddState("nave");
        var flicker = c.AddState("naveEnemiga", ShipFlickerSeconds, loop: true);
        // The events fall at 2.1, 2.28, 2.46 and 2.64 seconds of the three-second round, hiding
        // the ship from 2.1 to 2.28 and again from 2.46 to 2.64. Their number must stay even, or
        // the ship would begin the next round hidden.
        foreach (var at in new[] { 0.7f, 0.76f, 0.82f, 0.88f })
            flicker.AddEvent(ShipFlickerSeconds * at, nameof(alternarVisibilidad.AlternarVisibilidad));
        c.DefaultState = "nave";
        c.AddTransition("nave", "naveEnemiga").WhenTrigger(elegirTrigger.EnemyShipTrigger);
        return c;
    }

    static void Impact(Engine e, SceneObject obj, MechanismSpec m)
    {
        var at = new Vector3(m.X, m.Y, 0.2f);
        var satellite = e.CreateObject("satelite", obj);
        satellite.Position = at;
        Looks.Still(e, satellite, "satellite", new Vector2(0.8f, 0.5f), Order);
        var flash = e.CreateObject("impacto", obj);
        // In front of the satellite in depth as well as in sorting order. The flash is switched
        // off once built, so it stays unseen until the sequence activates it.
        flash.Position = at - new Vector3(0, 0, 0.05f);
        Looks.Animated(e, flash, ArtAnimations.Named("impact_flash"), new Vector2(0.9f, 0.9f), Order + 2);
        flash.SetActive(false);
        // The module drifts off toward the nearer wall and beyond.
        var module = e.CreateObject("modulo", obj);
        module.Position = at;
        Looks.Still(e, module, "module", new Vector2(0.5f, 0.35f), Order + 1);
        var from = e.CreateObject("modulo_origen", obj);
        from.Position = at;
        var to = e.CreateObject("modulo_destino", obj);
        // The sign of x picks the side: a module at x = 1 goes to 4 and one at -1 goes to -4,
        // while an impact at exactly 0 goes right. The target also lies 1.2 higher, so it drifts
        // off at a slant.
        to.Position = new Vector3(m.X >= 0 ? 4f : -4f, m.Y + 1.2f, 0);
        // Disabled so that the module stays with the satellite until comportamientoLol, which
        // holds a reference to it, reaches that stage.
        module.Add(new movimientoObjeto { pos1 = from, pos2 = to, startPos = to, velocidad = 0.6f, velocidadFija = true, desplazarYapagar = true, Enabled = false });
        obj.Add(new comportamientoLol { objA = flash, objB = satellite, modulo = module, tiempoHastaImpacto = m.Seconds, tiempoDespuesImpacto = 0.25f, tiempoFaseDos = 0.6f });
    }

    /// <summary>A door that shuts (solid once shut) or, when it is not the last, bulges as something pushes at it.</summary>
    static void Door(Engine e, SceneObject obj, MechanismSpec m)
    {
        obj.Position = new Vector3(m.X, m.Y, 0.1f);
        var frames = ArtAnimations.Named("door");
        var squeeze = ArtAnimations.Named("door_squeeze");
        Looks.Still(e, obj, frames.Frame(0), DoorSize, Order);
        // The collider lives on an inactive child, so the open door blocks nothing while its
        // picture stays visible on the parent.
        var shut = Looks.Child(e, obj, "cierre", active: false);
        shut.Add(new BoxCollider { Size = DoorSize, Material = PhysicsMaterial.Elastic });
        var c = new AnimatorController("puerta");
        c.AddTrigger(ambos.CloseTrigger).AddTrigger(ambos.SqueezeTrigger);
        c.AddState("abierta").Add(Looks.Track(e, "", frames, 0));
        c.AddState("cerrando", frames.Count / frames.FramesPerSecond).Add(Looks.Track(e, "", frames));
        // Reaching this state activates the child "cierre", which makes the door solid only after
        // the closing frames have played. The track finds the child by name, so the two strings
        // must stay the same.
        c.AddState("cerrada").Add(Looks.Track(e, "", frames, frames.Count - 1)).Add(AnimationTrack.Active("cierre", new Keyframe<bool>(0, true)));
        // The bulge loops and has no exit transition, so it goes on until the close trigger takes
        // over. It never activates the collider.
        c.AddState("apreton", squeeze.Count / squeeze.FramesPerSecond, loop: true).Add(Looks.Track(e, "", squeeze));
        c.DefaultState = "abierta";
        c.AddAnyStateTransition("cerrando").WhenTrigger(ambos.CloseTrigger);
        c.AddTransition("cerrando", "cerrada").AtExitTime();
        c.AddAnyStateTransition("apreton").WhenTrigger(ambos.SqueezeTrigger);
        obj.Add(new Animator { Controller = c });
        obj.Add(new ambos { tiempoCambiarEstado = m.Seconds, puertaFinal = m.Shown });
    }

}
