/*
 * Opens the menu over four scrolling backgrounds and checks which of them stop. The menu's list
 * holds two live backgrounds, an empty slot and one destroyed before opening, while the fourth
 * background is left out as the control that must go on moving.
 */
using Quenzar.Game.levels;
using Quenzar.Game.presentation;
using Quenzar.Platform.UI;

namespace Quenzar.Game.Tests.presentation;

public class MenuPauseTests
{
    [Fact]
    public void Opening_the_menu_stops_every_moving_background_it_lists_and_only_those()
    {
        var fondos = new scrollFondos[4];
        ControladorMenu menu = null!;
        using var stage = new BehaviourStage(s =>
        {
            for (var i = 0; i < fondos.Length; i++)
            {
                var o = s.Object("fondo" + i);
                var image = o.Add(new Image());
                fondos[i] = o.Add(new scrollFondos { texture = image, velocidad = 0.25f, movHorizontal = true, fondoDeHistoria = true });
            }
            // One listed background has gone with its object, and one slot was left empty in the scene.
            menu = s.Object("ControladorMenu").Add(new ControladorMenu { fondosParaPausar = [fondos[0], null, fondos[1], fondos[2]] });
        });
        stage.Frames(2);
        // Destroyed after the menu received its list, so the list still refers to it; the frame
        // that follows lets the removal take effect before the menu opens.
        stage.Engine.Destroy(fondos[2].SceneObject);
        stage.Frames(1);

        menu.AbrirMenu();
        // Both positions are taken right after opening, so the ten frames that follow must leave
        // the first unchanged and move the unlisted one further along X.
        var stopped = fondos[0].texture!.UvRect;
        var notListed = fondos[3].texture!.UvRect;
        stage.Frames(10);
        Assert.False(fondos[0].Enabled);
        Assert.False(fondos[1].Enabled);
        Assert.Equal(stopped, fondos[0].texture!.UvRect);
        Assert.True(fondos[3].Enabled);
        Assert.True(fondos[3].texture!.UvRect.X > notListed.X);
    }
}
