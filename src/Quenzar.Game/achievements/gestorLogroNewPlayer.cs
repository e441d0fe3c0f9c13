using Quenzar.Platform.Core;

namespace Quenzar.Game.achievements;

/// <summary>
/// Holds no achievement: scenes carry it by name on the object where a new player's achievement will go, so it
/// stays a script with nothing in it.
/// </summary>
public sealed class gestorLogroNewPlayer : SceneScript
{
}
