/*
 * Checks which text, font, size and line spacing the two sign scripts, idioma_20carteles and
 * script_multi_2, write to the label they sit on. Sized gives a sign a distinct size and text for
 * each language suffix, Open puts it on a fresh label and runs one frame, and AssertShows then
 * compares the label with what that suffix should give. Because the values differ by suffix, a
 * mix-up between two languages shows in the text or the size. Open hands over a running
 * LabelStage, which the caller must dispose.
 */
using Quenzar.Game.presentation;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.presentation;

/// <summary>
/// The signs that set font, size and text of a language together (rule with Japanese and Korean): a Japanese or
/// Korean text needs its own font, since the Western one has no such glyphs.
/// </summary>
public class SignLabelTests
{
    /// <summary>
    /// Differs from the -20 that idioma_20carteles sets, so a changed spacing can be told from an
    /// untouched one.
    /// </summary>
    const float SceneLineSpacing = 7f;

    /// <summary>
    /// Languages missing here are expected to fall back to "en"; English itself is reached by that
    /// same fallback.
    /// </summary>
    static readonly Dictionary<DeviceLanguage, string> OwnSuffix = new()
    {
        [DeviceLanguage.Spanish] = "sp", [DeviceLanguage.German] = "ge", [DeviceLanguage.French] = "fr",
        [DeviceLanguage.Portuguese] = "po", [DeviceLanguage.Italian] = "it", [DeviceLanguage.Japanese] = "ja",
        [DeviceLanguage.Korean] = "ko",
    };

    // Each language's size is told apart from the others' and from a label's own 36.
    static float Size(string suffix) => suffix switch
    {
        "fr" => 41, "ge" => 42, "it" => 43, "ja" => 44, "ko" => 45, "po" => 46, "sp" => 47, _ => 48,
    };

    /// <summary>
    /// The sizes are set by reflection, so T needs a public field miFontSize_ plus each of the
    /// eight suffixes; a missing one ends in a null reference here. The class constraint matters
    /// because SetValue on a struct would change only a boxed copy. After FieldNames.Fill the texts
    /// are expected to read "texto_" plus the suffix, as AssertShows checks.
    /// </summary>
    static T Sized<T>(T sign) where T : class
    {
        foreach (var suffix in new[] { "fr", "ge", "it", "ja", "ko", "po", "sp", "en" })
            typeof(T).GetField("miFontSize_" + suffix)!.SetValue(sign, Size(suffix));
        return FieldNames.Fill(sign);
    }

    /// <summary>
    /// Assumes the sign was given no font assets of its own; the last test in this class covers one
    /// that was.
    /// </summary>
    static FontAsset FontFor(string suffix) => suffix switch
    {
        "ja" => GameFonts.Japanese,
        "ko" => GameFonts.Korean,
        _ => GameFonts.Western,
    };

    /// <summary>
    /// All three are checked together since a sign must switch them as a set: Japanese text with a
    /// Western font would pass a check of the text alone.
    /// </summary>
    static void AssertShows(TextLabel label, string suffix)
    {
        Assert.Equal("texto_" + suffix, label.Text);
        Assert.Same(FontFor(suffix), label.Font);
        Assert.Equal(Size(suffix), label.FontSize);
    }

    /// <summary>
    /// The sign is filled before it is added, so its first frame already sees its sizes and texts.
    /// The spacing is set on the label first, which lets a test see whether the sign overwrote it.
    /// </summary>
    static (LabelStage Stage, TextLabel Label) Open<T>(T sign, DeviceLanguage language = DeviceLanguage.English)
        where T : Platform.Core.SceneScript
    {
        TextLabel label = null!;
        var stage = new LabelStage(s =>
        {
            label = s.Label();
            label.LineSpacing = SceneLineSpacing;
            label.SceneObject.Add(Sized(sign));
        }, language);
        stage.Frames(1);
        return (stage, label);
    }

    [Fact]
    public void Every_device_language_gets_the_font_size_and_text_of_its_own_or_of_english()
    {
        var (stage, label) = Open(new idioma_20carteles { Textos = true });
        using (stage)
        {
            // One stage goes through the whole enum, so this also shows that the sign follows a
            // language change at run time, within one frame, and replaces what the previous
            // language left.
            Assert.All(Enum.GetValues<DeviceLanguage>(), language =>
            {
                stage.Language = language;
                stage.Frames(1);
                AssertShows(label, OwnSuffix.GetValueOrDefault(language, "en"));
            });
        }
    }

    // Line spacing counts hundredths of the font size: −20 sets the lines a fifth of the size closer.
    [Fact]
    public void Idioma_20carteles_sets_its_lines_closer_and_script_multi_2_keeps_the_scenes_spacing()
    {
        var (posters, poster) = Open(new idioma_20carteles { Textos = true });
        using (posters) Assert.Equal(-20f, poster.LineSpacing);
        var (multis, multi) = Open(new script_multi_2 { Textos = true });
        using (multis) Assert.Equal(SceneLineSpacing, multi.LineSpacing);
    }

    [Theory]
    [InlineData(DeviceLanguage.Japanese, "ja")]
    [InlineData(DeviceLanguage.Korean, "ko")]
    [InlineData(DeviceLanguage.Dutch, "en")]
    [InlineData(DeviceLanguage.Spanish, "sp")]
    public void Script_multi_2_follows_the_device_language_while_textos_is_on_whatever_its_flags(DeviceLanguage language, string suffix)
    {
        // Textos_fr is set as a decoy: if flags counted while Textos is on, the label would show
        // "fr" in each row.
        var (stage, label) = Open(new script_multi_2 { Textos = true, Textos_fr = true }, language);
        using (stage) AssertShows(label, suffix);
    }

    // The flags are applied fr, ge, it, ja, ko, po, sp, en: the last one set is what shows.
    [Theory]
    [InlineData("ja", "ja")]
    [InlineData("fr,ja,sp", "sp")]
    [InlineData("ge,ko", "ko")]
    [InlineData("ko,po", "po")]
    [InlineData("fr,ge,it,ja,ko,po,sp,en", "en")]
    [InlineData("it,fr", "it")]
    public void Without_textos_the_last_set_language_flag_of_script_multi_2_wins(string flags, string shown)
    {
        var sign = new script_multi_2();
        // The order in which flags are set here has no influence; "it,fr" still shows "it" because
        // the script applies fr before it.
        foreach (var flag in flags.Split(',')) typeof(script_multi_2).GetField("Textos_" + flag)!.SetValue(sign, true);
        // The device language plays no part.
        var (stage, label) = Open(sign, DeviceLanguage.Korean);
        using (stage) AssertShows(label, shown);
    }

    [Fact]
    public void A_sign_with_nothing_to_show_leaves_its_label_as_the_scene_made_it()
    {
        // With neither Textos nor a language flag set, even a Japanese device must not bring in
        // the Japanese font or text.
        var (posters, poster) = Open(new idioma_20carteles(), DeviceLanguage.Japanese);
        using (posters) AssertUntouched(poster);
        var (multis, multi) = Open(new script_multi_2(), DeviceLanguage.Japanese);
        using (multis) AssertUntouched(multi);
    }

    static void AssertUntouched(TextLabel label)
    {
        // The four values are those the label had before the sign was added; 36 matches none of
        // the values in Size, and a font of null means none was assigned.
        Assert.Equal(LabelStage.SceneText, label.Text);
        Assert.Null(label.Font);
        Assert.Equal(SceneLineSpacing, label.LineSpacing);
        Assert.Equal(36f, label.FontSize);
    }

    [Fact]
    public void A_sign_uses_the_font_assets_its_scene_gives_it()
    {
        // It shares its family with the game's Japanese font, so the check is by reference: only
        // the very asset given to fontAsset_ja passes.
        var brush = new FontAsset("Brush", FontFamily.Japanese);
        var (stage, label) = Open(new idioma_20carteles { Textos = true, fontAsset_ja = brush }, DeviceLanguage.Japanese);
        using (stage) Assert.Same(brush, label.Font);
    }
}
