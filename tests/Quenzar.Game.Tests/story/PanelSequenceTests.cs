using Quenzar.Game.enemies.movement;
using Quenzar.Game.mechanisms;
using Quenzar.Game.playfield;
using Quenzar.Game.story;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Animation;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.story.StoryStage;

namespace Quenzar.Game.Tests.story;

/// <summary>The story's pictures: which panel shows when, which actors come and go, and the title theme at the end.</summary>
public class PanelSequenceTests
{
    // A quarter second before the first change, half a second between panels and a second for the ending's long shot.
    const float First = 0.25f;
    const float Pause = 0.5f;
    const float LongShot = 1f;

    /// <summary>Panels cartel1 … cartel<paramref name="count"/>, hidden unless named in <paramref name="shown"/>, on the script.</summary>
    static SceneObject[] Panels(BehaviourStage s, gestorEscena escena, int count, params int[] shown)
    {
        var panels = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            panels[i] = Panel(s, "cartel" + (i + 1), shown.Contains(i + 1));
            typeof(gestorEscena).GetField("cartel" + (i + 1))!.SetValue(escena, panels[i]);
        }
        return panels;
    }

    /// <summary>The title theme's source, and the theme itself among the resources.</summary>
    static AudioSource Music(BehaviourStage s)
    {
        s.Engine.Resources.Add(cambiarMusica.TitleThemePath, new AudioClip("entrada", new float[44100 * 60]));
        var music = s.Object("musica");
        var source = music.Add(new AudioSource { Clip = new AudioClip("historia", new float[44100 * 60]), Loop = true, PlayOnAwake = true });
        music.Add(new cambiarMusica());
        return source;
    }

    static (string, Func<bool>) Theme(AudioSource source) => ("tema", () => source.Clip?.Name == "entrada" && source.IsPlaying);

    [Fact]
    public void The_intro_shows_its_six_panels_in_turn_while_the_ship_the_shots_the_impacts_and_the_flyer_play_over_them()
    {
        var escena = new gestorEscena { intro = true, primeraPausaCoroutina = First, pausaCoroutina = Pause };
        var watched = new List<(string, Func<bool>)>();
        using var stage = new BehaviourStage(s =>
        {
            watched.AddRange(Panels(s, escena, 6).Select(Shown));
            escena.pajaro = Panel(s, "pajaro");
            escena.magiaCorvin = Panel(s, "magiaCorvin", shown: true);
            escena.magiaRc = Panel(s, "magiaRc", shown: true);
            escena.tiro1 = Panel(s, "tiro1", shown: true);
            escena.tiro2 = Panel(s, "tiro2", shown: true);
            escena.tiro3 = Panel(s, "tiro3", shown: true);
            escena.nave = Panel(s, "nave");
            escena.naveFront = Panel(s, "naveFront");
            watched.AddRange(new[] { escena.pajaro, escena.magiaCorvin, escena.magiaRc, escena.tiro1, escena.tiro2, escena.tiro3,
                escena.nave, escena.naveFront }.Select(o => Shown(o!)));

            // Each impact waits for its own script to be switched on; its first beat is long after the test.
            foreach (var name in new[] { "moduloCorvinA", "moduloDareverA" })
            {
                var module = s.Object(name);
                var impact = module.Add(new comportamientoLol { tiempoHastaImpacto = 60f, Enabled = false });
                watched.Add(On(name, impact));
                typeof(gestorEscena).GetField(name)!.SetValue(escena, module);
            }
            var flyer = s.Object("pachangas");
            watched.Add(On("mover", flyer.Add(new movimientoObjeto { Enabled = false })));
            watched.Add(On("giro", flyer.Add(new rotarObjeto { Enabled = false })));
            var controller = new AnimatorController("pachangas").AddTrigger(gestorEscena.TriggerPachangas);
            controller.AddState("vuelo");
            controller.AddState("sorpresa");
            controller.AddTransition("vuelo", "sorpresa").WhenTrigger(gestorEscena.TriggerPachangas);
            var animator = flyer.Add(new Animator { Controller = controller });
            watched.Add(("sorpresa", () => animator.IsInState("sorpresa")));
            escena.pachangas = flyer;
            watched.Add(Theme(Music(s)));
            s.Object("gestorEscena").Add(escena);
        }, FrameTime);

        var changes = Changes(stage, 800, watched.ToArray());

        Assert.Equal(
        [
            // A frame after the first, the first panel and the bird; a quarter second on, the panels' turns.
            "2: cartel1+ pajaro+",
            "18: cartel1- cartel2+ magiaCorvin- magiaRc- tiro1- tiro2- tiro3-",
            "50: cartel2- cartel3+",
            "82: cartel1+ cartel3- nave+ pajaro-",
            "114: cartel1- cartel2+ moduloCorvinA+ moduloDareverA+ tiro1+ tiro2+ tiro3+",
            // A second later the flyer sets off turning, startled; a second after that it stops turning.
            "178: giro+ mover+ sorpresa+",
            "242: giro-",
            // 4.5 s later the ship from the front, then the last three panels and, 1.7 s on, the title theme.
            "530: cartel1+ cartel2- nave- naveFront+",
            "562: cartel1- cartel4+",
            "594: cartel4- cartel5+",
            "626: cartel5- cartel6+",
            "735: tema+",
        ], changes);
        Assert.Same(escena.moduloCorvinA!.GetComponent<comportamientoLol>(), escena.scriptCorvin);
        Assert.Same(escena.pachangas!.GetComponent<Animator>(), escena.animPachangas);
    }

    static gestorEscena Playing(string sequence) => new()
    {
        intro = sequence == "intro", derrotaEnemigo1 = sequence == "derrota", ending = sequence == "ending",
        primeraPausaCoroutina = First, pausaCoroutina = Pause, pausaDosTomas = LongShot,
    };

    public static TheoryData<string, string[]> DefeatAndEnding => new()
    {
        // The seventh panel, up in the scene, is not the defeat's: it stays.
        { "derrota", ["2: cartel1+", "18: cartel1- cartel2+", "127: tema+"] },
        // The ending hides all eight panels but the one it shows, and holds the fifth its long shot.
        {
            "ending",
            [
                "2: cartel1+ naveLateral-", "18: cartel1- cartel2+ cartel7-", "50: cartel2- cartel3+ naveLateral+", "82: cartel3- cartel4+",
                "114: cartel4- cartel5+", "178: cartel5- cartel6+", "210: cartel6- cartel7+", "242: cartel7- cartel8+",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(DefeatAndEnding))]
    public void The_defeat_and_the_ending_show_their_panels_in_turn_and_only_the_defeat_ends_on_the_title_theme(
        string sequence, string[] expected)
    {
        var escena = Playing(sequence);
        var watched = new List<(string, Func<bool>)>();
        using var stage = new BehaviourStage(s =>
        {
            watched.AddRange(Panels(s, escena, 8, shown: 7).Select(Shown));
            escena.naveLateral = Panel(s, "naveLateral", shown: true);
            watched.Add(Shown(escena.naveLateral));
            watched.Add(Theme(Music(s)));
            s.Object("gestorEscena").Add(escena);
        }, FrameTime);

        Assert.Equal(expected, Changes(stage, 400, watched.ToArray()));
    }

    [Theory]
    [InlineData("intro", "18: cartel1- cartel2+ cartel3- cartel4- cartel5-")]
    [InlineData("derrota", "18: cartel1- cartel2+")]
    [InlineData("ending", "18: cartel1- cartel2+ cartel3- cartel4- cartel5-")]
    public void Flagged_panels_show_in_the_first_frame_the_first_panel_a_frame_later_and_the_rest_wait_for_the_sequence(
        string sequence, string firstStep)
    {
        var escena = Playing(sequence);
        escena.miCartel3 = escena.miCartel5 = true;
        // Flagged, but the scene has no eighth panel.
        escena.miCartel8 = true;
        SceneObject[] panels = null!;
        using var stage = new BehaviourStage(s =>
        {
            panels = Panels(s, escena, 7, shown: 4);
            s.Object("gestorEscena").Add(escena);
        }, FrameTime);

        Assert.Equal(["1: cartel3+ cartel5+", "2: cartel1+", firstStep], Changes(stage, 20, panels.Select(Shown).ToArray()));
    }
}
