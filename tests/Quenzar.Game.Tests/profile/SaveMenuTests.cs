/*
 * Calls the menu's button and text handlers directly on a SaveMenuWorld, whose constructor has
 * already loaded the scene and run one frame, and reads the result through Shown, which also
 * asserts that both labels match the menu's fields.
 */
using Quenzar.Game.profile;

namespace Quenzar.Game.Tests.profile;

/// <summary>The menu's own controls: the number's two buttons and the name field, each redrawing both labels.</summary>
public class SaveMenuTests
{
    [Theory]
    [InlineData(89, 1, 90)]
    [InlineData(90, 1, 90)]
    [InlineData(95, 1, 90)]
    [InlineData(int.MaxValue, 1, 90)]
    [InlineData(0, -1, 0)]
    [InlineData(1, -1, 0)]
    [InlineData(-4, -1, 0)]
    [InlineData(int.MinValue, -1, 0)]
    [InlineData(45, 1, 46)]
    [InlineData(45, -1, 44)]
    public void The_number_steps_by_one_between_0_and_90(int start, int step, int expected)
    {
        using var world = new SaveMenuWorld(metodoGuardado.binario);
        // Setting the field directly skips the buttons' limits, which is how 95 or -4 can be a
        // starting value. From int.MaxValue a plain addition would wrap to a negative number, yet
        // the result must be 90.
        world.Menu.datoEdad = start;
        if (step > 0) world.Menu.BotonSumar();
        else world.Menu.BotonRestar();
        Assert.Equal((SaveMenuWorld.StartName, expected), world.Shown());
    }

    [Fact]
    public void The_menu_shows_the_scene_values_before_its_first_frame_ends_and_the_typed_name_at_once()
    {
        using var world = new SaveMenuWorld(metodoGuardado.binario);
        Assert.Equal((SaveMenuWorld.StartName, SaveMenuWorld.StartNumber), world.Shown());
        Assert.Same(world.Serializer, world.Menu.scriptSerializador);
        Assert.Equal(SaveMenuWorld.StartName, world.Menu.copiaLocalDatos.textoSerializar);

        world.Menu.EntradaTexto("Bea");
        Assert.Equal(("Bea", SaveMenuWorld.StartNumber), world.Shown());
        // Typing changes what the menu shows, not the record until it is saved.
        Assert.Equal(SaveMenuWorld.StartName, world.Menu.copiaLocalDatos.textoSerializar);
    }
}
