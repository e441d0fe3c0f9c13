using System.Collections;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;

namespace Quenzar.Game.levels;

/// <summary>
/// The five star-total achievements: a short while after the scene opens, the achievement of the band the
/// player's star sum is in (<see cref="StarBands"/>) is given, once and for good. Lower bands are not filled in.
/// </summary>
public sealed class gestorEstrellas : SceneScript
{
    /// <summary>1 = achieved: achievement i at element i-1.</summary>
    readonly int[] _varStars = new int[StoreKeys.StarAchievementCount];

    /// <summary>True until the first frame has started the delayed check.</summary>
    public bool controlLogro;
    /// <summary>Scaled seconds from the first frame to the check.</summary>
    public float tiempo = 2f;

    public int varStar1 { get => _varStars[0]; set => _varStars[0] = value; }
    public int varStar2 { get => _varStars[1]; set => _varStars[1] = value; }
    public int varStar3 { get => _varStars[2]; set => _varStars[2] = value; }
    public int varStar4 { get => _varStars[3]; set => _varStars[3] = value; }
    public int varStar5 { get => _varStars[4]; set => _varStars[4] = value; }

    protected override void Start()
    {
        controlLogro = true;
        for (var i = 1; i <= StoreKeys.StarAchievementCount; i++)
        {
            var stored = Engine.Store.GetInt(StoreKeys.VarStar(i));
            if (stored != 0) _varStars[i - 1] = stored;
        }
    }

    protected override void Update()
    {
        if (!controlLogro) return;
        controlLogro = false;
        StartSequence(ControlLogro());
    }

    public IEnumerator ControlLogro()
    {
        yield return new WaitForSeconds(tiempo);
        DarLogro();
    }

    public void DarLogro()
    {
        if (DataManager.Instance is not { } profile) return;
        switch (StarBands.Of(profile.totalEstrellas))
        {
            case 1: DarLogro_1_Estrella(); break;
            case 2: DarLogro_2_Estrellas(); break;
            case 3: DarLogro_3_Estrellas(); break;
            case 4: DarLogro_4_Estrellas(); break;
            case 5: DarLogro_5_Estrellas(); break;
        }
    }

    public void DarLogro_1_Estrella() => Award(1);
    public void DarLogro_2_Estrellas() => Award(2);
    public void DarLogro_3_Estrellas() => Award(3);
    public void DarLogro_4_Estrellas() => Award(4);
    public void DarLogro_5_Estrellas() => Award(5);

    void Award(int i)
    {
        if (_varStars[i - 1] != 0) return;
        _varStars[i - 1] = 1;
        Engine.Store.SetInt(StoreKeys.VarStar(i), 1);
    }
}
