using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.presentation;

/// <summary>
/// How to Play, page by page: one page shows at a time, the arrows either side turn back and on (each hidden
/// where there is no page to turn to, so neither ever stands where the other was), and the indicator says which
/// page of how many. Every opening starts on the first page.
/// </summary>
public sealed class TutorialPager : SceneScript
{
    public SceneObject[] paginas = [];
    public SceneObject? anterior;
    public SceneObject? siguiente;
    public TextLabel? indicador;

    public int Pagina { get; private set; }

    protected override void OnEnable() => Mostrar(0);

    public void Siguiente() => Mostrar(Pagina + 1);

    public void Anterior() => Mostrar(Pagina - 1);

    void Mostrar(int page)
    {
        if (paginas.Length == 0) return;
        Pagina = Math.Clamp(page, 0, paginas.Length - 1);
        for (var i = 0; i < paginas.Length; i++) paginas[i].Alive()?.SetActive(i == Pagina);
        anterior.Alive()?.SetActive(Pagina > 0);
        siguiente.Alive()?.SetActive(Pagina < paginas.Length - 1);
        if (indicador.Alive() is { } label) label.Text = $"{Pagina + 1} / {paginas.Length}";
    }
}
