namespace Quenzar.Game.levels;

/// <summary>How a level lets the ball come to the paddle once it has loaded.</summary>
public enum LevelOpening
{
    /// <summary>Behind the curtain, one of the twenty start panels drops in; its button grants its prize and brings the ball.</summary>
    Prize,
    /// <summary>Behind the curtain, a panel asks whether the player is ready; either answer brings the ball and the level's music.</summary>
    Question,
    /// <summary>No curtain and no panel: the ball is on the paddle as the level opens.</summary>
    AtOnce,
}
