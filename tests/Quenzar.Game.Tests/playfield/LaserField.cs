using Quenzar.Game.playfield;
using Quenzar.Game.Tests.TestSupport;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.Tests.playfield;

/// <summary>The shots in play and the paddle's skin in a <see cref="PlayfieldWorld"/>, whose paddle the level builders armed.</summary>
public static class LaserField
{
    public const string GreenTag = "Projectile";
    public const string RedTag = "ProjectileRojo";

    /// <summary>The shots of one colour now in play.</summary>
    public static List<Projectile> Shots(this PlayfieldWorld world, string tag)
    {
        var shots = new List<Projectile>();
        foreach (var root in world.Engine.Scenes.ActiveScene.Roots)
            if (!root.IsDestroyed && root.CompareTag(tag) && root.GetComponent<Projectile>() is { } shot) shots.Add(shot);
        return shots;
    }

    public static string SkinName(this PlayfieldWorld world) => world.Paddle.GetComponent<SpriteRenderer>()!.Sprite!.Name;

    /// <summary>Counts the shots of one colour fired from now on, as the frames run: new ones, and kept ones sent out again.</summary>
    public sealed class ShotCounter
    {
        readonly PlayfieldWorld _world;
        readonly string _tag;
        readonly HashSet<Projectile> _flying = [];

        /// <summary>Shots already flying when counting starts count as fired.</summary>
        public ShotCounter(PlayfieldWorld world, string tag)
        {
            _world = world;
            _tag = tag;
            Look();
        }

        public int Fired { get; private set; }

        public void RunUntil(double time)
        {
            while (_world.Engine.Time.Time < time)
            {
                _world.Runner.Step();
                Look();
            }
        }

        public void RunSeconds(double seconds) => RunUntil(_world.Engine.Time.Time + seconds);

        void Look()
        {
            foreach (var shot in _world.Shots(_tag))
                if (!shot.SceneObject.ActiveSelf) _flying.Remove(shot);
                else if (_flying.Add(shot)) Fired++;
        }
    }
}
