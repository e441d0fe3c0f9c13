/*
 * Drives the menu's share button from click to result: the card's labels, the picture on disk, the
 * share handed to the sheet and the notice that follows. Each test goes through OpenMenu, which
 * builds the engine and its runner; Engine, Picture, Click and Share all depend on that call.
 * Recording doubles take the place of the share sheet and the notices, so a test reads what the
 * game sent, or calls Tell to raise a notice itself and then runs a frame.
 */
using System.Buffers.Binary;
using System.Globalization;
using Quenzar.Game.paths;
using Quenzar.Game.profile;
using Quenzar.Game.rewards;
using Quenzar.Game.services;
using Quenzar.Platform.Core;
using Quenzar.Platform.Device;
using Quenzar.Platform.Headless;
using Quenzar.Platform.Input;
using Quenzar.Platform.Services;
using Quenzar.Platform.Services.Doubles;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.services;

/// <summary>Sharing the score from the menu, over a data folder of its own on disk, on a clock that reads 4 March 2027.</summary>
public sealed class ShareTests : IDisposable
{
    const int Score = 123456;
    const string ShareButton = "CanvasMenu/compartir";
    const string NoticePanel = "CanvasAvisoCompartir/aviso";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case gets its own folder and files
    /// left by one share cannot satisfy another's checks.
    /// </summary>
    readonly string _dataRoot = Directory.CreateTempSubdirectory("quenzar-share-").FullName;
    readonly RecordingShareSheet _sheet = new();
    readonly RecordingShareNotices _notices = new();
    Engine? _engine;
    HeadlessRunner? _runner;

    public void Dispose()
    {
        // The engine goes first, so that nothing of it still uses the folder when the folder is
        // deleted. It is null if a test failed before OpenMenu built it.
        _engine?.Dispose();
        Directory.Delete(_dataRoot, recursive: true);
    }

    Engine Engine => _engine!;

    string Picture => Path.Combine(Engine.Folders.TemporaryCachePath, shareSocialMedia.FileName);

    /// <summary>The menu, with today's reward already claimed so the calendar does not cover it, and a score, level and stars stored.</summary>
    void OpenMenu(DeviceLanguage language = DeviceLanguage.English, IScreenCapture? capture = null)
    {
        // Day and month differ, so the two orders can be told apart: 3/4/2027 in English, 4/3/2027
        // in Spanish.
        var clock = new ManualClock(new DateTime(2027, 3, 4, 9, 30, 0));
        var offline = ServiceClients.Offline();
        _engine = QuenzarSetup.CreateEngine(new EngineOptions
        {
            DataRoot = _dataRoot, InMemoryStore = true, Seed = 1, CatchScriptExceptions = false, Language = language, Clock = clock,
            Services = offline with { ShareSheet = _sheet, ShareNotices = _notices, ScreenCapture = capture ?? offline.ScreenCapture },
        });
        var store = Engine.Store;
        // The next reward is due twelve hours on, at 21:30 by the manual clock, and is stored
        // packed as invariant text.
        store.SetString(StoreKeys.NextRewardTime, Reward.Pack(clock.Now.AddHours(12)).ToString(CultureInfo.InvariantCulture));
        store.SetInt(StoreKeys.Puntuacion, Score);
        // The level and the star total must differ to be told apart on the card: 12 here against
        // 19 × 3 = 57 from the loop below.
        store.SetInt(StoreKeys.Nivel, 12);
        // Three stars on each of the first nineteen levels.
        for (var level = 1; level <= 19; level++) store.SetInt(StoreKeys.Snivel(level), 3);
        _runner = new HeadlessRunner(Engine);
        QuenzarSetup.Start(Engine, sceneName: "menu");
        _runner.RunFrames(2);
    }

    void Click(string path)
    {
        // A missing object throws and a refused click fails the assertion, each naming the path,
        // so a broken step is not mistaken for a wrong result later on.
        Assert.True(Engine.Ui.Click(Engine.Find(path) ?? throw new InvalidOperationException($"nothing at {path}")), $"{path} did not take the click");
        _runner!.RunFrames(1);
    }

    shareSocialMedia Share => Engine.FindComponent<shareSocialMedia>()!;

    /// <summary>
    /// Columns: device language, ending of the label object's name, the label's text before the
    /// score, the date, the share's subject and its text. The prefix ends in a line break, so the
    /// number 123456 stands on a line of its own below it.
    /// </summary>
    public static TheoryData<DeviceLanguage, string, string, string, string, string> Languages() => new()
    {
        // Chinese has its own share texts and dates year first, but no score label of its own.
        { DeviceLanguage.Chinese, "en", "SCORE: \n", "2027/3/4", "这是我的分数", "与朋友分享分数" },
        // Dutch has none of the three: the English label and texts, and the day first.
        { DeviceLanguage.Dutch, "en", "SCORE: \n", "4/3/2027", "This is my score", "share your score with your friends" },
        { DeviceLanguage.English, "en", "SCORE: \n", "3/4/2027", "This is my score", "share your score with your friends" },
        { DeviceLanguage.Spanish, "sp", "PUNTOS: \n", "4/3/2027", "Esta es mi puntuación", "Comparte tu puntuación con tus amigos" },
        { DeviceLanguage.German, "ge", "PUNKTE: \n", "4/3/2027", "Das ist meine Punktzahl", "Teilen Sie Ihre Punktzahl mit Ihren Freunden" },
        { DeviceLanguage.French, "fr", "POINTS: \n", "4/3/2027", "C'est mon score", "Partagez votre score avec vos amis" },
        { DeviceLanguage.Italian, "it", "PUNTI: \n", "4/3/2027", "Questo è il mio punteggio", "Condividi il tuo punteggio con i tuoi amici" },
        { DeviceLanguage.Portuguese, "po", "PONTOS: \n", "4/3/2027", "Esta é a minha pontuação", "Compartilhe sua pontuação com seus amigos" },
        { DeviceLanguage.Japanese, "ja", "ポイント： \n", "2027/3/4", "これは私のスコアです", "スコアを友達と共有する" },
        { DeviceLanguage.Korean, "ko", "포인트: \n", "2027/3/4", "이건 내 점수", "친구들과 점수 공유" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_card_s_label_its_date_and_the_share_s_texts_follow_the_device_language(
        DeviceLanguage language, string label, string prefix, string date, string subject, string text)
    {
        OpenMenu(language);
        Click(ShareButton);

        var share = Assert.Single(_sheet.Shares);
        Assert.Equal([Picture], share.Files);
        Assert.Equal((subject, text), (share.Subject, share.Text));
        Assert.Equal("scoreTexto_" + label, Share.txtScore!.SceneObject.Name);
        Assert.Equal(prefix + Score.ToString(CultureInfo.InvariantCulture), Share.txtScore.Text);
        Assert.Equal(date, Share.txtDate!.Text);
        // The language's label alone shows on the card.
        var labels = Share.txtScore.SceneObject.Transform.Parent!.Children;
        // Eight label objects, one for each distinct ending in the table: en, sp, ge, fr, it, po,
        // ja and ko. Chinese and Dutch reuse en.
        Assert.Equal(8, labels.Count);
        Assert.Equal(["scoreTexto_" + label], labels.Where(l => l.SceneObject.ActiveSelf).Select(l => l.SceneObject.Name));
    }

    /// <summary>What the card showed when the screen was captured.</summary>
    sealed class CardWatch : IScreenCapture
    {
        /// <summary>
        /// Set after OpenMenu, because the capture has to be handed over before the engine exists.
        /// CaptureFrame needs it, so it must be set before the share button is clicked.
        /// </summary>
        public Engine? Engine { get; set; }
        public List<string?> Seen { get; } = [];

        public RgbImage CaptureFrame()
        {
            var engine = Engine!;
            // A null entry records a capture taken while the card was not up; otherwise the four
            // labels are joined in a fixed order: score, date, level, stars.
            Seen.Add(engine.Find(MenuPaths.ShareCard) is null ? null : string.Join("|",
                new[] { MenuPaths.ShareScoreEn, MenuPaths.ShareDate, MenuPaths.ShareCard + "/nivel", MenuPaths.ShareCard + "/estrellas" }
                    .Select(path => engine.Find(path)!.GetComponent<TextLabel>()!.Text)));
            return new RgbImage(ServiceClients.ReferenceWidth, ServiceClients.ReferenceHeight);
        }
    }

    [Fact]
    public void The_screen_is_captured_with_the_card_filled_in_and_the_card_is_put_away_after()
    {
        var watch = new CardWatch();
        OpenMenu(capture: watch);
        watch.Engine = Engine;
        // The card hides itself once the share has found its labels.
        Assert.Null(Engine.Find(MenuPaths.ShareCard));
        Assert.NotNull(Share.txtScore);

        Click(ShareButton);

        Assert.Equal(["SCORE: \n123456|3/4/2027|12|57"], watch.Seen);
        Assert.Null(Engine.Find(MenuPaths.ShareCard));
        var png = File.ReadAllBytes(Picture);
        // These eight bytes open every PNG file; the header chunk follows, with the width at
        // offset 16 and the height at 20, both big-endian.
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        Assert.Equal((1080, 1920), (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20))));
    }

    [Fact]
    public void Two_shares_in_a_row_replace_the_one_picture()
    {
        var capture = new ScriptedScreenCapture(4, 2);
        OpenMenu(capture: capture);
        var first = new RgbImage(4, 2);
        // Red, then blue, so the bytes on disk tell which capture the file holds.
        first.Fill(255, 0, 0);
        var second = new RgbImage(4, 2);
        second.Fill(0, 0, 255);

        capture.NextFrame = first;
        Click(ShareButton);
        Assert.Equal(PngEncoder.Encode(first), File.ReadAllBytes(Picture));
        capture.NextFrame = second;
        Click(ShareButton);

        Assert.Equal(PngEncoder.Encode(second), File.ReadAllBytes(Picture));
        // The picture is the folder's only entry, so neither a second name nor a leftover working
        // file remains.
        Assert.Equal([Picture], Directory.GetFileSystemEntries(Engine.Folders.TemporaryCachePath));
        Assert.Equal([[Picture], [Picture]], _sheet.Shares.Select(s => s.Files));
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_not_shared_and_the_card_is_put_away_all_the_same()
    {
        OpenMenu();
        // Nothing can be moved over a folder that stands where the picture goes.
        Directory.CreateDirectory(Picture);

        Click(ShareButton);

        Assert.Empty(_sheet.Shares);
        Assert.True(Engine.Log.Contains("Nothing was shared: the score picture could not be written"), "the failed write is not told");
        Assert.Null(Engine.Find(MenuPaths.ShareCard));
        Assert.True(Directory.Exists(Picture));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_notice_says_where_the_picture_is_whether_it_is_on_the_clipboard_and_opens_its_folder(bool copied)
    {
        OpenMenu();
        Click(ShareButton);
        // Sharing alone raises no notice here: the recording double reports nothing until Tell is
        // called.
        Assert.Null(Engine.Find(NoticePanel));

        _notices.Tell(new SharedPicture(Picture, copied));
        _runner!.RunFrames(1);

        Assert.Equal(Engine.Folders.TemporaryCachePath + "/\nQuenzar.png", Engine.Find(NoticePanel + "/ruta")!.GetComponent<TextLabel>()!.Text);
        // The clipboard line is present only when the picture was copied, so in the false case the
        // lookup must give null.
        Assert.Equal(copied, Engine.Find(NoticePanel + "/copiado") is not null);
        if (copied) Assert.Equal("Also copied to the clipboard.", Engine.Find(NoticePanel + "/copiado")!.GetComponent<TextLabel>()!.Text);
        Assert.Equal("OPEN FOLDER", Engine.Find(NoticePanel + "/abrirCarpeta/texto")!.GetComponent<TextLabel>()!.Text);
        Click(NoticePanel + "/abrirCarpeta");
        // The notice passes on the picture's full path, not the folder's own.
        Assert.Equal([Picture], _notices.OpenedFolders);
        Click(NoticePanel + "/cerrar");
        Assert.Null(Engine.Find(NoticePanel));
    }

    [Fact]
    public void A_path_is_shown_printable_with_its_folder_over_its_name()
    {
        OpenMenu();
        // The folder name carries a line break and an escape character. If either reached the
        // label unchanged, the split below would give three lines or the control check would fail.
        _notices.Tell(new SharedPicture("/data/two\nlines\u001b[2J/Quenzar.png", false));
        _runner!.RunFrames(1);

        var shown = Engine.Find(NoticePanel + "/ruta")!.GetComponent<TextLabel>()!.Text.Split('\n');
        Assert.Equal(2, shown.Length);
        Assert.All(shown, line => Assert.DoesNotContain(line, c => char.IsControl(c)));
        Assert.StartsWith("/data/two", shown[0], StringComparison.Ordinal);
        Assert.Equal("Quenzar.png", shown[1]);
    }

    [Fact]
    public void Escape_puts_the_notice_away_and_asks_nothing()
    {
        OpenMenu();
        _notices.Tell(new SharedPicture(Picture, true));
        _runner!.RunFrames(1);
        Assert.NotNull(Engine.Find(NoticePanel));

        Engine.Input.QueueKeyDown(Key.Escape);
        Engine.Input.QueueKeyUp(Key.Escape);
        _runner.RunFrames(1);

        Assert.Null(Engine.Find(NoticePanel));
        // The same key press must not go on to open CanvasSalir over the menu.
        Assert.Null(Engine.Find("CanvasSalir"));
        Assert.NotNull(Engine.Find("CanvasMenu"));
    }
}
