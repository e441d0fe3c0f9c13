/*
 * Each test builds a SaveMenuWorld for one save method, drives its menu through EntradaTexto,
 * GuardarDatos and LeerDatos, and then checks either what the menu shows or the raw file or store
 * contents. Round trips prove that a value survives, while the format tests pin member order,
 * header bytes and keys, which a round trip alone would not notice changing. Tests that expect a
 * load to work first put a different value in the menu, so a load that did nothing would fail.
 * Refused saves are recognised by a warning and by the earlier file still being there.
 */
using System.Text.Json;
using System.Xml.Linq;
using Quenzar.Game.profile;

namespace Quenzar.Game.Tests.profile;

/// <summary>The save-and-load menu's four methods: what each keeps, where, and in what form.</summary>
public class SaveMethodsTests
{
    // Quotes, markup characters, a carriage return and letters beyond Latin, which each format must carry as they are.
    const string Name = "Zoë \"<&>\" 名前\r\nß";

    [Theory]
    [InlineData(metodoGuardado.preferencias)]
    [InlineData(metodoGuardado.binario)]
    [InlineData(metodoGuardado.xml)]
    [InlineData(metodoGuardado.json)]
    public void A_saved_name_and_number_come_back_in_a_later_visit_of_the_menu(metodoGuardado method)
    {
        // One press of BotonRestar takes the number from 30 to 29, so neither saved value equals
        // the menu's starting one.
        using var world = new SaveMenuWorld(method);
        world.Menu.EntradaTexto(Name);
        world.Menu.BotonRestar();
        world.Menu.GuardarDatos();

        // The fresh visit has to show the starting values before LeerDatos runs; otherwise the
        // match below could come from state left in memory instead of from the save.
        world.Load();
        Assert.Equal((SaveMenuWorld.StartName, SaveMenuWorld.StartNumber), world.Shown());
        world.Menu.LeerDatos();
        Assert.Equal((Name, SaveMenuWorld.StartNumber - 1), world.Shown());
        Assert.Equal(0, world.Warnings());
    }

    [Theory]
    [InlineData(metodoGuardado.binario)]
    [InlineData(metodoGuardado.xml)]
    [InlineData(metodoGuardado.json)]
    public void Each_file_lies_inside_the_application_data_folder_and_nothing_else_is_written(metodoGuardado method)
    {
        // Saving twice covers both creating the file and replacing it, so a leftover temporary or
        // backup file from the second save would show up in the listing.
        using var world = new SaveMenuWorld(method);
        world.Menu.GuardarDatos();
        world.Menu.GuardarDatos();

        Assert.Equal(new[] { world.MethodFile }, Directory.GetFileSystemEntries(world.DataFolder));
        // Nothing beside the folder: a path glued to the folder's name without a separator would land here.
        Assert.Empty(Directory.GetFiles(world.DataRoot));
        // The file methods must not leave the name in the key store as well.
        Assert.False(world.Engine.Store.HasKey(StoreKeys.NombreJugador));
    }

    [Fact]
    public void The_store_method_keeps_the_name_and_number_under_their_two_keys()
    {
        using var world = new SaveMenuWorld(metodoGuardado.preferencias);
        world.Menu.EntradaTexto(Name);
        world.Menu.GuardarDatos();

        // The name and number are read straight from the store, not through LeerDatos, so renaming
        // a key fails here even if saving and loading still agree with each other.
        Assert.Equal(Name, world.Engine.Store.GetString(StoreKeys.NombreJugador));
        Assert.Equal(SaveMenuWorld.StartNumber, world.Engine.Store.GetInt(StoreKeys.EdadJugador));
        Assert.Empty(Directory.GetFileSystemEntries(world.DataFolder));
    }

    [Fact]
    public void Reading_the_store_method_with_nothing_stored_leaves_the_menu_as_it_is()
    {
        using var world = new SaveMenuWorld(metodoGuardado.preferencias);
        // "Bea" is typed but never saved. Reading absent keys must not replace it with a default
        // such as an empty name or zero.
        world.Menu.EntradaTexto("Bea");
        world.Menu.LeerDatos();
        Assert.Equal(("Bea", SaveMenuWorld.StartNumber), world.Shown());
    }

    [Fact]
    public void The_JSON_file_is_indented_with_the_number_before_the_name()
    {
        using var world = new SaveMenuWorld(metodoGuardado.json);
        world.Menu.EntradaTexto(Name);
        world.Menu.GuardarDatos();

        var bytes = File.ReadAllBytes(world.MethodFile);
        // JSON escapes a line break inside a string, so the one in Name cannot supply this raw
        // newline byte; only indentation can.
        Assert.Contains((byte)'\n', bytes);
        // The token reader yields property names in file order, which the lookups by name further
        // down cannot show.
        var reader = new Utf8JsonReader(bytes);
        var members = new List<string>();
        while (reader.Read())
            if (reader.TokenType == JsonTokenType.PropertyName) members.Add(reader.GetString()!);
        Assert.Equal(new[] { "numeroSerializar", "textoSerializar" }, members);

        using var document = JsonDocument.Parse(bytes);
        Assert.Equal(SaveMenuWorld.StartNumber, document.RootElement.GetProperty("numeroSerializar").GetInt32());
        Assert.Equal(Name, document.RootElement.GetProperty("textoSerializar").GetString());
    }

    [Fact]
    public void The_XML_file_has_the_record_root_and_the_number_then_the_name()
    {
        using var world = new SaveMenuWorld(metodoGuardado.xml);
        world.Menu.EntradaTexto(Name);
        world.Menu.GuardarDatos();

        var document = XDocument.Load(world.MethodFile);
        Assert.Equal("datosGuardar", document.Root!.Name.LocalName);
        var children = document.Root.Elements().ToList();
        Assert.Equal(new[] { "numeroSerializar", "textoSerializar" }, children.Select(e => e.Name.LocalName));
        // The text is compared as "30" exactly, so padding or whitespace around the number would
        // fail.
        Assert.Equal("30", children[0].Value);
        // XML parsers turn a raw carriage return and line feed into a single line feed. The name
        // therefore matches only if the carriage return was written as a character reference.
        Assert.Equal(Name, children[1].Value);
    }

    [Fact]
    public void The_binary_file_is_the_header_the_number_and_the_name_with_its_length()
    {
        using var world = new SaveMenuWorld(metodoGuardado.binario);
        // "Ñ" takes two bytes in UTF-8 and "u" one, so the stored length is 3 although the name
        // has 2 characters; a length counted in characters would fail.
        world.Menu.EntradaTexto("Ñu");
        world.Menu.GuardarDatos();

        // "QSG", version 1, 30 and the name's 3 UTF-8 bytes, little end first.
        Assert.Equal(Convert.FromHexString("51534701" + "1E000000" + "03000000" + "C391" + "75"), File.ReadAllBytes(world.MethodFile));
    }

    [Fact]
    public void A_JSON_load_writes_only_the_members_the_file_holds()
    {
        using var world = new SaveMenuWorld(metodoGuardado.json);
        // The file is written by hand because the menu's own save writes both members. With the
        // name absent, the menu keeps its starting name and takes only the 7.
        File.WriteAllText(world.MethodFile, "{ \"numeroSerializar\": 7 }");
        world.Menu.LeerDatos();
        Assert.Equal((SaveMenuWorld.StartName, 7), world.Shown());

        // Now the number is absent and stays at the 7 from the previous load, while the unknown
        // member "otro" and its array are skipped without stopping the load.
        File.WriteAllText(world.MethodFile, "{ \"textoSerializar\": \"Eva\", \"otro\": [1, 2] }");
        world.Menu.LeerDatos();
        Assert.Equal(("Eva", 7), world.Shown());
    }

    /// <summary>
    /// Each file format is paired with both null and "", since a format can easily write the two
    /// alike.
    /// </summary>
    public static TheoryData<metodoGuardado, string?> NoNameAndEmptyName => new()
    {
        { metodoGuardado.binario, null },
        { metodoGuardado.binario, "" },
        { metodoGuardado.xml, null },
        { metodoGuardado.xml, "" },
        { metodoGuardado.json, null },
        { metodoGuardado.json, "" },
    };

    [Theory]
    [MemberData(nameof(NoNameAndEmptyName))]
    public void No_name_at_all_and_an_empty_name_stay_apart_in_every_file(metodoGuardado method, string? name)
    {
        using var world = new SaveMenuWorld(method);
        // The serializer is called directly because the record, unlike typed text, can be given a
        // null name.
        world.Serializer.GuardarDatos(new datosGuardar { numeroSerializar = -5, textoSerializar = name }, method);
        // Both fields get other values first, so the load has to overwrite them. A JSON file that
        // merely left out a null name would leave "antes" in place, so the null has to be written
        // explicitly.
        world.Menu.copiaLocalDatos = new datosGuardar { numeroSerializar = 1, textoSerializar = "antes" };

        Assert.True(world.Serializer.CargarDatos(method));
        Assert.Equal(-5, world.Menu.copiaLocalDatos.numeroSerializar);
        Assert.Equal(name, world.Menu.copiaLocalDatos.textoSerializar);
    }

    [Theory]
    [InlineData(metodoGuardado.binario)]
    [InlineData(metodoGuardado.xml)]
    [InlineData(metodoGuardado.json)]
    public void A_name_at_the_length_limit_is_kept_and_one_byte_more_is_not_saved(metodoGuardado method)
    {
        using var world = new SaveMenuWorld(method);
        // The limit counts UTF-8 bytes: MaxTextBytes - 2 single-byte letters plus the two bytes of
        // "é" reach it exactly. In characters this is one short of the limit, so a check on string
        // length would wrongly accept the extra "a" tried below.
        var longest = new string('a', datosGuardar.MaxTextBytes - 2) + "é";
        world.Menu.EntradaTexto(longest);
        world.Menu.GuardarDatos();
        var saved = File.ReadAllBytes(world.MethodFile);

        world.Menu.EntradaTexto(longest + "a");
        world.Menu.GuardarDatos();
        Assert.True(world.Warned("no cabe"), "the refused save was not reported");
        // Equal bytes show that the refused save neither truncated nor partly rewrote the earlier
        // file.
        Assert.Equal(saved, File.ReadAllBytes(world.MethodFile));

        world.Menu.LeerDatos();
        Assert.Equal(longest, world.Menu.datoNombre);
    }

    [Fact]
    public void A_name_with_a_control_character_is_not_saved_as_XML_but_the_old_file_stays()
    {
        using var world = new SaveMenuWorld(metodoGuardado.xml);
        world.Menu.GuardarDatos();
        // XML 1.0 cannot hold U+0001, even as a character reference, so this save must be refused
        // before the existing file is touched.
        world.Menu.EntradaTexto("a\u0001b");
        world.Menu.GuardarDatos();

        Assert.True(world.Warned("no admite"), "the refused save was not reported");
        // The menu still holds the refused name here, so seeing the starting name again proves
        // that the first save can still be read.
        world.Menu.LeerDatos();
        Assert.Equal((SaveMenuWorld.StartName, SaveMenuWorld.StartNumber), world.Shown());
    }

    [Theory]
    [InlineData(metodoGuardado.binario)]
    [InlineData(metodoGuardado.json)]
    public void The_binary_and_JSON_files_carry_control_characters(metodoGuardado method)
    {
        using var world = new SaveMenuWorld(method);
        // The trailing NUL is part of the name; code that treated it as an end marker would return
        // a shorter string.
        world.Menu.EntradaTexto("a\u0001b\0");
        world.Menu.GuardarDatos();
        world.Menu.EntradaTexto("otro");
        world.Menu.LeerDatos();
        Assert.Equal("a\u0001b\0", world.Menu.datoNombre);
    }
}
