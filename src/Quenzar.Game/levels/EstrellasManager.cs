using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// Rates a won level with one, two or three stars by the player's skill points, before its first frame. Level N
/// reads rungs N and N + 1 of the threshold ladder: below rung N one star, from rung N two, from rung N + 1 three.
/// The newest rating replaces the stored one, so a weaker replay lowers it. Sits on the end board, which stays
/// inactive until the level is won.
/// </summary>
public sealed partial class EstrellasManager : SceneScript
{
    public const int Rungs = StoreKeys.LevelCount + 1;

    /// <summary>Which level this scene is: flag N at element N-1; normally exactly one is set.</summary>
    readonly bool[] _niveles = new bool[StoreKeys.LevelCount];
    /// <summary>The ladder in skill points, rung k at element k-1; it must not fall from one rung to the next.</summary>
    readonly int[] _valores = new int[Rungs];

    /// <summary>Sets the flag of level <paramref name="level"/> (1 to 100), as a scene built from data does.</summary>
    public void SetLevel(int level, bool value) => _niveles[level - 1] = value;

    public bool IsLevel(int level) => _niveles[level - 1];

    /// <summary>Copies all 101 rungs at once, rung 1 first.</summary>
    public void SetLadder(ReadOnlySpan<int> rungs)
    {
        if (rungs.Length != Rungs)
            throw new ArgumentException($"The star ladder needs {Rungs} rungs, one more than the levels; it got {rungs.Length}.", nameof(rungs));
        rungs.CopyTo(_valores);
    }

    /// <summary>Rung <paramref name="rung"/> (1 to 101) of the ladder.</summary>
    public int Threshold(int rung) => _valores[rung - 1];

    protected override void Start()
    {
        if (DataManager.Instance is not { } profile) return;
        var board = aparicionEstrellas.Instance;
        for (var n = 1; n <= StoreKeys.LevelCount; n++)
        {
            if (!_niveles[n - 1]) continue;
            var c = profile.collectables;
            var low = _valores[n - 1];
            var high = _valores[n];
            // Three tests one after the other: with a rising ladder exactly one holds.
            if (c >= 0 && c < low)
            {
                if (board is not null) board.unaEstrella = true;
                profile.SetStarsUnified(n - 1, 1);
            }
            if (c >= low && c < high)
            {
                if (board is not null) board.dosEstrellas = true;
                profile.SetStarsUnified(n - 1, 2);
            }
            if (c >= high)
            {
                if (board is not null) board.tresEstrellas = true;
                profile.SetStarsUnified(n - 1, 3);
            }
        }
    }
}
