using System.Collections;
using System.Globalization;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

/// <summary>
/// The loading scene that goes by scene number: it opens the level last chosen on the level-select screen
/// (stored under "variableLevelLoader_"), or its own default when none was stored, with a progress bar and
/// percentage. The first one registers; one created while another is registered stays unregistered and is
/// kept across scene loads.
/// </summary>
public sealed class LevelLoader : SceneScript
{
    // "0%" to "100%", made once, so the loading frames allocate no text for the label and the log.
    static readonly string[] Porcentajes = BuildPorcentajes();

    static LevelLoader? _instance;

    public SceneObject? loadingScreen;
    public Slider? slider;
    public TextLabel? ProgressText;
    /// <summary>The scene index to load: the scene's default, replaced by a stored choice other than 0.</summary>
    public int variableLevelLoader;

    public static LevelLoader? Instance => _instance.Alive();

    protected override void Awake()
    {
        if (Instance is null) _instance = this;
        else Engine.Scenes.KeepAcrossLoads(SceneObject);
    }

    protected override void Start()
    {
        var guardado = Engine.Store.GetInt(StoreKeys.VariableLevelLoader);
        if (guardado != 0) variableLevelLoader = guardado;
        StartSequence(LoadAsynchronously(variableLevelLoader));
    }

    /// <summary>Bound to controls.</summary>
    public void LoadLevel(int sceneIndex) => StartSequence(LoadAsynchronously(sceneIndex));

    /// <summary>Loads the scene at that index, showing progress / 0.9 as a bar and a rounded percentage until it is in.</summary>
    public IEnumerator LoadAsynchronously(int sceneIndex)
    {
        var carga = Engine.Scenes.LoadSceneAsync(sceneIndex);
        loadingScreen.Alive()?.SetActive(true);
        while (!carga.IsDone)
        {
            var p = Math.Clamp(carga.Progress / EjecutorCarga.ProgresoCargado, 0f, 1f);
            slider.Alive()?.Value = p;
            var texto = Porcentajes[(int)MathF.Round(p * 100f, MidpointRounding.AwayFromZero)];
            ProgressText.Alive()?.Text = texto;
            Engine.Log.Info(texto);
            yield return null;
        }
    }

    static string[] BuildPorcentajes()
    {
        var porcentajes = new string[101];
        for (var i = 0; i <= 100; i++) porcentajes[i] = i.ToString(CultureInfo.InvariantCulture) + "%";
        return porcentajes;
    }
}
