namespace Quenzar.Game.content;

/// <summary>The paddle looks the player can pick, in selection order.</summary>
internal enum PaddleSkin
{
    Azul,
    Cat,
    Droid,
    Joker,
    Pika,
    Pride,
}
