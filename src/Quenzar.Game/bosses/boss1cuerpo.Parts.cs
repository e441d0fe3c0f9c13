/*
 * Keeps the references through which the boss's body reaches its own parts and the objects of the
 * level, and fills them by path. Awake calls BuscarObjetos, where the flags Boss1 to Boss5 choose
 * which group is looked up; Start calls BuscarComunes as its first step. The fields of a group not
 * chosen are left untouched here, and a lookup may itself yield null, so Start, ArmaDelJefe and
 * VolverACaminar read them through Alive and a null check.
 */
using Quenzar.Game.paths;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.bosses;

public sealed partial class boss1cuerpo
{
    public SceneObject? railesStageClear;
    public SceneObject? fireworks;
    public SceneObject? Paddle;
    public SceneObject? CanvasScrollbar;
    public SceneObject? Background_rojo;
    public SceneObject? Background_amarillo;

    /// <summary>Boss 1's gun and laser look.</summary>
    public SceneObject? disparador;
    public SceneObject? laser_boss1;
    /// <summary>Boss 2's gun, laser look and mouth.</summary>
    public SceneObject? disparadorOruga;
    public SceneObject? laser_oruga;
    public SceneObject? bocaOruga;
    public Animator? miAnimador_oruga;
    /// <summary>Boss 3's jaw.</summary>
    public SceneObject? bocaCangrejo;
    public Animator? miAnimador2;
    /// <summary>Boss 4's guns, lasers and saws.</summary>
    public SceneObject? disparador1_boss4;
    public SceneObject? disparador2_boss4;
    public SceneObject? laserIz;
    public SceneObject? laserDr;
    public SceneObject? sierra_de_;
    public SceneObject? sierra_iz_;
    public SceneObject? sierra_de2_;
    public SceneObject? sierra_iz2_;
    /// <summary>Boss 5's gun, laser look and turning eyes.</summary>
    public SceneObject? disparador_boss5;
    public SceneObject? laser_boss5;
    public SceneObject? ojo1;
    public SceneObject? ojo2;

    /// <summary>The objects every boss level shares, which the level may build after its boss.</summary>
    void BuscarComunes()
    {
        // Start hides the banner, the fireworks and the gold backdrop and shows the red one after
        // this call, so these lookups must come first; a null one is passed over there.
        railesStageClear = Find(LevelPaths.StageClearBanner);
        fireworks = Find(LevelPaths.Fireworks);
        Paddle = Find(LevelPaths.Paddle);
        CanvasScrollbar = Find(LevelPaths.SteeringBar);
        Background_rojo = Find(BossPaths.RedBackdrop);
        Background_amarillo = Find(BossPaths.GoldBackdrop);
    }

    /// <summary>The parts of this level's boss alone.</summary>
    void BuscarObjetos()
    {
        // The tests are separate, not a chain: with two flags set, both groups are looked up,
        // though ArmaDelJefe then takes only one gun, in the order 1, 2, 5.
        if (Boss1)
        {
            laser_boss1 = Find(BossPaths.EyeLaser);
            disparador = Find(BossPaths.EyeShooter);
        }
        if (Boss2)
        {
            laser_oruga = Find(BossPaths.CaterpillarLaser);
            disparadorOruga = Find(BossPaths.CaterpillarShooter);
            bocaOruga = Find(BossPaths.CaterpillarMouth);
            // This animator sits on the mouth, not on the boss's root. Without a mouth it stays
            // null, and VolverACaminar then sends the damage trigger to the root's animator alone.
            miAnimador_oruga = bocaOruga?.GetComponent<Animator>();
        }
        if (Boss3)
        {
            bocaCangrejo = Find(BossPaths.CrabJaw);
            miAnimador2 = bocaCangrejo?.GetComponent<Animator>();
        }
        if (Boss4)
        {
            disparador1_boss4 = Find(BossPaths.MachineShooter1);
            disparador2_boss4 = Find(BossPaths.MachineShooter2);
            laserIz = Find(BossPaths.MachineLaserLeft);
            laserDr = Find(BossPaths.MachineLaserRight);
            sierra_de_ = Find(BossPaths.MachineSawRight);
            sierra_iz_ = Find(BossPaths.MachineSawLeft);
            sierra_de2_ = Find(BossPaths.MachineSawRight2);
            sierra_iz2_ = Find(BossPaths.MachineSawLeft2);
        }
        if (Boss5)
        {
            disparador_boss5 = Find(BossPaths.TrunkShooter);
            laser_boss5 = Find(BossPaths.TrunkLaser);
            ojo1 = Find(BossPaths.TrunkEye1);
            ojo2 = Find(BossPaths.TrunkEye2);
        }
    }
}
