using Quenzar.Game.presentation;
using Quenzar.Platform.Core;
using Quenzar.Platform.UI;

namespace Quenzar.Game.levels;

/// <summary>
/// The caption of the end board's button that leads on, rewritten every frame in the device language (rule with
/// Japanese and Korean). The level's flags say where the button leads; with none it reads as the next level, and
/// a level that sets two flags keeps the caption its scene gave it.
/// </summary>
public sealed class nextLevel : SceneScript
{
    /// <summary>The object's own label, taken every frame.</summary>
    public TextLabel? miTexto;
    public bool jefe1;
    public bool jefe2;
    public bool jefe3;
    public bool jefe4;
    public bool jefe5;
    /// <summary>The level was the final success: the caption congratulates.</summary>
    public bool loConseguiste;
    public bool ending;
    /// <summary>The demonstration level: the button leads back.</summary>
    public bool demo;

    // "BOSS 1" … "BOSS 5" and the like, made once.
    static readonly string[] Boss = BossCaptions("BOSS");
    static readonly string[] Jefe = BossCaptions("JEFE");
    static readonly string[] Capo = BossCaptions("CAPO");
    static readonly string[] BossJapanese = BossCaptions("ボス");
    static readonly string[] BossKorean = BossCaptions("사장님");

    protected override void Update()
    {
        miTexto = GetComponent<TextLabel>();
        if (miTexto is null || Caption(LanguageRules.JapaneseKorean(Engine.Language)) is not { } caption) return;
        miTexto.Text = caption;
    }

    /// <summary>The caption for the flags set, or null when two or more are set.</summary>
    string? Caption(JapaneseKoreanText language)
    {
        var set = Count(jefe1) + Count(jefe2) + Count(jefe3) + Count(jefe4) + Count(jefe5)
            + Count(loConseguiste) + Count(ending) + Count(demo);
        if (set > 1) return null;
        if (set == 0)
            return LanguageRules.Pick(language,
                "NEXT LEVEL!", "¡ADELANTE!", "MACH WEITER!", "CONTINUE!", "ADIANTE!", "AVANTI!", "立ち止まるな！", "앞으로!");
        if (loConseguiste)
            return LanguageRules.Pick(language,
                "WELL DONE!", "¡BIEN HECHO!", "GUT GEMACHT!", "BIEN FAIT!", "BEM FEITO!", "MOLTO BENE!", "よくやった！", "잘 했어!");
        if (ending)
            return LanguageRules.Pick(language, "ENDING", "FINAL", "ENDE", "FIN", "FINAL", "FINIRE", "エンディング", "종결");
        if (demo)
            return LanguageRules.Pick(language, "RETURN", "VOLVER", "RÜCKKEHR", "REVENIR", "RETORNA", "RITORNO", "戻る", "반환");
        var boss = jefe1 ? 1 : jefe2 ? 2 : jefe3 ? 3 : jefe4 ? 4 : 5;
        return LanguageRules.Pick(language, Boss, Jefe, Boss, Boss, Boss, Capo, BossJapanese, BossKorean)[boss - 1];
    }

    static int Count(bool flag) => flag ? 1 : 0;

    /// <summary>The word, a space and the boss's digit, for bosses 1 to 5.</summary>
    static string[] BossCaptions(string word)
    {
        var captions = new string[5];
        for (var boss = 1; boss <= 5; boss++) captions[boss - 1] = word + " " + (char)('0' + boss);
        return captions;
    }
}
