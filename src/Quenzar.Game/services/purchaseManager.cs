using System.Collections;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Sequences;
using Quenzar.Platform.Services;
using Quenzar.Platform.Storage;

namespace Quenzar.Game.services;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The coin packs. A pack's button opens its purchase in the store, one at a time, and the packs' buttons stay off
/// until the store answers. A completed purchase is credited exactly once: its coins and its mark go into one commit
/// of the profile's store, and the store hears the purchase is done only once that commit is on disk, so a purchase
/// it delivers again (the game stopped before telling it) finds its mark and is only confirmed. A purchase that
/// fails shows the failed sign for <see cref="pausaHastaDesaparicionCartel"/> seconds.
/// </summary>
public sealed class purchaseManager : SceneScript
#pragma warning restore CS8981
{
    /// <summary>The purchase-failed sign.</summary>
    public SceneObject? cartelTodoMal;
    /// <summary>Seconds of scaled time the failed sign stays up.</summary>
    public float pausaHastaDesaparicionCartel;
    /// <summary>The packs' buy buttons, off while a purchase is open.</summary>
    public miHandle[] botones = [];

    // Credited, but the profile's store could not save them yet: the store is told once it has.
    readonly List<string> _porConfirmar = [];
    Action<StorePurchase>? _completada;
    Action<string, PurchaseFailureReason>? _fallida;
    Sequence? _cartel;
    bool _abierta;
    bool _empezado;

    IStorePurchases Tienda => Engine.Services.StorePurchases;

    // Listening from its start on, after the profile's: a credit made before the profile has read the saved coins
    // would count from none and be saved over them.
    protected override void Start()
    {
        _empezado = true;
        Escuchar();
    }

    protected override void OnEnable()
    {
        if (_empezado) Escuchar();
    }

    protected override void OnDisable()
    {
        Tienda.PurchaseCompleted -= _completada;
        Tienda.PurchaseFailed -= _fallida;
    }

    void Escuchar()
    {
        _completada ??= Acreditar;
        _fallida ??= Fallida;
        Tienda.PurchaseCompleted += _completada;
        Tienda.PurchaseFailed += _fallida;
    }

    protected override void Update()
    {
        // Saving again means every write that waited, the credits among them, reached the file.
        if (_porConfirmar.Count == 0 || Engine.Store.State != PrefsStoreState.Saving) return;
        foreach (var id in _porConfirmar) Tienda.Confirm(id);
        _porConfirmar.Clear();
    }

    public void incrementar125coins() => DataManager.Instance?.IncrementoMonedas(125);

    public void incrementar500coins() => DataManager.Instance?.IncrementoMonedas(500);

    public void mostrarCartelTodoMal()
    {
        // A failure while the sign is up keeps it up for a whole pause again, instead of the first one's end hiding it.
        StopSequence(_cartel);
        _cartel = StartSequence(MostrarCartel());
    }

    IEnumerator MostrarCartel()
    {
        cartelTodoMal.Alive()?.SetActive(true);
        yield return new WaitForSeconds(pausaHastaDesaparicionCartel);
        cartelTodoMal.Alive()?.SetActive(false);
    }

    /// <summary>A pack's button: opens the purchase of <paramref name="pack"/> unless one is open already.</summary>
    public void Comprar(CoinPack pack)
    {
        if (_abierta) return;
        _abierta = true;
        foreach (var boton in botones) boton.Alive()?.DeshabilitarBoton();
        Tienda.Purchase(pack.ProductId);
    }

    void Acreditar(StorePurchase purchase)
    {
        var marca = StoreKeys.CompraAcreditada(purchase.PurchaseId);
        if (!Engine.Store.HasKey(marca))
        {
            Action? abono = purchase.ProductId == CoinPack.Small.ProductId ? incrementar125coins
                : purchase.ProductId == CoinPack.Large.ProductId ? incrementar500coins : null;
            if (abono is null || DataManager.Instance is null)
            {
                // Left unconfirmed, so the store delivers it again next time the game starts.
                Engine.Log.Warning($"The purchase {purchase.PurchaseId} of \"{purchase.ProductId}\" cannot be credited here; the store keeps it for a later run.");
                Cerrar();
                return;
            }
            Engine.Store.Atomically(() =>
            {
                abono();
                Engine.Store.SetInt(marca, 1);
            });
        }
        if (Engine.Store.Flush()) Tienda.Confirm(purchase.PurchaseId);
        else _porConfirmar.Add(purchase.PurchaseId);
        Cerrar();
    }

    void Fallida(string productId, PurchaseFailureReason reason)
    {
        Engine.Log.Info($"The purchase of \"{productId}\" did not go through ({reason}).");
        mostrarCartelTodoMal();
        Cerrar();
    }

    void Cerrar()
    {
        _abierta = false;
        foreach (var boton in botones) boton.Alive()?.HabilitarBoton();
    }
}
