using Quenzar.Platform.Animation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.bosses;

public sealed partial class boss1cuerpo
{
    public const string RailesStageClearPath = "railesStageClear";
    public const string FireworksPath = "Fireworks";
    public const string PaddlePath = "Paddle";
    public const string CanvasScrollbarPath = "CanvasScrollbar";
    public const string BackgroundRojoPath = "canvasBackground/Background_rojo";
    public const string BackgroundAmarilloPath = "canvasBackground/Background_amarillo";

    const string Boss1Eye = "canvasBackground/elementosJuego/railesBoss1/boss1/Bones/Hip/Ojo/";
    public const string LaserBoss1Path = Boss1Eye + "laser_boss1";
    public const string DisparadorPath = Boss1Eye + "disparador";

    const string Boss2Head = "canvasBackground/elementosJuego/railesBoss2/boss2/Bones/cuerpo_5/cuerpo_4/cuerpo_3/cuerpo_2/cuerpo_1/cabeza/";
    public const string LaserOrugaPath = Boss2Head + "ojo_/pupila_/laser_oruga";
    public const string DisparadorOrugaPath = Boss2Head + "ojo_/pupila_/disparador";
    public const string BocaOrugaPath = Boss2Head + "boca_/bocaOruga";

    public const string BocaCangrejoPath = "canvasBackground/elementosJuego/railesBoss3/boss3/Bones/cuerpo_/boca_/dentaduraCangrejo";

    const string Boss4Body = "canvasBackground/elementosJuego/railesBoss4/boss4/Bones/cuerpo_/";
    public const string Disparador1Boss4Path = Boss4Body + "ametralladora_/disparador1";
    public const string Disparador2Boss4Path = Boss4Body + "ametralladora_/disparador2";
    public const string LaserIzPath = Boss4Body + "ametralladora_/laserIz";
    public const string LaserDrPath = Boss4Body + "ametralladora_/laserDr";
    public const string SierraDePath = Boss4Body + "brazo_de_/sierra_de_";
    public const string SierraIzPath = Boss4Body + "brazo_iz_/sierra_iz_";
    public const string SierraDe2Path = Boss4Body + "brazo_de2_/sierra_de2_";
    public const string SierraIz2Path = Boss4Body + "brazo_iz2_/sierra_iz2_";

    const string Boss5Head = "canvasBackground/elementosJuego/railesBoss5/boss5/Bones/tronco_/tronco2_/cabeza_ojos_/";
    public const string DisparadorBoss5Path = Boss5Head + "disparador";
    public const string LaserBoss5Path = Boss5Head + "laser_boss5";
    public const string Ojo1Path = Boss5Head + "ojo";
    public const string Ojo2Path = Boss5Head + "ojo2";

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

    /// <summary>The objects every boss level shares, and the parts of this level's boss alone.</summary>
    void BuscarObjetos()
    {
        railesStageClear = Find(RailesStageClearPath);
        fireworks = Find(FireworksPath);
        Paddle = Find(PaddlePath);
        CanvasScrollbar = Find(CanvasScrollbarPath);
        Background_rojo = Find(BackgroundRojoPath);
        Background_amarillo = Find(BackgroundAmarilloPath);
        if (Boss1)
        {
            laser_boss1 = Find(LaserBoss1Path);
            disparador = Find(DisparadorPath);
        }
        if (Boss2)
        {
            laser_oruga = Find(LaserOrugaPath);
            disparadorOruga = Find(DisparadorOrugaPath);
            bocaOruga = Find(BocaOrugaPath);
            miAnimador_oruga = bocaOruga?.GetComponent<Animator>();
        }
        if (Boss3)
        {
            bocaCangrejo = Find(BocaCangrejoPath);
            miAnimador2 = bocaCangrejo?.GetComponent<Animator>();
        }
        if (Boss4)
        {
            disparador1_boss4 = Find(Disparador1Boss4Path);
            disparador2_boss4 = Find(Disparador2Boss4Path);
            laserIz = Find(LaserIzPath);
            laserDr = Find(LaserDrPath);
            sierra_de_ = Find(SierraDePath);
            sierra_iz_ = Find(SierraIzPath);
            sierra_de2_ = Find(SierraDe2Path);
            sierra_iz2_ = Find(SierraIz2Path);
        }
        if (Boss5)
        {
            disparador_boss5 = Find(DisparadorBoss5Path);
            laser_boss5 = Find(LaserBoss5Path);
            ojo1 = Find(Ojo1Path);
            ojo2 = Find(Ojo2Path);
        }
    }
}
