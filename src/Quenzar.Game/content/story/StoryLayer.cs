using System.Numerics;
using Quenzar.Platform.Rendering;

namespace Quenzar.Game.content;

/// <summary>
/// One sprite of a story picture: where its centre stands from the panel's centre (world units, y up), how much it
/// is enlarged, its place in the drawing order (higher draws over lower), a tint multiplied into its colours and
/// whether it faces the other way.
/// </summary>
internal sealed record StoryLayer(string Sprite, Vector2 At, float Scale = 1f, int Order = 0, Color? Tint = null, bool FlipX = false);
