using System.Numerics;
using Quenzar.Game.presentation;
using Quenzar.Platform.Core;

namespace Quenzar.Game.scenes;

/// <summary>The credits after the ending: a roll that rises over the menu's backdrop and leads back to the menu.</summary>
internal static class CreditsScene
{
    public const string Name = "creditos";
    /// <summary>The number the credits' heading shows beside its word: the game's year.</summary>
    const int Year = 2026;
    const int Order = 20;

    public static void Build(Engine e)
    {
        SceneBasics.Camera(e);
        SceneBasics.Backdrop(e, "menu_background");
        SceneBasics.Music(e, playfield.cambiarMusica.TitleThemePath);
        var roll = e.CreateObject("rollo");
        roll.Position = new Vector3(0, -6.5f, 0);
        var canvas = WorldUi.Canvas(e, "Canvas", roll, Order);
        var heading = WorldUi.Element(e, "titulo", canvas, new Vector2(0, 0.9f), new Vector2(5f, 0.8f));
        WorldUi.Label(heading, 70f).Color = Widgets.Gold;
        heading.Add(Heading());
        var about = WorldUi.Element(e, "juego", canvas, new Vector2(0, -0.9f), new Vector2(5f, 2f));
        WorldUi.Localised(about, "about.text", 40f);
        var credits = WorldUi.Element(e, "autores", canvas, new Vector2(0, -3.1f), new Vector2(5f, 2f));
        WorldUi.Localised(credits, "about.credits", 32f);
        var thanks = WorldUi.Element(e, "gracias", canvas, new Vector2(0, -5.4f), new Vector2(5f, 1.4f));
        WorldUi.Localised(thanks, "credits.thanks", 46f).Color = Widgets.Gold;
        roll.Add(new CreditsRoll { escenaSiguiente = MenuScene.Name });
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
