using System.Numerics;
using Quenzar.Game.enemies.movement;
using Quenzar.Game.playfield;
using Quenzar.Game.presentation;
using Quenzar.Game.story;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using Quenzar.Platform.Physics;
using Quenzar.Platform.Rendering;
using TextWriter = Quenzar.Game.story.TextWriter;

namespace Quenzar.Game.scenes;

/// <summary>
/// The credits after the ending: a fanfare, then a roll that rises over the menu's backdrop while the view drifts
/// along a row of rooftops and lanterns float up from the city; a farewell typed at the roll's end leads back to
/// the menu.
/// </summary>
internal static class CreditsScene
{
    public const string Name = "creditos";
    /// <summary>The number the credits' heading shows beside its word: the game's year.</summary>
    const int Year = 2026;
    const int Order = 20;
    /// <summary>World units a second the view drifts to the left along the rooftops.</summary>
    public const float DriftSpeed = 0.22f;
    const float RollSpeed = 0.45f;
    const float RollStartY = -6.5f;
    /// <summary>The farewell's place on the roll; it is typed once the roll has brought it into view.</summary>
    const float FarewellY = -9.3f;
    const float FarewellPause = 4.5f;

    public static void Build(Engine e)
    {
        var camera = SceneBasics.Camera(e);
        // What stays on screen rides with the view; the rooftops and the lanterns stay behind in the city.
        SceneBasics.Backdrop(e, "menu_background").Transform.SetParent(camera.Transform);
        camera.Add(new movimientoSencillo { velocidadMovimiento = DriftSpeed });
        var stars = DriftingStars(e, camera);
        var rooftops = Rooftops(e);
        camera.Add(new BackgroundLoopDos { levels = [rooftops], choke = 0.01f });
        Lanterns(e);
        var tune = SceneBasics.Music(e, cambiarMusica.TitleThemePath);
        Fanfare(e);
        // A word from the game itself on what is left to play, as the roll begins; the tune and the stars stop for it.
        var ads = AdsBuilder.Build(e, null, atOnce: true);
        ads.SceneObject.Add(new services.activarPublicidad());
        var pause = ads.SceneObject.Add(new pararAudioSource { musica = tune, fondoDinamico = stars });
        ads.ShowEmpezado += pause.DesactivarTodo;
        ads.ShowTerminado += pause.ActivarTodo;

        var roll = e.CreateObject("rollo");
        roll.Position = new Vector3(0, RollStartY, 0);
        roll.Transform.SetParent(camera.Transform);
        var canvas = WorldUi.Canvas(e, "Canvas", roll, Order);
        var heading = WorldUi.Element(e, "titulo", canvas, new Vector2(0, 0.9f), new Vector2(5f, 0.8f));
        WorldUi.Label(heading, 70f).Color = Widgets.Gold;
        heading.Add(Heading());
        var about = WorldUi.Element(e, "juego", canvas, new Vector2(0, -0.9f), new Vector2(5f, 2f));
        WorldUi.Localised(about, "about.text", 40f);
        Numbers(e, canvas);
        var credits = WorldUi.Element(e, "autores", canvas, new Vector2(0, -5.7f), new Vector2(5f, 2f));
        WorldUi.Localised(credits, "about.credits", 32f);
        var thanks = WorldUi.Element(e, "gracias", canvas, new Vector2(0, -7.7f), new Vector2(5f, 1.4f));
        WorldUi.Localised(thanks, "credits.thanks", 46f).Color = Widgets.Gold;
        var texts = Farewell(e, canvas);
        // By itself the roll leads on only after the farewell has, unless the player skips first.
        var farewellDone = texts.tiempoAparicionTexto + 2 * FarewellPause;
        roll.Add(new CreditsRoll { escenaSiguiente = MenuScene.Name, velocidad = RollSpeed, recorrido = RollSpeed * (farewellDone + 2f) });
    }

    /// <summary>The game's size in six lines, under a heading: the Western languages each have theirs, the rest read English.</summary>
    static void Numbers(Engine e, Platform.Core.SceneObject canvas)
    {
        var heading = WorldUi.Element(e, "cifrasTitulo", canvas, new Vector2(0, -2.6f), new Vector2(5f, 0.5f));
        var headingLabel = WorldUi.Label(heading, 44f);
        headingLabel.Color = Widgets.Gold;
        heading.Add(new idiomaTMProNormal
        {
            miTexto = headingLabel,
            ingles = "THE GAME IN NUMBERS", espanol = "EL JUEGO EN CIFRAS", aleman = "DAS SPIEL IN ZAHLEN", frances = "LE JEU EN CHIFFRES",
            portugues = "O JOGO EM NÚMEROS", italiano = "IL GIOCO IN CIFRE", polaco = "GRA W LICZBACH", holandes = "HET SPEL IN CIJFERS",
        });
        var lines = WorldUi.Element(e, "cifras", canvas, new Vector2(0, -3.6f), new Vector2(5f, 1.8f));
        var label = WorldUi.Label(lines, 36f);
        lines.Add(new idioma_6_lineas
        {
            miTexto = label,
            ingles1 = "100 levels", ingles2 = "5 bosses", ingles3 = "12 capsules", ingles4 = "6 paddles", ingles5 = "54 daily rewards", ingles6 = "8 languages",
            espanol1 = "100 niveles", espanol2 = "5 jefes", espanol3 = "12 cápsulas", espanol4 = "6 palas", espanol5 = "54 premios diarios", espanol6 = "8 idiomas",
            aleman1 = "100 Level", aleman2 = "5 Bosse", aleman3 = "12 Kapseln", aleman4 = "6 Schläger", aleman5 = "54 Tagesbelohnungen", aleman6 = "8 Sprachen",
            frances1 = "100 niveaux", frances2 = "5 boss", frances3 = "12 capsules", frances4 = "6 raquettes", frances5 = "54 récompenses du jour", frances6 = "8 langues",
            portugues1 = "100 níveis", portugues2 = "5 chefes", portugues3 = "12 cápsulas", portugues4 = "6 raquetes", portugues5 = "54 prémios diários", portugues6 = "8 idiomas",
            italiano1 = "100 livelli", italiano2 = "5 boss", italiano3 = "12 capsule", italiano4 = "6 racchette", italiano5 = "54 premi giornalieri", italiano6 = "8 lingue",
            polaco1 = "100 poziomów", polaco2 = "5 bossów", polaco3 = "12 kapsuł", polaco4 = "6 paletek", polaco5 = "54 nagrody dzienne", polaco6 = "8 języków",
            holandes1 = "100 levels", holandes2 = "5 eindbazen", holandes3 = "12 capsules", holandes4 = "6 batjes", holandes5 = "54 dagelijkse beloningen", holandes6 = "8 talen",
        });
    }

    /// <summary>
    /// Two lines typed at the foot of the roll, in Spanish on a Spanish device and in English anywhere else; once
    /// they are written the menu opens.
    /// </summary>
    static gestorFrases Farewell(Engine e, Platform.Core.SceneObject canvas)
    {
        var box = WorldUi.Element(e, "despedida", canvas, new Vector2(0, FarewellY), new Vector2(5f, 1.2f));
        var label = WorldUi.Label(box, 46f);
        label.RichText = true;
        label.Wrap = true;
        var writer = e.CreateObject("textWriter").Add(new TextWriter());
        // Typed once the roll has carried the box up from under the screen's bottom edge.
        var inView = (-SceneBasics.ScreenWorldSize.Y / 2f + 0.8f - RollStartY - FarewellY) / RollSpeed;
        return box.Add(new gestorFrases
        {
            textWriter = writer,
            cajaDeTexto = label,
            derrotaEnemigo = true,
            velocidadCaracteres = 0.05f,
            tiempoAparicionTexto = inView,
            tiempoPausaCoroutina = FarewellPause,
            miNivel = MenuScene.Name,
            texto1_in = "Corvin and Darever wave from the hill.", texto1_es = "Corvin y Darever saludan desde la colina.",
            texto2_in = "Until the next adventure!", texto2_es = "¡Hasta la próxima aventura!",
        });
    }

    /// <summary>A faint layer of stars over the sky, drifting slowly on a slant as the view moves on.</summary>
    static Platform.Core.SceneObject DriftingStars(Engine e, Platform.Core.SceneObject camera)
    {
        var stars = e.CreateObject("estrellas", camera);
        stars.Transform.LocalPosition = new Vector3(0, SceneBasics.StarsCentreY, 10f);
        var renderer = stars.Add(new SpriteRenderer { Sprite = e.Resources.Load<Sprite>("stars_drift"), SortingOrder = -99 });
        stars.Add(new scrollingBackground { bfRend = renderer, bgSpeed = 0.006f });
        return stars;
    }

    /// <summary>One tile of dark rooftops along the bottom of the screen; the camera's loop lays out the rest of the row.</summary>
    static Platform.Core.SceneObject Rooftops(Engine e)
    {
        var row = e.CreateObject("tejados");
        var sprite = e.Resources.Load<Sprite>("skyline_row");
        var height = sprite?.WorldSize.Y ?? 0f;
        row.Position = new Vector3(0, -SceneBasics.ScreenWorldSize.Y / 2f + height / 2f, 0);
        row.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = -80 });
        return row;
    }

    /// <summary>
    /// Paper lanterns let go below the city all along the way the view drifts, each rising at its own pace behind
    /// the rooftops and on up the sky.
    /// </summary>
    static void Lanterns(Engine e)
    {
        var lanterns = e.CreateObject("farolillos");
        var sprite = e.Resources.Load<Sprite>("firework_spark");
        (float X, float Y, float Drag)[] places =
        [
            (-1.6f, -6.2f, 12f), (1.4f, -7.5f, 15f), (0.2f, -9.5f, 11f), (-2.6f, -11f, 14f), (2.2f, -12.5f, 12f),
            (-4.2f, -9f, 13f), (-0.8f, -14f, 15f), (-5.6f, -12f, 11f), (-3.4f, -15f, 14f), (-1.9f, -18f, 12f),
            (-7.2f, -13.5f, 12f), (-4.8f, -17.5f, 13f), (-6.1f, -17f, 15f), (-8.4f, -15.5f, 11f), (-9.1f, -19f, 14f),
            (-7.6f, -20.5f, 12f),
        ];
        for (var i = 0; i < places.Length; i++)
        {
            var (x, y, drag) = places[i];
            var lantern = e.CreateObject("farolillo" + (i + 1), lanterns);
            lantern.Position = new Vector3(x, y, 0);
            lantern.Transform.LocalScale = new Vector3(2.8f, 2.8f, 1f);
            lantern.Add(new SpriteRenderer { Sprite = sprite, Color = new Color(1f, 0.72f, 0.35f, 0.9f), SortingOrder = -85 });
            // The drag holds the rise to a steady pace, slower the more drag.
            lantern.Add(new PhysicsBody { LinearDrag = drag });
            lantern.Add(new controlGravedad());
        }
    }

    /// <summary>The level end's fanfare, played once as the credits open.</summary>
    static void Fanfare(Engine e)
    {
        var fanfare = e.CreateObject("fanfarria");
        fanfare.Add(new AudioSource { PlayOnAwake = false, OutputGroup = MixerVolumes.EffectsGroup });
        fanfare.Add(new activarAudioClip { miAudioClip = SceneSounds.Effect(e, "cartelFinal") });
    }

    /// <summary>The heading's word in every language the credits speak; those the game ships no text for read the English one.</summary>
    static idiomaCredits Heading() => new()
    {
        credits = Year,
        English_ = "CREDITS", Spanish_ = "CRÉDITOS", German_ = "MITWIRKENDE", French_ = "CRÉDITS", Portuguese_ = "CRÉDITOS",
        Italian_ = "RICONOSCIMENTI", Japanese_ = "クレジット", Korean_ = "크레딧",
        Bulgarian_ = "CREDITS", Czech_ = "CREDITS", Danish_ = "CREDITS", Dutch_ = "CREDITS", Estonian_ = "CREDITS", Finnish_ = "CREDITS",
        Greek_ = "CREDITS", Latvian_ = "CREDITS", Lithuanian_ = "CREDITS", Norwegian_ = "CREDITS", Polish_ = "CREDITS",
        Romanian_ = "CREDITS", Russian_ = "CREDITS", Slovak_ = "CREDITS", Slovenian_ = "CREDITS", Swedish_ = "CREDITS",
        Hungarian_ = "CREDITS", ChineseSimplified_ = "CREDITS",
    };
}
