/*
 * Keeps the completion flags of levels 1 to 40 in one int array, and offers two ways to reach
 * them: by level number through FlagOf and DarLogroNivel, or by a fixed name through the numbered
 * properties and methods. Start hands the array to AchievementFlag.LoadLevels with the engine's
 * store, and a grant hands the same array and store to AchievementFlag.GrantLevel, so the key
 * handling and the storing lie outside this class. Flags read before Start has run are the array's
 * initial zeros. Nothing here registers a shared instance, so each copy of the script works on an
 * array of its own.
 */
using Quenzar.Platform.Core;

namespace Quenzar.Game.achievements;

/// <summary>The achievements for completing levels 1 to 40, one level each; scene events give them.</summary>
public sealed class gestorLogros : SceneScript
{
    /// <summary>
    /// The offset between level numbers and array elements: FlagOf(1) reads element 1 - 1 = 0. The
    /// numbered properties below use literal indexes instead, so a change here would shift FlagOf
    /// and the grants but leave those properties where they are.
    /// </summary>
    public const int FirstLevel = 1;
    /// <summary>
    /// Inclusive, hence the + 1 in the array's length: 40 - 1 + 1 = 40 elements, indexes 0 to 39.
    /// FlagOf(41) would ask for element 40 and throw IndexOutOfRangeException; level 41 belongs to
    /// gestorLogrosDos, whose range begins right after this one.
    /// </summary>
    public const int LastLevel = 40;

    /// <summary>Level N's flag at element N - <see cref="FirstLevel"/>.</summary>
    int[] _nivelesSuperados = new int[LastLevel - FirstLevel + 1];

    /// <summary>
    /// FirstLevel goes along because the array alone does not say which level its element 0 stands
    /// for. The array is filled in place, so it must already exist with its full length, which the
    /// field initializer sees to before Start can run.
    /// </summary>
    protected override void Start() => AchievementFlag.LoadLevels(Engine.Store, _nivelesSuperados, FirstLevel);

    /// <summary>The flag of level <paramref name="level"/> (<see cref="FirstLevel"/> to <see cref="LastLevel"/>).</summary>
    public int FlagOf(int level) => _nivelesSuperados[level - FirstLevel];

    /// <summary>The grant of a level in this manager's range by its number, for builders that loop over levels.</summary>
    public void DarLogroNivel(int level) => AchievementFlag.GrantLevel(Engine.Store, _nivelesSuperados, FirstLevel, level);

    /// <summary>
    /// The numbered properties are views on the array and hold nothing themselves, so a flag loaded
    /// in Start or changed by a grant shows here at once. The index is the level less 1. Setting
    /// one changes only the element in memory: unlike DarLogroNivel, the setter passes nothing to
    /// the store.
    /// </summary>
    public int nivel_1_superado { get => _nivelesSuperados[0]; set => _nivelesSuperados[0] = value; }
    public int nivel_2_superado { get => _nivelesSuperados[1]; set => _nivelesSuperados[1] = value; }
    public int nivel_3_superado { get => _nivelesSuperados[2]; set => _nivelesSuperados[2] = value; }
    public int nivel_4_superado { get => _nivelesSuperados[3]; set => _nivelesSuperados[3] = value; }
    public int nivel_5_superado { get => _nivelesSuperados[4]; set => _nivelesSuperados[4] = value; }
    public int nivel_6_superado { get => _nivelesSuperados[5]; set => _nivelesSuperados[5] = value; }
    public int nivel_7_superado { get => _nivelesSuperados[6]; set => _nivelesSuperados[6] = value; }
    public int nivel_8_superado { get => _nivelesSuperados[7]; set => _nivelesSuperados[7] = value; }
    public int nivel_9_superado { get => _nivelesSuperados[8]; set => _nivelesSuperados[8] = value; }
    /// <summary>
    /// Level 10 sits at element 9, the same element FlagOf(10) reaches through 10 - FirstLevel.
    /// </summary>
    public int nivel_10_superado { get => _nivelesSuperados[9]; set => _nivelesSuperados[9] = value; }
    public int nivel_11_superado { get => _nivelesSuperados[10]; set => _nivelesSuperados[10] = value; }
    public int nivel_12_superado { get => _nivelesSuperados[11]; set => _nivelesSuperados[11] = value; }
    public int nivel_13_superado { get => _nivelesSuperados[12]; set => _nivelesSuperados[12] = value; }
    public int nivel_14_superado { get => _nivelesSuperados[13]; set => _nivelesSuperados[13] = value; }
    public int nivel_15_superado { get => _nivelesSuperados[14]; set => _nivelesSuperados[14] = value; }
    public int nivel_16_superado { get => _nivelesSuperados[15]; set => _nivelesSuperados[15] = value; }
    public int nivel_17_superado { get => _nivelesSuperados[16]; set => _nivelesSuperados[16] = value; }
    public int nivel_18_superado { get => _nivelesSuperados[17]; set => _nivelesSuperados[17] = value; }
    public int nivel_19_superado { get => _nivelesSuperados[18]; set => _nivelesSuperados[18] = value; }
    /// <summary>
    /// Level 20 is element 19, the last of the first half of the array.
    /// </summary>
    public int nivel_20_superado { get => _nivelesSuperados[19]; set => _nivelesSuperados[19] = value; }
    public int nivel_21_superado { get => _nivelesSuperados[20]; set => _nivelesSuperados[20] = value; }
    public int nivel_22_superado { get => _nivelesSuperados[21]; set => _nivelesSuperados[21] = value; }
    public int nivel_23_superado { get => _nivelesSuperados[22]; set => _nivelesSuperados[22] = value; }
    public int nivel_24_superado { get => _nivelesSuperados[23]; set => _nivelesSuperados[23] = value; }
    public int nivel_25_superado { get => _nivelesSuperados[24]; set => _nivelesSuperados[24] = value; }
    public int nivel_26_superado { get => _nivelesSuperados[25]; set => _nivelesSuperados[25] = value; }
    public int nivel_27_superado { get => _nivelesSuperados[26]; set => _nivelesSuperados[26] = value; }
    public int nivel_28_superado { get => _nivelesSuperados[27]; set => _nivelesSuperados[27] = value; }
    public int nivel_29_superado { get => _nivelesSuperados[28]; set => _nivelesSuperados[28] = value; }
    /// <summary>
    /// Element 29, by the same rule of level less 1; a wrong literal here would compile and quietly
    /// read another level's flag.
    /// </summary>
    public int nivel_30_superado { get => _nivelesSuperados[29]; set => _nivelesSuperados[29] = value; }
    public int nivel_31_superado { get => _nivelesSuperados[30]; set => _nivelesSuperados[30] = value; }
    public int nivel_32_superado { get => _nivelesSuperados[31]; set => _nivelesSuperados[31] = value; }
    public int nivel_33_superado { get => _nivelesSuperados[32]; set => _nivelesSuperados[32] = value; }
    public int nivel_34_superado { get => _nivelesSuperados[33]; set => _nivelesSuperados[33] = value; }
    public int nivel_35_superado { get => _nivelesSuperados[34]; set => _nivelesSuperados[34] = value; }
    public int nivel_36_superado { get => _nivelesSuperados[35]; set => _nivelesSuperados[35] = value; }
    public int nivel_37_superado { get => _nivelesSuperados[36]; set => _nivelesSuperados[36] = value; }
    public int nivel_38_superado { get => _nivelesSuperados[37]; set => _nivelesSuperados[37] = value; }
    public int nivel_39_superado { get => _nivelesSuperados[38]; set => _nivelesSuperados[38] = value; }
    /// <summary>
    /// Element 39 is the last one. A property for a further level would need LastLevel raised
    /// first, or its index would fall outside the array and throw when used.
    /// </summary>
    public int nivel_40_superado { get => _nivelesSuperados[39]; set => _nivelesSuperados[39] = value; }

    /// <summary>
    /// The numbered grants take no argument, so a scene event can name the level by the method it
    /// calls. Each passes its own number, not an index, to DarLogroNivel, which supplies the store,
    /// the array and FirstLevel; the number in the name and the one in the call must therefore stay
    /// equal.
    /// </summary>
    public void DarLogroNivel_1_Completado() => DarLogroNivel(1);
    public void DarLogroNivel_2_Completado() => DarLogroNivel(2);
    public void DarLogroNivel_3_Completado() => DarLogroNivel(3);
    public void DarLogroNivel_4_Completado() => DarLogroNivel(4);
    public void DarLogroNivel_5_Completado() => DarLogroNivel(5);
    public void DarLogroNivel_6_Completado() => DarLogroNivel(6);
    public void DarLogroNivel_7_Completado() => DarLogroNivel(7);
    public void DarLogroNivel_8_Completado() => DarLogroNivel(8);
    public void DarLogroNivel_9_Completado() => DarLogroNivel(9);
    public void DarLogroNivel_10_Completado() => DarLogroNivel(10);
    public void DarLogroNivel_11_Completado() => DarLogroNivel(11);
    public void DarLogroNivel_12_Completado() => DarLogroNivel(12);
    public void DarLogroNivel_13_Completado() => DarLogroNivel(13);
    public void DarLogroNivel_14_Completado() => DarLogroNivel(14);
    public void DarLogroNivel_15_Completado() => DarLogroNivel(15);
    public void DarLogroNivel_16_Completado() => DarLogroNivel(16);
    public void DarLogroNivel_17_Completado() => DarLogroNivel(17);
    public void DarLogroNivel_18_Completado() => DarLogroNivel(18);
    public void DarLogroNivel_19_Completado() => DarLogroNivel(19);
    /// <summary>
    /// Passes 20, the level, although its flag lies at element 19; the offset is left to the call
    /// that receives FirstLevel.
    /// </summary>
    public void DarLogroNivel_20_Completado() => DarLogroNivel(20);
    public void DarLogroNivel_21_Completado() => DarLogroNivel(21);
    public void DarLogroNivel_22_Completado() => DarLogroNivel(22);
    public void DarLogroNivel_23_Completado() => DarLogroNivel(23);
    public void DarLogroNivel_24_Completado() => DarLogroNivel(24);
    public void DarLogroNivel_25_Completado() => DarLogroNivel(25);
    public void DarLogroNivel_26_Completado() => DarLogroNivel(26);
    public void DarLogroNivel_27_Completado() => DarLogroNivel(27);
    public void DarLogroNivel_28_Completado() => DarLogroNivel(28);
    public void DarLogroNivel_29_Completado() => DarLogroNivel(29);
    public void DarLogroNivel_30_Completado() => DarLogroNivel(30);
    public void DarLogroNivel_31_Completado() => DarLogroNivel(31);
    public void DarLogroNivel_32_Completado() => DarLogroNivel(32);
    public void DarLogroNivel_33_Completado() => DarLogroNivel(33);
    public void DarLogroNivel_34_Completado() => DarLogroNivel(34);
    public void DarLogroNivel_35_Completado() => DarLogroNivel(35);
    public void DarLogroNivel_36_Completado() => DarLogroNivel(36);
    public void DarLogroNivel_37_Completado() => DarLogroNivel(37);
    public void DarLogroNivel_38_Completado() => DarLogroNivel(38);
    public void DarLogroNivel_39_Completado() => DarLogroNivel(39);
    /// <summary>
    /// The highest level of this range; the grant for level 41 is in gestorLogrosDos, which has its
    /// own array.
    /// </summary>
    public void DarLogroNivel_40_Completado() => DarLogroNivel(40);
}
