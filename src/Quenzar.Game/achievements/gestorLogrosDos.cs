/*
 * Covers levels 41 to 80 in the same shape as gestorLogros, with an array of 40 flags in which
 * element 0 is level 41. Start passes that array to AchievementFlag.LoadLevels, and the numbered
 * grant methods all run through DarLogroNivel to AchievementFlag.GrantLevel, both with the
 * engine's store. The numbered properties and FlagOf read the array directly, so they show
 * whatever the load and later grants have left in it. The array is not shared with the managers of
 * the other ranges, so a level must be asked of the manager whose range holds it.
 */
using Quenzar.Platform.Core;

namespace Quenzar.Game.achievements;

/// <summary>The achievements for completing levels 41 to 80, one level each; scene events give them.</summary>
public sealed class gestorLogrosDos : SceneScript
{
    /// <summary>
    /// Subtracted from a level to find its element, as in FlagOf(57), which reads element 57 - 41 =
    /// 16. It has to stay one above gestorLogros.LastLevel, or a level would be held by both
    /// managers or by neither.
    /// </summary>
    public const int FirstLevel = 41;
    /// <summary>
    /// The last level included, which gives the array 80 - 41 + 1 = 40 elements. FlagOf(40) would
    /// ask for element -1 and FlagOf(81) for element 40, and both throw IndexOutOfRangeException.
    /// </summary>
    public const int LastLevel = 80;

    /// <summary>Level N's flag at element N - <see cref="FirstLevel"/>.</summary>
    int[] _nivelesSuperados = new int[LastLevel - FirstLevel + 1];

    /// <summary>
    /// Passing 41 as the first level is what ties element 0 to level 41; with another number the
    /// loaded flags would no longer match the literal indexes of the properties below.
    /// </summary>
    protected override void Start() => AchievementFlag.LoadLevels(Engine.Store, _nivelesSuperados, FirstLevel);

    /// <summary>The flag of level <paramref name="level"/> (<see cref="FirstLevel"/> to <see cref="LastLevel"/>).</summary>
    public int FlagOf(int level) => _nivelesSuperados[level - FirstLevel];

    /// <summary>The grant of a level in this manager's range by its number, for builders that loop over levels.</summary>
    public void DarLogroNivel(int level) => AchievementFlag.GrantLevel(Engine.Store, _nivelesSuperados, FirstLevel, level);

    /// <summary>
    /// Here the index is the level less 41, so it cannot be read off the last digit alone: level 41
    /// is element 0 and level 50 is element 9. The getter and setter touch the array only, so a
    /// value set this way lasts as long as this object unless something else stores it.
    /// </summary>
    public int nivel_41_superado { get => _nivelesSuperados[0]; set => _nivelesSuperados[0] = value; }
    public int nivel_42_superado { get => _nivelesSuperados[1]; set => _nivelesSuperados[1] = value; }
    public int nivel_43_superado { get => _nivelesSuperados[2]; set => _nivelesSuperados[2] = value; }
    public int nivel_44_superado { get => _nivelesSuperados[3]; set => _nivelesSuperados[3] = value; }
    public int nivel_45_superado { get => _nivelesSuperados[4]; set => _nivelesSuperados[4] = value; }
    public int nivel_46_superado { get => _nivelesSuperados[5]; set => _nivelesSuperados[5] = value; }
    public int nivel_47_superado { get => _nivelesSuperados[6]; set => _nivelesSuperados[6] = value; }
    public int nivel_48_superado { get => _nivelesSuperados[7]; set => _nivelesSuperados[7] = value; }
    public int nivel_49_superado { get => _nivelesSuperados[8]; set => _nivelesSuperados[8] = value; }
    /// <summary>
    /// Element 9, from 50 - 41.
    /// </summary>
    public int nivel_50_superado { get => _nivelesSuperados[9]; set => _nivelesSuperados[9] = value; }
    public int nivel_51_superado { get => _nivelesSuperados[10]; set => _nivelesSuperados[10] = value; }
    public int nivel_52_superado { get => _nivelesSuperados[11]; set => _nivelesSuperados[11] = value; }
    public int nivel_53_superado { get => _nivelesSuperados[12]; set => _nivelesSuperados[12] = value; }
    public int nivel_54_superado { get => _nivelesSuperados[13]; set => _nivelesSuperados[13] = value; }
    public int nivel_55_superado { get => _nivelesSuperados[14]; set => _nivelesSuperados[14] = value; }
    public int nivel_56_superado { get => _nivelesSuperados[15]; set => _nivelesSuperados[15] = value; }
    public int nivel_57_superado { get => _nivelesSuperados[16]; set => _nivelesSuperados[16] = value; }
    public int nivel_58_superado { get => _nivelesSuperados[17]; set => _nivelesSuperados[17] = value; }
    public int nivel_59_superado { get => _nivelesSuperados[18]; set => _nivelesSuperados[18] = value; }
    /// <summary>
    /// Level 60 is element 19, and level 61 on the next line opens the second half of the array at
    /// element 20.
    /// </summary>
    public int nivel_60_superado { get => _nivelesSuperados[19]; set => _nivelesSuperados[19] = value; }
    public int nivel_61_superado { get => _nivelesSuperados[20]; set => _nivelesSuperados[20] = value; }
    public int nivel_62_superado { get => _nivelesSuperados[21]; set => _nivelesSuperados[21] = value; }
    public int nivel_63_superado { get => _nivelesSuperados[22]; set => _nivelesSuperados[22] = value; }
    public int nivel_64_superado { get => _nivelesSuperados[23]; set => _nivelesSuperados[23] = value; }
    public int nivel_65_superado { get => _nivelesSuperados[24]; set => _nivelesSuperados[24] = value; }
    public int nivel_66_superado { get => _nivelesSuperados[25]; set => _nivelesSuperados[25] = value; }
    public int nivel_67_superado { get => _nivelesSuperados[26]; set => _nivelesSuperados[26] = value; }
    public int nivel_68_superado { get => _nivelesSuperados[27]; set => _nivelesSuperados[27] = value; }
    public int nivel_69_superado { get => _nivelesSuperados[28]; set => _nivelesSuperados[28] = value; }
    /// <summary>
    /// Element 29, from 70 - 41, matching what FlagOf(70) returns.
    /// </summary>
    public int nivel_70_superado { get => _nivelesSuperados[29]; set => _nivelesSuperados[29] = value; }
    public int nivel_71_superado { get => _nivelesSuperados[30]; set => _nivelesSuperados[30] = value; }
    public int nivel_72_superado { get => _nivelesSuperados[31]; set => _nivelesSuperados[31] = value; }
    public int nivel_73_superado { get => _nivelesSuperados[32]; set => _nivelesSuperados[32] = value; }
    public int nivel_74_superado { get => _nivelesSuperados[33]; set => _nivelesSuperados[33] = value; }
    public int nivel_75_superado { get => _nivelesSuperados[34]; set => _nivelesSuperados[34] = value; }
    public int nivel_76_superado { get => _nivelesSuperados[35]; set => _nivelesSuperados[35] = value; }
    public int nivel_77_superado { get => _nivelesSuperados[36]; set => _nivelesSuperados[36] = value; }
    public int nivel_78_superado { get => _nivelesSuperados[37]; set => _nivelesSuperados[37] = value; }
    public int nivel_79_superado { get => _nivelesSuperados[38]; set => _nivelesSuperados[38] = value; }
    /// <summary>
    /// Element 39 closes the array. The literal indexes run without a gap from 0 to 39, so each
    /// level of the range has exactly one property and no two share an element.
    /// </summary>
    public int nivel_80_superado { get => _nivelesSuperados[39]; set => _nivelesSuperados[39] = value; }

    /// <summary>
    /// Parameterless entry for an event that cannot supply a level number. The argument is the
    /// level itself, 41, and not its element 0; passing an index by mistake would name a level
    /// outside this manager's range.
    /// </summary>
    public void DarLogroNivel_41_Completado() => DarLogroNivel(41);
    public void DarLogroNivel_42_Completado() => DarLogroNivel(42);
    public void DarLogroNivel_43_Completado() => DarLogroNivel(43);
    public void DarLogroNivel_44_Completado() => DarLogroNivel(44);
    public void DarLogroNivel_45_Completado() => DarLogroNivel(45);
    public void DarLogroNivel_46_Completado() => DarLogroNivel(46);
    public void DarLogroNivel_47_Completado() => DarLogroNivel(47);
    public void DarLogroNivel_48_Completado() => DarLogroNivel(48);
    public void DarLogroNivel_49_Completado() => DarLogroNivel(49);
    public void DarLogroNivel_50_Completado() => DarLogroNivel(50);
    public void DarLogroNivel_51_Completado() => DarLogroNivel(51);
    public void DarLogroNivel_52_Completado() => DarLogroNivel(52);
    public void DarLogroNivel_53_Completado() => DarLogroNivel(53);
    public void DarLogroNivel_54_Completado() => DarLogroNivel(54);
    public void DarLogroNivel_55_Completado() => DarLogroNivel(55);
    public void DarLogroNivel_56_Completado() => DarLogroNivel(56);
    public void DarLogroNivel_57_Completado() => DarLogroNivel(57);
    public void DarLogroNivel_58_Completado() => DarLogroNivel(58);
    public void DarLogroNivel_59_Completado() => DarLogroNivel(59);
    /// <summary>
    /// Level 60, whose flag shows in nivel_60_superado, since the grant is given the very array
    /// that property reads.
    /// </summary>
    public void DarLogroNivel_60_Completado() => DarLogroNivel(60);
    public void DarLogroNivel_61_Completado() => DarLogroNivel(61);
    public void DarLogroNivel_62_Completado() => DarLogroNivel(62);
    public void DarLogroNivel_63_Completado() => DarLogroNivel(63);
    public void DarLogroNivel_64_Completado() => DarLogroNivel(64);
    public void DarLogroNivel_65_Completado() => DarLogroNivel(65);
    public void DarLogroNivel_66_Completado() => DarLogroNivel(66);
    public void DarLogroNivel_67_Completado() => DarLogroNivel(67);
    public void DarLogroNivel_68_Completado() => DarLogroNivel(68);
    public void DarLogroNivel_69_Completado() => DarLogroNivel(69);
    public void DarLogroNivel_70_Completado() => DarLogroNivel(70);
    public void DarLogroNivel_71_Completado() => DarLogroNivel(71);
    public void DarLogroNivel_72_Completado() => DarLogroNivel(72);
    public void DarLogroNivel_73_Completado() => DarLogroNivel(73);
    public void DarLogroNivel_74_Completado() => DarLogroNivel(74);
    public void DarLogroNivel_75_Completado() => DarLogroNivel(75);
    public void DarLogroNivel_76_Completado() => DarLogroNivel(76);
    public void DarLogroNivel_77_Completado() => DarLogroNivel(77);
    public void DarLogroNivel_78_Completado() => DarLogroNivel(78);
    public void DarLogroNivel_79_Completado() => DarLogroNivel(79);
    /// <summary>
    /// The top of this range; levels from 81 on are granted by gestorLogrosTres.
    /// </summary>
    public void DarLogroNivel_80_Completado() => DarLogroNivel(80);
}
