/*
 * Checks the reset panel by running a small menu scene headlessly, frame by frame, and reading the
 * active flags and stored values afterwards. ResetMenu seeds the store, registers the scene's
 * builder, opens it and runs one frame, so each test starts with the panel already set up. The
 * builder fills the properties the tests read, which makes them valid only once the constructor
 * has returned. Delays are measured in frames of a sixtieth of a second.
 */
using Quenzar.Game.levels;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;

namespace Quenzar.Game.Tests.levels;

public class ResetPanelTests
{
    /// <summary>A script on the shop canvas that counts the frames it ran.</summary>
    sealed class ShopFrames : SceneScript
    {
        public int Frames;
        protected override void Update() => Frames++;
    }

    /// <summary>The main menu's reset panel with its signs, return button, shop and new-game canvases, and the profile.</summary>
    sealed class ResetMenu : IDisposable
    {
        public ResetMenu(Action<Platform.Storage.PrefsStore>? stored = null)
        {
            // Runs before the scene opens, because the profile's DataManager is built with that
            // scene and has to find these values in the store.
            stored?.Invoke(List.Engine.Store);
            List.Scene("menu", e =>
            {
                var canvas = e.CreateObject("CanvasReset");
                Question = e.CreateObject("cartel_estarSeguro", canvas);
                Done = e.CreateObject("cartel_DatosRestablecidos", canvas);
                Return = e.CreateObject("botonReturn", canvas);
                // The button starts switched off, so finding it active after the first frame shows
                // that the panel turned it on.
                Return.SetActive(false);
                Shop = e.CreateObject("CanvasTienda");
                ShopScript = Shop.Add(new ShopFrames());
                Shop.SetActive(false);
                NewGame = e.CreateObject("CanvasNuevaPartida");
                NewGame.SetActive(false);
                e.CreateObject("DataManager").Add(new DataManager());
                // Only the button and the two canvases are handed over; the panel has to find both
                // signs for itself.
                Panel = canvas.Add(new gestorReset { botonReturn = Return, CanvasTienda = Shop, CanvasNuevaPartida = NewGame });
            });
            List.Open("menu");
            List.Frames(1);
        }

        public SceneList List { get; } = new();
        public SceneObject Question { get; private set; } = null!;
        public SceneObject Done { get; private set; } = null!;
        public SceneObject Return { get; private set; } = null!;
        public SceneObject Shop { get; private set; } = null!;
        public ShopFrames ShopScript { get; private set; } = null!;
        public SceneObject NewGame { get; private set; } = null!;
        public gestorReset Panel { get; private set; } = null!;

        public void Dispose() => List.Dispose();
    }

    [Fact]
    public void The_panel_opens_with_both_signs_and_the_return_button()
    {
        using var menu = new ResetMenu();
        Assert.Same(menu.Question, menu.Panel.cartel_estarSeguro);
        Assert.Same(menu.Done, menu.Panel.cartel_DatosRestablecidos);
        Assert.True(menu.Question.ActiveSelf);
        Assert.True(menu.Done.ActiveSelf);
        Assert.True(menu.Return.ActiveSelf);
    }

    [Fact]
    public void The_report_replaces_the_question_a_fifth_of_a_second_after_the_call_not_at_once()
    {
        using var menu = new ResetMenu();
        // Opening the panel shows both signs, so this one is hidden first; otherwise its later
        // appearance would prove nothing about the call.
        menu.Done.SetActive(false);
        menu.Panel.MostrarCartelDatosRestablecidos();
        // Eleven frames are about 0.183 s, just short of the delay; the twelfth reaches 0.2 s and
        // swaps the signs.
        menu.List.Frames(11);
        Assert.True(menu.Question.ActiveSelf);
        Assert.True(menu.Return.ActiveSelf);
        Assert.False(menu.Done.ActiveSelf);

        menu.List.Frames(1);
        Assert.False(menu.Question.ActiveSelf);
        Assert.False(menu.Return.ActiveSelf);
        Assert.True(menu.Done.ActiveSelf);

        menu.Panel.MostrarCarteles();
        Assert.True(menu.Question.ActiveSelf);
        Assert.True(menu.Done.ActiveSelf);
    }

    [Fact]
    public void A_reset_clears_the_profile_wakes_the_shop_for_one_frame_and_leaves_the_unlocks_alone()
    {
        using var menu = new ResetMenu(store =>
        {
            store.SetInt(StoreKeys.Puntuacion, 5000);
            store.SetInt(StoreKeys.Monedas, 40);
            store.SetInt(StoreKeys.EstadoNivel(5), 1);
            store.SetFloat(StoreKeys.ValorFocus, 0.95f);
        });
        var store = menu.List.Engine.Store;
        // Shows that the profile had loaded the seeded score, so the zeros read after the reset
        // come from the reset.
        Assert.Equal(5000, DataManager.Instance!.puntuacionJugador);

        menu.Panel.Reseteo();
        Assert.True(menu.NewGame.ActiveSelf);
        Assert.True(menu.Shop.ActiveSelf);
        Assert.Equal(0, store.GetInt(StoreKeys.Puntuacion));
        Assert.Equal(0, store.GetInt(StoreKeys.Monedas));

        // Two frames pass but the shop's script counts only one update, so the shop was awake for
        // a single frame before being switched off again.
        menu.List.Frames(2);
        Assert.Equal(1, menu.ShopScript.Frames);
        Assert.False(menu.Shop.ActiveSelf);
        Assert.False(menu.NewGame.ActiveSelf);
        // The level's state and the focus value must keep their seeded values, which separates
        // this reset from wiping the whole store.
        Assert.Equal(1, store.GetInt(StoreKeys.EstadoNivel(5)));
        Assert.Equal(0.95f, store.GetFloat(StoreKeys.ValorFocus));
    }
}
