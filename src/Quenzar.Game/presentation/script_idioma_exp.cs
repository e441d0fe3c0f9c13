using Quenzar.Platform.Core;

namespace Quenzar.Game.presentation;

/// <summary>
/// Shows the Spanish objects on a Spanish device and the English ones anywhere else: before its first frame,
/// and every frame while <see cref="activoEnUpdate"/> is on, so a change of language shows at once.
/// </summary>
public sealed class script_idioma_exp : SceneScript
{
    public List<SceneObject?> objeto_spanish = new();
    public List<SceneObject?> objeto_english = new();
    public bool activoEnUpdate;

    protected override void Start() => Mostrar();

    protected override void Update()
    {
        if (activoEnUpdate) Mostrar();
    }

    void Mostrar()
    {
        var spanish = LanguageRules.SpanishOrEnglish(Engine.Language) == SpanishOrEnglishText.Spanish;
        Activar(objeto_spanish, spanish);
        Activar(objeto_english, !spanish);
    }

    static void Activar(List<SceneObject?> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++) objects[i].Alive()?.SetActive(active);
    }
}
