/*
 * Gives fixed, numbered names to elements of three arrays and to two operations that take a
 * number. A level scene is marked through SetLevelFlag or a nivel property, and LevelMark turns
 * the flags back into a level number. The Snivel and Achievement properties read and write their
 * array elements directly, while the EstrellasSnivel methods pass a change of stars to
 * SetStarsUnified. Names count from 1 and arrays from 0, so the index is one less than the number
 * in the name. The Cartel methods are the exception and pass their number on unchanged.
 */
namespace Quenzar.Game.profile;

// The numbered members by which scenes and other scripts name a level, a milestone or a start panel: level flags
// set in each level scene, star and milestone properties (memory only), and the operations scene controls bind.
public sealed partial class DataManager
{
    /// <summary>Which level this scene is: in level N's scene flag N is set (element N-1).</summary>
    bool[] _nivelesFlags = new bool[StoreKeys.LevelCount];

    /// <summary>Marks this scene as level <paramref name="level"/> (1 to 100); the builder of a level scene calls it.</summary>
    public void SetLevelFlag(int level)
    {
        // Level 7 sets element 6. A number outside the array, such as 0 or 101 with 100 flags, is
        // ignored without an exception. Flags already set stay set, so marking a second level does
        // not replace the first one.
        if (level >= 1 && level <= _nivelesFlags.Length) _nivelesFlags[level - 1] = true;
    }

    /// <summary>The first level flag set, or 0 in a scene that is no level.</summary>
    public int LevelMark()
    {
        // The search runs upwards and stops at the first hit, so the lowest level wins when
        // several flags are set: with flags 3 and 8 on, i reaches 2 and the result is 3. The added
        // one turns the array index back into a level number.
        for (var i = 0; i < _nivelesFlags.Length; i++)
            if (_nivelesFlags[i]) return i + 1;
        // Zero cannot be confused with a level, because the smallest result of the loop is 1. A
        // caller has to test for it before using the mark to work out an array index.
        return 0;
    }

    /// <summary>
    /// The index is a constant, so these properties need no range check of their own. Unlike
    /// SetLevelFlag, which can only turn a flag on, a setter here can also turn it off again by
    /// taking false.
    /// </summary>
    public bool nivel1 { get => _nivelesFlags[0]; set => _nivelesFlags[0] = value; }
    public bool nivel2 { get => _nivelesFlags[1]; set => _nivelesFlags[1] = value; }
    public bool nivel3 { get => _nivelesFlags[2]; set => _nivelesFlags[2] = value; }
    public bool nivel4 { get => _nivelesFlags[3]; set => _nivelesFlags[3] = value; }
    public bool nivel5 { get => _nivelesFlags[4]; set => _nivelesFlags[4] = value; }
    public bool nivel6 { get => _nivelesFlags[5]; set => _nivelesFlags[5] = value; }
    public bool nivel7 { get => _nivelesFlags[6]; set => _nivelesFlags[6] = value; }
    public bool nivel8 { get => _nivelesFlags[7]; set => _nivelesFlags[7] = value; }
    public bool nivel9 { get => _nivelesFlags[8]; set => _nivelesFlags[8] = value; }
    /// <summary>
    /// Setting this flag makes LevelMark return 10 only while nivel1 to nivel9 are all false. If
    /// nivel4 were on as well, the answer would be 4, and this property would still read true.
    /// </summary>
    public bool nivel10 { get => _nivelesFlags[9]; set => _nivelesFlags[9] = value; }
    public bool nivel11 { get => _nivelesFlags[10]; set => _nivelesFlags[10] = value; }
    public bool nivel12 { get => _nivelesFlags[11]; set => _nivelesFlags[11] = value; }
    public bool nivel13 { get => _nivelesFlags[12]; set => _nivelesFlags[12] = value; }
    public bool nivel14 { get => _nivelesFlags[13]; set => _nivelesFlags[13] = value; }
    public bool nivel15 { get => _nivelesFlags[14]; set => _nivelesFlags[14] = value; }
    public bool nivel16 { get => _nivelesFlags[15]; set => _nivelesFlags[15] = value; }
    public bool nivel17 { get => _nivelesFlags[16]; set => _nivelesFlags[16] = value; }
    public bool nivel18 { get => _nivelesFlags[17]; set => _nivelesFlags[17] = value; }
    public bool nivel19 { get => _nivelesFlags[18]; set => _nivelesFlags[18] = value; }
    public bool nivel20 { get => _nivelesFlags[19]; set => _nivelesFlags[19] = value; }
    public bool nivel21 { get => _nivelesFlags[20]; set => _nivelesFlags[20] = value; }
    public bool nivel22 { get => _nivelesFlags[21]; set => _nivelesFlags[21] = value; }
    public bool nivel23 { get => _nivelesFlags[22]; set => _nivelesFlags[22] = value; }
    public bool nivel24 { get => _nivelesFlags[23]; set => _nivelesFlags[23] = value; }
    /// <summary>
    /// SetLevelFlag(25) and this setter reach the same element, 24. Either route is therefore
    /// visible at once to the getter and to LevelMark, which searches the array at each call and
    /// keeps no earlier answer.
    /// </summary>
    public bool nivel25 { get => _nivelesFlags[24]; set => _nivelesFlags[24] = value; }
    public bool nivel26 { get => _nivelesFlags[25]; set => _nivelesFlags[25] = value; }
    public bool nivel27 { get => _nivelesFlags[26]; set => _nivelesFlags[26] = value; }
    public bool nivel28 { get => _nivelesFlags[27]; set => _nivelesFlags[27] = value; }
    public bool nivel29 { get => _nivelesFlags[28]; set => _nivelesFlags[28] = value; }
    public bool nivel30 { get => _nivelesFlags[29]; set => _nivelesFlags[29] = value; }
    public bool nivel31 { get => _nivelesFlags[30]; set => _nivelesFlags[30] = value; }
    public bool nivel32 { get => _nivelesFlags[31]; set => _nivelesFlags[31] = value; }
    public bool nivel33 { get => _nivelesFlags[32]; set => _nivelesFlags[32] = value; }
    public bool nivel34 { get => _nivelesFlags[33]; set => _nivelesFlags[33] = value; }
    public bool nivel35 { get => _nivelesFlags[34]; set => _nivelesFlags[34] = value; }
    public bool nivel36 { get => _nivelesFlags[35]; set => _nivelesFlags[35] = value; }
    public bool nivel37 { get => _nivelesFlags[36]; set => _nivelesFlags[36] = value; }
    public bool nivel38 { get => _nivelesFlags[37]; set => _nivelesFlags[37] = value; }
    public bool nivel39 { get => _nivelesFlags[38]; set => _nivelesFlags[38] = value; }
    public bool nivel40 { get => _nivelesFlags[39]; set => _nivelesFlags[39] = value; }
    public bool nivel41 { get => _nivelesFlags[40]; set => _nivelesFlags[40] = value; }
    public bool nivel42 { get => _nivelesFlags[41]; set => _nivelesFlags[41] = value; }
    public bool nivel43 { get => _nivelesFlags[42]; set => _nivelesFlags[42] = value; }
    public bool nivel44 { get => _nivelesFlags[43]; set => _nivelesFlags[43] = value; }
    public bool nivel45 { get => _nivelesFlags[44]; set => _nivelesFlags[44] = value; }
    public bool nivel46 { get => _nivelesFlags[45]; set => _nivelesFlags[45] = value; }
    public bool nivel47 { get => _nivelesFlags[46]; set => _nivelesFlags[46] = value; }
    public bool nivel48 { get => _nivelesFlags[47]; set => _nivelesFlags[47] = value; }
    public bool nivel49 { get => _nivelesFlags[48]; set => _nivelesFlags[48] = value; }
    /// <summary>
    /// Code that turns one instance from level 50 into level 51 has to clear this flag as well as
    /// set the next one. Otherwise LevelMark goes on returning 50, since it meets element 49 before
    /// element 50.
    /// </summary>
    public bool nivel50 { get => _nivelesFlags[49]; set => _nivelesFlags[49] = value; }
    public bool nivel51 { get => _nivelesFlags[50]; set => _nivelesFlags[50] = value; }
    public bool nivel52 { get => _nivelesFlags[51]; set => _nivelesFlags[51] = value; }
    public bool nivel53 { get => _nivelesFlags[52]; set => _nivelesFlags[52] = value; }
    public bool nivel54 { get => _nivelesFlags[53]; set => _nivelesFlags[53] = value; }
    public bool nivel55 { get => _nivelesFlags[54]; set => _nivelesFlags[54] = value; }
    public bool nivel56 { get => _nivelesFlags[55]; set => _nivelesFlags[55] = value; }
    public bool nivel57 { get => _nivelesFlags[56]; set => _nivelesFlags[56] = value; }
    public bool nivel58 { get => _nivelesFlags[57]; set => _nivelesFlags[57] = value; }
    public bool nivel59 { get => _nivelesFlags[58]; set => _nivelesFlags[58] = value; }
    public bool nivel60 { get => _nivelesFlags[59]; set => _nivelesFlags[59] = value; }
    public bool nivel61 { get => _nivelesFlags[60]; set => _nivelesFlags[60] = value; }
    public bool nivel62 { get => _nivelesFlags[61]; set => _nivelesFlags[61] = value; }
    public bool nivel63 { get => _nivelesFlags[62]; set => _nivelesFlags[62] = value; }
    public bool nivel64 { get => _nivelesFlags[63]; set => _nivelesFlags[63] = value; }
    public bool nivel65 { get => _nivelesFlags[64]; set => _nivelesFlags[64] = value; }
    public bool nivel66 { get => _nivelesFlags[65]; set => _nivelesFlags[65] = value; }
    public bool nivel67 { get => _nivelesFlags[66]; set => _nivelesFlags[66] = value; }
    public bool nivel68 { get => _nivelesFlags[67]; set => _nivelesFlags[67] = value; }
    public bool nivel69 { get => _nivelesFlags[68]; set => _nivelesFlags[68] = value; }
    public bool nivel70 { get => _nivelesFlags[69]; set => _nivelesFlags[69] = value; }
    public bool nivel71 { get => _nivelesFlags[70]; set => _nivelesFlags[70] = value; }
    public bool nivel72 { get => _nivelesFlags[71]; set => _nivelesFlags[71] = value; }
    public bool nivel73 { get => _nivelesFlags[72]; set => _nivelesFlags[72] = value; }
    public bool nivel74 { get => _nivelesFlags[73]; set => _nivelesFlags[73] = value; }
    /// <summary>
    /// The name and the index must be kept in step by hand, as the compiler cannot relate them. If
    /// this property used element 75, setting it would make nivel76 read true and LevelMark answer
    /// 76.
    /// </summary>
    public bool nivel75 { get => _nivelesFlags[74]; set => _nivelesFlags[74] = value; }
    public bool nivel76 { get => _nivelesFlags[75]; set => _nivelesFlags[75] = value; }
    public bool nivel77 { get => _nivelesFlags[76]; set => _nivelesFlags[76] = value; }
    public bool nivel78 { get => _nivelesFlags[77]; set => _nivelesFlags[77] = value; }
    public bool nivel79 { get => _nivelesFlags[78]; set => _nivelesFlags[78] = value; }
    public bool nivel80 { get => _nivelesFlags[79]; set => _nivelesFlags[79] = value; }
    public bool nivel81 { get => _nivelesFlags[80]; set => _nivelesFlags[80] = value; }
    public bool nivel82 { get => _nivelesFlags[81]; set => _nivelesFlags[81] = value; }
    public bool nivel83 { get => _nivelesFlags[82]; set => _nivelesFlags[82] = value; }
    public bool nivel84 { get => _nivelesFlags[83]; set => _nivelesFlags[83] = value; }
    public bool nivel85 { get => _nivelesFlags[84]; set => _nivelesFlags[84] = value; }
    public bool nivel86 { get => _nivelesFlags[85]; set => _nivelesFlags[85] = value; }
    public bool nivel87 { get => _nivelesFlags[86]; set => _nivelesFlags[86] = value; }
    public bool nivel88 { get => _nivelesFlags[87]; set => _nivelesFlags[87] = value; }
    public bool nivel89 { get => _nivelesFlags[88]; set => _nivelesFlags[88] = value; }
    public bool nivel90 { get => _nivelesFlags[89]; set => _nivelesFlags[89] = value; }
    public bool nivel91 { get => _nivelesFlags[90]; set => _nivelesFlags[90] = value; }
    public bool nivel92 { get => _nivelesFlags[91]; set => _nivelesFlags[91] = value; }
    public bool nivel93 { get => _nivelesFlags[92]; set => _nivelesFlags[92] = value; }
    public bool nivel94 { get => _nivelesFlags[93]; set => _nivelesFlags[93] = value; }
    public bool nivel95 { get => _nivelesFlags[94]; set => _nivelesFlags[94] = value; }
    public bool nivel96 { get => _nivelesFlags[95]; set => _nivelesFlags[95] = value; }
    public bool nivel97 { get => _nivelesFlags[96]; set => _nivelesFlags[96] = value; }
    public bool nivel98 { get => _nivelesFlags[97]; set => _nivelesFlags[97] = value; }
    public bool nivel99 { get => _nivelesFlags[98]; set => _nivelesFlags[98] = value; }
    /// <summary>
    /// Element 99 is the highest one named here, so StoreKeys.LevelCount has to be at least 100.
    /// With a smaller count this accessor would throw IndexOutOfRangeException, whereas
    /// SetLevelFlag(100) would do nothing and LevelMark would merely search fewer flags.
    /// </summary>
    public bool nivel100 { get => _nivelesFlags[99]; set => _nivelesFlags[99] = value; }

    /// <summary>
    /// From here on the numbers belong to the profile's levels and do not say which level the scene
    /// is. The setter stores the int exactly as given, with no limit on its value, and makes no
    /// call to Store.
    /// </summary>
    public int Snivel1 { get => _sNivelesArray[0]; set => _sNivelesArray[0] = value; }
    public int Snivel2 { get => _sNivelesArray[1]; set => _sNivelesArray[1] = value; }
    public int Snivel3 { get => _sNivelesArray[2]; set => _sNivelesArray[2] = value; }
    public int Snivel4 { get => _sNivelesArray[3]; set => _sNivelesArray[3] = value; }
    public int Snivel5 { get => _sNivelesArray[4]; set => _sNivelesArray[4] = value; }
    public int Snivel6 { get => _sNivelesArray[5]; set => _sNivelesArray[5] = value; }
    public int Snivel7 { get => _sNivelesArray[6]; set => _sNivelesArray[6] = value; }
    public int Snivel8 { get => _sNivelesArray[7]; set => _sNivelesArray[7] = value; }
    public int Snivel9 { get => _sNivelesArray[8]; set => _sNivelesArray[8] = value; }
    /// <summary>
    /// This property and nivel10 share the index 9 but not the array. When LevelMark returns 10,
    /// the star element of the current level is 10 - 1 = 9, which is the one read here.
    /// </summary>
    public int Snivel10 { get => _sNivelesArray[9]; set => _sNivelesArray[9] = value; }
    public int Snivel11 { get => _sNivelesArray[10]; set => _sNivelesArray[10] = value; }
    public int Snivel12 { get => _sNivelesArray[11]; set => _sNivelesArray[11] = value; }
    public int Snivel13 { get => _sNivelesArray[12]; set => _sNivelesArray[12] = value; }
    public int Snivel14 { get => _sNivelesArray[13]; set => _sNivelesArray[13] = value; }
    public int Snivel15 { get => _sNivelesArray[14]; set => _sNivelesArray[14] = value; }
    public int Snivel16 { get => _sNivelesArray[15]; set => _sNivelesArray[15] = value; }
    public int Snivel17 { get => _sNivelesArray[16]; set => _sNivelesArray[16] = value; }
    public int Snivel18 { get => _sNivelesArray[17]; set => _sNivelesArray[17] = value; }
    public int Snivel19 { get => _sNivelesArray[18]; set => _sNivelesArray[18] = value; }
    public int Snivel20 { get => _sNivelesArray[19]; set => _sNivelesArray[19] = value; }
    public int Snivel21 { get => _sNivelesArray[20]; set => _sNivelesArray[20] = value; }
    public int Snivel22 { get => _sNivelesArray[21]; set => _sNivelesArray[21] = value; }
    public int Snivel23 { get => _sNivelesArray[22]; set => _sNivelesArray[22] = value; }
    public int Snivel24 { get => _sNivelesArray[23]; set => _sNivelesArray[23] = value; }
    /// <summary>
    /// An assignment replaces what was there: setting 3 and then 1 leaves 1. Code that wants to
    /// keep the best result has to compare before it assigns, because the property does not hold on
    /// to a maximum.
    /// </summary>
    public int Snivel25 { get => _sNivelesArray[24]; set => _sNivelesArray[24] = value; }
    public int Snivel26 { get => _sNivelesArray[25]; set => _sNivelesArray[25] = value; }
    public int Snivel27 { get => _sNivelesArray[26]; set => _sNivelesArray[26] = value; }
    public int Snivel28 { get => _sNivelesArray[27]; set => _sNivelesArray[27] = value; }
    public int Snivel29 { get => _sNivelesArray[28]; set => _sNivelesArray[28] = value; }
    public int Snivel30 { get => _sNivelesArray[29]; set => _sNivelesArray[29] = value; }
    public int Snivel31 { get => _sNivelesArray[30]; set => _sNivelesArray[30] = value; }
    public int Snivel32 { get => _sNivelesArray[31]; set => _sNivelesArray[31] = value; }
    public int Snivel33 { get => _sNivelesArray[32]; set => _sNivelesArray[32] = value; }
    public int Snivel34 { get => _sNivelesArray[33]; set => _sNivelesArray[33] = value; }
    public int Snivel35 { get => _sNivelesArray[34]; set => _sNivelesArray[34] = value; }
    public int Snivel36 { get => _sNivelesArray[35]; set => _sNivelesArray[35] = value; }
    public int Snivel37 { get => _sNivelesArray[36]; set => _sNivelesArray[36] = value; }
    public int Snivel38 { get => _sNivelesArray[37]; set => _sNivelesArray[37] = value; }
    public int Snivel39 { get => _sNivelesArray[38]; set => _sNivelesArray[38] = value; }
    public int Snivel40 { get => _sNivelesArray[39]; set => _sNivelesArray[39] = value; }
    public int Snivel41 { get => _sNivelesArray[40]; set => _sNivelesArray[40] = value; }
    public int Snivel42 { get => _sNivelesArray[41]; set => _sNivelesArray[41] = value; }
    public int Snivel43 { get => _sNivelesArray[42]; set => _sNivelesArray[42] = value; }
    public int Snivel44 { get => _sNivelesArray[43]; set => _sNivelesArray[43] = value; }
    public int Snivel45 { get => _sNivelesArray[44]; set => _sNivelesArray[44] = value; }
    public int Snivel46 { get => _sNivelesArray[45]; set => _sNivelesArray[45] = value; }
    public int Snivel47 { get => _sNivelesArray[46]; set => _sNivelesArray[46] = value; }
    public int Snivel48 { get => _sNivelesArray[47]; set => _sNivelesArray[47] = value; }
    public int Snivel49 { get => _sNivelesArray[48]; set => _sNivelesArray[48] = value; }
    /// <summary>
    /// The getter goes to the array at each read and keeps no copy. A change made to element 49 by
    /// another member of the class is seen here at once, and so is a new array put in place of the
    /// old one.
    /// </summary>
    public int Snivel50 { get => _sNivelesArray[49]; set => _sNivelesArray[49] = value; }
    public int Snivel51 { get => _sNivelesArray[50]; set => _sNivelesArray[50] = value; }
    public int Snivel52 { get => _sNivelesArray[51]; set => _sNivelesArray[51] = value; }
    public int Snivel53 { get => _sNivelesArray[52]; set => _sNivelesArray[52] = value; }
    public int Snivel54 { get => _sNivelesArray[53]; set => _sNivelesArray[53] = value; }
    public int Snivel55 { get => _sNivelesArray[54]; set => _sNivelesArray[54] = value; }
    public int Snivel56 { get => _sNivelesArray[55]; set => _sNivelesArray[55] = value; }
    public int Snivel57 { get => _sNivelesArray[56]; set => _sNivelesArray[56] = value; }
    public int Snivel58 { get => _sNivelesArray[57]; set => _sNivelesArray[57] = value; }
    public int Snivel59 { get => _sNivelesArray[58]; set => _sNivelesArray[58] = value; }
    public int Snivel60 { get => _sNivelesArray[59]; set => _sNivelesArray[59] = value; }
    public int Snivel61 { get => _sNivelesArray[60]; set => _sNivelesArray[60] = value; }
    public int Snivel62 { get => _sNivelesArray[61]; set => _sNivelesArray[61] = value; }
    public int Snivel63 { get => _sNivelesArray[62]; set => _sNivelesArray[62] = value; }
    public int Snivel64 { get => _sNivelesArray[63]; set => _sNivelesArray[63] = value; }
    public int Snivel65 { get => _sNivelesArray[64]; set => _sNivelesArray[64] = value; }
    public int Snivel66 { get => _sNivelesArray[65]; set => _sNivelesArray[65] = value; }
    public int Snivel67 { get => _sNivelesArray[66]; set => _sNivelesArray[66] = value; }
    public int Snivel68 { get => _sNivelesArray[67]; set => _sNivelesArray[67] = value; }
    public int Snivel69 { get => _sNivelesArray[68]; set => _sNivelesArray[68] = value; }
    public int Snivel70 { get => _sNivelesArray[69]; set => _sNivelesArray[69] = value; }
    public int Snivel71 { get => _sNivelesArray[70]; set => _sNivelesArray[70] = value; }
    public int Snivel72 { get => _sNivelesArray[71]; set => _sNivelesArray[71] = value; }
    public int Snivel73 { get => _sNivelesArray[72]; set => _sNivelesArray[72] = value; }
    public int Snivel74 { get => _sNivelesArray[73]; set => _sNivelesArray[73] = value; }
    /// <summary>
    /// An expression such as Snivel75 += 1 reads element 74 and writes it back, so 2 becomes 3 in
    /// memory. The stored profile is not touched by either half of that step.
    /// </summary>
    public int Snivel75 { get => _sNivelesArray[74]; set => _sNivelesArray[74] = value; }
    public int Snivel76 { get => _sNivelesArray[75]; set => _sNivelesArray[75] = value; }
    public int Snivel77 { get => _sNivelesArray[76]; set => _sNivelesArray[76] = value; }
    public int Snivel78 { get => _sNivelesArray[77]; set => _sNivelesArray[77] = value; }
    public int Snivel79 { get => _sNivelesArray[78]; set => _sNivelesArray[78] = value; }
    public int Snivel80 { get => _sNivelesArray[79]; set => _sNivelesArray[79] = value; }
    public int Snivel81 { get => _sNivelesArray[80]; set => _sNivelesArray[80] = value; }
    public int Snivel82 { get => _sNivelesArray[81]; set => _sNivelesArray[81] = value; }
    public int Snivel83 { get => _sNivelesArray[82]; set => _sNivelesArray[82] = value; }
    public int Snivel84 { get => _sNivelesArray[83]; set => _sNivelesArray[83] = value; }
    public int Snivel85 { get => _sNivelesArray[84]; set => _sNivelesArray[84] = value; }
    public int Snivel86 { get => _sNivelesArray[85]; set => _sNivelesArray[85] = value; }
    public int Snivel87 { get => _sNivelesArray[86]; set => _sNivelesArray[86] = value; }
    public int Snivel88 { get => _sNivelesArray[87]; set => _sNivelesArray[87] = value; }
    public int Snivel89 { get => _sNivelesArray[88]; set => _sNivelesArray[88] = value; }
    public int Snivel90 { get => _sNivelesArray[89]; set => _sNivelesArray[89] = value; }
    public int Snivel91 { get => _sNivelesArray[90]; set => _sNivelesArray[90] = value; }
    public int Snivel92 { get => _sNivelesArray[91]; set => _sNivelesArray[91] = value; }
    public int Snivel93 { get => _sNivelesArray[92]; set => _sNivelesArray[92] = value; }
    public int Snivel94 { get => _sNivelesArray[93]; set => _sNivelesArray[93] = value; }
    public int Snivel95 { get => _sNivelesArray[94]; set => _sNivelesArray[94] = value; }
    public int Snivel96 { get => _sNivelesArray[95]; set => _sNivelesArray[95] = value; }
    public int Snivel97 { get => _sNivelesArray[96]; set => _sNivelesArray[96] = value; }
    public int Snivel98 { get => _sNivelesArray[97]; set => _sNivelesArray[97] = value; }
    public int Snivel99 { get => _sNivelesArray[98]; set => _sNivelesArray[98] = value; }
    /// <summary>
    /// Whatever creates or replaces _sNivelesArray has to give it at least 100 elements. With 99,
    /// the other properties of this group would work and only this one would throw, so a short
    /// array could go unnoticed until level 100 is used.
    /// </summary>
    public int Snivel100 { get => _sNivelesArray[99]; set => _sNivelesArray[99] = value; }

    /// <summary>
    /// The numbering starts again at 1 for a different array, so Achievement1 has no tie to level
    /// 1. The value is an int and not a flag, and the property does not say which values count as
    /// reached; that is up to the code that compares it.
    /// </summary>
    public int Achievement1 { get => _achievementsArray[0]; set => _achievementsArray[0] = value; }
    public int Achievement2 { get => _achievementsArray[1]; set => _achievementsArray[1] = value; }
    public int Achievement3 { get => _achievementsArray[2]; set => _achievementsArray[2] = value; }
    public int Achievement4 { get => _achievementsArray[3]; set => _achievementsArray[3] = value; }
    public int Achievement5 { get => _achievementsArray[4]; set => _achievementsArray[4] = value; }
    public int Achievement6 { get => _achievementsArray[5]; set => _achievementsArray[5] = value; }
    public int Achievement7 { get => _achievementsArray[6]; set => _achievementsArray[6] = value; }
    public int Achievement8 { get => _achievementsArray[7]; set => _achievementsArray[7] = value; }
    public int Achievement9 { get => _achievementsArray[8]; set => _achievementsArray[8] = value; }
    /// <summary>
    /// Element 9 of _achievementsArray. The same index in the star array belongs to Snivel10, so an
    /// index taken from one group means something else in the other.
    /// </summary>
    public int Achievement10 { get => _achievementsArray[9]; set => _achievementsArray[9] = value; }
    public int Achievement11 { get => _achievementsArray[10]; set => _achievementsArray[10] = value; }
    public int Achievement12 { get => _achievementsArray[11]; set => _achievementsArray[11] = value; }
    public int Achievement13 { get => _achievementsArray[12]; set => _achievementsArray[12] = value; }
    public int Achievement14 { get => _achievementsArray[13]; set => _achievementsArray[13] = value; }
    public int Achievement15 { get => _achievementsArray[14]; set => _achievementsArray[14] = value; }
    public int Achievement16 { get => _achievementsArray[15]; set => _achievementsArray[15] = value; }
    public int Achievement17 { get => _achievementsArray[16]; set => _achievementsArray[16] = value; }
    public int Achievement18 { get => _achievementsArray[17]; set => _achievementsArray[17] = value; }
    public int Achievement19 { get => _achievementsArray[18]; set => _achievementsArray[18] = value; }
    /// <summary>
    /// A milestone set through this property changes only the array element. Code that needs the
    /// value to outlast the running game must also have it written to the store, because the setter
    /// does not do so.
    /// </summary>
    public int Achievement20 { get => _achievementsArray[19]; set => _achievementsArray[19] = value; }
    public int Achievement21 { get => _achievementsArray[20]; set => _achievementsArray[20] = value; }
    public int Achievement22 { get => _achievementsArray[21]; set => _achievementsArray[21] = value; }
    public int Achievement23 { get => _achievementsArray[22]; set => _achievementsArray[22] = value; }
    public int Achievement24 { get => _achievementsArray[23]; set => _achievementsArray[23] = value; }
    public int Achievement25 { get => _achievementsArray[24]; set => _achievementsArray[24] = value; }
    public int Achievement26 { get => _achievementsArray[25]; set => _achievementsArray[25] = value; }
    public int Achievement27 { get => _achievementsArray[26]; set => _achievementsArray[26] = value; }
    public int Achievement28 { get => _achievementsArray[27]; set => _achievementsArray[27] = value; }
    public int Achievement29 { get => _achievementsArray[28]; set => _achievementsArray[28] = value; }
    /// <summary>
    /// Setting a milestone leaves its neighbours as they are. Giving Achievement30 a value does not
    /// fill in Achievement29, so code that treats milestones as a sequence has to set each step
    /// itself.
    /// </summary>
    public int Achievement30 { get => _achievementsArray[29]; set => _achievementsArray[29] = value; }
    public int Achievement31 { get => _achievementsArray[30]; set => _achievementsArray[30] = value; }
    public int Achievement32 { get => _achievementsArray[31]; set => _achievementsArray[31] = value; }
    public int Achievement33 { get => _achievementsArray[32]; set => _achievementsArray[32] = value; }
    public int Achievement34 { get => _achievementsArray[33]; set => _achievementsArray[33] = value; }
    public int Achievement35 { get => _achievementsArray[34]; set => _achievementsArray[34] = value; }
    public int Achievement36 { get => _achievementsArray[35]; set => _achievementsArray[35] = value; }
    public int Achievement37 { get => _achievementsArray[36]; set => _achievementsArray[36] = value; }
    public int Achievement38 { get => _achievementsArray[37]; set => _achievementsArray[37] = value; }
    public int Achievement39 { get => _achievementsArray[38]; set => _achievementsArray[38] = value; }
    /// <summary>
    /// The last milestone uses element 39, so _achievementsArray needs at least 40 elements. A
    /// further milestone would take both a property with index 40 and an array of 41 or more.
    /// </summary>
    public int Achievement40 { get => _achievementsArray[39]; set => _achievementsArray[39] = value; }

    /// <summary>
    /// The number in the name is lowered by one here, so SetStarsUnified receives an array-style
    /// index: level 1 goes out as 0. The amount is passed on unchanged, which leaves a zero,
    /// negative or very large value for SetStarsUnified to deal with.
    /// </summary>
    public void EstrellasSnivel1(int cant) => SetStarsUnified(0, cant);
    public void EstrellasSnivel2(int cant) => SetStarsUnified(1, cant);
    public void EstrellasSnivel3(int cant) => SetStarsUnified(2, cant);
    public void EstrellasSnivel4(int cant) => SetStarsUnified(3, cant);
    public void EstrellasSnivel5(int cant) => SetStarsUnified(4, cant);
    public void EstrellasSnivel6(int cant) => SetStarsUnified(5, cant);
    public void EstrellasSnivel7(int cant) => SetStarsUnified(6, cant);
    public void EstrellasSnivel8(int cant) => SetStarsUnified(7, cant);
    public void EstrellasSnivel9(int cant) => SetStarsUnified(8, cant);
    /// <summary>
    /// Level 10 goes out as index 9, the same index that Snivel10 uses. Code that holds a level
    /// number in a variable can get the same effect inside this class by passing that number minus
    /// one to SetStarsUnified.
    /// </summary>
    public void EstrellasSnivel10(int cant) => SetStarsUnified(9, cant);
    public void EstrellasSnivel11(int cant) => SetStarsUnified(10, cant);
    public void EstrellasSnivel12(int cant) => SetStarsUnified(11, cant);
    public void EstrellasSnivel13(int cant) => SetStarsUnified(12, cant);
    public void EstrellasSnivel14(int cant) => SetStarsUnified(13, cant);
    public void EstrellasSnivel15(int cant) => SetStarsUnified(14, cant);
    public void EstrellasSnivel16(int cant) => SetStarsUnified(15, cant);
    public void EstrellasSnivel17(int cant) => SetStarsUnified(16, cant);
    public void EstrellasSnivel18(int cant) => SetStarsUnified(17, cant);
    public void EstrellasSnivel19(int cant) => SetStarsUnified(18, cant);
    public void EstrellasSnivel20(int cant) => SetStarsUnified(19, cant);
    public void EstrellasSnivel21(int cant) => SetStarsUnified(20, cant);
    public void EstrellasSnivel22(int cant) => SetStarsUnified(21, cant);
    public void EstrellasSnivel23(int cant) => SetStarsUnified(22, cant);
    public void EstrellasSnivel24(int cant) => SetStarsUnified(23, cant);
    /// <summary>
    /// Calling this with 2 is not interchangeable with setting Snivel25 to 2. The property writes
    /// one array element and stops there, while this call goes through SetStarsUnified and whatever
    /// that method does with a change of stars.
    /// </summary>
    public void EstrellasSnivel25(int cant) => SetStarsUnified(24, cant);
    public void EstrellasSnivel26(int cant) => SetStarsUnified(25, cant);
    public void EstrellasSnivel27(int cant) => SetStarsUnified(26, cant);
    public void EstrellasSnivel28(int cant) => SetStarsUnified(27, cant);
    public void EstrellasSnivel29(int cant) => SetStarsUnified(28, cant);
    public void EstrellasSnivel30(int cant) => SetStarsUnified(29, cant);
    public void EstrellasSnivel31(int cant) => SetStarsUnified(30, cant);
    public void EstrellasSnivel32(int cant) => SetStarsUnified(31, cant);
    public void EstrellasSnivel33(int cant) => SetStarsUnified(32, cant);
    public void EstrellasSnivel34(int cant) => SetStarsUnified(33, cant);
    public void EstrellasSnivel35(int cant) => SetStarsUnified(34, cant);
    public void EstrellasSnivel36(int cant) => SetStarsUnified(35, cant);
    public void EstrellasSnivel37(int cant) => SetStarsUnified(36, cant);
    public void EstrellasSnivel38(int cant) => SetStarsUnified(37, cant);
    public void EstrellasSnivel39(int cant) => SetStarsUnified(38, cant);
    public void EstrellasSnivel40(int cant) => SetStarsUnified(39, cant);
    public void EstrellasSnivel41(int cant) => SetStarsUnified(40, cant);
    public void EstrellasSnivel42(int cant) => SetStarsUnified(41, cant);
    public void EstrellasSnivel43(int cant) => SetStarsUnified(42, cant);
    public void EstrellasSnivel44(int cant) => SetStarsUnified(43, cant);
    public void EstrellasSnivel45(int cant) => SetStarsUnified(44, cant);
    public void EstrellasSnivel46(int cant) => SetStarsUnified(45, cant);
    public void EstrellasSnivel47(int cant) => SetStarsUnified(46, cant);
    public void EstrellasSnivel48(int cant) => SetStarsUnified(47, cant);
    public void EstrellasSnivel49(int cant) => SetStarsUnified(48, cant);
    /// <summary>
    /// These wrappers hold no logic, so a rule about stars belongs in SetStarsUnified, where it
    /// reaches all hundred levels. A condition added in this body would apply to level 50 alone.
    /// </summary>
    public void EstrellasSnivel50(int cant) => SetStarsUnified(49, cant);
    public void EstrellasSnivel51(int cant) => SetStarsUnified(50, cant);
    public void EstrellasSnivel52(int cant) => SetStarsUnified(51, cant);
    public void EstrellasSnivel53(int cant) => SetStarsUnified(52, cant);
    public void EstrellasSnivel54(int cant) => SetStarsUnified(53, cant);
    public void EstrellasSnivel55(int cant) => SetStarsUnified(54, cant);
    public void EstrellasSnivel56(int cant) => SetStarsUnified(55, cant);
    public void EstrellasSnivel57(int cant) => SetStarsUnified(56, cant);
    public void EstrellasSnivel58(int cant) => SetStarsUnified(57, cant);
    public void EstrellasSnivel59(int cant) => SetStarsUnified(58, cant);
    public void EstrellasSnivel60(int cant) => SetStarsUnified(59, cant);
    public void EstrellasSnivel61(int cant) => SetStarsUnified(60, cant);
    public void EstrellasSnivel62(int cant) => SetStarsUnified(61, cant);
    public void EstrellasSnivel63(int cant) => SetStarsUnified(62, cant);
    public void EstrellasSnivel64(int cant) => SetStarsUnified(63, cant);
    public void EstrellasSnivel65(int cant) => SetStarsUnified(64, cant);
    public void EstrellasSnivel66(int cant) => SetStarsUnified(65, cant);
    public void EstrellasSnivel67(int cant) => SetStarsUnified(66, cant);
    public void EstrellasSnivel68(int cant) => SetStarsUnified(67, cant);
    public void EstrellasSnivel69(int cant) => SetStarsUnified(68, cant);
    public void EstrellasSnivel70(int cant) => SetStarsUnified(69, cant);
    public void EstrellasSnivel71(int cant) => SetStarsUnified(70, cant);
    public void EstrellasSnivel72(int cant) => SetStarsUnified(71, cant);
    public void EstrellasSnivel73(int cant) => SetStarsUnified(72, cant);
    public void EstrellasSnivel74(int cant) => SetStarsUnified(73, cant);
    /// <summary>
    /// The literal 74 decides which level is changed; the name plays no part at run time. Passing
    /// 75 by mistake would still compile and would aim the change at level 76.
    /// </summary>
    public void EstrellasSnivel75(int cant) => SetStarsUnified(74, cant);
    public void EstrellasSnivel76(int cant) => SetStarsUnified(75, cant);
    public void EstrellasSnivel77(int cant) => SetStarsUnified(76, cant);
    public void EstrellasSnivel78(int cant) => SetStarsUnified(77, cant);
    public void EstrellasSnivel79(int cant) => SetStarsUnified(78, cant);
    public void EstrellasSnivel80(int cant) => SetStarsUnified(79, cant);
    public void EstrellasSnivel81(int cant) => SetStarsUnified(80, cant);
    public void EstrellasSnivel82(int cant) => SetStarsUnified(81, cant);
    public void EstrellasSnivel83(int cant) => SetStarsUnified(82, cant);
    public void EstrellasSnivel84(int cant) => SetStarsUnified(83, cant);
    public void EstrellasSnivel85(int cant) => SetStarsUnified(84, cant);
    public void EstrellasSnivel86(int cant) => SetStarsUnified(85, cant);
    public void EstrellasSnivel87(int cant) => SetStarsUnified(86, cant);
    public void EstrellasSnivel88(int cant) => SetStarsUnified(87, cant);
    public void EstrellasSnivel89(int cant) => SetStarsUnified(88, cant);
    public void EstrellasSnivel90(int cant) => SetStarsUnified(89, cant);
    public void EstrellasSnivel91(int cant) => SetStarsUnified(90, cant);
    public void EstrellasSnivel92(int cant) => SetStarsUnified(91, cant);
    public void EstrellasSnivel93(int cant) => SetStarsUnified(92, cant);
    public void EstrellasSnivel94(int cant) => SetStarsUnified(93, cant);
    public void EstrellasSnivel95(int cant) => SetStarsUnified(94, cant);
    public void EstrellasSnivel96(int cant) => SetStarsUnified(95, cant);
    public void EstrellasSnivel97(int cant) => SetStarsUnified(96, cant);
    public void EstrellasSnivel98(int cant) => SetStarsUnified(97, cant);
    public void EstrellasSnivel99(int cant) => SetStarsUnified(98, cant);
    /// <summary>
    /// Across the group the index runs from 0 to 99. A scene whose LevelMark is 0 has no wrapper
    /// here, and code that turned that mark into an index would get -1, so it must be ruled out
    /// first.
    /// </summary>
    public void EstrellasSnivel100(int cant) => SetStarsUnified(99, cant);

    /// <summary>
    /// The id is passed on as it stands, unlike the star indexes above, in the form
    /// CartelBundle.For takes: that method accepts 1 to 20 and subtracts the one itself. Id 1
    /// therefore reads row 0: 10 Monedas, 1 Alargada and 3 LightningBall.
    /// </summary>
    public void Cartel1() => Cartel(1);
    /// <summary>
    /// In CartelBundle, id 2 stands for 15 Monedas, 2 LaserRojo and 2 LaserVerde.
    /// </summary>
    public void Cartel2() => Cartel(2);
    /// <summary>
    /// The bundle for id 3 is capsules only: 4 Iman, 2 LightningBall and 2 MultiBall.
    /// </summary>
    public void Cartel3() => Cartel(3);
    /// <summary>
    /// Id 4 reads row 3 of the bundle table: 10 Monedas, 3 Alargada and 3 LaserRojo.
    /// </summary>
    public void Cartel4() => Cartel(4);
    /// <summary>
    /// The bundle for id 5 has no Puntos or Monedas: 3 Iman, 2 LaserVerde and 3 MultiBall.
    /// </summary>
    public void Cartel5() => Cartel(5);
    /// <summary>
    /// Id 6 stands for 3 Alargada, 2 LaserVerde and 3 LightningBall.
    /// </summary>
    public void Cartel6() => Cartel(6);
    /// <summary>
    /// Id 7 stands for 3 Alargada, 3 Iman and 2 MultiBall.
    /// </summary>
    public void Cartel7() => Cartel(7);
    /// <summary>
    /// Id 8 reads row 7: 15 Monedas, 2 Iman and 2 LaserRojo.
    /// </summary>
    public void Cartel8() => Cartel(8);
    /// <summary>
    /// The one bundle without capsules: id 9 stands for 1000 Puntos and 30 Monedas.
    /// </summary>
    public void Cartel9() => Cartel(9);
    /// <summary>
    /// Id 10 reads row 9: 2 LaserVerde, 3 LightningBall and 3 MultiBall.
    /// </summary>
    public void Cartel10() => Cartel(10);
    /// <summary>
    /// Id 11 combines points, coins and capsules: 750 Puntos, 10 Monedas and 3 Alargada.
    /// </summary>
    public void Cartel11() => Cartel(11);
    /// <summary>
    /// Id 12 stands for 250 Puntos and 3 LaserRojo, with no Monedas.
    /// </summary>
    public void Cartel12() => Cartel(12);
    /// <summary>
    /// Id 13 stands for 200 Puntos, 2 Iman and 4 LightningBall.
    /// </summary>
    public void Cartel13() => Cartel(13);
    /// <summary>
    /// Id 14 is capsules only: 3 LaserRojo, 3 LaserVerde and 2 MultiBall.
    /// </summary>
    public void Cartel14() => Cartel(14);
    /// <summary>
    /// Id 15 reads row 14: 30 Monedas, 1 Alargada and 1 LightningBall.
    /// </summary>
    public void Cartel15() => Cartel(15);
    /// <summary>
    /// Id 16 has the largest Puntos amount in the table, 1500, along with 10 Monedas and 3
    /// LaserVerde.
    /// </summary>
    public void Cartel16() => Cartel(16);
    /// <summary>
    /// Id 17 stands for 200 Puntos, 3 Alargada and 3 Iman.
    /// </summary>
    public void Cartel17() => Cartel(17);
    /// <summary>
    /// Id 18 stands for 20 Monedas, 1 LightningBall and 2 MultiBall.
    /// </summary>
    public void Cartel18() => Cartel(18);
    /// <summary>
    /// Id 19 has the smallest Puntos amount other than zero, 100, along with 3 LaserVerde and 3
    /// LightningBall.
    /// </summary>
    public void Cartel19() => Cartel(19);
    /// <summary>
    /// Id 20 reads the last row, 19: 500 Puntos, 3 LaserVerde and 3 MultiBall. A panel 21 would
    /// need a new row and a higher CartelBundle.Count, since For returns an all-zero bundle for ids
    /// above the count.
    /// </summary>
    public void Cartel20() => Cartel(20);
}
