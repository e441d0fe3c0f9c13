/*
 * Holds the flags of the last range, levels 81 to 100, and is half the size of its two siblings:
 * 20 elements, with level 81 at element 0. The array is passed to AchievementFlag.LoadLevels in
 * Start and to AchievementFlag.GrantLevel on each grant, along with the engine's store and the
 * first level. The numbered properties and methods are fixed-name forms of the by-number access,
 * kept in step with it by hand.
 */
using Quenzar.Platform.Core;

namespace Quenzar.Game.achievements;

/// <summary>The achievements for completing levels 81 to 100, one level each; scene events give them.</summary>
public sealed class gestorLogrosTres : SceneScript
{
    /// <summary>
    /// Follows gestorLogrosDos.LastLevel directly, so the three ranges join without gap or overlap.
    /// FlagOf(90) reads element 90 - 81 = 9.
    /// </summary>
    public const int FirstLevel = 81;
    /// <summary>
    /// Sets the array's length, 100 - 81 + 1 = 20. Raising it makes room for more flags, but the
    /// new levels also need their own numbered property and grant to be reachable by name.
    /// </summary>
    public const int LastLevel = 100;

    /// <summary>Level N's flag at element N - <see cref="FirstLevel"/>.</summary>
    int[] _nivelesSuperados = new int[LastLevel - FirstLevel + 1];

    /// <summary>
    /// Until this has run, FlagOf and the properties give 0 for a level whatever the store holds,
    /// unless a setter or a grant has already written its element.
    /// </summary>
    protected override void Start() => AchievementFlag.LoadLevels(Engine.Store, _nivelesSuperados, FirstLevel);

    /// <summary>The flag of level <paramref name="level"/> (<see cref="FirstLevel"/> to <see cref="LastLevel"/>).</summary>
    public int FlagOf(int level) => _nivelesSuperados[level - FirstLevel];

    /// <summary>The grant of a level in this manager's range by its number, for builders that loop over levels.</summary>
    public void DarLogroNivel(int level) => AchievementFlag.GrantLevel(Engine.Store, _nivelesSuperados, FirstLevel, level);

    /// <summary>
    /// The index is the level less 81. Assigning writes this object's array without involving the
    /// store, so a grant that should go through the store has to use DarLogroNivel or its numbered
    /// form.
    /// </summary>
    public int nivel_81_superado { get => _nivelesSuperados[0]; set => _nivelesSuperados[0] = value; }
    public int nivel_82_superado { get => _nivelesSuperados[1]; set => _nivelesSuperados[1] = value; }
    public int nivel_83_superado { get => _nivelesSuperados[2]; set => _nivelesSuperados[2] = value; }
    public int nivel_84_superado { get => _nivelesSuperados[3]; set => _nivelesSuperados[3] = value; }
    public int nivel_85_superado { get => _nivelesSuperados[4]; set => _nivelesSuperados[4] = value; }
    public int nivel_86_superado { get => _nivelesSuperados[5]; set => _nivelesSuperados[5] = value; }
    public int nivel_87_superado { get => _nivelesSuperados[6]; set => _nivelesSuperados[6] = value; }
    public int nivel_88_superado { get => _nivelesSuperados[7]; set => _nivelesSuperados[7] = value; }
    public int nivel_89_superado { get => _nivelesSuperados[8]; set => _nivelesSuperados[8] = value; }
    /// <summary>
    /// Element 9, from 90 - 81.
    /// </summary>
    public int nivel_90_superado { get => _nivelesSuperados[9]; set => _nivelesSuperados[9] = value; }
    public int nivel_91_superado { get => _nivelesSuperados[10]; set => _nivelesSuperados[10] = value; }
    public int nivel_92_superado { get => _nivelesSuperados[11]; set => _nivelesSuperados[11] = value; }
    public int nivel_93_superado { get => _nivelesSuperados[12]; set => _nivelesSuperados[12] = value; }
    public int nivel_94_superado { get => _nivelesSuperados[13]; set => _nivelesSuperados[13] = value; }
    public int nivel_95_superado { get => _nivelesSuperados[14]; set => _nivelesSuperados[14] = value; }
    public int nivel_96_superado { get => _nivelesSuperados[15]; set => _nivelesSuperados[15] = value; }
    public int nivel_97_superado { get => _nivelesSuperados[16]; set => _nivelesSuperados[16] = value; }
    public int nivel_98_superado { get => _nivelesSuperados[17]; set => _nivelesSuperados[17] = value; }
    public int nivel_99_superado { get => _nivelesSuperados[18]; set => _nivelesSuperados[18] = value; }
    /// <summary>
    /// Element 19 is the last; index 20 would already throw.
    /// </summary>
    public int nivel_100_superado { get => _nivelesSuperados[19]; set => _nivelesSuperados[19] = value; }

    /// <summary>
    /// Gives the level number, 81, and leaves the step to element 0 to the call that gets
    /// FirstLevel.
    /// </summary>
    public void DarLogroNivel_81_Completado() => DarLogroNivel(81);
    public void DarLogroNivel_82_Completado() => DarLogroNivel(82);
    public void DarLogroNivel_83_Completado() => DarLogroNivel(83);
    public void DarLogroNivel_84_Completado() => DarLogroNivel(84);
    public void DarLogroNivel_85_Completado() => DarLogroNivel(85);
    public void DarLogroNivel_86_Completado() => DarLogroNivel(86);
    public void DarLogroNivel_87_Completado() => DarLogroNivel(87);
    public void DarLogroNivel_88_Completado() => DarLogroNivel(88);
    public void DarLogroNivel_89_Completado() => DarLogroNivel(89);
    public void DarLogroNivel_90_Completado() => DarLogroNivel(90);
    public void DarLogroNivel_91_Completado() => DarLogroNivel(91);
    public void DarLogroNivel_92_Completado() => DarLogroNivel(92);
    public void DarLogroNivel_93_Completado() => DarLogroNivel(93);
    public void DarLogroNivel_94_Completado() => DarLogroNivel(94);
    public void DarLogroNivel_95_Completado() => DarLogroNivel(95);
    public void DarLogroNivel_96_Completado() => DarLogroNivel(96);
    public void DarLogroNivel_97_Completado() => DarLogroNivel(97);
    public void DarLogroNivel_98_Completado() => DarLogroNivel(98);
    public void DarLogroNivel_99_Completado() => DarLogroNivel(99);
    /// <summary>
    /// The highest level any of the three level managers covers.
    /// </summary>
    public void DarLogroNivel_100_Completado() => DarLogroNivel(100);
}
