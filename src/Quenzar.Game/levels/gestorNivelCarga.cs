/*
 * Turns a press on a level button into a stored scene index. Each parameterless GuardarNivel
 * method adds LevelOffset to its own level number and hands the sum to GuardarYGuardar, which
 * writes it under a single store key and then saves. Because that key is shared, the latest press
 * replaces the choice before it. No scene is loaded here; the number only waits in the store to be
 * read. SceneIndexOf offers the same level-to-index sum to other code, such as the random draw in
 * levelManager, which uses the index directly and leaves the stored choice untouched.
 */
using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// Behind the level buttons of the level-select screen: each stores its level's scene index for the loader
/// that goes by number, and saves the store at once so the choice outlives the program.
/// </summary>
public sealed class gestorNivelCarga : SceneScript
{
    /// <summary>Level N is the scene at index N + 3: four scenes (title, menus, loading) come first.</summary>
    public const int LevelOffset = 3;

    /// <summary>
    /// Build indices count from 0, so the four leading scenes take 0 to 3 and level 1 gives 1 + 3 =
    /// 4, while level 100 gives 103. The sum is not range-checked, and levelManager relies on that
    /// when it passes level 89 to get 92, the end bound of its draw over levels 1 to 88. A change
    /// in the number of scenes ahead of level 1 has to be matched in LevelOffset, which moves this
    /// method and the button methods together.
    /// </summary>
    public static int SceneIndexOf(int level) => level + LevelOffset;

    /// <summary>
    /// Expects a scene index with the offset already added, not a level number, and stores it as
    /// given. Passing a bare 5 would select index 5, which is level 2 (2 + 3), instead of level 5
    /// at index 8.
    /// </summary>
    public void GuardarYGuardar(int valor)
    {
        // Overwrites the previous choice, so the store holds one pending level at a time and
        // pressing the same button twice leaves the same value.
        Engine.Store.SetInt(StoreKeys.VariableLevelLoader, valor);
        // Has to follow SetInt: saving first would write out the store with the earlier choice
        // still in it.
        Engine.Store.Save();
    }

    // Bound to the level buttons, one a level.
    public void GuardarNivel_1() => GuardarYGuardar(1 + LevelOffset);
    /// <summary>
    /// Stores 2 + 3 = 5. From this level up, gestorBotonesNiveles_soloBotones decides whether the
    /// button can be pressed, from the level's stored state or its scene default; the method itself
    /// does not consult that state.
    /// </summary>
    public void GuardarNivel_2() => GuardarYGuardar(2 + LevelOffset);
    public void GuardarNivel_3() => GuardarYGuardar(3 + LevelOffset);
    public void GuardarNivel_4() => GuardarYGuardar(4 + LevelOffset);
    public void GuardarNivel_5() => GuardarYGuardar(5 + LevelOffset);
    public void GuardarNivel_6() => GuardarYGuardar(6 + LevelOffset);
    public void GuardarNivel_7() => GuardarYGuardar(7 + LevelOffset);
    public void GuardarNivel_8() => GuardarYGuardar(8 + LevelOffset);
    public void GuardarNivel_9() => GuardarYGuardar(9 + LevelOffset);
    /// <summary>
    /// Stores 13. The number in the method's name and the one in its sum must stay equal, since
    /// nothing else ties a button to its level.
    /// </summary>
    public void GuardarNivel_10() => GuardarYGuardar(10 + LevelOffset);
    public void GuardarNivel_11() => GuardarYGuardar(11 + LevelOffset);
    public void GuardarNivel_12() => GuardarYGuardar(12 + LevelOffset);
    public void GuardarNivel_13() => GuardarYGuardar(13 + LevelOffset);
    public void GuardarNivel_14() => GuardarYGuardar(14 + LevelOffset);
    public void GuardarNivel_15() => GuardarYGuardar(15 + LevelOffset);
    public void GuardarNivel_16() => GuardarYGuardar(16 + LevelOffset);
    public void GuardarNivel_17() => GuardarYGuardar(17 + LevelOffset);
    public void GuardarNivel_18() => GuardarYGuardar(18 + LevelOffset);
    public void GuardarNivel_19() => GuardarYGuardar(19 + LevelOffset);
    public void GuardarNivel_20() => GuardarYGuardar(20 + LevelOffset);
    public void GuardarNivel_21() => GuardarYGuardar(21 + LevelOffset);
    public void GuardarNivel_22() => GuardarYGuardar(22 + LevelOffset);
    public void GuardarNivel_23() => GuardarYGuardar(23 + LevelOffset);
    public void GuardarNivel_24() => GuardarYGuardar(24 + LevelOffset);
    public void GuardarNivel_25() => GuardarYGuardar(25 + LevelOffset);
    public void GuardarNivel_26() => GuardarYGuardar(26 + LevelOffset);
    public void GuardarNivel_27() => GuardarYGuardar(27 + LevelOffset);
    public void GuardarNivel_28() => GuardarYGuardar(28 + LevelOffset);
    public void GuardarNivel_29() => GuardarYGuardar(29 + LevelOffset);
    public void GuardarNivel_30() => GuardarYGuardar(30 + LevelOffset);
    public void GuardarNivel_31() => GuardarYGuardar(31 + LevelOffset);
    public void GuardarNivel_32() => GuardarYGuardar(32 + LevelOffset);
    public void GuardarNivel_33() => GuardarYGuardar(33 + LevelOffset);
    public void GuardarNivel_34() => GuardarYGuardar(34 + LevelOffset);
    public void GuardarNivel_35() => GuardarYGuardar(35 + LevelOffset);
    public void GuardarNivel_36() => GuardarYGuardar(36 + LevelOffset);
    public void GuardarNivel_37() => GuardarYGuardar(37 + LevelOffset);
    public void GuardarNivel_38() => GuardarYGuardar(38 + LevelOffset);
    public void GuardarNivel_39() => GuardarYGuardar(39 + LevelOffset);
    public void GuardarNivel_40() => GuardarYGuardar(40 + LevelOffset);
    public void GuardarNivel_41() => GuardarYGuardar(41 + LevelOffset);
    public void GuardarNivel_42() => GuardarYGuardar(42 + LevelOffset);
    public void GuardarNivel_43() => GuardarYGuardar(43 + LevelOffset);
    public void GuardarNivel_44() => GuardarYGuardar(44 + LevelOffset);
    public void GuardarNivel_45() => GuardarYGuardar(45 + LevelOffset);
    public void GuardarNivel_46() => GuardarYGuardar(46 + LevelOffset);
    public void GuardarNivel_47() => GuardarYGuardar(47 + LevelOffset);
    public void GuardarNivel_48() => GuardarYGuardar(48 + LevelOffset);
    public void GuardarNivel_49() => GuardarYGuardar(49 + LevelOffset);
    public void GuardarNivel_50() => GuardarYGuardar(50 + LevelOffset);
    public void GuardarNivel_51() => GuardarYGuardar(51 + LevelOffset);
    public void GuardarNivel_52() => GuardarYGuardar(52 + LevelOffset);
    public void GuardarNivel_53() => GuardarYGuardar(53 + LevelOffset);
    public void GuardarNivel_54() => GuardarYGuardar(54 + LevelOffset);
    public void GuardarNivel_55() => GuardarYGuardar(55 + LevelOffset);
    public void GuardarNivel_56() => GuardarYGuardar(56 + LevelOffset);
    public void GuardarNivel_57() => GuardarYGuardar(57 + LevelOffset);
    public void GuardarNivel_58() => GuardarYGuardar(58 + LevelOffset);
    public void GuardarNivel_59() => GuardarYGuardar(59 + LevelOffset);
    public void GuardarNivel_60() => GuardarYGuardar(60 + LevelOffset);
    public void GuardarNivel_61() => GuardarYGuardar(61 + LevelOffset);
    public void GuardarNivel_62() => GuardarYGuardar(62 + LevelOffset);
    public void GuardarNivel_63() => GuardarYGuardar(63 + LevelOffset);
    public void GuardarNivel_64() => GuardarYGuardar(64 + LevelOffset);
    public void GuardarNivel_65() => GuardarYGuardar(65 + LevelOffset);
    public void GuardarNivel_66() => GuardarYGuardar(66 + LevelOffset);
    public void GuardarNivel_67() => GuardarYGuardar(67 + LevelOffset);
    public void GuardarNivel_68() => GuardarYGuardar(68 + LevelOffset);
    public void GuardarNivel_69() => GuardarYGuardar(69 + LevelOffset);
    public void GuardarNivel_70() => GuardarYGuardar(70 + LevelOffset);
    public void GuardarNivel_71() => GuardarYGuardar(71 + LevelOffset);
    public void GuardarNivel_72() => GuardarYGuardar(72 + LevelOffset);
    public void GuardarNivel_73() => GuardarYGuardar(73 + LevelOffset);
    public void GuardarNivel_74() => GuardarYGuardar(74 + LevelOffset);
    public void GuardarNivel_75() => GuardarYGuardar(75 + LevelOffset);
    public void GuardarNivel_76() => GuardarYGuardar(76 + LevelOffset);
    public void GuardarNivel_77() => GuardarYGuardar(77 + LevelOffset);
    public void GuardarNivel_78() => GuardarYGuardar(78 + LevelOffset);
    public void GuardarNivel_79() => GuardarYGuardar(79 + LevelOffset);
    public void GuardarNivel_80() => GuardarYGuardar(80 + LevelOffset);
    public void GuardarNivel_81() => GuardarYGuardar(81 + LevelOffset);
    public void GuardarNivel_82() => GuardarYGuardar(82 + LevelOffset);
    public void GuardarNivel_83() => GuardarYGuardar(83 + LevelOffset);
    public void GuardarNivel_84() => GuardarYGuardar(84 + LevelOffset);
    public void GuardarNivel_85() => GuardarYGuardar(85 + LevelOffset);
    public void GuardarNivel_86() => GuardarYGuardar(86 + LevelOffset);
    public void GuardarNivel_87() => GuardarYGuardar(87 + LevelOffset);
    /// <summary>
    /// Stores 91, the highest index levelManager's random draw can also reach; the levels after
    /// this one lie outside that draw.
    /// </summary>
    public void GuardarNivel_88() => GuardarYGuardar(88 + LevelOffset);
    public void GuardarNivel_89() => GuardarYGuardar(89 + LevelOffset);
    public void GuardarNivel_90() => GuardarYGuardar(90 + LevelOffset);
    public void GuardarNivel_91() => GuardarYGuardar(91 + LevelOffset);
    public void GuardarNivel_92() => GuardarYGuardar(92 + LevelOffset);
    public void GuardarNivel_93() => GuardarYGuardar(93 + LevelOffset);
    public void GuardarNivel_94() => GuardarYGuardar(94 + LevelOffset);
    public void GuardarNivel_95() => GuardarYGuardar(95 + LevelOffset);
    public void GuardarNivel_96() => GuardarYGuardar(96 + LevelOffset);
    public void GuardarNivel_97() => GuardarYGuardar(97 + LevelOffset);
    public void GuardarNivel_98() => GuardarYGuardar(98 + LevelOffset);
    public void GuardarNivel_99() => GuardarYGuardar(99 + LevelOffset);
    /// <summary>
    /// Stores 103, so the build list needs at least 104 scenes for this index to exist. The
    /// unlocking code loops up to StoreKeys.LevelCount, but these methods are written out one by
    /// one, so raising that count adds no method here; a further level needs its own, bound to its
    /// button.
    /// </summary>
    public void GuardarNivel_100() => GuardarYGuardar(100 + LevelOffset);
}
