using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.playfield;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.scenes;

/// <summary>What every level's field holds, placed by the layout: walls, ceiling, paddle, the triggers under the paddle and above the ceiling, and the ball.</summary>
internal static class FieldBuilder
{
    /// <summary>The side walls and the ceiling, each with its collider and its tiled metal.</summary>
    public static void Walls(Engine e, SceneObject field, PlayfieldLayout layout)
    {
        var half = layout.WallThickness / 2f;
        var height = 2 * (layout.CeilingInnerY + 5.5f);
        foreach (var (name, sign) in new[] { ("paredIzq", -1f), ("paredDch", 1f) })
        {
            var wall = e.CreateObject(name, field);
            wall.Position = new Vector3(sign * (layout.WallInnerX + half), 0, 0);
            wall.Add(new BoxCollider { Size = new Vector2(layout.WallThickness, height), Material = PhysicsMaterial.Elastic });
            wall.Add(new SpriteRenderer
            {
                Sprite = e.Resources.Load<Sprite>("wall_side"),
                DrawMode = SpriteDrawMode.Tiled,
                Size = new Vector2(layout.WallThickness, height),
                FlipX = sign > 0,
                SortingOrder = 10,
            });
        }
        var ceiling = e.CreateObject("techo", field);
        ceiling.Position = new Vector3(0, layout.CeilingInnerY + half, 0);
        var width = 2 * (layout.WallInnerX + layout.WallThickness);
        ceiling.Add(new BoxCollider { Size = new Vector2(width, layout.WallThickness), Material = PhysicsMaterial.Elastic });
        // One row of the metal strip along the collider's lower face; the labels' panel covers what lies above.
        var strip = e.CreateObject("borde", ceiling);
        strip.Transform.LocalPosition = new Vector3(0, -half + 0.125f, 0);
        strip.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("wall_top"),
            DrawMode = SpriteDrawMode.Tiled,
            Size = new Vector2(width, 0.25f),
            SortingOrder = 11,
        });
    }

    /// <summary>The paddle with its magnet breaker and the four lock overlays of the bosses' magic, all hidden.</summary>
    public static Paddle Paddle(Engine e, SceneObject field, PlayfieldLayout layout)
    {
        var paddle = e.CreateObject(LevelPaths.Paddle, field);
        paddle.Tag = "Paddle";
        paddle.Position = new Vector3(0, layout.PaddleY, 0);
        paddle.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f });
        paddle.Add(new BoxCollider { Size = layout.PaddleSize, Material = PhysicsMaterial.Elastic });
        paddle.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("paddle_azul"),
            DrawMode = SpriteDrawMode.Sliced,
            Size = layout.PaddleSize,
            SortingOrder = 20,
        });
        paddle.Add(new AudioSource { PlayOnAwake = false });
        var script = paddle.Add(new playfield.Paddle());

        // The magnet's capsule breaker just above the paddle: the paddle hides it before the first frame and the
        // magnet shows it, so a second magnet capsule falling meanwhile breaks instead of being caught.
        var breaker = e.CreateObject(LevelPaths.MagnetBreaker, paddle);
        breaker.Transform.LocalPosition = new Vector3(0, layout.PaddleSize.Y / 2 + 0.3f, 0);
        breaker.Add(new BoxCollider { Size = new Vector2(layout.PaddleSize.X, 0.5f), IsTrigger = true });
        breaker.Add(new rompeCapsulas_iman());
        foreach (var path in new[] { LevelPaths.LockOverlay, LevelPaths.LockOverlay2, LevelPaths.LockOverlay3, LevelPaths.LockOverlay4 })
        {
            var overlay = e.CreateObject(ScenePath.Leaf(path), paddle);
            overlay.Add(new SpriteRenderer
            {
                Sprite = e.Resources.Load<Sprite>("ball_glow"),
                Color = new Color(1f, 0.9f, 0.3f, 0.55f),
                DrawMode = SpriteDrawMode.Sliced,
                Size = layout.PaddleSize * 1.3f,
                SortingOrder = 21,
            });
            overlay.SetActive(false);
        }
        return script;
    }

    /// <summary>The trigger under the paddle that takes a ball out of play, with its glow.</summary>
    public static void DeathWall(Engine e, SceneObject field, PlayfieldLayout layout)
    {
        var deathWall = e.CreateObject("DeathWall", field);
        deathWall.Tag = "DeathWall";
        deathWall.Position = new Vector3(0, layout.DeathWallY, 0);
        deathWall.Add(new BoxCollider { Size = new Vector2(2 * layout.WallInnerX + 2, 0.4f), IsTrigger = true });
        deathWall.Add(new DeathWall());
        var glow = e.CreateObject("glow", deathWall);
        glow.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("deathwall_glow"),
            DrawMode = SpriteDrawMode.Sliced,
            Size = new Vector2(2 * layout.WallInnerX, 0.25f),
            SortingOrder = 5,
        });
    }

    /// <summary>
    /// Under the paddle: a floor that turns solid once every target is down, so the balls still in play bounce
    /// on behind the end board instead of falling out; and below it the zone that counts a brick falling out of
    /// the field as broken, so a brick carried down past the paddle cannot leave the level unwinnable.
    /// </summary>
    public static void Floors(Engine e, SceneObject field, PlayfieldLayout layout)
    {
        var width = 2 * layout.WallInnerX + 2;
        var floor = e.CreateObject("seguro", field);
        floor.Position = new Vector3(0, layout.DeathWallY + 0.35f, 0);
        floor.Add(new BoxCollider { Size = new Vector2(width, 0.2f), Material = PhysicsMaterial.Elastic, Enabled = false });
        floor.Add(new seguro());

        var fallen = e.CreateObject("DeathBrick", field);
        fallen.Position = new Vector3(0, layout.DeathWallY - 0.3f, 0);
        fallen.Add(new BoxCollider { Size = new Vector2(width, 0.4f), IsTrigger = true });
        fallen.Add(new AudioSource { PlayOnAwake = false });
        fallen.Add(new DeathBrick { miGnomo = SceneSounds.Effect(e, "impacto") });
    }

    /// <summary>Laser shots pass through the ceiling; this zone above it takes away those that met nothing.</summary>
    public static void ShotCatcher(Engine e, SceneObject field, PlayfieldLayout layout)
    {
        var catcher = e.CreateObject("techoDeathWall", field);
        catcher.Position = new Vector3(0, layout.CeilingInnerY + layout.WallThickness + 0.3f, 0);
        catcher.Add(new BoxCollider { Size = new Vector2(2 * layout.WallInnerX + 2, 0.4f), IsTrigger = true });
        catcher.Add(new DeathWall());
    }

    /// <summary>The ball every new ball is copied from, with its lightning effect hidden.</summary>
    public static SceneObject BallTemplate(Engine e, PlayfieldLayout layout)
    {
        var ball = e.CreateTemplate("Ball");
        ball.Tag = "Ball";
        ball.Layer = LevelScene.BallLayer;
        ball.Add(new PhysicsBody { IsKinematic = true, GravityScale = 0f, ContinuousCollision = true });
        ball.Add(new CircleCollider { Radius = layout.BallRadius, Material = PhysicsMaterial.Elastic });
        var diameter = 2 * layout.BallRadius;
        e.CreateTemplate("sprite", ball).Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("ball"),
            DrawMode = SpriteDrawMode.Sliced,
            Size = new Vector2(diameter, diameter),
            SortingOrder = 30,
        });
        var lightning = e.CreateTemplate("lightningBallEffect", ball);
        lightning.SetActive(false);
        var effect = lightning.Add(new ParticleEffect
        {
            Sprite = e.Resources.Load<Sprite>("lightning_spark"),
            EmissionRate = 60f,
            Lifetime = 0.35f,
            StartSpeed = 0.8f,
            StartSize = 0.12f,
            StartColor = new Color(0.7f, 0.9f, 1f),
            EndColor = new Color(0.3f, 0.5f, 1f, 0f),
            ShapeRadius = layout.BallRadius,
        });
        lightning.Add(new SpriteRenderer
        {
            Sprite = e.Resources.Load<Sprite>("ball_glow"),
            Color = new Color(0.6f, 0.85f, 1f, 0.9f),
            DrawMode = SpriteDrawMode.Sliced,
            Size = new Vector2(diameter * 2.2f, diameter * 2.2f),
            SortingOrder = 29,
        });
        ball.Add(new Ball { lightningBallEffect = effect });
        ball.Add(new BallPathGuard());
        return ball;
    }
}
