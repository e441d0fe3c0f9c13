namespace Quenzar.Platform.Audio;

public enum AudioCommandKind
{
    /// <summary>A voice starts: play its clip from the beginning.</summary>
    Start,
    /// <summary>A voice ended or was stopped: silence it and free its channel.</summary>
    Stop,
}
