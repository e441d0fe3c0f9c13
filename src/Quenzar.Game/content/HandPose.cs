namespace Quenzar.Game.content;

/// <summary>The ogre's hand at rest, open and grabbing, or hanging limp once he is dead.</summary>
internal enum HandPose
{
    Rest,
    Grab,
    Limp,
}
