/*
 * Builds the calendar's panel and hands a RewardCalendar script the pieces it works on. Build
 * creates the script first, Days and Result store day looks, labels and pictures in its fields,
 * and the script joins the panel last. From then on control runs through clicks: a day calls
 * Reclamar with its number, and the later and OK buttons both call Cerrar. Positions are given in
 * canvas coordinates even for nested elements, so helpers add offsets to a centre handed down to
 * them.
 */
using System.Globalization;
using System.Numerics;
using Quenzar.Game.paths;
using Quenzar.Game.presentation;
using Quenzar.Game.rewards;
using Quenzar.Platform.Core;
using Quenzar.Platform.Rendering;
using Quenzar.Platform.UI;

namespace Quenzar.Game.scenes;

/// <summary>
/// The daily calendar on the menu: "CanvasBoni/BoniPanel", over the other canvases and under the quit question,
/// with the 54 days four a row in a scroll view, a button for later, and the panel that says what a claim gave.
/// The <see cref="Reward"/> and the <see cref="Controller"/> that opens the panel when a reward is due come with it.
/// </summary>
internal static class RewardsCanvas
{
    const int SortOrder = 14;
    const int Columns = 4;
    /// <summary>
    /// The pitches exceed DaySize by 16 both ways (226 - 210 and 272 - 256), which is the gap
    /// between neighbouring days.
    /// </summary>
    const float ColumnPitch = 226f;
    const float RowPitch = 272f;
    static readonly Vector2 DaySize = new(210f, 256f);
    static readonly Vector2 ViewCentre = new(540f, 1000f);
    static readonly Vector2 ViewSize = new(920f, 1120f);
    static readonly Color Tick = new(0.45f, 1f, 0.45f);

    /// <summary>Builds the calendar; returns its panel, for Escape to put away before anything else.</summary>
    public static SceneObject Build(Engine e)
    {
        e.CreateObject("Reward").Add(new Reward());
        var controller = e.CreateObject("Controller").Add(new Controller());

        var canvas = Widgets.ScreenCanvas(e, "CanvasBoni", SortOrder);
        // Built shown, so the controller finds it before the first frame; the controller hides it until a reward is due.
        var panel = Widgets.Veil(e, canvas, ScenePath.Leaf(MenuPaths.Calendar));
        // The array is sized here and filled by Days, with day 1 at index 0.
        var calendar = new RewardCalendar { controlador = controller, dias = new RewardDayLook[RewardBundle.Days] };
        Widgets.Panel(e, "tablero", panel, new Vector2(540, 990), new Vector2(1000, 1700));
        Widgets.Title(e, panel, new Vector2(540, 1820), "rewards.title", width: 760f);
        Widgets.Text(e, "instrucciones", panel, new Vector2(540, 1660), new Vector2(900, 70), "rewards.pick", 42f).Color = Widgets.Gold;
        Days(e, panel, calendar);
        calendar.despues = Widgets.TextButton(e, "cerrar", panel, new Vector2(540, 300), "rewards.later", calendar.Cerrar, secondary: true, width: 420).SceneObject;
        Result(e, panel, calendar);
        // Added only after Days and Result have run, so the script has its references from the
        // moment it is on the panel.
        panel.Add(calendar);
        return panel;
    }

    static void Days(Engine e, SceneObject panel, RewardCalendar calendar)
    {
        var view = UiBuilder.Element(e, "dias", panel, ViewCentre, ViewSize);
        // The nearly invisible image makes the whole view a raycast target, so a drag can also
        // start in the gaps between days.
        view.Add(new Image { Color = new Color(0f, 0f, 0f, 0.001f), RaycastTarget = true });
        view.Add(new RectMask());
        var top = ViewCentre.Y + ViewSize.Y / 2f;
        // Rounds up so a part-filled last row still counts: 54 days give (54 + 3) / 4 = 14 rows.
        var rows = (RewardBundle.Days + Columns - 1) / Columns;
        // The extra 20 is a margin of 10 above the first row and 10 below the last; 14 rows give
        // 14 × 272 + 20 = 3828.
        var height = rows * RowPitch + 20f;
        // Centring the content half its height below the view's top edge lines up the two tops, so
        // the list starts at day 1.
        var content = UiBuilder.Element(e, "contenido", view, new Vector2(540, top - height / 2f), new Vector2(ViewSize.X, height));
        for (var day = 1; day <= RewardBundle.Days; day++)
        {
            var row = (day - 1) / Columns;
            var column = (day - 1) % Columns;
            // Columns spread evenly about the middle, at -1.5, -0.5, 0.5 and 1.5 pitches, and rows
            // go down from the top. Day 6 is row 1, column 1, so it stands at x = 520 - 113 = 407
            // and y = 1560 - 10 - 136 - 272 = 1142. The shift of 20 to the left makes room for the
            // scrollbar: the last column's days end at 964 and the bar begins at 973.
            var centre = new Vector2(ViewCentre.X - 20f + (column - (Columns - 1) / 2f) * ColumnPitch, top - 10f - RowPitch / 2f - row * RowPitch);
            calendar.dias[day - 1] = Day(e, content, day, centre, calendar);
        }

        var barX = ViewCentre.X + ViewSize.X / 2f - 16f;
        var bar = UiBuilder.Element(e, "barra", panel, new Vector2(barX, ViewCentre.Y), new Vector2(22, ViewSize.Y));
        UiBuilder.Picture(e, bar, "scroll_track", ImageType.Sliced, raycast: true);
        var handle = UiBuilder.Element(e, "handle", bar, new Vector2(barX, ViewCentre.Y), new Vector2(22, 200));
        UiBuilder.Picture(e, handle, "scroll_handle", ImageType.Sliced);
        var scrollbar = bar.Add(new Scrollbar { Handle = handle.GetComponent<UiRect>(), Direction = SlideDirection.BottomToTop });
        // The handle takes the same share of the track as the view does of the content, 1120 /
        // 3828 or about 0.29.
        scrollbar.Size = ViewSize.Y / height;
        calendar.vista = view.Add(new ScrollView { Content = content.GetComponent<UiRect>(), Horizontal = false, VerticalScrollbar = scrollbar });
    }

    /// <summary>A day: its number, its coins, its capsules two of each, and its score when it gives score.</summary>
    static RewardDayLook Day(Engine e, SceneObject content, int day, Vector2 centre, RewardCalendar calendar)
    {
        var bundle = RewardBundle.Of(day);
        // Made before the day's button and 26 larger each way, so a border of 13 shows on every
        // side.
        var glow = UiBuilder.Element(e, "resalte_" + day, content, centre, DaySize + new Vector2(26, 26));
        // Plain gold, so the frame reads gold round the blue button (a tinted blue picture reads green).
        glow.Add(new Image { Color = Widgets.Gold });
        var obj = UiBuilder.Element(e, "dia_" + day, content, centre, DaySize);
        var face = UiBuilder.Picture(e, obj, "button_level", ImageType.Sliced, raycast: true);
        var button = obj.Add(new Button { TargetGraphic = face });
        var n = day;
        // The calendar is read only on a click, by which time Build has filled it. Without a sound
        // manager the claim still goes through, just silently.
        button.OnClick.Add(() =>
        {
            playfield.soundFXManager.Instance?.SonidoBoton();
            calendar.Reclamar(n);
        });

        // Collects the number, amounts and pictures that go to the script together as contenido;
        // the face, glow and tick have fields of their own, so they stay out of this list.
        var shown = new List<Graphic>
        {
            Number(e, obj, "numero", centre + new Vector2(0, 88), new Vector2(180, 64), day.ToString(CultureInfo.InvariantCulture), 52f, Color.White),
        };
        shown.AddRange(Amount(e, obj, "monedas", centre + new Vector2(0, 30), "icon_coin", new Vector2(52, 52),
            bundle.Monedas.ToString(CultureInfo.InvariantCulture), Widgets.Gold));
        shown.AddRange(Amount(e, obj, "capsulaA", centre + new Vector2(0, -28), CapsuleTemplates.Look(bundle.Primera).Sprite, new Vector2(96, 48),
            "×" + RewardBundle.CapsulesPerKind, Color.White));
        // The lowest line holds either the second capsule or the score. A bundle with a second
        // capsule shows no score, even if it has one.
        if (bundle.Segunda is { } second)
            shown.AddRange(Amount(e, obj, "capsulaB", centre + new Vector2(0, -86), CapsuleTemplates.Look(second).Sprite, new Vector2(96, 48),
                "×" + RewardBundle.CapsulesPerKind, Color.White));
        else
            shown.Add(Number(e, obj, "puntos", centre + new Vector2(0, -86), new Vector2(190, 56),
                "+" + bundle.Puntos.ToString(CultureInfo.InvariantCulture), 40f, new Color(0.6f, 0.9f, 1f)));

        // Placed in the upper right corner, beside the day's number and within the button's edges.
        var tick = UiBuilder.Element(e, "marca", obj, centre + new Vector2(66, 88), new Vector2(70, 70));
        UiBuilder.Label(tick, 64f).Text = "✓";
        tick.GetComponent<TextLabel>()!.Color = Tick;
        return obj.Add(new RewardDayLook { boton = button, fondo = face, resalte = glow, marca = tick, contenido = [.. shown] });
    }

    static TextLabel Number(Engine e, SceneObject parent, string name, Vector2 centre, Vector2 size, string text, float fontSize, Color color)
    {
        var label = UiBuilder.Label(UiBuilder.Element(e, name, parent, centre, size), fontSize);
        label.Text = text;
        label.Color = color;
        return label;
    }

    /// <summary>A picture with its amount beside it, the pair centred on a point.</summary>
    static Graphic[] Amount(Engine e, SceneObject parent, string name, Vector2 centre, string sprite, Vector2 pictureSize, string text, Color color)
    {
        // The offsets balance a wide picture against its text: a 96-wide capsule covers -90 to 6
        // about the centre, and the text box 0 to 100.
        var picture = UiBuilder.Element(e, name, parent, centre + new Vector2(-42, 0), pictureSize);
        var image = UiBuilder.Picture(e, picture, sprite);
        var label = Number(e, parent, name + "Texto", centre + new Vector2(50, 0), new Vector2(100, 56), text, 40f, color);
        return [image, label];
    }

    /// <summary>What a claim gave and when the next reward is due, over the calendar until the player closes it.</summary>
    static void Result(Engine e, SceneObject panel, RewardCalendar calendar)
    {
        var centre = new Vector2(540, 1000);
        var result = Widgets.Panel(e, "resultado", panel, centre, new Vector2(900, 760));
        // The two texts are stored before the signs are made, so script and signs start from the
        // same LocalisedText.
        calendar.textoDado = SceneTexts.Get("rewards.given");
        calendar.textoSiguiente = SceneTexts.Get("rewards.next");
        calendar.resultadoDia = Sign(e, result, "dado", centre + new Vector2(0, 250), new Vector2(800, 80), calendar.textoDado, 54f, Widgets.Gold);
        var row = centre + new Vector2(0, 90);
        var coins = UiBuilder.Element(e, "monedas", result, row + new Vector2(-300, 0), new Vector2(80, 80));
        UiBuilder.Picture(e, coins, "icon_coin");
        // Starts empty, as the amount is known only once a day is claimed; the script keeps the
        // label to write it.
        calendar.resultadoMonedas = Number(e, result, "monedasTexto", row + new Vector2(-190, 0), new Vector2(120, 70), "", 52f, Widgets.Gold);
        var first = UiBuilder.Element(e, "capsulaA", result, row + new Vector2(-40, 0), new Vector2(120, 60));
        calendar.resultadoCapsulaA = UiBuilder.Picture(e, first, "capsule_laser_green");
        // The count is a child of its capsule's picture, so switching off the capsule's object
        // takes the count with it.
        Number(e, first, "cantidad", row + new Vector2(60, 0), new Vector2(80, 60), "×" + RewardBundle.CapsulesPerKind, 44f, Color.White);
        var second = UiBuilder.Element(e, "capsulaB", result, row + new Vector2(190, 0), new Vector2(120, 60));
        calendar.resultadoCapsulaB = UiBuilder.Picture(e, second, "capsule_laser_red");
        Number(e, second, "cantidad", row + new Vector2(290, 0), new Vector2(80, 60), "×" + RewardBundle.CapsulesPerKind, 44f, Color.White);
        // Shares its place with the second capsule: the score covers 120 to 340 from the row's
        // centre, the capsule and its count 130 to 330. Only one of the two can be readable at a
        // time, as with the lowest line of a day.
        calendar.resultadoPuntos = Number(e, result, "puntos", row + new Vector2(230, 0), new Vector2(220, 70), "", 52f, new Color(0.6f, 0.9f, 1f));
        calendar.resultadoSiguiente = Sign(e, result, "siguiente", centre + new Vector2(0, -60), new Vector2(820, 70), calendar.textoSiguiente, 42f, Color.White);
        Widgets.TextButton(e, "aceptar", result, centre + new Vector2(0, -240), "common.ok", calendar.Cerrar, width: 420);
        // Nothing here hides the result panel; the script receives it through this field.
        calendar.resultado = result;
    }

    /// <summary>
    /// Makes a translated label and returns its language script rather than the label, so the
    /// calendar can change the text later. The lookup must follow TextBuilder.Localised, which it
    /// relies on to have put that script on the object.
    /// </summary>
    static idioma_20carteles Sign(Engine e, SceneObject parent, string name, Vector2 centre, Vector2 size, LocalisedText text, float fontSize, Color color)
    {
        var obj = UiBuilder.Element(e, name, parent, centre, size);
        TextBuilder.Localised(obj, text, fontSize).Color = color;
        return obj.GetComponent<idioma_20carteles>()!;
    }
}
