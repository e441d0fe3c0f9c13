/*
 * Builds each boss part's full path at compile time by joining constants: the field's path from
 * LevelPaths, then the rails, body and bones of one boss, then the part. The private prefixes
 * carry that shared chain and end in a slash, so a part's name is appended bare, and an edit to a
 * prefix moves every path built on it.
 */
namespace Quenzar.Game.paths;

/// <summary>The boss levels' backdrops and the parts of each boss, in the level that holds it.</summary>
public static class BossPaths
{
    // The red backdrop of the fight and the gold one of the victory.
    public const string RedBackdrop = "canvasBackground/Background_rojo";
    public const string GoldBackdrop = "canvasBackground/Background_amarillo";

    /// <summary>
    /// The field's path has no closing slash, hence the leading one here; EyeShooter becomes
    /// "canvasBackground/elementosJuego/railesBoss1/boss1/Bones/Hip/Ojo/disparador".
    /// </summary>
    const string Eye = LevelPaths.Field + "/railesBoss1/boss1/Bones/Hip/Ojo/";
    public const string EyeLaser = Eye + "laser_boss1";
    public const string EyeShooter = Eye + "disparador";

    /// <summary>
    /// The body segments nest from cuerpo_5 down to cuerpo_1, with the head innermost, so renaming
    /// any segment breaks all three paths below.
    /// </summary>
    const string CaterpillarHead = LevelPaths.Field + "/railesBoss2/boss2/Bones/cuerpo_5/cuerpo_4/cuerpo_3/cuerpo_2/cuerpo_1/cabeza/";
    public const string CaterpillarLaser = CaterpillarHead + "ojo_/pupila_/laser_oruga";
    public const string CaterpillarShooter = CaterpillarHead + "ojo_/pupila_/disparador";
    public const string CaterpillarMouth = CaterpillarHead + "boca_/bocaOruga";

    public const string CrabJaw = LevelPaths.Field + "/railesBoss3/boss3/Bones/cuerpo_/boca_/dentaduraCangrejo";

    const string MachineBody = LevelPaths.Field + "/railesBoss4/boss4/Bones/cuerpo_/";
    const string MachineGun = MachineBody + "ametralladora_/";
    public const string MachineShooter1 = MachineGun + "disparador1";
    public const string MachineShooter2 = MachineGun + "disparador2";
    public const string MachineLaserLeft = MachineGun + "laserIz";
    public const string MachineLaserRight = MachineGun + "laserDr";
    public const string MachineAim = MachineGun + "target1";
    public const string MachineSawRight = MachineBody + "brazo_de_/sierra_de_";
    public const string MachineSawLeft = MachineBody + "brazo_iz_/sierra_iz_";
    /// <summary>
    /// The second pair of arms carries its 2 before the closing underscore, in both arm and saw
    /// names.
    /// </summary>
    public const string MachineSawRight2 = MachineBody + "brazo_de2_/sierra_de2_";
    public const string MachineSawLeft2 = MachineBody + "brazo_iz2_/sierra_iz2_";

    const string TrunkHead = LevelPaths.Field + "/railesBoss5/boss5/Bones/tronco_/tronco2_/cabeza_ojos_/";
    public const string TrunkShooter = TrunkHead + "disparador";
    public const string TrunkLaser = TrunkHead + "laser_boss5";
    /// <summary>
    /// The first eye's name has no number, unlike ojo2.
    /// </summary>
    public const string TrunkEye1 = TrunkHead + "ojo";
    public const string TrunkEye2 = TrunkHead + "ojo2";
}
