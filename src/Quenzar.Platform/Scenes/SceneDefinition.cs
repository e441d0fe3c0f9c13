using Quenzar.Platform.Core;

namespace Quenzar.Platform.Scenes;

/// <summary>An entry of the build list: a scene's name and the code that builds it from its data.</summary>
public sealed record SceneDefinition(string Name, Action<Engine> Build, string? Path = null)
{
    /// <summary>Where the scene's data lives, as reported to scripts that ask for a scene's path.</summary>
    public string ScenePath => Path ?? "scenes/" + Name;
}
