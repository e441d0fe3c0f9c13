namespace Quenzar.Game.profile;

/// <summary>The player record of "player.txt": a name and a coin count.</summary>
public sealed class PlayerData
{
    public const string DefaultName = "ejemplo";

    public string name = DefaultName;
    public int coins;
}
