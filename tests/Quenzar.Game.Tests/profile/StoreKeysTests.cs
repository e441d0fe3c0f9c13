/*
 * These tests pin the exact strings under which progress is stored, since a changed key would no
 * longer find values saved under the old one, and check by reflection that the named keys are
 * distinct.
 */
using System.Reflection;
using Quenzar.Game.profile;

namespace Quenzar.Game.Tests.profile;

public class StoreKeysTests
{
    [Theory]
    [InlineData("Snivel", 1, "Snivel1_")]
    [InlineData("Snivel", 100, "Snivel100_")]
    [InlineData("Snivel", 101, "Snivel101_")]
    [InlineData("Achievement", 40, "Achievement40_")]
    [InlineData("EstadoNivel", 2, "estadoNivel_2_")]
    [InlineData("NivelSuperado", 7, "nivel_7_superado_")]
    [InlineData("VarStar", 5, "varStar5_")]
    public void Numbered_keys_are_prefix_number_and_ending(string family, int number, string key)
    {
        var built = family switch
        {
            "Snivel" => StoreKeys.Snivel(number),
            "Achievement" => StoreKeys.Achievement(number),
            "EstadoNivel" => StoreKeys.EstadoNivel(number),
            "NivelSuperado" => StoreKeys.NivelSuperado(number),
            _ => StoreKeys.VarStar(number),
        };
        Assert.Equal(key, built);
    }

    [Fact]
    public void No_two_named_keys_share_a_string()
    {
        var seen = new HashSet<string>();
        foreach (var field in typeof(StoreKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // Prefix and Suffix constants are only pieces of numbered keys, so they may repeat.
            // Add returns false for a string already seen, and the failure then names the second
            // field.
            if (field.FieldType != typeof(string) || field.Name.EndsWith("Prefix") || field.Name.EndsWith("Suffix")) continue;
            Assert.True(seen.Add((string)field.GetRawConstantValue()!), field.Name);
        }
    }
}
