namespace Quenzar.Game.content;

/// <summary>How Corvin or Darever stands in a picture: at rest, casting a spell with the arm raised, or cheering with both arms up.</summary>
internal enum HeroPose
{
    Stand,
    Cast,
    Cheer,
}
