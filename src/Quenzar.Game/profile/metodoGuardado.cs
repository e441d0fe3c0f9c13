namespace Quenzar.Game.profile;

/// <summary>How the save-and-load menu keeps its record; the numbers are the ones the scenes store.</summary>
public enum metodoGuardado
{
    preferencias = 0,
    binario = 1,
    xml = 2,
    json = 3,
}
