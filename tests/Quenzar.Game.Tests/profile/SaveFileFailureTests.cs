/*
 * Drives the save menu's load and save through the binary, XML and JSON methods with files that
 * cannot be read and places that cannot be written. Most tests start from ShowingBea, where the
 * menu's displayed values differ from its record, then prepare the disk and call LeerDatos or
 * GuardarDatos. The world comes first because it creates the data folder that MethodFile points
 * into. Afterwards the tests compare the displayed pair, and often the record, the log and the
 * folder's contents, so a half-applied load or a leftover file shows up. Faults thrown by scripts
 * are not caught by the engine and fail the test.
 */
using System.Text;
using Quenzar.Game.profile;
using Quenzar.Platform.Files;
using Quenzar.Tests.Shared;

namespace Quenzar.Game.Tests.profile;

/// <summary>
/// Save files that are missing, damaged, foreign or hostile, and writes the platform refuses: none of them throws,
/// and the menu keeps the name and number it shows.
/// </summary>
public class SaveFileFailureTests
{
    /// <summary>
    /// The binary cases vary one sound layout: three magic bytes and a version byte, the number as
    /// four little-endian bytes, the name's byte length in the same form, then the name in UTF-8.
    /// So 07000000 is 7 and 02000000 announces the two bytes 4576. A length of FFFFFFFF, which is
    /// -1, means no name, so nothing may follow it, while FEFFFFFF, which is -2, is refused.
    /// FFFFFF7F announces 2147483647 bytes with two present.
    /// </summary>
    static readonly Dictionary<string, (metodoGuardado Method, byte[] Content)> Unreadable = new()
    {
        ["binary: empty"] = (metodoGuardado.binario, []),
        ["binary: header cut short"] = (metodoGuardado.binario, Hex("5153470107000000")),
        ["binary: name cut short"] = (metodoGuardado.binario, Hex("51534701" + "07000000" + "05000000" + "4576")),
        ["binary: a byte after the record"] = (metodoGuardado.binario, Hex("51534701" + "07000000" + "02000000" + "4576" + "61")),
        ["binary: bytes after a record with no name"] = (metodoGuardado.binario, Hex("51534701" + "07000000" + "FFFFFFFF" + "4576")),
        ["binary: wrong magic"] = (metodoGuardado.binario, Hex("51534801" + "07000000" + "02000000" + "4576")),
        ["binary: another version"] = (metodoGuardado.binario, Hex("51534702" + "07000000" + "02000000" + "4576")),
        ["binary: length near 2 GB"] = (metodoGuardado.binario, Hex("51534701" + "07000000" + "FFFFFF7F" + "4576")),
        ["binary: negative length"] = (metodoGuardado.binario, Hex("51534701" + "07000000" + "FEFFFFFF")),
        ["binary: length over the limit, all bytes present"] = (metodoGuardado.binario, OverLimitBinary()),
        ["binary: name not UTF-8"] = (metodoGuardado.binario, Hex("51534701" + "07000000" + "02000000" + "C328")),
        ["xml: not XML"] = (metodoGuardado.xml, Encoding.UTF8.GetBytes("Eva 7")),
        ["xml: another root"] = (metodoGuardado.xml, Encoding.UTF8.GetBytes("<otro><numeroSerializar>7</numeroSerializar></otro>")),
        ["xml: number not an integer"] = (metodoGuardado.xml, Encoding.UTF8.GetBytes("<datosGuardar><numeroSerializar>7.5</numeroSerializar></datosGuardar>")),
        ["xml: number beyond 32 bits"] = (metodoGuardado.xml, Encoding.UTF8.GetBytes("<datosGuardar><numeroSerializar>2147483648</numeroSerializar></datosGuardar>")),
        ["xml: document cut short"] = (metodoGuardado.xml, Encoding.UTF8.GetBytes("<datosGuardar><numeroSerializar>7</numeroSerializar><textoSerializar>Eva")),
        ["json: not JSON"] = (metodoGuardado.json, Encoding.UTF8.GetBytes("numeroSerializar = 7")),
        ["json: an array"] = (metodoGuardado.json, Encoding.UTF8.GetBytes("[7, \"Eva\"]")),
        ["json: number as text"] = (metodoGuardado.json, Encoding.UTF8.GetBytes("{\"numeroSerializar\": \"7\", \"textoSerializar\": \"Eva\"}")),
        ["json: name as a number"] = (metodoGuardado.json, Encoding.UTF8.GetBytes("{\"numeroSerializar\": 7, \"textoSerializar\": 5}")),
        ["json: fraction"] = (metodoGuardado.json, Encoding.UTF8.GetBytes("{\"numeroSerializar\": 7.5, \"textoSerializar\": \"Eva\"}")),
        ["json: cut short"] = (metodoGuardado.json, Encoding.UTF8.GetBytes("{\"numeroSerializar\": 7, \"textoSer")),
        ["json: not UTF-8"] = (metodoGuardado.json, Hex("7B7D" + "FF")),
        ["json: half of a surrogate pair"] = (metodoGuardado.json, Encoding.UTF8.GetBytes("{\"numeroSerializar\": 7, \"textoSerializar\": \"\\ud800\"}")),
        ["json: a member's name with half a pair"] = (metodoGuardado.json, Encoding.UTF8.GetBytes("{\"numeroSerializar\": 7, \"numeroSerializa\\ud800\": 1}")),
        ["json: pair halves swapped"] = (metodoGuardado.json, Encoding.UTF8.GetBytes("{\"textoSerializar\": \"E\\udc00\\ud800va\"}")),
    };

    /// <summary>
    /// The theory passes just the case's name, which keeps the test list readable; the test looks
    /// up the method and the bytes by that key, so keys must stay unique.
    /// </summary>
    public static TheoryData<string> UnreadableCases => new(Unreadable.Keys);

    [Theory]
    [MemberData(nameof(UnreadableCases))]
    public void A_file_that_holds_no_record_leaves_the_menu_as_it_is_and_says_so(string name)
    {
        var (method, content) = Unreadable[name];
        using var world = ShowingBea(method);
        File.WriteAllBytes(world.MethodFile, content);

        world.Menu.LeerDatos();

        // Where the files contain readable values, these are 7 or "Eva", which match neither the
        // displayed ("Bea", 31) nor the record's ("Ana", 30). A loader that stored the number
        // before failing on the name would be caught here or two lines below.
        Assert.Equal(("Bea", SaveMenuWorld.StartNumber + 1), world.Shown());
        Assert.Equal(SaveMenuWorld.StartName, world.Menu.copiaLocalDatos.textoSerializar);
        Assert.Equal(SaveMenuWorld.StartNumber, world.Menu.copiaLocalDatos.numeroSerializar);
        Assert.True(world.Warned(world.MethodFile), "the unreadable file was not reported");
        // A failed load must leave the damaged file byte for byte as it was, neither deleting it
        // nor replacing it with defaults.
        Assert.Equal(content, File.ReadAllBytes(world.MethodFile));
    }

    [Theory]
    [InlineData(metodoGuardado.binario)]
    [InlineData(metodoGuardado.xml)]
    [InlineData(metodoGuardado.json)]
    public void A_missing_file_leaves_the_menu_as_it_is(metodoGuardado method)
    {
        using var world = ShowingBea(method);
        world.Menu.LeerDatos();
        Assert.Equal(("Bea", SaveMenuWorld.StartNumber + 1), world.Shown());
        Assert.Equal(SaveMenuWorld.StartName, world.Menu.copiaLocalDatos.textoSerializar);
    }

    [Theory]
    [InlineData(metodoGuardado.binario)]
    [InlineData(metodoGuardado.xml)]
    [InlineData(metodoGuardado.json)]
    public void A_file_far_larger_than_any_record_is_not_read(metodoGuardado method)
    {
        using var world = ShowingBea(method);
        // One byte above SaveFile.MaxBytes is the smallest size that has to be turned away.
        File.WriteAllBytes(world.MethodFile, new byte[SaveFile.MaxBytes + 1]);
        world.Menu.LeerDatos();
        Assert.Equal(("Bea", SaveMenuWorld.StartNumber + 1), world.Shown());
        Assert.True(world.Warned(world.MethodFile), "the oversized file was not reported");
    }

    public static TheoryData<metodoGuardado, string> MethodsAndStandIns()
    {
        var cases = new TheoryData<metodoGuardado, string>();
        // Pairs every save method with every kind in NotAFile.Kinds, so a new kind is covered for
        // all three methods without a change here.
        foreach (var method in new[] { metodoGuardado.binario, metodoGuardado.xml, metodoGuardado.json })
            foreach (var kind in NotAFile.Kinds)
                cases.Add(method, kind);
        return cases;
    }

    [Theory]
    [MemberData(nameof(MethodsAndStandIns))]
    public void Something_that_is_not_a_file_in_its_place_is_not_opened_and_the_log_says_what_it_is(metodoGuardado method, string kind)
    {
        using var world = ShowingBea(method);
        NotAFile.Put(world.MethodFile, kind);

        // Opening a named pipe for reading can block until something writes to it, so the load
        // runs through NamedPipe.Bounded instead of being called directly.
        NamedPipe.Bounded(world.MethodFile, world.Menu.LeerDatos);

        Assert.Equal(("Bea", SaveMenuWorld.StartNumber + 1), world.Shown());
        Assert.Equal(SaveMenuWorld.StartName, world.Menu.copiaLocalDatos.textoSerializar);
        Assert.True(world.Warned(world.MethodFile) && world.Warned(kind), $"{kind} in the file's place was not reported");
    }

    [Fact]
    public void An_XML_file_with_an_entity_is_refused_without_expanding_it()
    {
        using var world = ShowingBea(metodoGuardado.xml);
        // The entity e2 refers to e eight times, so expanding it would put eight copies of
        // "EXPANDED" into the name. The rest of the document is a well-formed record, which leaves
        // the document type and its entities as the reason to refuse it.
        File.WriteAllText(world.MethodFile,
            "<?xml version=\"1.0\"?><!DOCTYPE datosGuardar [<!ENTITY e \"EXPANDED\"><!ENTITY e2 \"&e;&e;&e;&e;&e;&e;&e;&e;\">]>" +
            "<datosGuardar><numeroSerializar>7</numeroSerializar><textoSerializar>&e2;</textoSerializar></datosGuardar>");

        world.Menu.LeerDatos();

        Assert.Equal(("Bea", SaveMenuWorld.StartNumber + 1), world.Shown());
        Assert.DoesNotContain("EXPANDED", world.Menu.copiaLocalDatos.textoSerializar);
        Assert.True(world.Warned(world.MethodFile), "the refused file was not reported");
    }

    [Fact]
    public void An_XML_file_naming_an_outside_file_never_reads_it()
    {
        using var world = ShowingBea(metodoGuardado.xml);
        var secret = Path.Combine(world.DataRoot, "secret.txt");
        File.WriteAllText(secret, "SECRET");
        // The entity points at a real, readable file through its absolute file URI, so a parser
        // that resolved outside entities would succeed and bring "SECRET" into the record.
        File.WriteAllText(world.MethodFile,
            $"<?xml version=\"1.0\"?><!DOCTYPE datosGuardar [<!ENTITY x SYSTEM \"{new Uri(secret).AbsoluteUri}\">]>" +
            "<datosGuardar><numeroSerializar>7</numeroSerializar><textoSerializar>&x;</textoSerializar></datosGuardar>");

        world.Menu.LeerDatos();

        Assert.Equal(("Bea", SaveMenuWorld.StartNumber + 1), world.Shown());
        Assert.DoesNotContain("SECRET", world.Menu.copiaLocalDatos.textoSerializar);
    }

    [Theory]
    [InlineData(metodoGuardado.binario)]
    [InlineData(metodoGuardado.xml)]
    [InlineData(metodoGuardado.json)]
    public void A_refused_write_changes_nothing_else_and_says_so(metodoGuardado method)
    {
        using var world = ShowingBea(method);
        // A folder where the file should be: the platform refuses to put a file over it.
        Directory.CreateDirectory(world.MethodFile);

        world.Menu.GuardarDatos();

        Assert.True(world.Warned(world.MethodFile), "the refused write was not reported");
        Assert.Equal(("Bea", SaveMenuWorld.StartNumber + 1), world.Shown());
        // The folder standing in the way must be the sole entry left, which also shows that the
        // new content was not left behind under a temporary name.
        Assert.Equal(new[] { world.MethodFile }, Directory.GetFileSystemEntries(world.DataFolder));
        Assert.Empty(Directory.GetFileSystemEntries(world.MethodFile));
    }

    [Theory]
    [InlineData(metodoGuardado.binario)]
    [InlineData(metodoGuardado.xml)]
    [InlineData(metodoGuardado.json)]
    public void A_write_that_fails_halfway_leaves_the_last_saved_file_whole(metodoGuardado method)
    {
        // Starts from a plain world rather than ShowingBea, because the first save has to succeed
        // and put ("Ana", 30) on disk as the content to be protected.
        using var world = new SaveMenuWorld(method);
        world.Menu.GuardarDatos();
        var saved = File.ReadAllBytes(world.MethodFile);
        // The new content is written beside the file first; block that spot.
        Directory.CreateDirectory(world.MethodFile + WholeFile.TemporarySuffix);

        world.Menu.EntradaTexto("Bea");
        world.Menu.GuardarDatos();

        // The temporary path begins with MethodFile, so a warning that names either path satisfies
        // this check.
        Assert.True(world.Warned(world.MethodFile), "the failed write was not reported");
        Assert.Equal(saved, File.ReadAllBytes(world.MethodFile));
        world.Menu.LeerDatos();
        // The menu was showing "Bea" after the failed save, so getting "Ana" back proves that the
        // earlier file is still readable as well as unchanged.
        Assert.Equal((SaveMenuWorld.StartName, SaveMenuWorld.StartNumber), world.Shown());
    }

    [Theory]
    [InlineData(metodoGuardado.binario)]
    [InlineData(metodoGuardado.xml)]
    [InlineData(metodoGuardado.json)]
    public void A_named_pipe_left_where_a_write_goes_first_is_put_aside_and_the_save_goes_through(metodoGuardado method)
    {
        using var world = ShowingBea(method);
        NamedPipe.Make(world.MethodFile + WholeFile.TemporarySuffix);

        NamedPipe.Bounded(world.MethodFile + WholeFile.TemporarySuffix, world.Menu.GuardarDatos);

        Assert.Equal(0, world.Warnings());
        // Reloading the scene resets the menu to ("Ana", 30); without it, the ("Bea", 31) checked
        // below could be what the menu was already showing rather than what was saved.
        world.Load();
        world.Menu.LeerDatos();
        Assert.Equal(("Bea", SaveMenuWorld.StartNumber + 1), world.Shown());
        // One entry remains, so neither the pipe nor a temporary file is left in the data folder.
        Assert.Equal(new[] { world.MethodFile }, Directory.GetFileSystemEntries(world.DataFolder));
    }

    /// <summary>A menu that shows ("Bea", 31) while its record still holds the scene's ("Ana", 30).</summary>
    static SaveMenuWorld ShowingBea(metodoGuardado method)
    {
        // The caller owns the returned world and must dispose it, which deletes its folder on
        // disk.
        var world = new SaveMenuWorld(method);
        world.Menu.EntradaTexto("Bea");
        world.Menu.BotonSumar();
        return world;
    }

    static byte[] OverLimitBinary()
    {
        // The name is one byte over the limit and fully present, with a matching length field, so
        // the record is refused for its size and not for being cut short.
        var length = datosGuardar.MaxTextBytes + 1;
        var bytes = new byte[BinarySaveFormat.HeaderLength + length];
        Hex("51534701" + "07000000").CopyTo(bytes, 0);
        // The length goes at offset 8, after four bytes of magic and version and four of number.
        // BitConverter uses the machine's byte order, which matches the format on little-endian
        // hardware.
        BitConverter.TryWriteBytes(bytes.AsSpan(8), length);
        // The letter 'a' is a single byte in UTF-8, so the filler is valid text at any length.
        bytes.AsSpan(BinarySaveFormat.HeaderLength).Fill((byte)'a');
        return bytes;
    }

    static byte[] Hex(string hex) => Convert.FromHexString(hex);
}
