using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// Chooses a level's start banner at random. Each family of banners is found by its tag among the active objects;
/// the first of them are hidden and one of the family, drawn at random, is shown. The scene's flags say which
/// families this level uses; each one set draws its own banner.
/// </summary>
public sealed class sceneReady : SceneScript
{
    public const string TagSceneReady = "sceneReady";
    public const string TagSceneReadyDos = "sceneReadyDos";
    public const string TagBoniCartel = "BoniCartel";
    /// <summary>How many banners of the first two families are hidden before the draw.</summary>
    public const int OcultosSceneReady = 2;
    /// <summary>How many bonus banners are hidden before the draw.</summary>
    public const int OcultosBoniCartel = 54;

    /// <summary>The candidates of the last family drawn.</summary>
    public SceneObject[] cartelInicio = [];
    public SceneObject? cartelInicioActual;
    public int index;
    public bool miSceneReady;
    public bool miSceneReadyDos;
    public bool boniCartel;

    protected override void Start()
    {
        if (miSceneReady) Elegir(TagSceneReady, OcultosSceneReady);
        if (miSceneReadyDos) Elegir(TagSceneReadyDos, OcultosSceneReady);
        if (boniCartel) Elegir(TagBoniCartel, OcultosBoniCartel);
    }

    void Elegir(string tag, int ocultos)
    {
        cartelInicio = Engine.FindAllWithTag(tag).ToArray();
        var hasta = Math.Min(ocultos, cartelInicio.Length);
        for (var i = 0; i < hasta; i++) cartelInicio[i].SetActive(false);
        if (cartelInicio.Length == 0) return;
        index = Engine.Random.Range(0, cartelInicio.Length);
        cartelInicioActual = cartelInicio[index];
        cartelInicioActual.SetActive(true);
    }
}
