/*
 * Gives each level from 2 to 100 a named flag, and each level from 1 to 100 a named operation that
 * takes no argument, so that a scene can refer to a level by member name alone. The flag
 * properties hold nothing themselves: they are windows onto one array shared by the whole class,
 * and SetLevelFlag writes the same elements from a number known only at run time. The operations
 * leave that array alone and pass their own number to HabilitarNivel, where the unlocking is
 * decided. No order is needed between the two groups; a flag merely has to be set before the code
 * that reads it runs.
 */
using Quenzar.Game.profile;

namespace Quenzar.Game.levels;

// The numbered members scenes set and bind: the flag of the level that winning this scene's level unlocks, and
// one unlock operation a level for controls.
public sealed partial class gestionBotonesNiveles
{
    /// <summary>
    /// The lowest level number that has a flag. SetLevelFlag states the same bound as a literal 2
    /// and the named properties begin at b_nivel2, so the three have to agree if the first flagged
    /// level ever moves.
    /// </summary>
    const int PrimerNivelConFlag = 2;

    /// <summary>Indexed by level number; level 1 is always open, so elements 0 and 1 are not used.</summary>
    bool[] _bNiveles = new bool[StoreKeys.LevelCount + 1];

    /// <summary>Sets the flag of level <paramref name="level"/> (2 to 100) by its number, for builders that fill it from data.</summary>
    public void SetLevelFlag(int level, bool value)
    {
        // A number outside the range is dropped without an exception: 2 and 100 are stored, while
        // 0, 1 and 101 change nothing. The lower bound matters because element 1 does exist and
        // would otherwise take the value; the upper bound stops an index past the end of the
        // array. A builder that passes "this level plus one" for level 100 therefore ends with no
        // flag set, and gets no sign of it. The flags are independent, so setting one leaves those
        // set earlier as they were.
        if (level >= 2 && level <= StoreKeys.LevelCount) _bNiveles[level] = value;
    }

    /// <summary>
    /// Reads and writes go straight to the element of the same number, without the range test
    /// SetLevelFlag makes, since the index here is a constant. A value set through b_nivel2 is thus
    /// what SetLevelFlag(2, ...) would have stored, and the later of the two wins. Setting a flag
    /// only records it; nothing is unlocked at that moment. All flags are false until something
    /// sets them.
    /// </summary>
    public bool b_nivel2 { get => _bNiveles[2]; set => _bNiveles[2] = value; }
    public bool b_nivel3 { get => _bNiveles[3]; set => _bNiveles[3] = value; }
    public bool b_nivel4 { get => _bNiveles[4]; set => _bNiveles[4] = value; }
    public bool b_nivel5 { get => _bNiveles[5]; set => _bNiveles[5] = value; }
    public bool b_nivel6 { get => _bNiveles[6]; set => _bNiveles[6] = value; }
    public bool b_nivel7 { get => _bNiveles[7]; set => _bNiveles[7] = value; }
    public bool b_nivel8 { get => _bNiveles[8]; set => _bNiveles[8] = value; }
    public bool b_nivel9 { get => _bNiveles[9]; set => _bNiveles[9] = value; }
    public bool b_nivel10 { get => _bNiveles[10]; set => _bNiveles[10] = value; }
    public bool b_nivel11 { get => _bNiveles[11]; set => _bNiveles[11] = value; }
    public bool b_nivel12 { get => _bNiveles[12]; set => _bNiveles[12] = value; }
    public bool b_nivel13 { get => _bNiveles[13]; set => _bNiveles[13] = value; }
    public bool b_nivel14 { get => _bNiveles[14]; set => _bNiveles[14] = value; }
    public bool b_nivel15 { get => _bNiveles[15]; set => _bNiveles[15] = value; }
    public bool b_nivel16 { get => _bNiveles[16]; set => _bNiveles[16] = value; }
    public bool b_nivel17 { get => _bNiveles[17]; set => _bNiveles[17] = value; }
    public bool b_nivel18 { get => _bNiveles[18]; set => _bNiveles[18] = value; }
    public bool b_nivel19 { get => _bNiveles[19]; set => _bNiveles[19] = value; }
    public bool b_nivel20 { get => _bNiveles[20]; set => _bNiveles[20] = value; }
    public bool b_nivel21 { get => _bNiveles[21]; set => _bNiveles[21] = value; }
    public bool b_nivel22 { get => _bNiveles[22]; set => _bNiveles[22] = value; }
    public bool b_nivel23 { get => _bNiveles[23]; set => _bNiveles[23] = value; }
    public bool b_nivel24 { get => _bNiveles[24]; set => _bNiveles[24] = value; }
    /// <summary>
    /// The level number stands three times in each of these lines: in the name, in the getter and
    /// in the setter. The compiler does not compare them, so a slip such as reading element 24 here
    /// would build cleanly and report another level's flag. Keep the three equal when adding or
    /// copying a line.
    /// </summary>
    public bool b_nivel25 { get => _bNiveles[25]; set => _bNiveles[25] = value; }
    public bool b_nivel26 { get => _bNiveles[26]; set => _bNiveles[26] = value; }
    public bool b_nivel27 { get => _bNiveles[27]; set => _bNiveles[27] = value; }
    public bool b_nivel28 { get => _bNiveles[28]; set => _bNiveles[28] = value; }
    public bool b_nivel29 { get => _bNiveles[29]; set => _bNiveles[29] = value; }
    public bool b_nivel30 { get => _bNiveles[30]; set => _bNiveles[30] = value; }
    public bool b_nivel31 { get => _bNiveles[31]; set => _bNiveles[31] = value; }
    public bool b_nivel32 { get => _bNiveles[32]; set => _bNiveles[32] = value; }
    public bool b_nivel33 { get => _bNiveles[33]; set => _bNiveles[33] = value; }
    public bool b_nivel34 { get => _bNiveles[34]; set => _bNiveles[34] = value; }
    public bool b_nivel35 { get => _bNiveles[35]; set => _bNiveles[35] = value; }
    public bool b_nivel36 { get => _bNiveles[36]; set => _bNiveles[36] = value; }
    public bool b_nivel37 { get => _bNiveles[37]; set => _bNiveles[37] = value; }
    public bool b_nivel38 { get => _bNiveles[38]; set => _bNiveles[38] = value; }
    public bool b_nivel39 { get => _bNiveles[39]; set => _bNiveles[39] = value; }
    public bool b_nivel40 { get => _bNiveles[40]; set => _bNiveles[40] = value; }
    public bool b_nivel41 { get => _bNiveles[41]; set => _bNiveles[41] = value; }
    public bool b_nivel42 { get => _bNiveles[42]; set => _bNiveles[42] = value; }
    public bool b_nivel43 { get => _bNiveles[43]; set => _bNiveles[43] = value; }
    public bool b_nivel44 { get => _bNiveles[44]; set => _bNiveles[44] = value; }
    public bool b_nivel45 { get => _bNiveles[45]; set => _bNiveles[45] = value; }
    public bool b_nivel46 { get => _bNiveles[46]; set => _bNiveles[46] = value; }
    public bool b_nivel47 { get => _bNiveles[47]; set => _bNiveles[47] = value; }
    public bool b_nivel48 { get => _bNiveles[48]; set => _bNiveles[48] = value; }
    public bool b_nivel49 { get => _bNiveles[49]; set => _bNiveles[49] = value; }
    /// <summary>
    /// The level number is the index itself, with no shift: level 50 lives at element 50. The star
    /// row in asignadorEstrellas counts the other way, keeping level 50 at element 49, so an index
    /// must not be carried from one class to the other.
    /// </summary>
    public bool b_nivel50 { get => _bNiveles[50]; set => _bNiveles[50] = value; }
    public bool b_nivel51 { get => _bNiveles[51]; set => _bNiveles[51] = value; }
    public bool b_nivel52 { get => _bNiveles[52]; set => _bNiveles[52] = value; }
    public bool b_nivel53 { get => _bNiveles[53]; set => _bNiveles[53] = value; }
    public bool b_nivel54 { get => _bNiveles[54]; set => _bNiveles[54] = value; }
    public bool b_nivel55 { get => _bNiveles[55]; set => _bNiveles[55] = value; }
    public bool b_nivel56 { get => _bNiveles[56]; set => _bNiveles[56] = value; }
    public bool b_nivel57 { get => _bNiveles[57]; set => _bNiveles[57] = value; }
    public bool b_nivel58 { get => _bNiveles[58]; set => _bNiveles[58] = value; }
    public bool b_nivel59 { get => _bNiveles[59]; set => _bNiveles[59] = value; }
    public bool b_nivel60 { get => _bNiveles[60]; set => _bNiveles[60] = value; }
    public bool b_nivel61 { get => _bNiveles[61]; set => _bNiveles[61] = value; }
    public bool b_nivel62 { get => _bNiveles[62]; set => _bNiveles[62] = value; }
    public bool b_nivel63 { get => _bNiveles[63]; set => _bNiveles[63] = value; }
    public bool b_nivel64 { get => _bNiveles[64]; set => _bNiveles[64] = value; }
    public bool b_nivel65 { get => _bNiveles[65]; set => _bNiveles[65] = value; }
    public bool b_nivel66 { get => _bNiveles[66]; set => _bNiveles[66] = value; }
    public bool b_nivel67 { get => _bNiveles[67]; set => _bNiveles[67] = value; }
    public bool b_nivel68 { get => _bNiveles[68]; set => _bNiveles[68] = value; }
    public bool b_nivel69 { get => _bNiveles[69]; set => _bNiveles[69] = value; }
    public bool b_nivel70 { get => _bNiveles[70]; set => _bNiveles[70] = value; }
    public bool b_nivel71 { get => _bNiveles[71]; set => _bNiveles[71] = value; }
    public bool b_nivel72 { get => _bNiveles[72]; set => _bNiveles[72] = value; }
    public bool b_nivel73 { get => _bNiveles[73]; set => _bNiveles[73] = value; }
    public bool b_nivel74 { get => _bNiveles[74]; set => _bNiveles[74] = value; }
    public bool b_nivel75 { get => _bNiveles[75]; set => _bNiveles[75] = value; }
    public bool b_nivel76 { get => _bNiveles[76]; set => _bNiveles[76] = value; }
    public bool b_nivel77 { get => _bNiveles[77]; set => _bNiveles[77] = value; }
    public bool b_nivel78 { get => _bNiveles[78]; set => _bNiveles[78] = value; }
    public bool b_nivel79 { get => _bNiveles[79]; set => _bNiveles[79] = value; }
    public bool b_nivel80 { get => _bNiveles[80]; set => _bNiveles[80] = value; }
    public bool b_nivel81 { get => _bNiveles[81]; set => _bNiveles[81] = value; }
    public bool b_nivel82 { get => _bNiveles[82]; set => _bNiveles[82] = value; }
    public bool b_nivel83 { get => _bNiveles[83]; set => _bNiveles[83] = value; }
    public bool b_nivel84 { get => _bNiveles[84]; set => _bNiveles[84] = value; }
    public bool b_nivel85 { get => _bNiveles[85]; set => _bNiveles[85] = value; }
    public bool b_nivel86 { get => _bNiveles[86]; set => _bNiveles[86] = value; }
    public bool b_nivel87 { get => _bNiveles[87]; set => _bNiveles[87] = value; }
    public bool b_nivel88 { get => _bNiveles[88]; set => _bNiveles[88] = value; }
    public bool b_nivel89 { get => _bNiveles[89]; set => _bNiveles[89] = value; }
    public bool b_nivel90 { get => _bNiveles[90]; set => _bNiveles[90] = value; }
    public bool b_nivel91 { get => _bNiveles[91]; set => _bNiveles[91] = value; }
    public bool b_nivel92 { get => _bNiveles[92]; set => _bNiveles[92] = value; }
    public bool b_nivel93 { get => _bNiveles[93]; set => _bNiveles[93] = value; }
    public bool b_nivel94 { get => _bNiveles[94]; set => _bNiveles[94] = value; }
    public bool b_nivel95 { get => _bNiveles[95]; set => _bNiveles[95] = value; }
    public bool b_nivel96 { get => _bNiveles[96]; set => _bNiveles[96] = value; }
    public bool b_nivel97 { get => _bNiveles[97]; set => _bNiveles[97] = value; }
    public bool b_nivel98 { get => _bNiveles[98]; set => _bNiveles[98] = value; }
    public bool b_nivel99 { get => _bNiveles[99]; set => _bNiveles[99] = value; }
    /// <summary>
    /// The highest named flag needs StoreKeys.LevelCount to be at least 100. With 100 the array has
    /// 101 elements, 0 to 100, and this is the last one. With 99 the indexes would stop at 99 and
    /// this property would throw IndexOutOfRangeException when read or set, whereas
    /// SetLevelFlag(100, ...) would just return.
    /// </summary>
    public bool b_nivel100 { get => _bNiveles[100]; set => _bNiveles[100] = value; }

    /// <summary>
    /// Level 1 has an operation although it has no b_nivel1 beside it, so the two groups do not
    /// match one to one. These methods are public and take no parameters because a control is bound
    /// to one by its name; renaming one would break the scenes bound to it, even where no C# code
    /// calls it.
    /// </summary>
    public void habilitarNivel1() => HabilitarNivel(1);
    /// <summary>
    /// From here on a level has both members, and they do different things: b_nivel2 is a
    /// remembered value, while habilitarNivel2 acts as soon as it is called. The call neither looks
    /// at the flag nor changes it here, so it goes ahead with its number even when b_nivel2 is
    /// false.
    /// </summary>
    public void habilitarNivel2() => HabilitarNivel(2);
    public void habilitarNivel3() => HabilitarNivel(3);
    public void habilitarNivel4() => HabilitarNivel(4);
    public void habilitarNivel5() => HabilitarNivel(5);
    public void habilitarNivel6() => HabilitarNivel(6);
    public void habilitarNivel7() => HabilitarNivel(7);
    public void habilitarNivel8() => HabilitarNivel(8);
    public void habilitarNivel9() => HabilitarNivel(9);
    public void habilitarNivel10() => HabilitarNivel(10);
    public void habilitarNivel11() => HabilitarNivel(11);
    public void habilitarNivel12() => HabilitarNivel(12);
    public void habilitarNivel13() => HabilitarNivel(13);
    public void habilitarNivel14() => HabilitarNivel(14);
    public void habilitarNivel15() => HabilitarNivel(15);
    public void habilitarNivel16() => HabilitarNivel(16);
    public void habilitarNivel17() => HabilitarNivel(17);
    public void habilitarNivel18() => HabilitarNivel(18);
    public void habilitarNivel19() => HabilitarNivel(19);
    public void habilitarNivel20() => HabilitarNivel(20);
    public void habilitarNivel21() => HabilitarNivel(21);
    public void habilitarNivel22() => HabilitarNivel(22);
    public void habilitarNivel23() => HabilitarNivel(23);
    public void habilitarNivel24() => HabilitarNivel(24);
    public void habilitarNivel25() => HabilitarNivel(25);
    public void habilitarNivel26() => HabilitarNivel(26);
    public void habilitarNivel27() => HabilitarNivel(27);
    public void habilitarNivel28() => HabilitarNivel(28);
    public void habilitarNivel29() => HabilitarNivel(29);
    public void habilitarNivel30() => HabilitarNivel(30);
    public void habilitarNivel31() => HabilitarNivel(31);
    public void habilitarNivel32() => HabilitarNivel(32);
    public void habilitarNivel33() => HabilitarNivel(33);
    public void habilitarNivel34() => HabilitarNivel(34);
    public void habilitarNivel35() => HabilitarNivel(35);
    public void habilitarNivel36() => HabilitarNivel(36);
    public void habilitarNivel37() => HabilitarNivel(37);
    public void habilitarNivel38() => HabilitarNivel(38);
    public void habilitarNivel39() => HabilitarNivel(39);
    public void habilitarNivel40() => HabilitarNivel(40);
    public void habilitarNivel41() => HabilitarNivel(41);
    public void habilitarNivel42() => HabilitarNivel(42);
    public void habilitarNivel43() => HabilitarNivel(43);
    public void habilitarNivel44() => HabilitarNivel(44);
    public void habilitarNivel45() => HabilitarNivel(45);
    public void habilitarNivel46() => HabilitarNivel(46);
    public void habilitarNivel47() => HabilitarNivel(47);
    public void habilitarNivel48() => HabilitarNivel(48);
    public void habilitarNivel49() => HabilitarNivel(49);
    /// <summary>
    /// Each method adds nothing to the call but its constant, so a change to how levels are
    /// unlocked belongs in HabilitarNivel and then reaches all hundred operations at once. The name
    /// and the argument must carry the same number; as with the flags, the compiler accepts a
    /// mismatch, and the control bound to level 50 would then act on a different level.
    /// </summary>
    public void habilitarNivel50() => HabilitarNivel(50);
    public void habilitarNivel51() => HabilitarNivel(51);
    public void habilitarNivel52() => HabilitarNivel(52);
    public void habilitarNivel53() => HabilitarNivel(53);
    public void habilitarNivel54() => HabilitarNivel(54);
    public void habilitarNivel55() => HabilitarNivel(55);
    public void habilitarNivel56() => HabilitarNivel(56);
    public void habilitarNivel57() => HabilitarNivel(57);
    public void habilitarNivel58() => HabilitarNivel(58);
    public void habilitarNivel59() => HabilitarNivel(59);
    public void habilitarNivel60() => HabilitarNivel(60);
    public void habilitarNivel61() => HabilitarNivel(61);
    public void habilitarNivel62() => HabilitarNivel(62);
    public void habilitarNivel63() => HabilitarNivel(63);
    public void habilitarNivel64() => HabilitarNivel(64);
    public void habilitarNivel65() => HabilitarNivel(65);
    public void habilitarNivel66() => HabilitarNivel(66);
    public void habilitarNivel67() => HabilitarNivel(67);
    public void habilitarNivel68() => HabilitarNivel(68);
    public void habilitarNivel69() => HabilitarNivel(69);
    public void habilitarNivel70() => HabilitarNivel(70);
    public void habilitarNivel71() => HabilitarNivel(71);
    public void habilitarNivel72() => HabilitarNivel(72);
    public void habilitarNivel73() => HabilitarNivel(73);
    public void habilitarNivel74() => HabilitarNivel(74);
    public void habilitarNivel75() => HabilitarNivel(75);
    public void habilitarNivel76() => HabilitarNivel(76);
    public void habilitarNivel77() => HabilitarNivel(77);
    public void habilitarNivel78() => HabilitarNivel(78);
    public void habilitarNivel79() => HabilitarNivel(79);
    public void habilitarNivel80() => HabilitarNivel(80);
    public void habilitarNivel81() => HabilitarNivel(81);
    public void habilitarNivel82() => HabilitarNivel(82);
    public void habilitarNivel83() => HabilitarNivel(83);
    public void habilitarNivel84() => HabilitarNivel(84);
    public void habilitarNivel85() => HabilitarNivel(85);
    public void habilitarNivel86() => HabilitarNivel(86);
    public void habilitarNivel87() => HabilitarNivel(87);
    public void habilitarNivel88() => HabilitarNivel(88);
    public void habilitarNivel89() => HabilitarNivel(89);
    public void habilitarNivel90() => HabilitarNivel(90);
    public void habilitarNivel91() => HabilitarNivel(91);
    public void habilitarNivel92() => HabilitarNivel(92);
    public void habilitarNivel93() => HabilitarNivel(93);
    public void habilitarNivel94() => HabilitarNivel(94);
    public void habilitarNivel95() => HabilitarNivel(95);
    public void habilitarNivel96() => HabilitarNivel(96);
    public void habilitarNivel97() => HabilitarNivel(97);
    public void habilitarNivel98() => HabilitarNivel(98);
    public void habilitarNivel99() => HabilitarNivel(99);
    /// <summary>
    /// The named members end at 100 whatever StoreKeys.LevelCount says. Raising the count to 101
    /// would lengthen the array and let SetLevelFlag accept 101 with no further edit, but a scene
    /// could use that level by name only after a b_nivel101 and a habilitarNivel101 were written
    /// out by hand.
    /// </summary>
    public void habilitarNivel100() => HabilitarNivel(100);
}
