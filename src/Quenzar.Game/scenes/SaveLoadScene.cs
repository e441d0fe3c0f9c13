using System.Numerics;
using Quenzar.Game.playfield;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// Our screen of the small records kept beside the profile: the saved record of a name and a number, kept by the
/// method chosen (store keys, a binary, XML or JSON file); the player record of a name and coins in its JSON file;
/// and the number display that keeps a number as text and as an int. Reached like the score counters, from the
/// special levels with the debugging aids on, or by its scene's name.
/// </summary>
internal static class SaveLoadScene
{
    public const string Name = "guardarCargar";
    const int NameLength = 16;

    static readonly (metodoGuardado Method, string Key)[] Methods =
        [(metodoGuardado.preferencias, "saves.prefs"), (metodoGuardado.binario, "saves.binary"), (metodoGuardado.xml, "saves.xml"), (metodoGuardado.json, "saves.json")];

    public static void Build(Engine e)
    {
        SceneBasics.Camera(e);
        e.CreateObject("fondo").Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("background_level"), SortingOrder = -100 });
        SceneBasics.SoundManager(e, menu: true);
        KeptManagers.Build(e);

        var canvas = UiBuilder.ScreenCanvas(e, "Canvas", sortOrder: 0);
        Widgets.Title(e, canvas, new Vector2(540, 1800), "special.saves");
        SavedRecord(e, canvas);
        PlayerRecord(e, canvas);
        NumberDisplay(e, canvas);
        // Back to the menu, loaded behind the screen as it stays, as from the score counters.
        var back = canvas.Add(new levels.levelManagerAsync { pNombreNivel = MenuScene.Name });
        Widgets.IconButton(e, "menu", canvas, new Vector2(540, 150), "icon_menu", back.CargaNivel);
    }

    /// <summary>The name field, the number with its two steps, the four methods and the save and load buttons.</summary>
    static void SavedRecord(Engine e, SceneObject canvas)
    {
        var panel = Section(e, canvas, "registro", new Vector2(540, 1360), new Vector2(980, 620), "saves.record");
        var menu = new menuGuardarCargar { datoNombre = "Corvin", datoEdad = 12 };
        var name = Field(e, panel, "nombre", new Vector2(330, 1460), new Vector2(520, 110), menu.EntradaTexto, out var shown);
        menu.nombreUI = shown;
        name.SetTextWithoutNotify(menu.datoNombre);
        SmallButton(e, panel, "restar", new Vector2(700, 1460), "\u2212", menu.BotonRestar);
        menu.edadUI = Value(e, panel, "edad", new Vector2(810, 1460), new Vector2(120, 110));
        SmallButton(e, panel, "sumar", new Vector2(920, 1460), "+", menu.BotonSumar);

        var choices = new List<(metodoGuardado Method, Image Face, TextLabel Caption)>();
        void ShowChosen()
        {
            foreach (var (method, face, caption) in choices)
            {
                var chosen = method == menu.metodoGuardar;
                face.Sprite = e.Resources.Load<Sprite>(chosen ? "button_wide" : "button_wide_blue");
                caption.Color = chosen ? Widgets.Ink : Color.White;
            }
        }
        for (var i = 0; i < Methods.Length; i++)
        {
            var (method, key) = Methods[i];
            var button = Widgets.TextButton(e, "metodo" + i, panel, new Vector2(180 + i * 240, 1300), key, () =>
            {
                menu.metodoGuardar = method;
                ShowChosen();
            }, secondary: true, width: 225, height: 100);
            var captionObject = button.SceneObject.FindChild("texto")!;
            // The longest of the four words, in every language, on one line of the narrow button.
            TextBuilder.Resize(captionObject, 36f);
            captionObject.GetComponent<UiRect>()!.Size = new Vector2(215, 80);
            choices.Add((method, button.GetComponent<Image>()!, captionObject.GetComponent<TextLabel>()!));
        }
        ShowChosen();
        Widgets.TextButton(e, "guardar", panel, new Vector2(330, 1150), "saves.save", menu.GuardarDatos, width: 400, height: 120);
        Widgets.TextButton(e, "cargar", panel, new Vector2(750, 1150), "saves.load", () =>
        {
            menu.LeerDatos();
            // The field goes on from the name read back, not from what was typed before.
            name.SetTextWithoutNotify(menu.datoNombre);
        }, secondary: true, width: 400, height: 120);
        // The serialiser stands on the menu's own object, where the menu finds it.
        panel.Add(new serializadorDatos());
        panel.Add(menu);
    }

    /// <summary>The player record's name field and coins, a gift of coins and its save.</summary>
    static void PlayerRecord(Engine e, SceneObject canvas)
    {
        var panel = Section(e, canvas, "jugador", new Vector2(540, 820), new Vector2(980, 400), "saves.player");
        var records = panel.Add(new json());
        var screen = new UI { dataManager = records };
        var field = Field(e, panel, "nombreJugador", new Vector2(330, 850), new Vector2(520, 110), screen.ChangeName, out var shown);
        screen.playerName = field;
        screen.nombreJugador = shown;
        screen.coins = Value(e, panel, "monedas", new Vector2(700, 850), new Vector2(180, 110));
        SmallButton(e, panel, "masMonedas", new Vector2(880, 850), "+" + UI.CoinsPerClick, screen.ClickCoin, width: 170);
        Widgets.TextButton(e, "guardarJugador", panel, new Vector2(540, 700), "saves.save", screen.ClickSave, width: 400, height: 120);
        panel.Add(screen);
    }

    /// <summary>The number kept as text and as an int, with two steps up and a reset.</summary>
    static void NumberDisplay(Engine e, SceneObject canvas)
    {
        var panel = Section(e, canvas, "numero", new Vector2(540, 420), new Vector2(980, 340), "saves.number");
        var number = new numeroTexto
        {
            textoString = Value(e, panel, "textoString", new Vector2(300, 460), new Vector2(440, 90)),
            textoInt = Value(e, panel, "textoInt", new Vector2(780, 460), new Vector2(440, 90)),
        };
        SmallButton(e, panel, "mas1", new Vector2(240, 340), "+1", () => number.incrementar(1), width: 170);
        SmallButton(e, panel, "mas10", new Vector2(440, 340), "+10", () => number.incrementar(10), width: 170);
        var reset = Widgets.TextButton(e, "reiniciar", panel, new Vector2(760, 340), "saves.reset", number.Reset, secondary: true, width: 380, height: 110);
        TextBuilder.Resize(reset.SceneObject.FindChild("texto")!, 40f);
        panel.Add(number);
    }

    static SceneObject Section(Engine e, SceneObject canvas, string name, Vector2 centre, Vector2 size, string key)
    {
        var panel = Widgets.Panel(e, name, canvas, centre, size);
        Widgets.Text(e, "titulo", panel, centre + new Vector2(0, size.Y / 2 - 55), new Vector2(size.X - 80, 60), key, 40f).Color = Widgets.Gold;
        return panel;
    }

    /// <summary>A value on a dark plate.</summary>
    static TextLabel Value(Engine e, SceneObject parent, string name, Vector2 centre, Vector2 size)
    {
        var plate = UiBuilder.Element(e, name, parent, centre, size);
        UiBuilder.Picture(e, plate, "panel_labels", ImageType.Sliced);
        return UiBuilder.Label(UiBuilder.Element(e, "texto", plate, centre, size - new Vector2(30, 20)), 44f);
    }

    /// <summary>A name field whose edits go to <paramref name="edited"/>; <paramref name="shown"/> is the label it shows its text in.</summary>
    static InputField Field(Engine e, SceneObject parent, string name, Vector2 centre, Vector2 size, Action<string> edited, out TextLabel shown)
    {
        var plate = UiBuilder.Element(e, name, parent, centre, size);
        UiBuilder.Picture(e, plate, "panel_labels", ImageType.Sliced, raycast: true);
        shown = UiBuilder.Label(UiBuilder.Element(e, "texto", plate, centre, size - new Vector2(40, 20)), 44f);
        var field = plate.Add(new InputField { TextComponent = shown, CharacterLimit = NameLength });
        field.OnValueChanged.Add(edited);
        return field;
    }

    /// <summary>A small round-cornered button with a sign on it, the same in every language.</summary>
    static void SmallButton(Engine e, SceneObject parent, string name, Vector2 centre, string sign, Action onClick, float width = 110)
    {
        var obj = UiBuilder.Element(e, name, parent, centre, new Vector2(width, 110));
        UiBuilder.Picture(e, obj, "button_wide_blue", ImageType.Sliced, raycast: true);
        UiBuilder.Label(UiBuilder.Element(e, "texto", obj, centre, new Vector2(width - 20, 90)), 54f).Text = sign;
        obj.Add(new Button()).OnClick.Add(() =>
        {
            soundFXManager.Instance?.SonidoBoton();
            onClick();
        });
    }
}
