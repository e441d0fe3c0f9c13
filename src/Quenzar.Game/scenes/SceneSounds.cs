using Quenzar.Game.content;
using Quenzar.Platform.Audio;
using Quenzar.Platform.Core;

namespace Quenzar.Game.scenes;

/// <summary>The effects the builders hand their scripts, by name in the effects folder.</summary>
internal static class SceneSounds
{
    public static AudioClip? Effect(Engine e, string name) => e.Resources.Load<AudioClip>(EffectSounds.Folder + name);
}
