using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

/// <summary>
/// The five-star badge of the player's standing on the level list, drawn once when the list opens from the sum
/// of all stored ratings: as many badge stars as the sum's band (<see cref="StarBands"/>). The five images are
/// "skill/stars/star1" … "star5" below this script's own object. The first badge registers in
/// <see cref="Instance"/>.
/// </summary>
public sealed partial class starUpdater : SceneScript
{
    public const int Badges = StarBands.Count;
    const string BadgePrefix = "skill/stars/star";

    static starUpdater? _instance;

    /// <summary>Copies of the ratings: level N at element N-1.</summary>
    readonly int[] _sNiveles = new int[StoreKeys.LevelCount];
    readonly Image?[] _badges = new Image?[Badges];

    public int totalEstrellas;

    public static starUpdater? Instance => _instance.Alive();

    public Image? star1 { get => _badges[0]; set => _badges[0] = value; }
    public Image? star2 { get => _badges[1]; set => _badges[1] = value; }
    public Image? star3 { get => _badges[2]; set => _badges[2] = value; }
    public Image? star4 { get => _badges[3]; set => _badges[3] = value; }
    public Image? star5 { get => _badges[4]; set => _badges[4] = value; }

    /// <summary>The copied rating of level <paramref name="level"/> (1 to 100).</summary>
    public int StarsOf(int level) => _sNiveles[level - 1];

    protected override void Awake()
    {
        if (Instance is null) _instance = this;
    }

    protected override void Start()
    {
        var profile = DataManager.Instance;
        if (profile is not null)
            for (var n = 1; n <= StoreKeys.LevelCount; n++) _sNiveles[n - 1] = profile.StarsOf(n);
        for (var k = 1; k <= Badges; k++)
        {
            _badges[k - 1] = SceneObject.FindChild(BadgePrefix + k.ToString(System.Globalization.CultureInfo.InvariantCulture))?.GetComponent<Image>();
            Set(k, false);
        }

        profile?.RedibujarTotalEstrellas();
        var sum = 0;
        for (var i = 0; i < _sNiveles.Length; i++) sum += _sNiveles[i];
        totalEstrellas = sum;
        if (profile is not null) profile.totalEstrellas = sum;

        var shown = StarBands.Of(sum);
        for (var k = 1; k <= shown; k++) Set(k, true);
    }

    void Set(int k, bool shown)
    {
        if (_badges[k - 1].Alive() is { } image) image.Enabled = shown;
    }
}
