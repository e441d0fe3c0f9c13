namespace Quenzar.Platform.Audio;

/// <summary>One change the host applies to its sound output; the voice carries the clip and settings at that moment.</summary>
public readonly record struct AudioCommand(AudioCommandKind Kind, AudioVoice Voice);
