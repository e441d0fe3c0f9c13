/*
 * Runs an ending sequence on a stage, calls DestruirObjeto in the middle of it and checks what is
 * left a second later. The theory runs twice: with the message, typewriter and music in place, and
 * with the first two unassigned and the music under another name, where the call must still work.
 */
using Quenzar.Game.paths;
using Quenzar.Game.story;
using Quenzar.Game.Tests.presentation;
using Quenzar.Platform.Core;
using static Quenzar.Game.Tests.story.StoryStage;
using TextWriter = Quenzar.Game.story.TextWriter;

namespace Quenzar.Game.Tests.story;

/// <summary>The clean-up at a story scene's end: its own text comes up, the panels stop, the words and music go.</summary>
public class CleanUpTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clean_up_shows_its_text_stops_the_panels_and_removes_the_message_the_typewriter_and_the_music(
        bool everythingThere)
    {
        destruirObjeto_ cleanUp = null!;
        gestorEscena escena = null!;
        SceneObject text = null!, message = null!, writer = null!, music = null!, cartel2 = null!, cartel3 = null!;
        using var stage = new BehaviourStage(s =>
        {
            text = Panel(s, "texto", shown: true);
            message = Panel(s, "message", shown: true);
            writer = s.Object("TextWriter");
            writer.Add(new TextWriter());
            // Under another name the object still exists but is not the one looked up, so it must
            // survive and musica stays null.
            music = s.Object(everythingThere ? StoryPaths.Music : "otra musica");
            cartel2 = Panel(s, "cartel2");
            cartel3 = Panel(s, "cartel3");
            var obj = s.Object("historia");
            escena = obj.Add(new gestorEscena
            {
                ending = true, primeraPausaCoroutina = 0.25f, pausaCoroutina = 0.5f, cartel2 = cartel2, cartel3 = cartel3,
            });
            cleanUp = obj.Add(new destruirObjeto_ { miTexto = text });
            if (everythingThere) (cleanUp.message, cleanUp.textWriter) = (message, writer);
        }, FrameTime);

        stage.Frames(1);
        Assert.False(text.ActiveSelf);
        stage.Frames(20);
        Assert.True(cartel2.ActiveSelf);

        cleanUp.DestruirObjeto();
        // With 64 frames to a second, cartel2 shows at frame 18 and cartel3 would follow at frame
        // 50. The call comes after frame 21 and the run ends at frame 85, so a hidden cartel3
        // proves the sequence stopped.
        stage.Frames(64);

        Assert.True(text.ActiveSelf);
        Assert.False(escena.Enabled);
        Assert.Equal((true, false), (cartel2.ActiveSelf, cartel3.ActiveSelf));
        Assert.Equal([everythingThere, everythingThere, everythingThere], new[] { message, writer, music }.Select(o => o.IsDestroyed));
        Assert.Equal(everythingThere ? music : null, cleanUp.musica);
    }
}
