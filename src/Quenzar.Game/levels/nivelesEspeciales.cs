using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.levels;

/// <summary>
/// The three entries of the special-levels canvas. The second is offered until the player has dismissed it
/// once; the store counts every dismissal, and the count only grows.
/// </summary>
public sealed class nivelesEspeciales : SceneScript
{
    public SceneObject? nivel1;
    public SceneObject? nivel2;
    public SceneObject? nivel3;
    /// <summary>How often the second entry was dismissed; 0 = still offered.</summary>
    public int comprob_Tablets;

    protected override void Awake()
    {
        var stored = Engine.Store.GetInt(StoreKeys.ComprobTablets);
        if (stored != 0) comprob_Tablets = stored;
    }

    protected override void Start() => ComprobacionTablets();

    public void ComprobacionTablets() => nivel2.Alive()?.SetActive(comprob_Tablets == 0);

    public void DesactivarNivel2()
    {
        comprob_Tablets++;
        Engine.Store.SetInt(StoreKeys.ComprobTablets, comprob_Tablets);
        nivel2.Alive()?.SetActive(false);
    }

    /// <summary>Offers the second entry again, as if it had never been dismissed: a stored 0 reads as none.</summary>
    public void MostrarNivel2()
    {
        comprob_Tablets = 0;
        Engine.Store.SetInt(StoreKeys.ComprobTablets, 0);
        ComprobacionTablets();
    }

    /// <summary>Whether the second entry was dismissed and can be brought back.</summary>
    public bool Nivel2Oculto => comprob_Tablets != 0;

    public void ActivarNivel1() => nivel1.Alive()?.SetActive(true);
    public void DesactivarNivel1() => nivel1.Alive()?.SetActive(false);
    public void ActivarNivel3() => nivel3.Alive()?.SetActive(true);
    public void DesactivarNivel3() => nivel3.Alive()?.SetActive(false);
}
