/*
 * Turns the movement specs of a level file into movement components on a scene object. Check runs
 * over the raw specs first and returns the first problem as a sentence, or null; Attach relies on
 * its rules and indexes points and the centre without testing them again. For each spec, Attach
 * notes where the object stands, creates the marker objects the route needs and adds the component
 * for that kind, which does the moving from then on. The only state kept between calls is in the
 * scene: the markers' parent is looked up by name under the field and created on first need.
 */
using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.levels;
using Quenzar.Game.paths;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.scenes;

/// <summary>
/// Puts the movement scripts a level file asks for on a placed thing, with their route markers in the field's
/// "marcadores". Every placed kind (enemies, lanterns, moving bricks and blocks, decorations) moves through here.
/// </summary>
internal static class MoveBuilder
{
    const string MarkersName = "marcadores";
    /// <summary>Random pace of a patrol or glide without its own range, units a second.</summary>
    const float GlideMin = 0.5f, GlideMax = 1.5f;

    /// <summary>What is wrong with a thing's movements, or null.</summary>
    public static string? Check(IReadOnlyList<MoveSpec> moves, string what)
    {
        // The order of the tests matters: each one relies on what those above it have ruled out,
        // and the first failure ends the check, so one message comes back even when several things
        // are wrong.
        foreach (var move in moves)
        {
            if (move is null) return $"{what} has a null movement";
            if (move.Points is null || move.Points.Any(p => p is null)) return $"{what}'s {Name(move.Kind)} has a null point";
            // The range alone would let a sweep through with 7 points, since 7 lies between 5 and
            // 10; the extra sweep test below narrows it to exactly 5 or 10.
            var (fewest, most) = PointCount(move.Kind);
            var count = move.Points.Count;
            if (count < fewest || count > most || (move.Kind == MoveKind.Sweep && count is not (5 or 10)))
                return $"{what}'s {Name(move.Kind)} needs {Expected(move.Kind)}, not {count}";
            // The length is tested before the coordinates are read, so a point with one number
            // gives the message instead of an index error.
            foreach (var point in move.Points)
                if (point.Length != 2 || !LevelFile.InField(point[0], point[1]))
                    return $"{what}'s {Name(move.Kind)} has a point that is not an [x, y] inside the field";
            // Must come before the comparisons below: NaN compares false with everything, so a NaN
            // MinSpeed would pass both "< 0" and "max < min".
            if (!float.IsFinite(move.Speed) || !float.IsFinite(move.MinSpeed) || !float.IsFinite(move.MaxSpeed) || !float.IsFinite(move.Seconds))
                return $"{what}'s {Name(move.Kind)} needs finite speeds and seconds";
            // Zero is allowed for both because Attach reads it as "not given" and puts in the
            // kind's own default.
            if (move.MinSpeed < 0 || move.MaxSpeed < move.MinSpeed) return $"{what}'s {Name(move.Kind)} needs 0 <= minSpeed <= maxSpeed";
            // Applies to every kind, including those for which Attach never reads Seconds.
            if (move.Seconds <= 0) return $"{what}'s {Name(move.Kind)} needs seconds above 0";
            if (move.Kind is MoveKind.Circle && (move.Centre is not { Length: 2 } c || !LevelFile.InField(c[0], c[1]) || !(move.Radius > 0)))
                return $"{what}'s circle needs a centre [x, y] inside the field and a radius above 0";
            if (move.Kind is MoveKind.Pulse && !(move.Speed > 0)) return $"{what}'s pulse needs a speed above 0: the size it grows to";
            // "or" joins the two kinds inside the pattern, so the speed test covers both. These
            // kinds pass Speed on with no fallback, which is why it has to be above 0 here.
            if (move.Kind is MoveKind.Follow or MoveKind.Drift && !(move.Speed > 0)) return $"{what}'s {Name(move.Kind)} needs a speed above 0";
        }
        return null;
    }

    /// <summary>
    /// Kinds that are not named fall to (0, 0), so a circle with one point is refused with "needs
    /// no points, not 1". A new kind with a route needs an arm here and in Expected, and a case in
    /// Attach.
    /// </summary>
    static (int Fewest, int Most) PointCount(MoveKind kind) => kind switch
    {
        MoveKind.Patrol or MoveKind.Glide or MoveKind.Bob or MoveKind.Dash or MoveKind.Trail => (1, 1),
        MoveKind.Square => (4, 5),
        MoveKind.Sweep => (5, 10),
        MoveKind.Bounce or MoveKind.Lamplighter => (4, 4),
        _ => (0, 0),
    };

    /// <summary>
    /// The wording of the limits in PointCount, plus the sweep's 5-or-10 rule; the two must be
    /// changed together or the message will contradict the test.
    /// </summary>
    static string Expected(MoveKind kind) => kind switch
    {
        MoveKind.Square => "4 or 5 points",
        MoveKind.Sweep => "5 or 10 points",
        MoveKind.Bounce or MoveKind.Lamplighter => "4 points",
        MoveKind.Patrol or MoveKind.Glide or MoveKind.Bob or MoveKind.Dash or MoveKind.Trail => "1 point",
        _ => "no points",
    };

    static string Name(MoveKind kind) => kind.ToString().ToLowerInvariant();

    /// <summary>
    /// Gives <paramref name="obj"/> its movements. <paramref name="leader"/> is the first of things that move as
    /// one (a bob's leader, whose pace the others copy); <paramref name="isBrick"/> picks the brick's own dash,
    /// which drives its looks; <paramref name="looks"/> are the pictures a glide turns to face its way (two at most).
    /// </summary>
    public static void Attach(LevelStage stage, SceneObject obj, IReadOnlyList<MoveSpec> moves, SceneObject? leader = null, bool isBrick = false,
        IReadOnlyList<SceneObject>? looks = null)
    {
        // Without looks the object itself is the one picture. A list that is passed in must not be
        // empty, as a glide reads its first entry.
        foreach (var move in moves) Attach(stage, obj, move, leader, isBrick, looks ?? [obj]);
    }

    static void Attach(LevelStage stage, SceneObject obj, MoveSpec move, SceneObject? leader, bool isBrick, IReadOnlyList<SceneObject> looks)
    {
        var e = stage.Engine;
        // Read once, before any component is added, so the object must already stand in its place
        // when Attach is called.
        var here = obj.Transform.Position;
        // Number 0 is used for a marker that does not come from the file; Point(i) takes i + 1, so
        // Points[0] becomes "_pos1".
        SceneObject Marker(int i, Vector3 at)
        {
            var marker = e.CreateObject($"{obj.Name}_pos{i}", Markers(stage));
            marker.Position = at;
            return marker;
        }
        // Route points lie at depth 0, while a marker made from "here" keeps the object's own
        // depth.
        SceneObject Point(int i) => Marker(i + 1, new Vector3(move.Points[i][0], move.Points[i][1], 0));
        // Zero and negative values both mean "use the default": Or(0, 1) and Or(-2, 1) give 1,
        // Or(3, 1) gives 3.
        float Or(float value, float fallback) => value > 0 ? value : fallback;
        switch (move.Kind)
        {
            case MoveKind.Patrol:
            {
                var start = Marker(0, here);
                // Only a Speed above 0 switches the fixed pace on; the spec's MinSpeed and
                // MaxSpeed are not passed on.
                obj.Add(new movimientoObjeto { pos1 = start, pos2 = Point(0), startPos = start, velocidadFija = move.Speed > 0, velocidad = move.Speed });
                break;
            }
            case MoveKind.Glide:
            {
                // Leaving the first marker flips the sprite, so the first is the right-hand one: the flipped look faces left.
                var start = Marker(0, here);
                var other = Point(0);
                // With the thing at x 2 and the point at x 5, the point is the right end and the
                // start the left; with the point at x 1, or straight above, the start is the right
                // end. startPos stays the thing's own place either way.
                var (right, left) = other.Transform.Position.X > here.X ? (other, start) : (start, other);
                obj.Add(new movEneFlip
                {
                    pos1 = right, pos2 = left, startPos = start, range1 = Or(move.MinSpeed, GlideMin), range2 = Or(move.MaxSpeed, GlideMax),
                    Objeto1 = looks[0], Objeto2 = looks.Count > 1 ? looks[1] : null,
                });
                break;
            }
            case MoveKind.Bob:
            {
                var start = Marker(0, here);
                // The leader may be passed for itself too; the second test gives it the real mover
                // instead of a copy of itself.
                if (leader is not null && leader != obj)
                    obj.Add(new movimientoDuplicado { pos1 = start, pos2 = Point(0), startPos = start, objetoCopiado = leader });
                else
                    obj.Add(new movEneVertical { pos1 = start, pos2 = Point(0), startPos = start });
                break;
            }
            case MoveKind.Dash:
            {
                var start = Marker(0, here);
                // A brick with a Speed above 0 takes the other branch, so it gets the general dash
                // at that speed.
                if (isBrick && move.Speed <= 0)
                    obj.Add(new movimientoEnemigo { pos1 = start, pos2 = Point(0), startPos = start });
                else
                    obj.Add(new movimientoEnemigo_noBrick
                    {
                        pos1 = start, pos2 = Point(0), startPos = start, enemigoEspecial = move.Speed > 0, velocidadEspecial = move.Speed,
                    });
                break;
            }
            case MoveKind.Square:
            {
                // ToArray runs Point once per point, which matters because each call creates a
                // marker. The route starts at the first point, not where the thing stands.
                var points = Enumerable.Range(0, move.Points.Count).Select(Point).ToArray();
                obj.Add(new movCuatroPosiciones
                {
                    pos1 = points[0], pos2 = points[1], pos3 = points[2], pos4 = points[3], pos5 = points.Length > 4 ? points[4] : null,
                    cincoPosiciones = points.Length > 4, startPos = points[0], velocidad = Or(move.Speed, 1f),
                });
                break;
            }
            case MoveKind.Sweep:
            {
                var p = Enumerable.Range(0, move.Points.Count).Select(Point).ToArray();
                // With five points the last five markers stay null and the flag is off.
                var ten = p.Length == 10;
                obj.Add(new movNuevePosiciones
                {
                    pos1 = p[0], pos2 = p[1], pos3 = p[2], pos4 = p[3], pos5 = p[4],
                    pos6 = ten ? p[5] : null, pos7 = ten ? p[6] : null, pos8 = ten ? p[7] : null, pos9 = ten ? p[8] : null, pos10 = ten ? p[9] : null,
                    diezPosiciones = ten, startPos = p[0], velocidad = Or(move.Speed, 1f),
                });
                break;
            }
            case MoveKind.Bounce:
            {
                var p = Enumerable.Range(0, 4).Select(Point).ToArray();
                obj.Add(new movimientoVertical
                {
                    pos1 = p[0], pos2 = p[1], pos3 = p[2], pos4 = p[3], startPos = p[0], velocidad = Or(move.Speed, 2f),
                    rangoVelocidadA = Or(move.MinSpeed, 1f), rangoVelocidadB = Or(move.MaxSpeed, 3f),
                });
                break;
            }
            case MoveKind.Lamplighter:
            {
                var p = Enumerable.Range(0, 4).Select(Point).ToArray();
                // The perches are soft halos on the route's points, where the mover looks them up by name: two glow
                // at a time, and the lantern hangs in one of them.
                string[] perches = [LamplighterPaths.Post1, LamplighterPaths.Post2, LamplighterPaths.Post3, LamplighterPaths.Post4];
                // Perch i belongs to point i, under the name the mover looks for, so the order of
                // the names must follow the route.
                for (var i = 0; i < 4; i++)
                {
                    var perch = e.CreateObject(ScenePath.Leaf(perches[i]), stage.Field);
                    perch.Position = p[i].Transform.Position + new Vector3(0, 0, 0.2f);
                    Looks.Still(e, perch, "orb_glow", new Vector2(0.9f, 0.9f), 1);
                }
                obj.Add(new movimientoVerticalEspecial
                {
                    pos1 = p[0], pos2 = p[1], pos3 = p[2], pos4 = p[3], startPos = p[0],
                    rangoVelocidadA = Or(move.MinSpeed, 0.6f), rangoVelocidadB = Or(move.MaxSpeed, 1.4f), velocidad = Or(move.Speed, 1f),
                });
                break;
            }
            case MoveKind.Trail:
            {
                // The marker it keeps a step ahead of patrols the way itself, so the thing leads it there and back.
                var guide = Marker(0, here);
                // A second marker on the same spot, because the guide moves away and cannot be its
                // own fixed end.
                var home = Marker(1, here);
                var end = Point(0);
                guide.Add(new movimientoObjeto { pos1 = home, pos2 = end, startPos = home, velocidadFija = true, velocidad = Or(move.Speed, 0.5f) });
                obj.Add(new movimientoObjetoBasico { startPos = guide, pos2 = end, velocidad = Or(move.Speed, 0.5f) });
                break;
            }
            case MoveKind.Circle:
            {
                var centre = new Vector3(move.Centre![0], move.Centre[1], 0);
                obj.Add(new movimientoCircular
                {
                    centroDeRotacion = Marker(0, centre), radioDeRotacion = move.Radius, velocidadDeRotacion = Or(move.Speed, 2f),
                    // Starts on the circle where the thing stands, so it does not jump on its first frame.
                    angulo = TurnOf(here - centre),
                    velPersonalizada = move.MaxSpeed > 0, velA = move.MinSpeed, velB = move.MaxSpeed,
                });
                break;
            }
            case MoveKind.Descend:
                obj.Add(new AudioSource { PlayOnAwake = false });
                obj.Add(new movimientoVector { tiempo = move.Seconds, ascensor = SceneSounds.Effect(e, "ascensor") });
                break;
            case MoveKind.Drift:
                obj.Add(new movimientoSencillo { velocidadMovimiento = move.Speed });
                break;
            case MoveKind.Follow:
            {
                // The followed point rides on the paddle at this thing's height, so it shadows the paddle from above.
                var paddle = stage.Field.FindChild(LevelPaths.Paddle);
                // As a child of the paddle the target moves with it, so the paddle must be in the
                // field before this runs. With no paddle the target goes among the markers at x 0,
                // and nothing here moves it.
                var target = e.CreateObject($"{obj.Name}_sombra", paddle ?? Markers(stage));
                target.Position = new Vector3(paddle?.Transform.Position.X ?? 0, here.Y, 0);
                obj.Add(new seguirTarget { target = target, speed = move.Speed });
                break;
            }
            case MoveKind.Spin:
                // The sign of Speed is the direction and its size the pace: -45 turns at 45 with
                // miForward off.
                obj.Add(new rotarObjeto { speed = MathF.Abs(move.Speed), miForward = move.Speed >= 0 });
                break;
            case MoveKind.Look:
                obj.Add(new rotarObjeto
                {
                    alternarRotacion = true, rangoAvelocidad = Or(move.MinSpeed, 20f), rangoBvelocidad = Or(move.MaxSpeed, 60f),
                    rangoA = 0.4f, rangoB = move.Seconds,
                });
                break;
            case MoveKind.Swing:
                obj.Add(new rotarObjeto { rotacionControlada = true, velocidad = Or(move.Speed, 30f), esperaCoroutina = move.Seconds });
                break;
            case MoveKind.Whirl:
                obj.Add(new rotarObjetoExpert { tiempoElegir = move.Seconds });
                break;
            case MoveKind.Pulse:
                // Speed is a size here, not a pace: 1.3 grows, 0.8 shrinks, and exactly 1 counts
                // as growing.
                obj.Add(new escalarObjeto { ampliar = move.Speed >= 1f, ampliarTamano = move.Speed, reducirTamano = move.Speed, factorDeCrecimiento = 0.6f, tiempoDeEspera = move.Seconds });
                break;
        }
    }

    /// <summary>The angle of a direction from 0 up to a whole turn, as the circle mover keeps it.</summary>
    static float TurnOf(Vector3 d)
    {
        // Atan2 gives -π to π, so the lower half is moved up a turn: straight down is -1.57 and
        // becomes 4.71. A thing exactly on the centre gets 0.
        var a = MathF.Atan2(d.Y, d.X);
        return a < 0 ? a + 2 * MathF.PI : a;
    }

    /// <summary>
    /// One parent serves all the things of a field: the first marker creates it and later calls
    /// find it by name.
    /// </summary>
    static SceneObject Markers(LevelStage stage) => stage.Field.FindChild(MarkersName) ?? stage.Engine.CreateObject(MarkersName, stage.Field);
}
