/*
 * Puts one of three label scripts on a text label, runs frames and compares the label's text with
 * the layout that script is expected to write. The shared tests pass the script's class name as a
 * string: Open fills the store, builds the stage and runs the first frame, Make attaches the
 * script, Key gives the store entry it reads and Shown the expected text. Open hands the stage
 * back live, so the caller has to dispose it. The two language tests build their own stage,
 * because they need text fields that Make leaves unset.
 */
using Quenzar.Game.presentation;
using Quenzar.Game.profile;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.presentation;

/// <summary>
/// The labels that show a stored number: the score in eight digits, the shop's coins and the credits. A stored 0
/// reads as nothing stored, so the scene's own number stays.
/// </summary>
public class CountLabelTests
{
    /// <summary>
    /// A nameof is a compile-time constant, so these names can serve both as InlineData arguments
    /// and as switch patterns.
    /// </summary>
    const string Score = nameof(idiomaScore);
    const string Shop = nameof(IdiomaTienda);
    const string Credits = nameof(idiomaCredits);

    /// <summary>The script on a label, English texts "N" (and "coins" after the shop's number), its number field at <paramref name="own"/>.</summary>
    static SceneScript Make(string script, TextLabel label, int own) => script switch
    {
        Score => label.SceneObject.Add(new idiomaScore { miTexto = label, ingles = "N", puntuacionJugador = own }),
        Shop => label.SceneObject.Add(new IdiomaTienda { miTexto = label, ingles = "N", ingles_2 = "coins", monedas = own }),
        Credits => label.SceneObject.Add(new idiomaCredits { English_ = "N", credits = own }),
        _ => throw new ArgumentException(script),
    };

    /// <summary>
    /// The last arm takes Credits and also any unknown name, so a script added here needs an arm of
    /// its own; Make is the one that throws for a name it doesn't know.
    /// </summary>
    static string Key(string script) => script switch
    {
        Score => StoreKeys.Puntuacion,
        Shop => StoreKeys.Monedas,
        _ => StoreKeys.Credits,
    };

    /// <summary>
    /// The number comes in already formatted, so each test states the padding itself: Shop with
    /// "25" gives "N 25 coins", Score with "00000007" puts the digits on a second line.
    /// </summary>
    static string Shown(string script, string number) => script switch
    {
        Score => "N\n" + number,
        Shop => $"N {number} coins",
        _ => "N " + number,
    };

    /// <summary>
    /// A null stored leaves the key unwritten, while a stored 0 really writes a 0; the tests treat
    /// these as two separate cases.
    /// </summary>
    static (LabelStage Stage, TextLabel Label, SceneScript Script) Open(string script, int own, int? stored = null)
    {
        // Both are assigned in the build callback, which the LabelStage constructor runs while
        // loading scene 0, so they are set before the first frame.
        TextLabel label = null!;
        SceneScript made = null!;
        var stage = new LabelStage(s =>
        {
            label = s.Label();
            made = Make(script, label, own);
        }, stored: stored is { } value ? store => store.SetInt(Key(script), value) : null);
        // The store was filled before the scene was built, so the script can already find the
        // number in this first frame.
        stage.Frames(1);
        return (stage, label, made);
    }

    /// <summary>
    /// The scene's own number is 55 in each row, so a shown 55 means the store was passed over and
    /// a shown 1234 means it won.
    /// </summary>
    [Theory]
    [InlineData(Score, null, "00000055")]
    [InlineData(Score, 0, "00000055")]
    [InlineData(Score, 1234, "00001234")]
    [InlineData(Shop, null, "55")]
    [InlineData(Shop, 0, "55")]
    [InlineData(Shop, 1234, "1234")]
    [InlineData(Credits, null, "55")]
    [InlineData(Credits, 0, "55")]
    [InlineData(Credits, 1234, "1234")]
    public void A_stored_number_replaces_the_scenes_own_unless_it_is_0(string script, int? stored, string shown)
    {
        var (stage, label, _) = Open(script, own: 55, stored);
        using (stage) Assert.Equal(Shown(script, shown), label.Text);
    }

    [Theory]
    [InlineData(0, "00000000")]
    [InlineData(7, "00000007")]
    [InlineData(1234, "00001234")]
    [InlineData(12_345_678, "12345678")]
    // Past eight digits nothing is cut.
    [InlineData(123_456_789, "123456789")]
    public void The_score_is_padded_with_zeros_to_eight_digits(int points, string shown)
    {
        // Nothing is stored here, so the digits can only come from the script's own field.
        var (stage, label, _) = Open(Score, own: points);
        using (stage) Assert.Equal(Shown(Score, shown), label.Text);
    }

    [Fact]
    public void The_score_label_keeps_the_score_the_scene_started_with_and_follows_its_own_field()
    {
        // The own field starts at 0, so the 1234 expected below must have come from the store.
        var (stage, label, script) = Open(Score, own: 0, stored: 1234);
        using (stage)
        {
            // If the script read the store again, the label would turn to 00005000 within the two
            // frames that follow.
            stage.Store.SetInt(StoreKeys.Puntuacion, 5000);
            stage.Frames(2);
            Assert.Equal("N\n00001234", label.Text);

            ((idiomaScore)script).puntuacionJugador = 1300;
            // The field is written from outside and shows one frame later, so the label is
            // rewritten from the field and not from the store.
            stage.Frames(1);
            Assert.Equal("N\n00001300", label.Text);
        }
    }

    // Spending down to 0 writes a 0, which reads as nothing stored: the label keeps the last other count.
    [Theory]
    [InlineData(Shop)]
    [InlineData(Credits)]
    public void The_shop_and_the_credits_follow_the_store_every_frame_but_a_0_leaves_the_last_count(string script)
    {
        var (stage, label, _) = Open(script, own: 0, stored: 10);
        using (stage)
        {
            // A new count other than 0 must show after a single frame.
            stage.Store.SetInt(Key(script), 25);
            stage.Frames(1);
            Assert.Equal(Shown(script, "25"), label.Text);

            // If the 0 were taken as a count, the shop would read "N 0 coins" here instead of
            // keeping 25.
            stage.Store.SetInt(Key(script), 0);
            stage.Frames(1);
            Assert.Equal(Shown(script, "25"), label.Text);
        }
    }

    [Fact]
    public void The_shop_line_changes_both_texts_with_the_language()
    {
        TextLabel label = null!;
        using var stage = new LabelStage(s =>
        {
            label = s.Label();
            label.SceneObject.Add(new IdiomaTienda
            {
                miTexto = label, ingles = "You have", ingles_2 = "coins", holandes = "Je hebt", holandes_2 = "munten",
            });
        }, stored: store => store.SetInt(StoreKeys.Monedas, 40));
        stage.Frames(1);
        Assert.Equal("You have 40 coins", label.Text);

        // The switch happens while the scene is running; the words on both sides of the number
        // must change together and the 40 must stay.
        stage.Language = DeviceLanguage.Dutch;
        stage.Frames(1);
        Assert.Equal("Je hebt 40 munten", label.Text);
    }

    /// <summary>
    /// Languages whose field in idiomaCredits is the enum name plus an underscore, such as Dutch
    /// and Dutch_. A language missing from this list is expected to show English_, unless it is one
    /// of the three Chinese ones.
    /// </summary>
    static readonly DeviceLanguage[] CreditsOwn =
    [
        DeviceLanguage.Bulgarian, DeviceLanguage.Czech, DeviceLanguage.Danish, DeviceLanguage.Dutch,
        DeviceLanguage.Estonian, DeviceLanguage.Finnish, DeviceLanguage.French, DeviceLanguage.German,
        DeviceLanguage.Greek, DeviceLanguage.Italian, DeviceLanguage.Japanese, DeviceLanguage.Korean,
        DeviceLanguage.Latvian, DeviceLanguage.Lithuanian, DeviceLanguage.Norwegian, DeviceLanguage.Polish,
        DeviceLanguage.Portuguese, DeviceLanguage.Romanian, DeviceLanguage.Russian, DeviceLanguage.Slovak,
        DeviceLanguage.Slovenian, DeviceLanguage.Spanish, DeviceLanguage.Swedish, DeviceLanguage.Hungarian,
    ];

    [Fact]
    public void The_credits_show_the_field_of_each_device_language_one_chinese_field_for_the_three_chinese_and_english_for_the_rest()
    {
        TextLabel label = null!;
        using var stage = new LabelStage(s =>
        {
            label = s.Label();
            // Fill sets each public text field to its own name, so the label's text tells which
            // field was chosen.
            label.SceneObject.Add(FieldNames.Fill(new idiomaCredits { credits = 3 }));
        });
        // One stage serves all languages because the label is rewritten each frame, but every
        // language needs its frame before the text is read. Dutch expects "Dutch_ 3",
        // ChineseTraditional "ChineseSimplified_ 3".
        Assert.All(Enum.GetValues<DeviceLanguage>(), language =>
        {
            stage.Language = language;
            stage.Frames(1);
            var field = CreditsOwn.Contains(language) ? language + "_"
                : language is DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional
                    ? "ChineseSimplified_"
                    : "English_";
            Assert.Equal(field + " 3", label.Text);
        });
    }
}
