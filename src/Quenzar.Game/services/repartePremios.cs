using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.services;

/// <summary>
/// The prize giver: it remembers which start sign's prize is due and grants it once, through the profile, until
/// the lock is reset. One lives for the whole run, kept across scene loads.
/// </summary>
public sealed class repartePremios : SceneScript
{
    static repartePremios? _instance;

    /// <summary>One mark per start sign; sign N is entry N − 1.</summary>
    public bool[] carteles = new bool[PremioBundle.Count];
    /// <summary>Set by a grant, so an ad that reports twice cannot give the prize twice.</summary>
    public bool premioYaOtorgado;

    public static repartePremios? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        _instance = this;
        Engine.Scenes.KeepAcrossLoads(SceneObject);
    }

    protected override void Start() => Array.Clear(carteles);

    /// <summary>Marks only the sign at <paramref name="indiceCartel"/>; an index outside 0…19 leaves every sign unmarked.</summary>
    public void ActivarCartel(int indiceCartel)
    {
        Array.Clear(carteles);
        if (indiceCartel >= 0 && indiceCartel < carteles.Length) carteles[indiceCartel] = true;
    }

    /// <summary>Grants every marked sign's bundle, unless a prize was already granted since the last reset.</summary>
    public void DarPremios()
    {
        if (premioYaOtorgado) return;
        premioYaOtorgado = true;
        var profile = DataManager.Instance;
        if (profile is null) return;
        for (var i = 0; i < carteles.Length; i++)
            if (carteles[i]) Grant(profile, PremioBundle.At(i));
    }

    /// <summary>Opens the lock again and clears the marks.</summary>
    public void ResetearCerrojo()
    {
        premioYaOtorgado = false;
        Array.Clear(carteles);
    }

    // The capsules first, then the coins, then the score, which may reach a score milestone. Empty cells of a
    // bundle are skipped, so a prize touches only the counters it raises.
    static void Grant(DataManager profile, PremioBundle bundle)
    {
        if (bundle.Alargada != 0) profile.IncrementoCapsulaAlargada(bundle.Alargada);
        if (bundle.Iman != 0) profile.IncrementoCapsulaIman(bundle.Iman);
        if (bundle.LaserRojo != 0) profile.IncrementoCapsulaLaserRojo(bundle.LaserRojo);
        if (bundle.LaserVerde != 0) profile.IncrementoCapsulaLaserVerde(bundle.LaserVerde);
        if (bundle.LightningBall != 0) profile.IncrementoCapsulaLightningBall(bundle.LightningBall);
        if (bundle.MultiBall != 0) profile.IncrementoCapsulaMultiBall(bundle.MultiBall);
        if (bundle.Monedas != 0) profile.IncrementoMonedas(bundle.Monedas);
        if (bundle.Puntos != 0) profile.IncrementoPuntos(bundle.Puntos);
    }
}
