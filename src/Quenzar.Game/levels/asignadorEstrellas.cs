using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

/// <summary>
/// The row of up to three stars on a level button of the level list, drawn every frame from the stored rating
/// of the button's level. The images are those at "canvas/GameOverPanel/level_N/stars/star1" … "star3"; with
/// more than one level flag set, the highest level's row is the one drawn into.
/// </summary>
public sealed partial class asignadorEstrellas : SceneScript
{
    /// <summary>The level of this button: flag N at element N-1.</summary>
    readonly bool[] _niveles = new bool[StoreKeys.LevelCount];

    /// <summary>The stars last read.</summary>
    public int star;
    public Image? star1;
    public Image? star2;
    public Image? star3;

    /// <summary>Sets the flag of level <paramref name="level"/> (1 to 100), as a scene built from data does.</summary>
    public void SetLevel(int level, bool value) => _niveles[level - 1] = value;

    public bool IsLevel(int level) => _niveles[level - 1];

    protected override void Start()
    {
        for (var n = 1; n <= StoreKeys.LevelCount; n++)
        {
            if (!_niveles[n - 1]) continue;
            star1 = Picture(MenuPaths.LevelStar(n, 1));
            star2 = Picture(MenuPaths.LevelStar(n, 2));
            star3 = Picture(MenuPaths.LevelStar(n, 3));
        }
    }

    // Reads the rating every frame, so a rating changed while the list is open shows at once; drawing only
    // switches images on and off, which allocates nothing.
    protected override void Update()
    {
        if (DataManager.Instance is not { } profile) return;
        for (var n = 1; n <= StoreKeys.LevelCount; n++)
        {
            if (!_niveles[n - 1]) continue;
            star = profile.StarsOf(n);
            Draw(star);
        }
    }

    void Draw(int stars)
    {
        if (stars is < 0 or > 3) return;
        Set(star1, stars >= 1);
        Set(star2, stars >= 2);
        Set(star3, stars >= 3);
    }

    static void Set(Image? image, bool shown)
    {
        if (image.Alive() is { } live) live.Enabled = shown;
    }

    Image? Picture(string path) => Find(path)?.GetComponent<Image>();
}
